namespace Engine;

/// <summary>Measures text in the font the backend draws with; sizes are in the same units as <c>fontSize</c>.</summary>
public interface IFontMetrics
{
    float MeasureWidth(string text, float fontSize);

    /// <summary>As <see cref="MeasureWidth(string, float)"/>, in the bold face when <paramref name="bold"/>; by default bold is as wide as regular.</summary>
    float MeasureWidth(string text, float fontSize, bool bold) => MeasureWidth(text, fontSize);

    float LineHeight(float fontSize);
}
