/*
 * Checks how the mip level to upload follows from the height a texture has on screen, and how
 * trimming drops finer levels until one is needed again. Paint counters show when pixels are made
 * anew.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class TextureDetailTests
{
    /// <summary>
    /// Heights halve per level: 356, 178, 89, 44. At 179 pixels shown, level 1 would be one too
    /// short, so level 0 stays; at 0.5, level 8 is still one texel tall.
    /// </summary>
    [Theory]
    [InlineData(356, 400, 0)]
    [InlineData(356, 356, 0)]
    [InlineData(356, 178, 1)]
    [InlineData(356, 179, 0)]
    [InlineData(356, 100, 1)]
    [InlineData(356, 89, 2)]
    [InlineData(356, 0.5f, 8)]
    [InlineData(1, 0, 0)]
    public void The_level_uploaded_is_the_smallest_still_as_tall_as_the_picture_on_screen(int height, float shownPixels, int level)
    {
        Assert.Equal(level, TextureDetail.Level(height, shownPixels));
    }

    [Fact]
    public void A_texture_no_one_sized_or_without_mipmaps_is_uploaded_whole_and_its_size_only_grows()
    {
        var texture = new Texture2D(256, 356);
        Assert.Equal(0, texture.UploadLevel(720));

        // The share is of the screen's height: 0.15 × 720 = 108, which 178 covers and 89 does not,
        // so level 1.
        texture.ShowUpTo(0.15f);
        Assert.Equal(1, texture.UploadLevel(720));
        texture.ShowUpTo(0.05f);
        // On its own 0.05 would need 36 pixels and allow level 3, but the larger earlier share
        // still counts. At 1440 it needs 216 pixels, more than 178, hence level 0.
        Assert.Equal(1, texture.UploadLevel(720));
        Assert.Equal(0, texture.UploadLevel(1440));

        texture.mipmaps = false;
        Assert.Equal(0, texture.UploadLevel(720));
    }

    [Fact]
    public void A_trimmed_texture_holds_one_level_for_a_coarse_upload_and_paints_itself_whole_for_a_finer_one()
    {
        var painted = 0;
        byte[] Paint()
        {
            painted++;
            var pixels = new byte[64 * 64 * 4];
            new Random(5).NextBytes(pixels);
            return pixels;
        }
        var texture = new Texture2D(64, 64, Paint()) { repaint = Paint };

        texture.Trim(2);

        Assert.True(texture.holdsPixels);
        // Level 3 is coarser than the held level 2, so the 16 × 16 texels serve as the source and
        // the count stays at the constructor's one painting.
        var (coarse, level) = texture.UploadSource(3);
        Assert.Equal((16 * 16 * 4, 2, 1), (coarse.Length, level, painted));
        // Level 1 is finer than what is held, so the texture is painted a second time and handed
        // over from level 0.
        var (whole, wholeLevel) = texture.UploadSource(1);
        Assert.Equal((64 * 64 * 4, 0, 2), (whole.Length, wholeLevel, painted));
    }

    [Fact]
    public void Only_a_mipmapped_texture_that_can_be_painted_again_is_trimmed()
    {
        // Without a repaint callback the dropped texels could not be brought back, so Trim must
        // leave this one whole.
        var fixedPixels = new Texture2D(8, 8);
        var flat = new Texture2D(8, 8) { mipmaps = false, repaint = () => new byte[8 * 8 * 4] };

        fixedPixels.Trim(1);
        flat.Trim(1);

        Assert.Equal(8 * 8 * 4, fixedPixels.UploadSource(1).pixels.Length);
        Assert.Equal(8 * 8 * 4, flat.UploadSource(1).pixels.Length);
    }
}
