using Engine.Rendering;

namespace Solitaire;

internal readonly record struct TrimLayer(TrimKind kind, Color color);
