/*
 * Checks that generated textures can drop their pixel arrays and paint equal ones when the pixels
 * are next read. Both tests run over one sample from each of six generators.
 */
using System.Runtime.CompilerServices;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Tables;

namespace Solitaire.Tests.Content;

public class RepaintTests
{
    [Fact]
    public void Generated_pictures_let_go_of_their_pixels_and_paint_the_same_ones_again()
    {
        foreach (var texture in Generated())
        {
            // A copy, so that the comparison below cannot be between an array and itself.
            var painted = (byte[])texture.pixels.Clone();

            Assert.True(texture.ReleasePixels(), texture.name);
            Assert.False(texture.holdsPixels, texture.name);
            Assert.Equal(painted, texture.pixels);
        }
    }

    [Fact]
    public void A_picture_that_let_go_of_its_pixels_keeps_no_hidden_hold_on_them()
    {
        foreach (var texture in Generated())
        {
            var pixels = HeldWeakly(texture);

            GC.Collect();
            GC.WaitForPendingFinalizers();

            // Reading the name keeps the texture alive until here, so the array cannot have died
            // merely because its texture did.
            Assert.False(pixels.IsAlive, $"{texture.name} still holds its pixels after letting them go");
        }
    }

    private static IEnumerable<Texture2D> Generated() =>
        new[] { CardFaceGenerator.MakeSet(3)[17], CardBackGenerator.MakeBack(5), SurfaceBaker.Bake(TableStyles.All[2].surface, "surface", 128) }
            .Concat(new[] { PileOutline.Get(PileMark.Ace), TrimMasks.Get(TrimKind.Stitches), LightTextures.Get(LightKind.Spot) }.Select(s => s.texture));

    /// <summary>
    /// Kept out of line so that no leftover reference in the caller's frame holds the array through
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference HeldWeakly(Texture2D texture)
    {
        var pixels = new WeakReference(texture.pixels);
        texture.ReleasePixels();
        return pixels;
    }
}
