namespace Engine.Raylib;

/// <summary>The UI's text measurements in the font the window draws with, bold in the bold face. A line is as tall as its pixel size.</summary>
internal sealed class RaylibFontMetrics : IFontMetrics
{
    private readonly FontLibrary fonts;

    public RaylibFontMetrics(FontLibrary fonts) => this.fonts = fonts;

    public float MeasureWidth(string text, float fontSize) => MeasureWidth(text, fontSize, bold: false);

    public float MeasureWidth(string text, float fontSize, bool bold) => fonts.Face(fontSize, bold).Measure(text, fontSize);

    public float LineHeight(float fontSize) => fontSize;
}
