/*
 * Renders cards in a real window and reads pixels back from captures, to check which side is
 * visible, what outline it covers and when its texture reaches the screen. Each test takes the
 * window from the shared fixture, builds a camera and cards through TestScene, captures, then
 * compares colours at world points projected through that same camera. Belonging to the window
 * collection keeps these classes from running in parallel with one another.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class CardRenderingTests
{
    /// <summary>
    /// The eight quarter colours of face and back all differ, so a wrong side or a swapped quarter
    /// cannot pass by chance.
    /// </summary>
    private static readonly Color[] faceQuarters = { Color.red, Color.green, Color.blue, Color.yellow };
    private static readonly Color[] backQuarters = { new(0, 1, 1), new(1, 0, 1), Color.white, new(1, 0.5f, 0) };
    private readonly WindowFixture fixture;

    public CardRenderingTests(WindowFixture fixture) => this.fixture = fixture;

    public static TheoryData<string, float, bool> Sides => new()
    {
        { "face up shows its face", 0, true },
        { "face down shows its back, reading the right way round", 180, true },
        { "a one-sided card seen from behind shows nothing", 180, false },
    };

    [SkippableTheory]
    [MemberData(nameof(Sides))]
    public void Each_side_shows_its_own_texture_where_the_camera_says_it_is(string seen, float turn, bool twoSided)
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var front = TestScene.Quarters(faceQuarters[0], faceQuarters[1], faceQuarters[2], faceQuarters[3]);
        var back = TestScene.Quarters(backQuarters[0], backQuarters[1], backQuarters[2], backQuarters[3]);
        var centre = new Vector3(1.5f, -0.5f, 0);
        TestScene.Card(centre, new Vector3(0, turn, 0), front, twoSided ? back : null);

        var shot = window.Capture();

        // Null stands for nothing drawn: every point must then show the scene's background.
        var expected = turn == 0 ? faceQuarters : twoSided ? backQuarters : null;
        var quarter = TestScene.cardSize / 4;
        // The centres of the quarters in world space: top left, top right, bottom left, bottom
        // right. They are not turned with the card, so a mirrored back fails: at 180 degrees the
        // top left point must still show backQuarters[0].
        var offsets = new[] { new Vector3(-quarter.X, quarter.Y, 0), new Vector3(quarter.X, quarter.Y, 0), new Vector3(-quarter.X, -quarter.Y, 0), new Vector3(quarter.X, -quarter.Y, 0) };
        for (var i = 0; i < 4; i++)
            TestScene.Near(expected?[i] ?? TestScene.background, shot.At(camera, centre + offsets[i]), $"{seen}, quarter {i}");
    }

    [SkippableFact]
    public void A_tilted_card_covers_exactly_the_outline_the_camera_projects()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var card = TestScene.Card(new Vector3(-1.2f, 0.6f, 0.5f), new Vector3(25, 35, 15), TestScene.Solid(Color.white));

        var shot = window.Capture();

        var half = TestScene.cardSize / 2;
        // Four edge middles and two opposite corners. Each is probed at 94% and 106% of the half
        // size, so the drawn edge may stray by less than 6% of it; TransformPoint carries the
        // probe through the card's tilt.
        foreach (var (x, y) in new[] { (1f, 0f), (-1f, 0f), (0f, 1f), (0f, -1f), (1f, 1f), (-1f, -1f) })
        {
            TestScene.Near(Color.white, shot.At(camera, card.transform.TransformPoint(new Vector3(x * half.X * 0.94f, y * half.Y * 0.94f, 0))), $"inside towards ({x}, {y})");
            TestScene.Near(TestScene.background, shot.At(camera, card.transform.TransformPoint(new Vector3(x * half.X * 1.06f, y * half.Y * 1.06f, 0))), $"outside towards ({x}, {y})");
        }
    }

    [SkippableFact]
    public void Changed_texture_pixels_show_once_applied()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var face = TestScene.Solid(Color.red);
        TestScene.Card(Vector3.Zero, Vector3.Zero, face);
        // Frames are drawn with the red texture first, so the blue has to replace pixels already
        // shown rather than arrive with the first upload.
        window.Step(2);

        for (var y = 0; y < face.height; y++)
            for (var x = 0; x < face.width; x++) face.SetPixel(x, y, Color.blue);
        face.Apply();

        TestScene.Near(Color.blue, window.Capture().At(camera, Vector3.Zero));
    }

    [SkippableFact]
    public void The_side_of_a_card_that_faces_away_is_neither_drawn_nor_uploaded()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var face = TestScene.Repaintable(Color.red);
        var back = TestScene.Repaintable(Color.blue);
        TestScene.Card(Vector3.Zero, new Vector3(0, 180, 0), face, back);

        // Half a turn about Y puts the back towards the camera, so only the back's texture is
        // needed for this capture.
        var shot = window.Capture();

        TestScene.Near(Color.blue, shot.At(camera, Vector3.Zero), "the back");
        // A texture that still holds its pixels has not been uploaded; the message is what a
        // failure would report.
        Assert.True(face.holdsPixels, "the hidden face was uploaded");
        Assert.False(back.holdsPixels, "the back was not uploaded");
    }
}
