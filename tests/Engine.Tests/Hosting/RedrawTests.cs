/*
 * Checks that Redraw.needed is set on frames where something changed and stays clear while the
 * scene is still. The constructor builds a small scene and steps it until it settles. The trigger
 * test then makes one change through Cause, expects the next frame to be marked, and expects the
 * marking to stop once the change has run its course.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Hosting;

public class RedrawTests
{
    private readonly HeadlessHost host = new();
    private readonly Camera camera;
    private readonly MeshRenderer card;
    private readonly Text label;

    public RedrawTests()
    {
        // The "scene loaded" trigger needs this name to be registered before it loads it.
        SceneManager.Register("Other", () => new GameObject("Other camera").AddComponent<Camera>());
        camera = new GameObject("Camera").AddComponent<Camera>();
        card = new GameObject("Card").AddComponent<MeshRenderer>();
        card.mesh = Mesh.Quad(1, 1.4f);
        var canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        label = GameObject.CreateUI("Label", canvas.transform).AddComponent<Text>();
        label.text = "12";
        // Lets the frames that the new objects themselves cause go by, so that each test starts
        // from a still scene.
        host.Step(2);
    }

    /// <summary>
    /// Each name must have a case in Cause. One without a case would change nothing and fail as
    /// "the frame is not marked".
    /// </summary>
    public static TheoryData<string> Triggers => new()
    {
        "pointer moved", "pointer pressed", "key pressed", "gamepad button", "stick moved", "focus lost", "window resized",
        "scene loaded", "camera moved", "effect switched", "card moved", "card tinted", "label changed", "tween running",
        "routine resumed", "asked for",
    };

    [Fact]
    public void A_still_scene_needs_no_drawing_frame_after_frame()
    {
        var needed = 0;
        for (var i = 0; i < 120; i++)
        {
            host.Step();
            // The flag speaks for the latest frame alone, so it has to be read after every step.
            if (Redraw.needed) needed++;
        }
        Assert.Equal(0, needed);
    }

    [Theory]
    [MemberData(nameof(Triggers))]
    public void Each_change_marks_its_frame_and_the_scene_settles_again(string trigger)
    {
        Cause(trigger);
        host.Step();
        Assert.True(Redraw.needed, $"{trigger}: the frame is not marked");

        // Long enough for the half-second tween and the routine to end; the two steps after it let
        // their last change be drawn.
        host.RunFor(1);
        host.Step(2);
        Assert.False(Redraw.needed, $"{trigger}: the scene does not settle");
    }

    [Fact]
    public void A_waiting_routine_costs_nothing_until_it_resumes()
    {
        card.StartCoroutine(Wait(0.5f));
        // Starting the routine may itself mark a frame, so these steps keep that out of the count.
        host.Step(2);
        var needed = new List<int>();
        // The sixty frames have to span the half-second wait: with no resume inside them the list
        // would be empty and Assert.Single would fail.
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            if (Redraw.needed) needed.Add(i);
        }
        Assert.Single(needed);
    }

    private void Cause(string trigger)
    {
        switch (trigger)
        {
            case "pointer moved": host.MovePointer(new Vector2(10, 20)); break;
            case "pointer pressed": host.PressPointer(Vector2.Zero); break;
            case "key pressed": host.PressKey(KeyCode.H); break;
            case "gamepad button": host.PressButton(GamepadButton.South); break;
            case "stick moved": host.SetStick(new Vector2(0.5f, 0)); break;
            case "focus lost": host.SetFocus(false); break;
            // Counts as a resize only while 800 differs from the host's starting width.
            case "window resized": host.Width = 800; break;
            case "scene loaded": SceneManager.LoadScene("Other"); break;
            case "camera moved": camera.transform.position = new Vector3(0, 0, -5); break;
            case "effect switched": camera.postProcessing.depthOfField = true; break;
            case "card moved": card.transform.localPosition = new Vector3(1, 0, 0); break;
            case "card tinted": card.material.color = Color.red; break;
            case "label changed": label.text = "13"; break;
            // Runs for half a second, so it marks many frames and must finish within the test's
            // one-second run.
            case "tween running": card.transform.TweenPosition(new Vector3(0, 1, 0), 0.5f); break;
            // A wait of zero still yields once, so the routine resumes from a wait instead of
            // running straight through.
            case "routine resumed": card.StartCoroutine(Wait(0)); break;
            case "asked for": Redraw.Request(); break;
        }
    }

    private static IEnumerator Wait(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }
}
