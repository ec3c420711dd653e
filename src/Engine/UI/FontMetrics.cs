namespace Engine.UI;

/// <summary>The metrics text layout uses; the window backend installs its font's.</summary>
public static class FontMetrics
{
    public static IFontMetrics current { get; set; } = new ApproximateFontMetrics();
}
