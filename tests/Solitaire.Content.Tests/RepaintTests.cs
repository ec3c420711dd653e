using Solitaire.Content.Cards;
using Solitaire.Content.Tables;

namespace Solitaire.Tests.Content;

public class RepaintTests
{
    [Fact]
    public void Generated_pictures_let_go_of_their_pixels_and_paint_the_same_ones_again()
    {
        var tablePictures = new[] { PileOutline.Get(PileMark.Ace), TrimMasks.Get(TrimKind.Stitches), LightTextures.Get(LightKind.Spot) }.Select(s => s.texture);
        foreach (var texture in new[] { CardFaceGenerator.MakeSet(3)[17], CardBackGenerator.MakeBack(5), TableLibrary.SurfaceTexture(2) }.Concat(tablePictures))
        {
            var painted = (byte[])texture.pixels.Clone();

            Assert.True(texture.ReleasePixels(), texture.name);
            Assert.False(texture.holdsPixels, texture.name);
            Assert.Equal(painted, texture.pixels);
        }
    }
}
