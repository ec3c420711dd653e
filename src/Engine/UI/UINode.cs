using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>One element as the UI walk meets it: where it is, how it maps to the screen and what it inherits.</summary>
internal readonly record struct UINode(
    RectTransform rectTransform,
    Matrix4x4 world,
    Rect rect,
    Matrix3x2 toScreen,
    Matrix3x2 canvasToScreen,
    float scaleFactor,
    float alpha,
    bool blocksRaycasts,
    bool clipped,
    Rect clip);
