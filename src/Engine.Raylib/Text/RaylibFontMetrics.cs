using Engine.UI;

namespace Engine.Raylib;

/// <summary>The UI's text measurements in the font the window draws with. A line is as tall as its pixel size.</summary>
internal sealed class RaylibFontMetrics : IFontMetrics
{
    private readonly FontLibrary fonts;
    private readonly bool isBold;

    public RaylibFontMetrics(FontLibrary fonts)
        : this(fonts, isBold: false)
    {
    }

    private RaylibFontMetrics(FontLibrary fonts, bool isBold)
    {
        this.fonts = fonts;
        this.isBold = isBold;
        Bold = isBold ? this : new RaylibFontMetrics(fonts, isBold: true);
    }

    public IFontMetrics Bold { get; }

    public float MeasureWidth(string text, float fontSize) => fonts.Face(fontSize, isBold).Measure(text, fontSize);

    public float LineHeight(float fontSize) => fontSize;
}
