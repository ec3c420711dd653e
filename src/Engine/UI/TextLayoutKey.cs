namespace Engine.UI;

/// <summary>Everything a text layout depends on; the layout is redone only when one of these changes.</summary>
internal readonly record struct TextLayoutKey(
    string text,
    int fontSize,
    bool bestFit,
    int minSize,
    int maxSize,
    bool wrap,
    bool truncate,
    float lineSpacing,
    float width,
    float height,
    float scaleFactor,
    IFontMetrics metrics);
