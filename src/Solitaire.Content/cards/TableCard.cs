namespace Solitaire.Content.Cards;

/// <summary>
/// A card as the table lays it out, in world units. The pictures are drawn for it: the empty-pile outline is card-sized,
/// and the corner index keeps within the strip of a card that a column fanned at <see cref="FanStep"/> shows.
/// </summary>
public static class TableCard
{
    public const float Width = 1.76f;
    public const float Height = 2.54f;
    /// <summary>How far each card of a fanned column lies below the one it covers.</summary>
    public const float FanStep = 0.8f;
}
