using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Drawing;

namespace Solitaire.Tests.Content.Cards;

/// <summary>
/// The picture of the reading aids in the README: each set a row, the four sevens and the king of clubs plain, then the
/// same with large print and four colours. <c>FACE_SHEET=$PWD/docs dotnet test --filter FaceLookSheet</c> writes it.
/// </summary>
public class FaceLookSheetTests
{
    private const int Shrink = 3;
    private const int Gap = 6;
    private static readonly (int suit, int rank)[] Cards = { (0, 6), (1, 6), (2, 6), (3, 6), (2, 12) };
    private static readonly FaceLook Both = new(true, true);

    [Fact]
    public void The_sheet_shows_every_set_plain_and_with_both_aids()
    {
        var (cellW, cellH) = (CardFaceGenerator.Width / Shrink, CardFaceGenerator.Height / Shrink);
        var columns = 2 * Cards.Length;
        var (width, height) = (columns * (cellW + Gap) + 3 * Gap, CardFaceGenerator.SetCount * (cellH + Gap) + Gap);
        var sheet = new byte[width * height * 4];
        for (var set = 0; set < CardFaceGenerator.SetCount; set++)
            for (var i = 0; i < columns; i++)
            {
                var (suit, rank) = Cards[i % Cards.Length];
                var look = i < Cards.Length ? default : Both;
                var face = CardFaceGenerator.MakeFace(set, suit, rank, look);
                if (look == Both) Assert.True(CardPixels.DifferingPixels(face, CardFaceGenerator.MakeFace(set, suit, rank), CardPixels.RankBox) > 300);
                var x = Gap + i * (cellW + Gap) + (look == Both ? 2 * Gap : 0);
                Paste(sheet, width, face, x, Gap + set * (cellH + Gap));
            }

        if (Environment.GetEnvironmentVariable("FACE_SHEET") is { Length: > 0 } folder)
            File.WriteAllBytes(Path.Combine(folder, "faces-large-four.png"), PngEncoder.Encode(width, height, sheet));
    }

    /// <summary>Copies <paramref name="face"/> shrunk by <see cref="Shrink"/>, each pixel the mean of its square, over a clear sheet.</summary>
    private static void Paste(byte[] sheet, int width, Texture2D face, int left, int top)
    {
        for (var y = 0; y < face.height / Shrink; y++)
            for (var x = 0; x < face.width / Shrink; x++)
                for (var c = 0; c < 4; c++)
                {
                    var sum = 0;
                    for (var dy = 0; dy < Shrink; dy++)
                        for (var dx = 0; dx < Shrink; dx++) sum += face.pixels[((y * Shrink + dy) * face.width + x * Shrink + dx) * 4 + c];
                    sheet[((top + y) * width + left + x) * 4 + c] = (byte)(sum / (Shrink * Shrink));
                }
    }
}
