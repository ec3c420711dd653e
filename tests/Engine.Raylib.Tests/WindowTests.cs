/*
 * Drives the real window host through its run loop, a resize, full screen and the release of GPU
 * resources. xUnit makes a new instance of the class for each test but passes in the one shared
 * fixture, so a test starts with fixture.Window(), which skips it without a display and otherwise
 * restores the size and resets the engine. The tests then build a scene, step or run frames, and
 * compare pixels and engine state. What the fixture does not restore, such as screenshot options
 * and full screen, a test must put back itself.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Prefs;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class WindowTests
{
    private readonly WindowFixture fixture;

    public WindowTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void Run_writes_the_screenshot_of_the_frame_and_ends()
    {
        var window = fixture.Window();
        var path = Path.Combine(Path.GetTempPath(), $"window-test-{Guid.NewGuid():N}.png");
        window.options.screenshotPath = path;
        window.options.screenshotAfterSeconds = 0;
        // Assigned inside the Run callback, where the scene is built, and kept outside it to
        // project the card's position once Run has returned.
        Camera? camera = null;
        try
        {
            var code = window.Run(() =>
            {
                camera = TestScene.Camera();
                TestScene.Card(new Vector3(1, 0, 0), Vector3.Zero, TestScene.Solid(Color.red));
            });

            Assert.Equal(0, code);
            var image = RL.LoadImage(path);
            var at = camera!.WorldToScreenPoint(new Vector3(1, 0, 0));
            var pixel = RL.GetImageColor(image, (int)at.X, (int)at.Y);
            // LoadImage allocates native memory, which has to be released by hand. The pixel is
            // already copied out, and the image is a struct, so its width and height can still be
            // read below.
            RL.UnloadImage(image);
            Assert.Equal((WindowFixture.Width, WindowFixture.Height), (image.Width, image.Height));
            TestScene.Near(Color.red, Color.FromBytes(pixel.R, pixel.G, pixel.B), "the card in the file");
        }
        finally
        {
            // The options belong to the shared host: a path left here would make a later Run write
            // a screenshot too.
            window.options.screenshotPath = null;
            File.Delete(path);
        }
    }

    [SkippableFact]
    public void Run_ends_when_the_game_quits()
    {
        var window = fixture.Window();
        var before = Time.frameCount;

        // The fifth Update asks to quit, and that frame still counts, so frameCount grows by
        // exactly 5.
        var code = window.Run(() => new GameObject("Quitter").AddComponent<QuitAfterFrames>().frames = 5);

        Assert.Equal(0, code);
        Assert.Equal(before + 5, Time.frameCount);
        Assert.True(window.isOpen, "Run leaves open a window it did not open");
    }

    [SkippableFact]
    public void After_a_resize_the_view_and_the_UI_fit_the_new_window()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        TestScene.Card(new Vector3(1.5f, 0, 0), Vector3.Zero, TestScene.Solid(Color.white));
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var corner = GameObject.CreateUI("Corner", canvas.transform).rectTransform;
        // With both anchors and the pivot at (1, 1), the square's own top-right corner sits on the
        // canvas's, whatever the window size.
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.One;
        corner.sizeDelta = new Vector2(60, 60);
        corner.gameObject.AddComponent<Image>().color = Color.blue;

        RL.SetWindowSize(800, 600);
        window.Step(2);
        var shot = window.Capture();

        Assert.Equal((800, 600), (Screen.width, Screen.height));
        // The card's top edge must fall between y = 1.2 and y = 1.5, so a view still scaled for
        // 1280 × 720 would show up here.
        TestScene.Near(Color.white, shot.At(camera, new Vector3(1.5f, 1.2f, 0)), "the card, near its top");
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(1.5f, 1.5f, 0)), "just above the card");
        TestScene.Near(Color.blue, shot.GetPixel(shot.width - 4, 4), "the top-right UI corner");
    }

    [SkippableFact]
    public void The_game_switches_between_the_window_and_the_whole_screen_as_F11_does_and_the_choice_is_kept()
    {
        var window = fixture.Window();
        Assert.False(Screen.fullScreen);

        Screen.fullScreen = true;
        window.Step(5);
        Assert.Equal((RL.GetMonitorWidth(RL.GetCurrentMonitor()), RL.GetMonitorHeight(RL.GetCurrentMonitor())), (Screen.width, Screen.height));
        // The fallback 0 is the opposite of the expected 1, so a missing key fails the test; the
        // check for 0 below falls back to 1 for the same reason.
        Assert.Equal((1, true), (PlayerPrefs.GetInt(RaylibHost.FullScreenKey, 0), Screen.fullScreen));

        // Going back is also cleanup, since the next test gets the same window.
        Screen.fullScreen = false;
        window.Step(5);
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (Screen.width, Screen.height));
        Assert.Equal(0, PlayerPrefs.GetInt(RaylibHost.FullScreenKey, 1));
    }

    [SkippableFact]
    public void Textures_and_meshes_leave_the_GPU_after_going_undrawn_and_come_back_when_needed_painted_again()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var front = TestScene.Repaintable(Color.red);
        var card = TestScene.Card(Vector3.Zero, Vector3.Zero, front, TestScene.Solid(Color.blue));
        window.Step(2);
        var cache = window.frameRenderer;
        Assert.True(cache.textureCache.count >= 2 && cache.meshCache.count >= 1);
        Assert.False(front.holdsPixels, "an uploaded texture that can be painted again still holds its pixels");

        // Hiding the only card leaves its textures and mesh undrawn, and the steps below run two
        // frames past the idle limit. fixture.Window() turns drawStillFrames off again for the
        // next test.
        card.gameObject.SetActive(false);
        window.drawStillFrames = true;
        window.Step(FrameRenderer.MaxIdleFrames + 2);
        Assert.Equal((0, 0), (cache.textureCache.count, cache.meshCache.count));

        card.gameObject.SetActive(true);
        // The texture gave up its pixels after the upload and has left the GPU, so red can only
        // appear if it is painted again.
        TestScene.Near(Color.red, window.Capture().At(camera, Vector3.Zero));
        // Only the side facing the camera is drawn, so only its texture comes back.
        Assert.Equal((1, 1), (cache.textureCache.count, cache.meshCache.count));
    }

    private sealed class QuitAfterFrames : Component
    {
        public int frames;
        private int seen;

        /// <summary>
        /// Counts before comparing, so a value of 5 quits in the fifth update, and 0 or 1 in the
        /// first.
        /// </summary>
        protected override void Update()
        {
            if (++seen >= frames) Application.Quit();
        }
    }
}
