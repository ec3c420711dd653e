/*
 * Pairs a border colour with a paint method for each card back; a caller takes an entry of All and
 * runs its paint on a canvas. Some designs compute the field's colour point by point through
 * Pattern, while others fill Field and lay vector shapes over it. Medallion, Corners and Star
 * supply shared ornaments, drawn after the ground because later fills cover earlier ones. Nothing
 * is kept between calls, so a design does not depend on what was painted before it.
 */
using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;
using static Solitaire.Content.Cards.BackPattern;

namespace Solitaire.Content.Cards;

/// <summary>
/// The fourteen card-back designs, each painting the field inside the white margin (<see cref="Left"/> to <see cref="Right"/>,
/// <see cref="Top"/> to <see cref="Bottom"/>) and naming its border colour.
/// </summary>
internal static class BackDesigns
{
    /// <summary>
    /// The four edges follow the card size, but many designs also use literal spacings and
    /// positions, which do not scale with it.
    /// </summary>
    public const float Left = 13;
    public const float Top = 13;
    public const float Right = CardGeometry.Width - 13;
    public const float Bottom = CardGeometry.Height - 13;
    private static readonly Vector2 centre = new(CardGeometry.Width / 2f, CardGeometry.Height / 2f);

    /// <summary>
    /// An entry is known just by its position, so inserting or reordering shifts the designs behind
    /// it. The rim colour is separate from the colours inside the paint method and must be changed
    /// by hand to match.
    /// </summary>
    public static readonly (Color rim, Action<RasterCanvas> paint)[] All =
    {
        (Hex("#8E1B22"), Lattice),
        (Hex("#1D3F7A"), Rosettes),
        (Hex("#1F5E3B"), Stripes),
        (Hex("#0E5E66"), Waves),
        (Hex("#5A1F1F"), Tartan),
        (Hex("#4B2A6E"), Mandala),
        (Hex("#0E1A3A"), Stars),
        (Hex("#6A1830"), Rings),
        (Hex("#7A2E3A"), Sunset),
        (Hex("#B4521E"), Target),
        (Hex("#8A5A12"), Honeycomb),
        (Hex("#5E1A3C"), Chevrons),
        (Hex("#4E9A8A"), Dots),
        (Hex("#141414"), Scales),
    };

    private static Color Hex(string hex) => Color.FromHex(hex);

    private static VectorPath Field() => VectorPath.RoundedRect(Left, Top, Right - Left, Bottom - Top, 7);

    /// <summary>
    /// The shade function works in card coordinates, the same space as centre, and Field's rounded
    /// outline bounds what it colours.
    /// </summary>
    private static void Pattern(RasterCanvas canvas, Func<Vector2, Color> shade) => canvas.Fill(Field(), Paint.Pattern(shade));

    private static void Lattice(RasterCanvas canvas)
    {
        Color ground = Hex("#B3222C"), deep = Hex("#8E1B22"), line = Hex("#F6E7D8");
        Pattern(canvas, p =>
        {
            // Two slanted axes cut the field into diamonds 22 wide and about 35.5 tall; a smaller
            // factor than 0.62 would stretch them further.
            float u = p.X + p.Y * 0.62f, v = p.X - p.Y * 0.62f;
            // v can be negative, where an odd sum leaves -1 rather than 1; comparing with 0 keeps
            // the checker unbroken there.
            var inCell = (MathF.Floor(u / 22) + MathF.Floor(v / 22)) % 2 == 0;
            var c = inCell ? ground : deep;
            // 0.85 is 1 / sqrt(1 + 0.62²), turning a step in u or v into distance at right angles
            // to the line. Taking the larger of the two avoids blending twice at crossings.
            var lines = Math.Max(Line(Nearest(u, 22) * 0.85f, 1.6f), Line(Nearest(v, 22) * 0.85f, 1.6f));
            return Mix(c, line, lines);
        });
        Medallion(canvas, Hex("#F6E7D8"), Hex("#8E1B22"), SuitShapes.Hearts);
    }

