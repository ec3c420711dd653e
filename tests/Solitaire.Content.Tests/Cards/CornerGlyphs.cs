using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;

namespace Solitaire.Tests.Content.Cards;

/// <summary>
/// The glyphs of a face's top-left index, found as the ink that differs by more than half from the set's bare paper and
/// frame, cut apart at blank columns and then at blank rows: the last piece is the suit, the others the rank's glyphs.
/// The search keeps inside the card's edge line, which the bare paper lacks.
/// </summary>
internal sealed record CornerGlyphs(int rankHeight, int suitHeight)
{
    private const int InsideEdgeX = 10;
    private const int InsideEdgeY = 7;

    public static CornerGlyphs Measure(int set, Texture2D face, int right, int bottom)
    {
        var bare = new RasterCanvas(face.width, face.height);
        FacePainter.PaintBackground(bare, FaceStyles.All[set]);
        var paper = bare.ToTexture("bare");
        bool Ink(int x, int y) => Enumerable.Range(0, 3).Any(c => Math.Abs(face.pixels[(y * face.width + x) * 4 + c] - paper.pixels[(y * face.width + x) * 4 + c]) > 128);
        var pieces = Runs(InsideEdgeX, right, x => Enumerable.Range(InsideEdgeY, bottom - InsideEdgeY).Any(y => Ink(x, y)))
            .SelectMany(cols => Runs(InsideEdgeY, bottom, y => Enumerable.Range(cols.from, cols.to - cols.from).Any(x => Ink(x, y))))
            .Select(rows => rows.to - rows.from)
            .ToList();
        Assert.True(pieces.Count >= 2, $"only {pieces.Count} pieces of ink in the index");
        return new CornerGlyphs(pieces.SkipLast(1).Max(), pieces[^1]);
    }

    /// <summary>The runs of <paramref name="inked"/> lines between <paramref name="from"/> and <paramref name="to"/>, ends exclusive.</summary>
    private static IEnumerable<(int from, int to)> Runs(int from, int to, Func<int, bool> inked)
    {
        var start = -1;
        for (var i = from; i <= to; i++)
        {
            var ink = i < to && inked(i);
            if (ink && start < 0) start = i;
            if (!ink && start >= 0)
            {
                yield return (start, i);
                start = -1;
            }
        }
    }
}
