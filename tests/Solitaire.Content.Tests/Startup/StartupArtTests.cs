
/*
 * Checks the startup pictures by size, transparency and richness of colour, with one theory fed by
 * a table of names and expected sizes.
 */
using Solitaire.Content.Startup;

namespace Solitaire.Tests.Content.Startup;

public class StartupArtTests
{
    public static TheoryData<string, int, int, bool> Pictures => new()
    {
        { nameof(StartupArt.GameLogo), GameLogoArt.Width, GameLogoArt.Height, false },
        { nameof(StartupArt.StudioLogo), StudioLogoArt.Width, StudioLogoArt.Height, false },
        { nameof(StartupArt.SplashBackdrop), BackdropArt.Width, BackdropArt.Height, true },
        { nameof(StartupArt.LoadingBackdrop), BackdropArt.Width, BackdropArt.Height, true },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_picture_is_painted_at_its_size_logos_on_a_clear_ground_backdrops_everywhere(string name, int width, int height, bool opaque)
    {
        // The loading backdrop is a bare texture, the others sprites. It is also the default arm,
        // so a picture added to the table needs an arm of its own or the backdrop is tested in its
        // place.
        var texture = name switch
        {
            nameof(StartupArt.GameLogo) => StartupArt.GameLogo.texture,
            nameof(StartupArt.StudioLogo) => StartupArt.StudioLogo.texture,
            nameof(StartupArt.SplashBackdrop) => StartupArt.SplashBackdrop.texture,
            _ => StartupArt.LoadingBackdrop,
        };

        Assert.Equal((width, height), (texture.width, texture.height));
        var alphas = Enumerable.Range(0, width * height).Select(i => texture.pixels[4 * i + 3]).ToArray();
        if (opaque) Assert.All(alphas, a => Assert.Equal(255, a));
        else
        {
            Assert.Equal(0f, texture.GetPixel(0, 0).a);
            Assert.Equal(0f, texture.GetPixel(width - 1, height - 1).a);
            // Between a fifth and nine tenths of a logo must be nearly solid, which rules out both
            // an empty picture and a filled rectangle.
            Assert.InRange(alphas.Count(a => a > 200) / (double)alphas.Length, 0.2, 0.9);
        }
        // Packs the four bytes of a pixel into one int, so alpha counts as part of the colour; a
        // flat fill would give 1.
        var colours = Enumerable.Range(0, width * height).Select(i => BitConverter.ToInt32(texture.pixels, 4 * i)).Distinct().Count();
        Assert.True(colours > 100, $"{colours} colours: flat or blank");
    }
}