    private static void Rosettes(RasterCanvas canvas)
    {
        Color ground = Hex("#2A5298"), line = Hex("#E8EEF8");
        Pattern(canvas, p =>
        {
            var q = p - centre;
            // The grid is measured from the card centre, so the pattern is symmetric about the
            // medallion.
            var cell = new Vector2(MathF.Round(q.X / 24) * 24, MathF.Round(q.Y / 24) * 24);
            var arcs = 0f;
            // Circles of radius 17 on a 24 grid overlap into petals, so a point may lie on a
            // neighbour's edge. One step each way is enough: a centre two steps off is at least 36
            // away.
            for (var dx = -1; dx <= 1; dx++)
                for (var dy = -1; dy <= 1; dy++)
                    arcs = Math.Max(arcs, Line(Vector2.Distance(q, cell + new Vector2(dx, dy) * 24) - 17, 1.3f));
            return Mix(ground, line, arcs);
        });
        Medallion(canvas, Hex("#E8EEF8"), Hex("#1D3F7A"), SuitShapes.Spades);
    }

    private static void Stripes(RasterCanvas canvas)
    {
        Color a = Hex("#2E7D4F"), b = Hex("#23633E"), fine = Hex("#E9D8A6");
        Pattern(canvas, p =>
        {
            var s = p.X + p.Y;
            var band = MathF.Floor(s / 14) % 2 == 0 ? a : b;
            // Adding 7 centres the fine line in a band: s + 7 is a multiple of 28 at s = 21, the
            // middle of the darker band from 14 to 28.
            return Mix(band, fine, Line(Nearest(s + 7, 28) / MathF.Sqrt(2) * 1.4f, 1.2f));
        });
        Medallion(canvas, Hex("#E9D8A6"), Hex("#1F5E3B"), SuitShapes.Clubs);
    }

    private static void Waves(RasterCanvas canvas)
    {
        Color deep = Hex("#0E5E66"), mid = Hex("#15808A"), foam = Hex("#CFF3EE");
        Pattern(canvas, p =>
        {
            // The sine's phase moves on by 0.9 radian for each 16 units of height, so crests in
            // neighbouring rows do not line up.
            var y = p.Y + 5 * MathF.Sin(p.X / 14 + MathF.Floor(p.Y / 16) * 0.9f);
            var row = MathF.Floor(y / 16);
            var c = row % 2 == 0 ? deep : mid;
            return Mix(c, foam, Line(Nearest(y, 16), 1.8f));
        });
    }

    private static void Tartan(RasterCanvas canvas)
    {
        Color ground = Hex("#9B2226"), green = Hex("#1B4332"), gold = Hex("#E9C46A"), dark = Hex("#1A1A1A");
        Pattern(canvas, p =>
        {
            var c = ground;
            // The same bands are laid for x and then for y over the result, so crossings are
            // tinted twice and come out deeper, as in woven cloth.
            foreach (var (t, w) in new[] { (p.X, 1f), (p.Y, 1f) })
            {
                var m = Nearest(t, 40);
                c = Mix(c, green, w * 0.55f * Line(m, 16));
                c = Mix(c, dark, w * 0.5f * Line(m, 4));
                // The shift of 20 is half the period, putting gold lines midway between the green
                // bands.
                c = Mix(c, gold, w * 0.8f * Line(Nearest(t + 20, 40), 1.5f));
            }
            var twill = Nearest(p.X + p.Y, 4) < 1 ? 0.06f : 0;
            return Mix(c, Color.black, twill);
        });
    }

