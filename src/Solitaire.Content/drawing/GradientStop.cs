using Engine.Rendering;

namespace Solitaire.Drawing;

public readonly record struct GradientStop(float offset, Color color);
