using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextureDetailWindowTests
{
    private const int Size = 1024;
    private readonly WindowFixture fixture;

    public TextureDetailWindowTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void A_texture_uploaded_without_the_levels_it_never_samples_draws_the_same_pixels_whole_or_trimmed_and_keeps_no_copy()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var whole = Draw(window, Noise());
        var share = ShownHeight(camera) / Screen.height;

        var trimmed = Noise();
        trimmed.ShowUpTo(share);
        var shot = Draw(window, trimmed);
        var kept = Noise();
        kept.ShowUpTo(share);
        kept.Trim(kept.UploadLevel(Screen.height));
        var fromKept = Draw(window, kept);
        var coarser = Noise();
        coarser.ShowUpTo(share / 4);
        var blurred = Draw(window, coarser);

        Assert.True(trimmed.UploadLevel(Screen.height) > 0, "the test shows the card too large to leave out a level");
        Assert.False(trimmed.holdsPixels, "the uploaded texture kept its pixels");
        Assert.True(whole.AsSpan().SequenceEqual(shot), "the card drawn from the trimmed chain differs from the whole one");
        Assert.True(whole.AsSpan().SequenceEqual(fromKept), "the card drawn from the one level it kept differs from the whole one");
        Assert.False(whole.AsSpan().SequenceEqual(blurred), "a chain trimmed to a quarter of the card's height draws the same: the test shows nothing");
    }

    private static byte[] Draw(RaylibHost window, Texture2D texture)
    {
        var card = TestScene.Card(Vector3.Zero, Vector3.Zero, texture);
        var pixels = window.Capture().pixels;
        GameObject.Destroy(card.gameObject);
        return pixels;
    }

    private static float ShownHeight(Camera camera) =>
        MathF.Abs(camera.WorldToScreenPoint(new Vector3(0, TestScene.cardSize.Y / 2, 0)).Y - camera.WorldToScreenPoint(new Vector3(0, -TestScene.cardSize.Y / 2, 0)).Y);

    /// <summary>Fine opaque noise, where a lost level would show at once; painted again the same when asked.</summary>
    private static Texture2D Noise()
    {
        static byte[] Paint()
        {
            var pixels = new byte[Size * Size * 4];
            new Random(7).NextBytes(pixels);
            for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
            return pixels;
        }
        return new Texture2D(Size, Size, Paint()) { repaint = Paint };
    }
}
