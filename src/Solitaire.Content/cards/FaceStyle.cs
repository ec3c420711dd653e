using Engine.Rendering;

namespace Solitaire.Content.Cards;

/// <summary>The look of one face set. Sizes are fractions of the card height.</summary>
internal sealed record FaceStyle
{
    public required Color paper { get; init; }
    public Color? paperEdge { get; init; }
    public required Color edge { get; init; }
    public required Color red { get; init; }
    public required Color black { get; init; }
    /// <summary>The clubs' and the diamonds' ink when the faces are in four colours; a pixelated set takes them from its palette.</summary>
    public required Color green { get; init; }
    public required Color blue { get; init; }
    public required CardTypeface typeface { get; init; }
    public float indexHeight { get; init; } = 0.21f;
    public float pipHeight { get; init; } = 0.125f;
    public FaceFrame frame { get; init; }
    public Color frameColor { get; init; }
    public Color frameAccent { get; init; }
    public CourtKind court { get; init; }
    public required CourtPalette palette { get; init; }
    /// <summary>Coloured halos around the ink, for dark sets.</summary>
    public bool glow { get; init; }
    /// <summary>Drawn at a quarter of the size and enlarged, its colours snapped to <see cref="pixelColors"/>.</summary>
    public bool pixelated { get; init; }
    public Color[] pixelColors { get; init; } = Array.Empty<Color>();
    /// <summary>The top-left index about twice as tall (see <see cref="LargeIndex"/>), the picture made smaller beneath it.</summary>
    public bool largePrint { get; init; }
    public bool fourColours { get; init; }

    /// <summary>This set with a player's reading aids.</summary>
    public FaceStyle For(FaceLook look) => look == default ? this : this with { largePrint = look.largePrint, fourColours = look.fourColours };

    public Color Ink(int suit) => fourColours
        ? suit switch { SuitShapes.Hearts => red, SuitShapes.Diamonds => blue, SuitShapes.Clubs => green, _ => black }
        : SuitShapes.IsRed(suit) ? red : black;
}
