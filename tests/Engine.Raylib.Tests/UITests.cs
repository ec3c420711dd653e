/*
 * Draws labels, images and masks on a canvas in the real window and checks the captured pixels.
 * ScreenRect turns a UI rect into screen pixels, and Ink collects the pixels in it that differ
 * from the table's colour, so text can be judged by its extent, weight and shape. Label and
 * Picture build the elements at fixed sizes. The camera made in each test supplies the background
 * that Ink compares with, so text tests keep the area behind their labels empty.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class UITests
{
    /// <summary>
    /// Holds both Cyrillic and accented Latin letters, so a font atlas lacking either would show.
    /// </summary>
    private const string Greeting = "Привет Ünï";
    private readonly WindowFixture fixture;

    public UITests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void A_label_draws_its_Cyrillic_and_accented_letters_inside_its_rect_as_wide_as_measured()
    {
        var window = fixture.Window();
        TestScene.Camera();
        var canvas = Canvas();
        var greeting = Label(canvas, Greeting, new Vector2(-400, 200));
        // Has the same number of characters and the same gap as the greeting, so it draws what the
        // greeting would look like if each letter were replaced by a question mark.
        var placeholders = Label(canvas, "?????? ???", new Vector2(-400, 0));

        var shot = window.Capture();

        var rect = ScreenRect(greeting.rectTransform, canvas);
        var ink = Ink(shot, rect);
        Assert.True(ink.Count > 300, $"only {ink.Count} pixels of ink in {rect}");
        // Looking 12 pixels further out on each side must find no more ink. Counts are compared,
        // not the sets, because Ink's coordinates shift with the rect's corner.
        Assert.Equal(ink.Count, Ink(shot, Grow(rect, 12)).Count);
        // Measured at the size in screen pixels, font size times canvas scale, since the ink is
        // counted in those pixels too.
        var measured = FontMetrics.current.MeasureWidth(Greeting, greeting.fontSize * canvas.scaleFactor);
        Assert.InRange(ink.Min(p => p.x), 0, 5);
        // The last letter's diaeresis may reach a little past its advance.
        Assert.InRange(ink.Max(p => p.x) + 1, measured - 6, measured + 4);
        Assert.False(ink.SetEquals(Ink(shot, ScreenRect(placeholders.rectTransform, canvas))), "the letters drew as the font's placeholders");
    }

    [SkippableFact]
    public void Bold_text_draws_heavier_than_regular()
    {
        var window = fixture.Window();
        TestScene.Camera();
        var canvas = Canvas();
        var regular = Label(canvas, Greeting, new Vector2(-400, 200));
        var bold = Label(canvas, Greeting, new Vector2(-400, 0));
        bold.fontStyle = FontStyle.Bold;

        var shot = window.Capture();

        var regularInk = Ink(shot, ScreenRect(regular.rectTransform, canvas)).Count;
        // Same text and size, so at least 15 percent more ink can come only from the heavier face.
        Assert.True(Ink(shot, ScreenRect(bold.rectTransform, canvas)).Count > regularInk * 1.15f);
    }

    [SkippableFact]
    public void A_bold_label_is_measured_in_the_bold_face_so_that_centred_it_sits_in_the_middle()
    {
        var window = fixture.Window();
        TestScene.Camera();
        var canvas = Canvas();
        var bold = Label(canvas, Greeting, new Vector2(-400, 0));
        bold.fontStyle = FontStyle.Bold;
        // If the line were measured in the regular face but drawn in bold, its start would be
        // computed from the wrong width and the two margins would differ.
        bold.alignment = TextAnchor.MiddleCenter;

        var shot = window.Capture();

        var rect = ScreenRect(bold.rectTransform, canvas);
        var ink = Ink(shot, rect);
        // Pixels count from 0, hence the 1 taken off: in a rect 600 wide, ink from 100 to 499
        // leaves 100 on the left and 600 - 1 - 499 = 100 on the right.
        var (left, right) = (ink.Min(p => p.x), rect.width - 1 - ink.Max(p => p.x));
        Assert.True(Math.Abs(left - right) <= 6, $"{left} px to the left of the line, {right} px to its right");
    }

    [SkippableFact]
    public void A_half_filled_image_covers_the_left_half_of_its_rect_over_the_table()
    {
        var window = fixture.Window();
        TestScene.Camera();
        // A green card behind the bar tells an unfilled half that is left open from one painted in
        // some other colour.
        TestScene.Card(Vector3.Zero, Vector3.Zero, TestScene.Solid(Color.green));
        var canvas = Canvas();
        var go = GameObject.CreateUI("Bar", canvas.transform);
        go.rectTransform.sizeDelta = new Vector2(300, 200);
        var image = go.AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.fillAmount = 0.5f;
        image.color = Color.red;

        var shot = window.Capture();

        var rect = ScreenRect(go.rectTransform, canvas);
        var y = (int)rect.center.Y;
        // Points 3 pixels inside each end of the half are tested, which stays clear of rounding at
        // the borders.
        foreach (var x in new[] { rect.xMin + 3, rect.center.X - 3 })
            TestScene.Near(Color.red, shot.GetPixel((int)x, y), $"filled at x {x}");
        foreach (var x in new[] { rect.center.X + 3, rect.xMax - 3 })
            TestScene.Near(Color.green, shot.GetPixel((int)x, y), $"the card shows through at x {x}");
    }

    [SkippableFact]
    public void Pictures_of_different_textures_drawn_back_to_back_stay_whole_and_the_text_after_them_readable()
    {
        var window = fixture.Window();
        TestScene.Camera();
        var canvas = Canvas();
        var pictures = new[] { (Color.red, -300f), (Color.blue, 0f), (Color.yellow, 300f) }
            .Select(p => Picture(canvas, p.Item1, new Vector2(p.Item2, 150)))
            .ToList();
        var label = Label(canvas, Greeting, new Vector2(-400, -150));
        // This capture holds the pictures and the label together; the one at the end, with the
        // pictures inactive, shows the label by itself.
        var alone = window.Capture();
        var labelAlone = Ink(alone, ScreenRect(label.rectTransform, canvas));

        // The colours are paired by position, so this list must keep the order in which the
        // pictures were made.
        foreach (var (image, colour) in pictures.Zip(new[] { Color.red, Color.blue, Color.yellow }))
        {
            var rect = ScreenRect(image.rectTransform, canvas);
            // Corners would be the first to go missing if a picture were cut short or drawn with
            // its neighbour's texture; 4 pixels inside keeps off the edges.
            foreach (var (x, y) in new[] { (rect.xMin + 4, rect.yMin + 4), (rect.xMax - 4, rect.yMin + 4), (rect.xMin + 4, rect.yMax - 4), (rect.xMax - 4, rect.yMax - 4) })
                TestScene.Near(colour, alone.GetPixel((int)x, (int)y), $"corner ({x}, {y}) of the {colour} picture");
        }
        // Ink is compared pixel by pixel, so text disturbed by the textures drawn before it would
        // differ from text drawn without them.
        foreach (var image in pictures) image.gameObject.SetActive(false);
        Assert.True(labelAlone.SetEquals(Ink(window.Capture(), ScreenRect(label.rectTransform, canvas))), "the text after the pictures changed");
    }

    private static Image Picture(Canvas canvas, Color colour, Vector2 at)
    {
        var go = GameObject.CreateUI("Picture", canvas.transform);
        go.rectTransform.sizeDelta = new Vector2(200, 120);
        go.rectTransform.anchoredPosition = at;
        var image = go.AddComponent<Image>();
        image.sprite = new Sprite(TestScene.Solid(colour));
        return image;
    }

    [SkippableFact]
    public void A_mask_clips_its_children_to_its_rect()
    {
        var window = fixture.Window();
        TestScene.Camera();
        var canvas = Canvas();
        var mask = GameObject.CreateUI("Mask", canvas.transform);
        mask.rectTransform.sizeDelta = new Vector2(200, 200);
        mask.AddComponent<RectMask2D>();
        var child = GameObject.CreateUI("Content", mask.transform);
        // The child is three times as wide and high as the mask, so without clipping blue would
        // cover the points tested outside.
        child.rectTransform.sizeDelta = new Vector2(600, 600);
        child.AddComponent<Image>().color = Color.blue;

        var shot = window.Capture();

        var clip = ScreenRect(mask.rectTransform, canvas);
        TestScene.Near(Color.blue, shot.GetPixel((int)clip.xMin + 2, (int)clip.yMin + 2), "inside the mask");
        TestScene.Near(TestScene.background, shot.GetPixel((int)clip.xMin - 3, (int)clip.center.Y), "left of the mask");
        TestScene.Near(TestScene.background, shot.GetPixel((int)clip.center.X, (int)clip.yMax + 3), "below the mask");
    }

    private static Canvas Canvas() => GameObject.CreateUI("Canvas").AddComponent<Canvas>();

    /// <summary>
    /// The text is aligned to the left of a rect 600 by 100, which the width test relies on when it
    /// expects ink to start within 5 pixels of the rect's edge.
    /// </summary>
    private static Text Label(Canvas canvas, string text, Vector2 at)
    {
        var go = GameObject.CreateUI("Label", canvas.transform);
        go.rectTransform.anchoredPosition = at;
        go.rectTransform.sizeDelta = new Vector2(600, 100);
        var label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = 60;
        label.color = Color.white;
        label.alignment = TextAnchor.MiddleLeft;
        return label;
    }

    /// <summary>A rect in screen pixels (origin top-left) from its canvas-space corners.</summary>
    private static Rect ScreenRect(RectTransform rt, Canvas canvas)
    {
        var corners = new Vector3[4];
        // Corner 0 is the bottom left and corner 2 the top right, with y growing upwards.
        rt.GetWorldCorners(corners);
        var s = canvas.scaleFactor;
        // Flipping y swaps top and bottom: with a screen 600 high and a scale of 1, a rect from y
        // 200 to 300 becomes 300 to 400, and its upper corner supplies the smaller value.
        return Rect.MinMax(corners[0].X * s, Screen.height - corners[2].Y * s, corners[2].X * s, Screen.height - corners[0].Y * s);
    }

    private static Rect Grow(Rect r, float by) => Rect.MinMax(r.xMin - by, r.yMin - by, r.xMax + by, r.yMax + by);

    /// <summary>Pixels in the rect that are not the table's colour, relative to the rect's top-left.</summary>
    private static HashSet<(int x, int y)> Ink(ScreenCapture shot, Rect rect)
    {
        // Coordinates are relative, so the ink of two labels in different places can be compared
        // as sets.
        var ink = new HashSet<(int, int)>();
        // Bounds are cut to whole pixels, and the right and bottom ones are left out. A pixel
        // counts once its three channel differences add up to more than 0.1, which passes over
        // slight noise in the background.
        var (left, top) = ((int)rect.xMin, (int)rect.yMin);
        for (var y = top; y < (int)rect.yMax; y++)
            for (var x = left; x < (int)rect.xMax; x++)
                if (TestScene.Distance(shot.GetPixel(x, y), TestScene.background) > 0.1f) ink.Add((x - left, y - top));
        return ink;
    }
}
