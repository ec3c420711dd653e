/*
 * Counts calls to the paint callback: none on creation, one when pixels is first read, giving 2 ×
 * 2 × 4 = 16 bytes that can then be released.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class Texture2DTests
{
    [Fact]
    public void A_painted_texture_paints_on_first_use_and_not_before()
    {
        var painted = 0;
        var texture = Texture2D.Painted(2, 2, () => { painted++; return new byte[2 * 2 * 4]; });

        Assert.Equal((false, 0), (texture.holdsPixels, painted));
        Assert.Equal(16, texture.pixels.Length);
        Assert.Equal(1, painted);
        Assert.True(texture.ReleasePixels());
    }
}
