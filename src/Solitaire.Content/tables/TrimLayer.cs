/*
 * Pairs a trim shape with the colour its white mask takes.
 */
using Engine.Rendering;

namespace Solitaire.Content.Tables;

internal readonly record struct TrimLayer(TrimKind kind, Color color);
