using System.Diagnostics;
using Engine.App;
using Engine.Devices;
using Engine.Hosting;
using Engine.Prefs;
using Engine.Rendering;
using Engine.Scenes;
using Engine.UI;
using Debug = Engine.Logging.Debug;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: runs the engine loop on real time and draws the 3D view and the UI, reads input and plays
/// audio through raylib. <see cref="Run"/> is the program's loop. <see cref="Open"/>, <see cref="Step"/>,
/// <see cref="Capture"/> and <see cref="Close"/> drive the same window frame by frame, without waiting for the
/// display, for tests and benchmarks. One window per process; everything on the thread that opened it.
/// A frame is drawn only when it may look different from the last one drawn (<see cref="Redraw"/>), or the
/// desktop uncovered the window; otherwise the loop just keeps input, time and audio going. Where the back buffer
/// keeps its picture across a swap, a frame is drawn only inside the areas that changed (<see cref="Redraw.damage"/>);
/// an uncovered window, a new size, camera or scene, and a cached layer made again draw it whole. The frame end is
/// ours (batch flush, buffer swap, input poll, sleep), so raylib's own keys (F12 screenshots, Ctrl+F12 GIF
/// recording) never run.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    /// <summary>The preference that opens the window on the whole screen, set by the full-screen switch.</summary>
    public const string FullScreenKey = "windowFullScreen";
    /// <summary>Reading the screen back once early keeps the first few hundred frames from running slow on Mesa.</summary>
    private const int WarmUpReadbackFrame = 3;
    /// <summary>A changed area covering more than this share of the window is drawn as the whole window, which the software renderer clears and copies faster.</summary>
    private const float WholeShare = 0.5f;
    /// <summary>Frames in a row that needed no drawing (a fifth of a second at 30 a second) after which the window rests.</summary>
    private const int RestAfterFrames = 6;
    /// <summary>A resting window runs one frame in this many, until input wakes it: a still table whose clock ticks each second runs half the frames.</summary>
    private const int RestingStride = 3;

    private readonly StopwatchClock clock = new();
    private readonly FramePacer pacer = new();
    private readonly InputSnapshot snapshot = new();
    private readonly InputReader input = new();
    private readonly WindowShortcuts shortcuts = new();
    private readonly IPreferenceStore preferences;
    private FontLibrary? fonts;
    private FrameRenderer? renderer;
    private AudioMixer? audio;
    private X11Events? x11;
    private bool pacedToDisplay;
    private bool keepsPicture;
    private int wholeFrames;
    private (int width, int height) drawnSize;
    private int stillFrames;
    private Scene? collectedAfter;
    private Scene? shownScene;

    /// <param name="preferences">The store the engine's preferences use; an in-memory one when null.</param>
    public RaylibHost(RaylibHostOptions? options = null, IPreferenceStore? preferences = null)
    {
        this.options = options ?? new RaylibHostOptions();
        this.preferences = preferences ?? new MemoryPreferenceStore();
    }

    public RaylibHostOptions options { get; }
    public bool isOpen { get; private set; }
    /// <summary>Frames presented since the window opened.</summary>
    public int framesPresented { get; private set; }
    /// <summary>Draws every frame whole, changed or not: for measuring what drawing costs.</summary>
    public bool drawStillFrames { get; set; }
    /// <summary>Draws the whole window in each frame it draws, not only where the picture changed: for comparing the two.</summary>
    public bool fullRedraws { get; set; }

    internal FrameRenderer frameRenderer => renderer ?? throw new InvalidOperationException("The window is not open.");

    /// <summary>Whether a window can be opened; asks the X server on Linux without touching raylib, which would crash without one.</summary>
    public static bool DisplayAvailable(out string reason)
    {
        reason = "";
        return !OperatingSystem.IsLinux() || X11Display.Reachable(out reason);
    }

    /// <summary>
    /// Opens the window (unless open), calls <paramref name="start"/> (register scenes, load the first) and runs
    /// frames at the game's frame rate until the window closes or the game quits; with a screenshot path, until the
    /// screenshot is written. Closes the window if it opened it. Returns the exit code.
    /// </summary>
    public int Run(Action start)
    {
        var opened = !isOpen;
        Open();
        try
        {
            if (opened) PresentBlank();
            start();
            PaceToDisplay();
            while (!RL.WindowShouldClose() && !Application.quitRequested)
            {
                if (ScreenshotDue) return WriteScreenshot(Frame(capture: true)!);
                Frame(capture: false);
                stillFrames = Redraw.needed ? 0 : stillFrames + 1;
                if (Resting) pacer.Wait(FrameRate(), SubPoll(), RestingStride, x11!.TakeInput);
                else pacer.Wait(FrameRate(), SubPoll());
            }
            return 0;
        }
        finally
        {
            if (opened) Close();
        }
    }

    /// <summary>Opens the window, the sound device and the font, and resets the engine; throws <see cref="WindowUnavailableException"/> when no display answers.</summary>
    public void Open()
    {
        if (isOpen) return;
        var display = OperatingSystem.IsLinux() ? X11Display.Open(out var reason) ?? throw new WindowUnavailableException(reason) : null;
        RaylibFileGuard.Install();
        SoftwareRendererThreads.Limit(options.softwareRendererThreads);
        // raylib writes to standard output, which is for the player; what its warnings say, the host logs in its own words.
        RL.SetTraceLogLevel(TraceLogLevel.Error);
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        CrashGuard.Run(() => RL.InitWindow(options.width, options.height, options.title),
            "Cannot open the game window: the X server refused the window's connection.");
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetWindowMinSize(320, 180);
        if (options.icon != null) WindowIcon.Set(options.icon());
        if (preferences.GetInt(FullScreenKey, 0) != 0) RL.ToggleBorderlessWindowed();
        keepsPicture = BackBufferCheck.KeepsPicture();
        wholeFrames = 1;
        fonts = new FontLibrary(FontLocator.Find(options.fontPath));
        FontMetrics.current = new RaylibFontMetrics(fonts);
        renderer = new FrameRenderer(fonts);
        audio = new AudioMixer();
        x11 = display == null ? null : X11Events.Watch(display);
        isOpen = true;
        pacedToDisplay = true;
        framesPresented = 0;
        clock.Restart();
        ResetEngine();
    }

    /// <summary>Clears all engine state, as at start-up, and keeps the window.</summary>
    public void ResetEngine()
    {
        RequireOpen();
        EngineLoop.Reset(clock, preferences, RL.GetScreenWidth(), RL.GetScreenHeight());
        Screen.fullScreen = FullScreen;
    }

    /// <summary>Runs <paramref name="frames"/> frames as fast as they go, presenting those that changed (all of them with <see cref="drawStillFrames"/>).</summary>
    public void Step(int frames = 1)
    {
        RequireOpen();
        Unpace();
        for (var i = 0; i < frames; i++) Frame(capture: false);
    }

    /// <summary>Runs one frame and answers its pixels, read just before it is presented.</summary>
    public ScreenCapture Capture()
    {
        RequireOpen();
        Unpace();
        return Frame(capture: true)!;
    }

    /// <summary>Draws the last frame run again, the whole window, without running a new one, and answers its pixels: what drawing only the changes must match.</summary>
    public ScreenCapture CaptureWhole()
    {
        RequireOpen();
        return Present(capture: true, whole: true, RL.GetScreenWidth(), RL.GetScreenHeight())!;
    }

    public void Close()
    {
        if (!isOpen) return;
        audio?.Dispose();
        x11?.Dispose();
        x11 = null;
        renderer?.Dispose();
        fonts?.Dispose();
        FontMetrics.current = new ApproximateFontMetrics();
        RL.CloseWindow();
        isOpen = false;
    }

    public void Dispose() => Close();

    private static bool FullScreen => RL.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Between the window and the whole screen; the choice is kept for the next start, and the game sees it in <see cref="Screen.fullScreen"/>.</summary>
    private void SwitchFullScreen()
    {
        RL.ToggleBorderlessWindowed();
        var full = FullScreen;
        preferences.SetInt(FullScreenKey, full ? 1 : 0);
        Screen.fullScreen = full;
    }

    private bool ScreenshotDue => options.screenshotPath != null && clock.Now >= options.screenshotAfterSeconds;

    /// <summary>Runs one engine frame and draws it if it changed (or a capture needs it); polls input for the next.</summary>
    private ScreenCapture? Frame(bool capture)
    {
        input.Poll();
        input.Read(snapshot, x11?.TakeClicks() ?? 0);
        if (shortcuts.TakeFullScreenSwitch(snapshot)) SwitchFullScreen();
        var width = RL.GetScreenWidth();
        var height = RL.GetScreenHeight();
        Screen.dpiScale = RL.GetWindowScaleDPI().X;
        EngineLoop.RunFrame(snapshot, width, height);
        if (Screen.fullScreen != FullScreen) SwitchFullScreen();
        var exposed = x11?.TakeExposed() == true;
        ScreenCapture? shot = null;
        if (capture || exposed || drawStillFrames || Redraw.needed) shot = Present(capture, exposed || drawStillFrames, width, height);
        else CollectAfterLoad();
        audio!.Update();
        return shot;
    }

    /// <summary>Draws what changed, or the whole window, and presents it; a frame in which nothing shows differently is not drawn, only read when captured.</summary>
    private ScreenCapture? Present(bool capture, bool whole, int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            wholeFrames = Math.Max(wholeFrames, 1);
            return null;
        }
        NoteSize(width, height);
        whole |= renderer!.Prepare(framesPresented, width, height) || wholeFrames > 0 || fullRedraws || !keepsPicture || Redraw.damage.whole;
        if (!whole && Redraw.damage.isEmpty && framesPresented != WarmUpReadbackFrame)
            return capture ? ScreenCapture.FromScreen() : null;
        var area = whole || Redraw.damage.area is not { } changed ? PixelArea.Whole(width, height) : Changed(changed, width, height);
        RL.BeginDrawing();
        if (whole || !Redraw.damage.isEmpty) renderer.Draw(area, framesPresented, width, height);
        var shot = capture || framesPresented == WarmUpReadbackFrame ? ScreenCapture.FromScreen() : null;
        Rlgl.DrawRenderBatchActive();
        RL.SwapScreenBuffer();
        if (wholeFrames > 0) wholeFrames--;
        if (++framesPresented == 1) LogFirstFrame();
        LogSceneShown();
        renderer.EvictIdle(framesPresented);
        return capture ? shot : null;
    }

    /// <summary>
    /// The software renderer makes its back buffer anew at the new size only after the first frame drawn at that size,
    /// so a new size draws the whole window twice.
    /// </summary>
    private void NoteSize(int width, int height)
    {
        if (drawnSize == (width, height)) return;
        drawnSize = (width, height);
        wholeFrames = 2;
    }

    /// <summary>The changed area in whole pixels, or the whole window when the area covers most of it anyway.</summary>
    private static PixelArea Changed(Rect changed, int width, int height)
    {
        var area = PixelArea.Of(changed, width, height);
        return (long)area.width * area.height > WholeShare * width * height ? PixelArea.Whole(width, height) : area;
    }

    /// <summary>
    /// Building a scene leaves much garbage that a still screen, allocating nothing, would keep for ever; it is
    /// collected once, at the first frame of rest after the load, where the pause cannot show, and the native heap's
    /// share of it handed back to the system.
    /// </summary>
    private void CollectAfterLoad()
    {
        var scene = SceneManager.GetActiveScene();
        if (scene == collectedAfter) return;
        collectedAfter = scene;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void PaceToDisplay()
    {
        if (!pacedToDisplay) RL.SetWindowState(ConfigFlags.VSyncHint);
        pacedToDisplay = true;
    }

    private void Unpace()
    {
        if (pacedToDisplay) RL.ClearWindowState(ConfigFlags.VSyncHint);
        pacedToDisplay = false;
    }

    /// <summary>
    /// Polls between frames catch what is pressed and released between two of them, where neither raylib's key
    /// queue nor the X server's clicks can: a gamepad's buttons, and the mouse without X. They cost a little at
    /// rest, so only then.
    /// </summary>
    private Action? SubPoll() => snapshot.gamepadConnected || x11 == null ? input.Poll : null;

    /// <summary>Whether nothing has needed drawing for a while; only where X tells of input at once and no gamepad is there to be read, so that the first press after a rest is not late.</summary>
    private bool Resting => x11 != null && !snapshot.gamepadConnected && stillFrames >= RestAfterFrames;

    /// <summary>The game's own frame rate once it set one, else the host's.</summary>
    private int FrameRate() => Application.targetFrameRate > 0 ? Application.targetFrameRate : options.frameRate;

    private int WriteScreenshot(ScreenCapture shot)
    {
        var path = options.screenshotPath!;
        try
        {
            shot.SavePng(path);
            Debug.Log($"Screenshot written to {path} ({shot.width}×{shot.height}).");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Could not write the screenshot to {path}: {e.Message}");
            return 1;
        }
    }

    /// <summary>Shows a freshly opened window cleared at once, so that it never shows garbage while the first scene is built.</summary>
    private void PresentBlank()
    {
        RL.BeginDrawing();
        RL.ClearBackground(new RlColor(0, 0, 0, 255));
        Rlgl.DrawRenderBatchActive();
        RL.SwapScreenBuffer();
        if (++framesPresented == 1) LogFirstFrame();
    }

    private static void LogFirstFrame() => Debug.Log(FormattableString.Invariant($"First frame on screen {SinceProcessStart():F2} s after the process started."));

    /// <summary>Logs the first frame of each scene on screen, so that the way through the start-up can be timed from outside.</summary>
    private void LogSceneShown()
    {
        var scene = SceneManager.GetActiveScene();
        if (scene == shownScene || !scene.IsValid) return;
        shownScene = scene;
        Debug.Log(FormattableString.Invariant($"Scene '{scene.name}' first on screen {SinceProcessStart():F2} s after the process started."));
    }

    private static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private void RequireOpen()
    {
        if (!isOpen) throw new InvalidOperationException("Open the window first.");
    }
}
