using Engine;

namespace Solitaire.Drawing;

public readonly record struct GradientStop(float offset, Color color);
