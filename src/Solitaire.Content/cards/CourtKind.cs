namespace Solitaire.Content.Cards;

/// <summary>How the jack, queen and king are pictured: an outlined figure, the same figure in flat colour, or a crowned letter.</summary>
internal enum CourtKind
{
    Figure,
    FlatFigure,
    Emblem,
}
