using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class TextureDetailTests
{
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

        texture.ShowUpTo(0.15f);
        Assert.Equal(1, texture.UploadLevel(720));
        texture.ShowUpTo(0.05f);
        Assert.Equal(1, texture.UploadLevel(720));
        Assert.Equal(0, texture.UploadLevel(1440));

        texture.mipmaps = false;
        Assert.Equal(0, texture.UploadLevel(720));
    }
}
