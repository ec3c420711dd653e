using System.Numerics;
using Engine.Core;
using Engine.Prefs;
using Engine.Raylib;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Tests.Game;
using static Solitaire.Tests.Desktop.WindowSteps;

namespace Solitaire.Tests.Desktop;

/// <summary>
/// Drawing only what changed gives the same picture as drawing the whole window: a scripted sequence at the real
/// table, through the X server (a card dragged across the table, the clock ticking, the pointer over a HUD button,
/// the pause overlay sliding in), where after each step the frame drawn by its changes is drawn again whole and
/// the two are compared pixel for pixel.
/// </summary>
public class RepaintWindowTests
{
    private const string Title = "Repaint window test";

    [SkippableFact]
    public void Every_step_drawn_where_it_changed_matches_the_whole_window_drawn_again()
    {
        SkipWithoutDisplay();
        using var host = new RaylibHost(new RaylibHostOptions { title = Title, width = 1280, height = 720 }, new MemoryPreferenceStore());
        host.Open();
        SolitaireGame.RegisterScenes();
        UserSystem.SetAnimationSkipped(true);
        var table = Deal(host).Arrange("C0: 5H | C1: 9C | C2: 8D | S: [KS]");
        var steps = new List<string>();
        Compare(host, "dealt", steps);

        var card = Screen(table.Card("5H").transform.position);
        Pointer(host, "mousemove", Pixel(card.X), Pixel(card.Y), "sleep", "0.1", "mousedown", "1", "sleep", "0.1");
        for (var i = 1; i <= 6; i++)
        {
            Pointer(host, "mousemove", Pixel(card.X + 70 * i), Pixel(card.Y + 40 * i), "sleep", "0.05");
            Compare(host, $"dragged {i}", steps);
        }
        Pointer(host, "mousemove", Pixel(card.X), Pixel(card.Y), "sleep", "0.1", "mouseup", "1");
        RunFor(host, 0.5);
        Compare(host, "dropped back", steps);

        RunFor(host, 1.1);
        Compare(host, "the clock ticked", steps);

        var hint = MiddleOf(table.Hud.hintButton!.gameObject);
        Pointer(host, "mousemove", Pixel(hint.X), Pixel(hint.Y));
        for (var i = 0; i < 4; i++) Compare(host, $"over the hint button {i}", steps);

        XDoTool(host, Title, "key", "--window", "%1", "Escape");
        for (var i = 0; i < 8; i++) Compare(host, $"the pause overlay sliding in {i}", steps);

        Assert.True(steps.Count == 0, string.Join("; ", steps));
    }

    /// <summary>Runs a frame, drawn only where it changed, then draws it whole and notes where the two differ.</summary>
    private static void Compare(RaylibHost host, string step, List<string> differences)
    {
        var changed = host.Capture();
        var whole = host.CaptureWhole();
        var (count, first) = Differences(changed, whole);
        if (count > 0) differences.Add($"{step}: {count} pixels differ, the first at {first}");
    }

    private static (int count, (int x, int y) first) Differences(ScreenCapture a, ScreenCapture b)
    {
        Assert.Equal((a.width, a.height), (b.width, b.height));
        var (count, first) = (0, (-1, -1));
        for (var i = 0; i < a.pixels.Length; i += 4)
        {
            if (a.pixels.AsSpan(i, 4).SequenceEqual(b.pixels.AsSpan(i, 4))) continue;
            if (count++ == 0) first = (i / 4 % a.width, i / 4 / a.width);
        }
        return (count, first);
    }

    private static void Pointer(RaylibHost host, params string[] commands) => XDoTool(host, Title, WithWindow(commands));

    /// <summary>Aims each pointer move at the test's window, so that its coordinates are the window's.</summary>
    private static string[] WithWindow(string[] commands) =>
        commands.SelectMany(c => c == "mousemove" ? new[] { c, "--window", "%1" } : new[] { c }).ToArray();

    private static Vector2 Screen(Vector3 world)
    {
        var s = GameManagerNew.Instance!.currentUsedCamera!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    private static Vector2 MiddleOf(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        var scale = element.GetComponentInParent<Canvas>()!.scaleFactor;
        return new Vector2((corners[0].X + corners[2].X) / 2 * scale, Engine.App.Screen.height - (corners[0].Y + corners[2].Y) / 2 * scale);
    }
}
