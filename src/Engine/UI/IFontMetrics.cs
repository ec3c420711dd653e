namespace Engine.UI;

/// <summary>Measures text in the font the backend draws with; sizes are in the same units as <c>fontSize</c>.</summary>
public interface IFontMetrics
{
    float MeasureWidth(string text, float fontSize);
    float LineHeight(float fontSize);

    /// <summary>The metrics of the bold face; these same ones where the backend has no bold face of its own.</summary>
    IFontMetrics Bold => this;
}