    private static void Mandala(RasterCanvas canvas)
    {
        canvas.Fill(Field(), Paint.Radial(centre, 200, Hex("#7B4BA8"), Hex("#35184F")));
        var gold = Hex("#E8C15A");
        for (var ring = 0; ring < 4; ring++)
        {
            // Rings hold 8, 12, 16 and 20 petals at radii 28, 54, 80 and 106.
            var petals = 8 + ring * 4;
            var radius = 28 + ring * 26;
            for (var i = 0; i < petals; i++)
            {
                canvas.Save();
                canvas.Translate(centre.X, centre.Y);
                // Turning after the move to the centre swings the petal around the card's middle;
                // the extra 0.3 radian per ring staggers the rings.
                canvas.Rotate(i * 2 * MathF.PI / petals + ring * 0.3f);
                // The petal lies along the x axis from radius - 14 to radius + 16. Its control
                // points sit at plus and minus 9 - ring, so petals grow slimmer as the rings fill
                // up.
                var petal = new VectorPath().MoveTo(radius - 14, 0).QuadTo(radius, -9 + ring, radius + 16, 0).QuadTo(radius, 9 - ring, radius - 14, 0).Close();
                canvas.Fill(petal, ring % 2 == 0 ? gold : Hex("#C9A0E8"));
                canvas.Restore();
            }
        }
        // The inner petals start at radius 14, so this disc of 16 hides their tips and has to come
        // after them.
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, 16), gold);
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, 8), Hex("#4B2A6E"));
        Corners(canvas, gold);
    }

    private static void Stars(RasterCanvas canvas)
    {
        canvas.Fill(Field(), Paint.Linear(new(0, Top), new(0, Bottom), Hex("#1B2B5E"), Hex("#0B1230")));
        // A fixed seed gives the same sky on each call. A star takes four draws in the order x, y,
        // size, opacity, so adding or moving a draw rearranges the stars.
        var random = new Random(7);
        for (var i = 0; i < 70; i++)
        {
            var x = Left + 6 + (float)random.NextDouble() * (Right - Left - 12);
            var y = Top + 6 + (float)random.NextDouble() * (Bottom - Top - 12);
            // Every ninth star, eight of the 70, may reach 6.5; the others stay below 4.
            var size = 1.5f + (float)random.NextDouble() * (i % 9 == 0 ? 5 : 2.5f);
            canvas.Fill(Star(new Vector2(x, y), size, 5), Hex("#F5E6A8").WithAlpha(0.6f + 0.4f * (float)random.NextDouble()));
        }
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y, 34), Hex("#F5E6A8"));
        // A sky-coloured disc, offset right and up, covers part of the moon to leave a crescent.
        // Its flat colour lies between the gradient's two ends, so change them together.
        canvas.Fill(VectorPath.Circle(centre.X + 13, centre.Y - 8, 30), Hex("#16245A"));
        canvas.Fill(Star(centre + new Vector2(14, 6), 10, 5), Hex("#F5E6A8"));
    }

    private static void Rings(RasterCanvas canvas)
    {
        canvas.Fill(Field(), Hex("#6A1830"));
        var gold = Hex("#E2B95B");
        for (var row = 0; row < 12; row++)
            for (var col = 0; col < 9; col++)
            {
                // Odd rows move by half the 29 spacing, like bricks. Radius 16 is more than half
                // that spacing, so rings in a row overlap.
                var x = Left + 4 + col * 29 + (row % 2) * 14.5f;
                var y = Top + 6 + row * 29;
                // The wider dark stroke goes first and shows 0.8 on either side of the gold. Both
                // are drawn ring by ring, so a later ring's dark edge cuts across earlier gold and
                // seems to lie on top.
                canvas.Stroke(VectorPath.Circle(x, y, 16), 3.2f, Hex("#3E0C1C"));
                canvas.Stroke(VectorPath.Circle(x, y, 16), 1.6f, gold);
            }
        Medallion(canvas, gold, Hex("#6A1830"), SuitShapes.Diamonds);
    }

    private static void Sunset(RasterCanvas canvas)
    {
        // The scene is painted back to front: sky, sun, far hills, near hills. Moving the sun
        // later would put it in front of the hills.
        canvas.Fill(Field(), Paint.Linear(new(0, Top), new(0, Bottom),
            new GradientStop(0, Hex("#2B1B4A")), new GradientStop(0.45f, Hex("#C2476A")), new GradientStop(0.75f, Hex("#F29E4C")), new GradientStop(1, Hex("#FBD38D"))));
        canvas.Fill(VectorPath.Circle(centre.X, centre.Y + 40, 46), Hex("#FFE7A8"));
        var hills = new VectorPath().MoveTo(Left, Bottom).LineTo(Left, 260).CubicTo(70, 230, 110, 250, 140, 240)
            .CubicTo(180, 225, 210, 245, Right, 235).LineTo(Right, Bottom).Close();
        canvas.Fill(hills, Hex("#3A1F3D"));
        var near = new VectorPath().MoveTo(Left, Bottom).LineTo(Left, 300).CubicTo(80, 280, 150, 310, Right, 285).LineTo(Right, Bottom).Close();
        canvas.Fill(near, Hex("#22122A"));
        for (var i = 0; i < 3; i++)
            canvas.Fill(Star(new Vector2(60 + i * 70, 50 + (i % 2) * 24), 3, 4), Hex("#FFE7A8"));
    }

    private static void Target(RasterCanvas canvas)
    {
        Color a = Hex("#E76F2C"), b = Hex("#F4E1C1"), c = Hex("#B4521E");
        Pattern(canvas, p =>
        {
            var d = Vector2.Distance(p, centre);
            // Three colours repeat every 36 units outwards: at distance 30 the ring is 2, which
            // takes the third colour.
            var ring = MathF.Floor(d / 12) % 3;
            var colour = ring == 0 ? a : ring == 1 ? b : c;
            return Mix(colour, Hex("#5A2A0E"), Line(Nearest(d, 12), 1) * 0.5f);
        });
        Corners(canvas, Hex("#F4E1C1"));
    }

    private static void Honeycomb(RasterCanvas canvas)
    {
        Color fill = Hex("#E0A526"), wall = Hex("#7A4E0C"), glow = Hex("#F6CF6A");
        Pattern(canvas, p =>
        {
            var d = HexEdgeDistance(p, 15);
            // The glow grows with distance from the wall. A cell's centre is about 11.5 from it,
            // so the blend there reaches roughly 0.96; the wall colour is mixed last to stay on
            // top.
            return Mix(Mix(fill, glow, Math.Clamp(d / 12, 0, 1)), wall, Inside(d));
        });
    }

    /// <summary>Distance inward from the nearest hexagon wall, hexagons of circumradius <paramref name="size"/>; negative on the wall.</summary>
    private static float HexEdgeDistance(Vector2 p, float size)
    {
        // The hexagons stand on a point: centres are sqrt(3) * size apart within a row, and rows
        // are 1.5 * size apart.
        var w = size * MathF.Sqrt(3);
        var h = size * 1.5f;
        var row = MathF.Round(p.Y / h);
        var best = float.MaxValue;
        var inset = 0f;
        // Rounding gives only a first guess, since hexagon points reach into the next row. The
        // three rows and three columns around it are searched for the closest centre.
        for (var r = row - 1; r <= row + 1; r++)
        {
            // The bitwise test gives 1 for negative odd rows too, where a remainder would give -1
            // and shift them the wrong way.
            var shift = ((int)r & 1) * w / 2;
            var col = MathF.Round((p.X - shift) / w);
            for (var c = col - 1; c <= col + 1; c++)
            {
                var cell = new Vector2(c * w + shift, r * h);
                var d = Vector2.DistanceSquared(p, cell);
                if (d >= best) continue;
                best = d;
                var q = Vector2.Abs(p - cell);
                // Folding to one quadrant leaves two sides to test, the upright one and the
                // slanted one. The larger projection is the nearer side: at the centre the inset
                // is w / 2, on a side it is 0.
                inset = w / 2 - Math.Max(q.X, q.X * 0.5f + q.Y * MathF.Sqrt(3) / 2);
            }
        }
        // Takes 1.5 off each cell, so the wall shared by two cells is 3 wide.
        return inset - 1.5f;
    }

    private static void Chevrons(RasterCanvas canvas)
    {
        Color a = Hex("#7E2553"), b = Hex("#F7C6D9"), c = Hex("#5E1A3C");
        Pattern(canvas, p =>
        {
            // Adding a folded function of x to the height bends level bands into zigzags; 0.9 sets
            // their slope and 32 their period.
            var y = p.Y + MathF.Abs(BackPattern.Nearest(p.X, 32) - 16) * 0.9f;
            var band = MathF.Floor(y / 12) % 3;
            return band == 0 ? a : band == 1 ? b : c;
        });
        Medallion(canvas, Hex("#F7C6D9"), Hex("#5E1A3C"), SuitShapes.Hearts);
    }

    private static void Dots(RasterCanvas canvas)
    {
        Color ground = Hex("#8FD3C1"), dot = Hex("#FFFFFF"), small = Hex("#F7B2C4");
        Pattern(canvas, p =>
        {
            var q = new Vector2(Nearest(p.X, 22), Nearest(p.Y, 22));
            // The second grid is offset by half a cell both ways, so small dots sit midway between
            // four large ones. Centres are about 15.6 apart, and radii 6 and 3 leave a clear gap.
            var r = new Vector2(Nearest(p.X + 11, 22), Nearest(p.Y + 11, 22));
            var c = Mix(ground, dot, Inside(q.Length() - 6));
            return Mix(c, small, Inside(r.Length() - 3));
        });
    }

    private static void Scales(RasterCanvas canvas)
    {
        Color ground = Hex("#151515"), gold = Hex("#D4AF37"), dim = Hex("#2A2414");
        Pattern(canvas, p =>
        {
            const float R = 16;
            // Rows are 14.4 apart for a radius of 16. Flooring places the circle's centre level
            // with or above the point, so just its lower half shows, cut short by the next row.
            var row = MathF.Floor(p.Y / (R * 0.9f));
            // Odd rows move by one radius, half the 32 between centres, so a scale hangs below the
            // gap between two others.
            var shift = (row % 2) * R;
            var cx = MathF.Round((p.X - shift) / (2 * R)) * 2 * R + shift;
            var cy = row * R * 0.9f;
            var d = Vector2.Distance(p, new Vector2(cx, cy));
            // Multiplying by 0 beyond the radius stops the gold rings from running into the space
            // between scales.
            var rings = Line(Nearest(d, 5), 1) * (d < R ? 1 : 0);
            return Mix(Mix(ground, dim, d < R ? 0.6f : 0), gold, rings * 0.9f);
        });
        canvas.Fill(VectorPath.RoundedRect(centre.X - 40, centre.Y - 56, 80, 112, 6), ground);
        canvas.Stroke(VectorPath.RoundedRect(centre.X - 40, centre.Y - 56, 80, 112, 6), 2, gold);
        canvas.Stroke(VectorPath.RoundedRect(centre.X - 34, centre.Y - 50, 68, 100, 4), 0.8f, gold);
        // Save and Restore confine the move and the scale of 40 to the spade, leaving the caller's
        // transform as it was.
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(40);
        canvas.Fill(SuitShapes.Get(SuitShapes.Spades), gold);
        canvas.Restore();
    }

    /// <summary>A central oval plaque with a suit symbol, as on classic backs.</summary>
    private static void Medallion(RasterCanvas canvas, Color light, Color dark, int suit)
    {
        canvas.Fill(VectorPath.Ellipse(centre.X, centre.Y, 46, 60), light);
        // The dark line runs 6 inside the plaque's edge on both axes, leaving a light rim.
        canvas.Stroke(VectorPath.Ellipse(centre.X, centre.Y, 40, 54), 1.5f, dark);
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.Scale(46);
        canvas.Fill(SuitShapes.Get(suit), dark);
        canvas.Restore();
    }

    private static void Corners(RasterCanvas canvas, Color colour)
    {
        // Centres lie 14 in from the field's edges and the stars have radius 7, which leaves 7
        // clear on the two near sides.
        foreach (var (x, y) in new[] { (Left + 14, Top + 14), (Right - 14, Top + 14), (Left + 14, Bottom - 14), (Right - 14, Bottom - 14) })
            canvas.Fill(Star(new Vector2(x, y), 7, 4), colour);
    }

    private static VectorPath Star(Vector2 at, float radius, int points)
    {
        // Tips and notches alternate, so a five-pointed star has ten corners 36 degrees apart.
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var r = i % 2 == 0 ? radius : radius * 0.42f;
            // Starting at -90 degrees points the first tip up, because y grows downwards on the
            // card.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            corners[i] = at + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return VectorPath.Polygon(corners);
    }
}
