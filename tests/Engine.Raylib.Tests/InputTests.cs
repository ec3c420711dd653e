/*
 * Sends real pointer and key events to the test window with the xdotool program and checks what
 * the engine's Input, Screen and PlayerPrefs report after some frames. The window comes from the
 * shared WindowFixture, and tests look up its X id by title. Events reach the engine only while
 * frames are stepped, so a test sends them, calls Step and then asserts. Xdotool waits for the
 * program to end, while StepWhile keeps the window running beside it. Without xdotool the tests
 * are skipped.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Numerics;
using Engine.App;
using Engine.Devices;
using Engine.Prefs;

namespace Engine.Raylib.Tests;

/// <summary>Real X input events, sent to the window with xdotool, reach the engine's input.</summary>
[Collection(WindowCollection.Name)]
public sealed class InputTests
{
    private readonly WindowFixture fixture;

    public InputTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void Pointer_buttons_wheel_keys_and_typed_text_reach_the_engine()
    {
        var window = fixture.Window();
        // The search prints one window id per line; the first match is taken.
        var id = Xdotool("search", "--name", WindowFixture.Title).Split('\n')[0];

        Xdotool("mousemove", "--window", id, "200", "150");
        Xdotool("mousedown", "1");
        Xdotool("keydown", "a");
        Xdotool("keydown", "Return");
        // A few frames are stepped so that events still on their way from the X server have time
        // to arrive before the state is read.
        window.Step(3);
        Assert.Equal(new Vector2(200, 150), Input.mousePosition);
        Assert.True(Input.GetMouseButton(0), "left button held");
        Assert.True(Input.GetKey(KeyCode.A) && Input.GetKey(KeyCode.Return), "keys held");

        Xdotool("mouseup", "1");
        Xdotool("keyup", "a");
        Xdotool("keyup", "Return");
        window.Step(3);
        Assert.False(Input.GetMouseButton(0) || Input.GetKey(KeyCode.A) || Input.GetKey(KeyCode.Return), "all released");

        // Letters outside the keyboard layout are typed through a key xdotool remaps for a moment, so the
        // window has to read them while xdotool is still running.
        var (typed, scroll) = StepWhile(window, Start("type", "--delay", "40", "hЖ"));
        Assert.Equal("hЖ", typed);
        (_, scroll) = StepWhile(window, Start("click", "4"));
        // X reports a turn of the wheel upwards as a click of button 4, so the summed scroll has
        // to be positive.
        Assert.True(scroll > 0, "the wheel turned up");
    }

    [SkippableFact]
    public void A_click_and_a_key_tap_whose_release_comes_before_the_next_frame_are_pressed_and_released()
    {
        var window = fixture.Window();
        var id = Xdotool("search", "--name", WindowFixture.Title).Split('\n')[0];
        // The other test projects' windows share the display; a click lands on whichever window is on top.
        Xdotool("windowraise", id);
        Xdotool("mousemove", "--window", id, "300", "200");
        window.Step(2);

        // xdotool has ended before the next Step, so press and release both happen between two
        // frames. An engine that only looked at the state once per frame would miss the click and
        // the tap altogether.
        Xdotool("click", "1");
        Xdotool("key", "c");
        var clicks = new List<(string, int)>();
        var taps = new List<(string, int)>();
        // A loaded machine may hand the events over a few frames late; only their order matters.
        for (var frame = 0; frame < 60 && (clicks.Count < 2 || taps.Count < 2); frame++)
        {
            window.Step();
            Note(clicks, frame, Input.GetMouseButtonDown(0), Input.GetMouseButtonUp(0));
            Note(taps, frame, Input.GetKeyDown(KeyCode.C), Input.GetKeyUp(KeyCode.C));
        }

        AssertPressThenRelease(clicks, "the click");
        AssertPressThenRelease(taps, "the key tap");
    }

    [SkippableFact]
    public void Raylib_s_own_screenshot_and_recording_keys_do_nothing_even_while_the_window_changes_size()
    {
        var window = fixture.Window();
        var id = Xdotool("search", "--name", WindowFixture.Title).Split('\n')[0];
        // The count runs on for the whole process, so it is compared with its earlier value
        // instead of zero.
        var refusedBefore = RaylibFileGuard.refused;

        Xdotool("key", "ctrl+F12");
        window.Step(3);
        Xdotool("windowsize", id, "900", "600");
        window.Step(10);
        Xdotool("key", "F12");
        Xdotool("key", "ctrl+F12");
        window.Step(3);

        Assert.Equal(refusedBefore, RaylibFileGuard.refused);
        Assert.Equal((900, 600), (Screen.width, Screen.height));
    }

    [SkippableFact]
    public void F11_and_Alt_Enter_switch_between_the_window_and_the_whole_screen_keep_the_choice_and_the_game_never_sees_them()
    {
        var window = fixture.Window();
        var id = Xdotool("search", "--name", WindowFixture.Title).Split('\n')[0];
        // A known size is set first, so that coming back from full screen can be checked against
        // 900 by 600.
        Xdotool("windowsize", id, "900", "600");
        window.Step(5);
        var seen = false;
        // Looks at the keys after every single frame, because a tap seen by the game for just one
        // frame would be gone by the time the ten frames are over.
        void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                window.Step();
                seen |= Input.GetKey(KeyCode.F11) || Input.GetKey(KeyCode.Return);
            }
        }

        Xdotool("key", "F11");
        Run(10);
        Assert.Equal((RL.GetMonitorWidth(RL.GetCurrentMonitor()), RL.GetMonitorHeight(RL.GetCurrentMonitor())), (Screen.width, Screen.height));
        // The default given to GetInt is the opposite of the expected value: 0 where 1 is
        // expected, and 1 where 0 is expected below. A choice that was not stored therefore fails
        // the test.
        Assert.Equal((1, true), (PlayerPrefs.GetInt(RaylibHost.FullScreenKey, 0), Screen.fullScreen));
        Xdotool("key", "alt+Return");
        Run(10);
        Assert.Equal((900, 600), (Screen.width, Screen.height));
        Assert.Equal((0, false), (PlayerPrefs.GetInt(RaylibHost.FullScreenKey, 1), Screen.fullScreen));
        Assert.False(seen, "the game saw the window's keys");
    }

    private static void Note(List<(string, int)> events, int frame, bool down, bool up)
    {
        // Down is noted before up, so both in one frame give two entries with the same number.
        // That passes the count and the order but fails the check that the release comes one frame
        // later.
        if (down) events.Add(("down", frame));
        if (up) events.Add(("up", frame));
    }

    /// <summary>One press, in any frame, and its release in the next.</summary>
    private static void AssertPressThenRelease(List<(string kind, int frame)> events, string what)
    {
        // The count comes first, so the two entries can be indexed below and a failure lists what
        // was seen, such as a press without its release.
        Assert.True(events.Count == 2, $"{what}: {string.Join(", ", events)}");
        Assert.Equal(("down", "up"), (events[0].kind, events[1].kind));
        Assert.Equal(events[0].frame + 1, events[1].frame);
    }

    /// <summary>
    /// Steps the window until the program has ended and gathers the text and wheel movement of all
    /// those frames. Takes over the process: it is disposed here, so the caller must not use it
    /// afterwards.
    /// </summary>
    private static (string typed, float scroll) StepWhile(RaylibHost window, Process xdotool)
    {
        var typed = "";
        var scroll = 0f;
        // The counter only moves once xdotool has exited, which gives its last events five more
        // frames to arrive.
        for (var framesAfterExit = 0; framesAfterExit < 5;)
        {
            window.Step();
            typed += Input.inputString;
            scroll += Input.mouseScrollDelta.Y;
            if (xdotool.HasExited) framesAfterExit++;
        }
        Assert.True(xdotool.ExitCode == 0, "xdotool failed");
        xdotool.Dispose();
        return (typed, scroll);
    }

    private static string Xdotool(params string[] args)
    {
        using var process = Start(args);
        // Output is read to its end before waiting; a program blocked on a full pipe would
        // otherwise never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed");
        return output.Trim();
    }

    private static Process Start(params string[] args)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, UseShellExecute = false })!;
        }
        catch (Win32Exception)
        {
            // Skip.If throws here, which marks the test as skipped; the throw below only satisfies
            // the compiler that the method cannot end without a value.
            Skip.If(true, "xdotool is not installed, so no input can be sent to the window");
            throw;
        }
    }
}
