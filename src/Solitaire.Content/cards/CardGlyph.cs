using Solitaire.Content.Drawing;

namespace Solitaire.Content.Cards;

/// <summary>
/// A figure or letter as the centre lines of its strokes, in a box <see cref="advance"/> wide and one tall (y downwards);
/// <see cref="serifs"/> are drawn only by typefaces that have them.
/// </summary>
internal sealed record CardGlyph(float advance, VectorPath strokes, VectorPath serifs);
