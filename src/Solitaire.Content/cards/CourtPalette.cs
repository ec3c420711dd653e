using Engine.Rendering;

namespace Solitaire.Content.Cards;

/// <summary>Colours of the court pictures: robes, trim, metal, skin, hair, outlines and the ground behind the figure.</summary>
internal sealed record CourtPalette(Color robe, Color robeAlt, Color trim, Color gold, Color skin, Color hair, Color ink, Color ground);
