/*
 * Holds the fixed styles that the painters read for paper, ink, typeface, frame and court
 * pictures. The table is built once, when the class is first used, and its entries are then
 * shared. A player's reading aids do not alter an entry: FaceStyle.For returns a changed copy, or
 * the entry itself for the plain look. Colours are written as hex strings and turned into Color
 * values by the small helper at the end.
 */
using Engine.Rendering;

namespace Solitaire.Content.Cards;

/// <summary>The eleven face sets. The first two are every new player's: the plainest and clearest.</summary>
internal static class FaceStyles
{
    /// <summary>
    /// A property an entry leaves out keeps FaceStyle's default: index height 0.21, pip height
    /// 0.125, no frame, outlined court figures, no glow. Leaving out paperEdge gives flat paper
    /// instead of a radial shade. The colours called red and black are suit roles, not literal
    /// colours, so the two dark sets at the end use a light tone for black to keep clubs and spades
    /// readable. Every entry must give green and blue as well, though Ink returns them only when
    /// the faces are in four colours.
    /// </summary>
    public static readonly FaceStyle[] All =
    {
        new()
        {
            // The palette's eight colours go by position: robe, robeAlt, trim, gold, skin, hair,
            // ink, ground. They share one type, so two swapped values still compile and only the
            // picture shows it; here #C8202F is the robe and #FFF8E8 the ground. In the pixelated
            // set, the four suit inks and all palette colours also appear in pixelColors, so
            // snapping leaves them exact. A new colour there needs adding to that list too, or it
            // turns into its nearest neighbour.
            paper = Hex("#FFFFFF"), paperEdge = Hex("#F3F1EC"), edge = Hex("#9A9A9A"),
            red = Hex("#C8102E"), black = Hex("#141414"), green = Hex("#22874C"), blue = Hex("#28509F"), typeface = CardTypefaces.Serif,
            frame = FaceFrame.None, court = CourtKind.Figure,
            palette = new(Hex("#C8202F"), Hex("#1F4E9C"), Hex("#2E7D32"), Hex("#E8B830"), Hex("#F6D7B0"), Hex("#4A3020"), Hex("#141414"), Hex("#FFF8E8")),
        },
        new()
        {
            paper = Hex("#FBFBF8"), edge = Hex("#A0A4A8"),
            red = Hex("#E5383B"), black = Hex("#1E2329"), green = Hex("#0C6E14"), blue = Hex("#0047D6"), typeface = CardTypefaces.Sans,
            court = CourtKind.FlatFigure,
            palette = new(Hex("#E5383B"), Hex("#2B6CB0"), Hex("#F4A261"), Hex("#F2C14E"), Hex("#F9D9BE"), Hex("#3D3A4B"), Hex("#1E2329"), Hex("#EAF2F8")),
        },
        new()
        {
            paper = Hex("#F6EBD2"), paperEdge = Hex("#E6D2A8"), edge = Hex("#8B6B45"),
            red = Hex("#9E2B25"), black = Hex("#2A1E16"), green = Hex("#228754"), blue = Hex("#28509F"), typeface = CardTypefaces.Serif,
            frame = FaceFrame.Double, frameColor = Hex("#7A5533"), frameAccent = Hex("#9E2B25"), court = CourtKind.Figure,
            palette = new(Hex("#A8442E"), Hex("#5E6B3A"), Hex("#C08A3E"), Hex("#C9A45C"), Hex("#F0D8B0"), Hex("#4A3222"), Hex("#2A1E16"), Hex("#F1E2C0")),
        },
        new()
        {
            paper = Hex("#F8F4EA"), edge = Hex("#A08A50"),
            red = Hex("#B3202A"), black = Hex("#111111"), green = Hex("#228754"), blue = Hex("#28509F"), typeface = CardTypefaces.Deco,
            frame = FaceFrame.Deco, frameColor = Hex("#C49A32"), frameAccent = Hex("#C49A32"), court = CourtKind.Emblem,
            palette = new(Hex("#B3202A"), Hex("#111111"), Hex("#EFE3C2"), Hex("#C49A32"), Hex("#F0D8B0"), Hex("#111111"), Hex("#111111"), Hex("#FBF8F0")),
        },
        new()
        {
            paper = Hex("#FFF8F3"), paperEdge = Hex("#FBEDE6"), edge = Hex("#C9B3B8"),
            red = Hex("#E0406A"), black = Hex("#2F3454"), green = Hex("#008A17"), blue = Hex("#28509F"), typeface = CardTypefaces.Rounded,
            frame = FaceFrame.Line, frameColor = Hex("#F3C6D3"), court = CourtKind.FlatFigure,
            palette = new(Hex("#F28FAD"), Hex("#8FB8E8"), Hex("#A8E0C8"), Hex("#F7D488"), Hex("#FCE3D2"), Hex("#8A6E9E"), Hex("#2F3454"), Hex("#F3EEFB")),
        },
        new()
        {
            paper = Hex("#FFFFFF"), edge = Hex("#B0B0B0"),
            red = Hex("#E11D2A"), black = Hex("#000000"), green = Hex("#0F8A38"), blue = Hex("#28509F"), typeface = CardTypefaces.Sans, indexHeight = 0.24f, pipHeight = 0.11f,
            court = CourtKind.Emblem,
            palette = new(Hex("#E11D2A"), Hex("#000000"), Hex("#F1F1F1"), Hex("#9A9A9A"), Hex("#F1F1F1"), Hex("#000000"), Hex("#000000"), Hex("#FFFFFF")),
        },
        new()
        {
            paper = Hex("#F7F5EA"), paperEdge = Hex("#EAE8D4"), edge = Hex("#8E9A7C"),
            red = Hex("#B52B3C"), black = Hex("#1B2A21"), green = Hex("#22875D"), blue = Hex("#28509F"), typeface = CardTypefaces.Script,
            frame = FaceFrame.Vines, frameColor = Hex("#5E8A4E"), frameAccent = Hex("#C46A7A"), court = CourtKind.Figure,
            palette = new(Hex("#B84A5A"), Hex("#3F6E4A"), Hex("#E7B6C0"), Hex("#D7B65A"), Hex("#F5DCC0"), Hex("#5A3A28"), Hex("#1B2A21"), Hex("#EEF3E2")),
        },
        new()
        {
            paper = Hex("#FFFFFF"), paperEdge = Hex("#F1F3F8"), edge = Hex("#6A7390"),
            red = Hex("#C8102E"), black = Hex("#0F1225"), green = Hex("#22874C"), blue = Hex("#28509F"), typeface = CardTypefaces.Slab,
            frame = FaceFrame.Band, frameColor = Hex("#1B3A8C"), frameAccent = Hex("#C9A227"), court = CourtKind.Figure,
            palette = new(Hex("#1B3A8C"), Hex("#B3263A"), Hex("#C9A227"), Hex("#E2BC3C"), Hex("#F6D7B0"), Hex("#3A2A1A"), Hex("#0F1225"), Hex("#F2F4FA")),
        },
        new()
        {
            paper = Hex("#F4F0E6"), edge = Hex("#8C8A84"),
            red = Hex("#D8283A"), black = Hex("#1A1C2C"), green = Hex("#38B764"), blue = Hex("#3B5DC9"), typeface = CardTypefaces.Sans,
            court = CourtKind.FlatFigure, pixelated = true,
            palette = new(Hex("#D8283A"), Hex("#3B5DC9"), Hex("#38B764"), Hex("#FFCD75"), Hex("#F4C8A0"), Hex("#5D275D"), Hex("#1A1C2C"), Hex("#E4EEF6")),
            pixelColors = new[]
            {
                Hex("#F4F0E6"), Hex("#D8283A"), Hex("#1A1C2C"), Hex("#3B5DC9"), Hex("#38B764"), Hex("#FFCD75"), Hex("#F4C8A0"), Hex("#5D275D"),
                Hex("#E4EEF6"), Hex("#FFFFFF"), Hex("#A7F070"), Hex("#B13E53"),
            },
        },
        new()
        {
            paper = Hex("#24262C"), paperEdge = Hex("#17181C"), edge = Hex("#5A5E68"),
            red = Hex("#FF5E5B"), black = Hex("#F2F2EE"), green = Hex("#00D624"), blue = Hex("#528BFF"), typeface = CardTypefaces.Slab,
            frame = FaceFrame.Line, frameColor = Hex("#7C818C"), court = CourtKind.Figure,
            palette = new(Hex("#A8323A"), Hex("#3C4A66"), Hex("#C9A45C"), Hex("#D8B25A"), Hex("#E9D6C2"), Hex("#1A1A1E"), Hex("#F2F2EE"), Hex("#2E3038")),
        },
        new()
        {
            paper = Hex("#0E0C1E"), paperEdge = Hex("#060510"), edge = Hex("#3A3660"),
            red = Hex("#FF3D7F"), black = Hex("#7DF9FF"), green = Hex("#00D624"), blue = Hex("#528BFF"), typeface = CardTypefaces.Rounded, glow = true,
            frame = FaceFrame.Neon, frameColor = Hex("#B46CFF"), frameAccent = Hex("#FFD166"), court = CourtKind.Emblem,
            palette = new(Hex("#FF3D7F"), Hex("#7DF9FF"), Hex("#2A1F4A"), Hex("#FFD166"), Hex("#F9D9BE"), Hex("#0E0C1E"), Hex("#B46CFF"), Hex("#0E0C1E")),
        },
    };

    /// <summary>
    /// Runs while All is being initialised, so an exception thrown for a bad string would surface
    /// as a TypeInitializationException at the first use of the class, whichever set was wanted.
    /// </summary>
    private static Color Hex(string hex) => Color.FromHex(hex);
}
