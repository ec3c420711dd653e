/*
 * Checks the RGBA bytes of a mip chain, which MipChain.Build lays out level after level in one
 * array, and that LevelOf yields the same bytes for a single level without the caller building the
 * chain.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public sealed class MipChainTests
{
    [Fact]
    public void Clear_texels_lend_no_colour_to_the_edge_they_border()
    {
        // Two columns: clear black on the left, opaque white on the right, as at a card's outline.
        var pixels = new byte[2 * 2 * 4];
        for (var y = 0; y < 2; y++)
        {
            var white = (y * 2 + 1) * 4;
            pixels[white] = pixels[white + 1] = pixels[white + 2] = pixels[white + 3] = 255;
        }

        var (data, levels) = MipChain.Build(pixels, 2, 2);

        Assert.Equal(2, levels);
        // The 2 × 2 level fills bytes 0 to 15, so the 1 × 1 level starts at 16. Alpha averages to
        // 127.5 and rounds to 128, while colour is weighted by alpha and stays 255; a plain
        // average would darken it to 128.
        Assert.Equal(new byte[] { 255, 255, 255, 128 }, data[16..20]);
    }

    [Theory]
    [InlineData(256, 356, 1)]
    [InlineData(256, 356, 3)]
    [InlineData(13, 7, 2)]
    public void A_level_made_alone_holds_the_texels_of_that_level_of_the_chain(int width, int height, int level)
    {
        var pixels = new byte[width * height * 4];
        new Random(3).NextBytes(pixels);

        var (chain, _) = MipChain.Build(pixels, width, height);
        var (offset, w, h) = MipChain.Level(width, height, level);

        Assert.Equal(chain[offset..(offset + w * h * 4)], MipChain.LevelOf(pixels, width, height, level));
    }
}
