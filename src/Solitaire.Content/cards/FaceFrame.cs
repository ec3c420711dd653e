namespace Solitaire.Content.Cards;

/// <summary>The decoration inside a face's edge.</summary>
internal enum FaceFrame
{
    None,
    Line,
    Double,
    Deco,
    Band,
    Vines,
    Neon,
}
