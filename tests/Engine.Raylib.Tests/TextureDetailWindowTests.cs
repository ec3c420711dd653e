/*
 * Checks that leaving out a texture's finest mipmap levels does not change what is drawn, and that
 * drawing in the UI reports how large a texture is shown. Draw puts one texture on a card and
 * returns the captured bytes, so whole and trimmed uploads can be compared exactly. Noise supplies
 * identical textures for that. ShowUpTo takes the shown height as a share of the screen's height,
 * and has to be called before the first draw.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class TextureDetailWindowTests
{
    /// <summary>
    /// Has to be well above the card's height on screen, or there would be no level to leave out.
    /// </summary>
    private const int Size = 1024;
    private readonly WindowFixture fixture;

    public TextureDetailWindowTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void A_texture_uploaded_without_the_levels_it_never_samples_draws_the_same_pixels_whole_or_trimmed_and_keeps_no_copy()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var whole = Draw(window, Noise());
        // For example, a card 360 pixels high on a screen of 720 has a share of 0.5.
        var share = ShownHeight(camera) / Screen.height;

        var trimmed = Noise();
        trimmed.ShowUpTo(share);
        var shot = Draw(window, trimmed);
        var kept = Noise();
        kept.ShowUpTo(share);
        // Cuts the texture down to the level it would upload before it is drawn, whereas the one
        // above is cut by the upload itself.
        kept.Trim(kept.UploadLevel(Screen.height));
        var fromKept = Draw(window, kept);
        var coarser = Noise();
        // The counter-check: told a quarter of the true height, the texture loses levels the card
        // does need and must look different. If it did not, the equal results would prove nothing.
        coarser.ShowUpTo(share / 4);
        var blurred = Draw(window, coarser);

        Assert.True(trimmed.UploadLevel(Screen.height) > 0, "the test shows the card too large to leave out a level");
        Assert.False(trimmed.holdsPixels, "the uploaded texture kept its pixels");
        Assert.True(whole.AsSpan().SequenceEqual(shot), "the card drawn from the trimmed chain differs from the whole one");
        Assert.True(whole.AsSpan().SequenceEqual(fromKept), "the card drawn from the one level it kept differs from the whole one");
        Assert.False(whole.AsSpan().SequenceEqual(blurred), "a chain trimmed to a quarter of the card's height draws the same: the test shows nothing");
    }

    [SkippableFact]
    public void A_sized_texture_drawn_larger_in_the_ui_is_told_the_larger_size_and_an_unsized_one_stays_whole()
    {
        var window = fixture.Window();
        TestScene.Camera();
        var canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        var sized = new Texture2D(64, 64);
        // One percent of the screen is far less than the picture's real size, so drawing has to
        // raise the share.
        sized.ShowUpTo(0.01f);
        var unsized = new Texture2D(64, 64);
        var picture = Picture(canvas, sized, new Vector2(-300, 0));
        Picture(canvas, unsized, new Vector2(300, 0));

        window.Capture();

        // The rect is in canvas units; the scale factor turns it into pixels, and the screen's
        // height turns those into a share.
        var shown = picture.rectTransform.rect.height * canvas.scaleFactor / Screen.height;
        Assert.InRange(sized.shownShare, shown * 0.98f, shown * 1.02f);
        // Zero means no size was ever told. Drawing must leave it so, or the texture would be
        // trimmed without having asked for it.
        Assert.Equal(0, unsized.shownShare);
    }

    private static Image Picture(Canvas canvas, Texture2D texture, Vector2 at)
    {
        var go = GameObject.CreateUI("Picture", canvas.transform);
        go.rectTransform.anchoredPosition = at;
        go.rectTransform.sizeDelta = new Vector2(300, 420);
        var image = go.AddComponent<Image>();
        image.sprite = new Sprite(texture);
        return image;
    }

    private static byte[] Draw(RaylibHost window, Texture2D texture)
    {
        var card = TestScene.Card(Vector3.Zero, Vector3.Zero, texture);
        var pixels = window.Capture().pixels;
        // The card is removed, so that the next texture is drawn in a scene of its own.
        GameObject.Destroy(card.gameObject);
        return pixels;
    }

    /// <summary>
    /// Projects the middle of the card's top and bottom edges and takes the distance in pixels; Abs
    /// makes the direction of the screen's y axis irrelevant.
    /// </summary>
    private static float ShownHeight(Camera camera) =>
        MathF.Abs(camera.WorldToScreenPoint(new Vector3(0, TestScene.cardSize.Y / 2, 0)).Y - camera.WorldToScreenPoint(new Vector3(0, -TestScene.cardSize.Y / 2, 0)).Y);

    /// <summary>Fine opaque noise, where a lost level would show at once; painted again the same when asked.</summary>
    private static Texture2D Noise()
    {
        static byte[] Paint()
        {
            var pixels = new byte[Size * Size * 4];
            // The fixed seed gives the same bytes on each call, so the textures are equal and a
            // repaint restores exactly what was there.
            new Random(7).NextBytes(pixels);
            // Alpha is the fourth byte of each pixel: 3, 7, 11 and so on.
            for (var alpha = 3; alpha < pixels.Length; alpha += 4) pixels[alpha] = 255;
            return pixels;
        }
        return new Texture2D(Size, Size, Paint()) { repaint = Paint };
    }
}
