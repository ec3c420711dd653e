/*
 * Opens menu screens in several window sizes and compares the rectangles of their parts. Sized
 * builds the run, with a kept game on disk if asked, then resizes the host and steps it so the
 * layout settles. Bounds turns an element into a rectangle in canvas units, and Apart and Inside
 * compare such rectangles with half a unit of tolerance. Because the units are the canvas's and
 * not pixels, limits such as the 75 for an entry's height mean the same at every window size.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Tests.Profile;
using Solitaire.Variants;

namespace Solitaire.Tests.Menus;

/// <summary>The menu screens lay out for every window shape the table fits, from 9:16 to 32:9 and a little beyond.</summary>
public sealed class MenuLayoutTests : IDisposable
{
    /// <summary>
    /// Holds the kept-game file for the cases with seven entries; the other cases pass null and
    /// leave it empty.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("menu-layout-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// 405×720 is 9:16 and 2560×720 is 32:9; 1600×400, at 4:1, is the one beyond that range.
    /// </summary>
    public static TheoryData<int, int> Shapes => new()
    {
        { 405, 720 }, { 600, 900 }, { 960, 720 }, { 1280, 720 }, { 1680, 720 }, { 2560, 720 }, { 1600, 400 },
    };

    /// <summary>Each shape with the six entries, and with seven while a game is kept.</summary>
    public static TheoryData<int, int, bool> MainMenus
    {
        get
        {
            // Seven shapes, each without and with a kept game, give 14 cases.
            var menus = new TheoryData<int, int, bool>();
            foreach (var shape in Shapes)
                foreach (var kept in new[] { false, true }) menus.Add((int)shape[0], (int)shape[1], kept);
            return menus;
        }
    }

    [Theory]
    [MemberData(nameof(MainMenus))]
    public void The_main_menu_s_entries_logo_and_level_panel_stay_apart_and_in_the_window(int width, int height, bool gameKept)
    {
        var run = Sized(null, width, height, gameKept ? folder : null);
        var menu = (MainMenuWindow)run.Current!;
        var canvas = Bounds(menu.gameObject);
        var logo = Bounds(menu.logoContainer!);
        var level = Bounds(menu.GetComponentsInChildren<MainMenuLevelIndicator>().Single().gameObject);
        var entries = menu.buttons.Select(b => (b.buttonText!.text, rect: Bounds(b.gameObject))).ToList();

        foreach (var (name, rect) in entries)
        {
            Apart(rect, logo, $"'{name}' and the logo");
            Apart(rect, level, $"'{name}' and the level panel");
            Inside(rect, canvas, name);
            // Entries may shrink to fit a low window, but to no less than three quarters of their
            // full height of 100.
            Assert.True(rect.height >= 75, $"'{name}' shrank to {rect.height:0} of 100");
        }
        // Without this count, a kept game the menu failed to pick up would pass as a layout with
        // six entries.
        Assert.Equal(gameKept ? 7 : 6, entries.Count);
        Apart(logo, level, "the logo and the level panel");
        Inside(logo, canvas, "the logo");
        Inside(level, canvas, "the level panel");
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_menu_screen_keeps_its_middle_clear_of_its_title_and_its_foot_buttons(int width, int height)
    {
        // Each screen is paired with the name of the child that holds its middle, as the name
        // differs from screen to screen.
        foreach (var (screen, body) in new[] { ("pregame", "Rows"), ("options", "Rows"), ("credits", "View"), ("exit", "Question") })
        {
            var run = Sized(screen, width, height);
            var root = run.Current!.transform;
            var canvas = Bounds(root.gameObject);
            var middle = Bounds(root.Find(body)!.gameObject);
            Inside(middle, canvas, $"the middle of {screen}");
            foreach (var name in new[] { "Title", "Back", "AButton" })
            {
                // Not all screens have or show each of these parts, so a missing or inactive one
                // is skipped. A renamed part would be skipped too, without a failure.
                if (root.Find(name) is not { gameObject.activeSelf: true } part) continue;
                var rect = Bounds(part.gameObject);
                Apart(middle, rect, $"{screen}: the middle and {name}");
                Inside(rect, canvas, $"{screen}: {name}");
            }
        }
    }

    /// <summary>The menu on <paramref name="screen"/> at the size given; with a kept game in <paramref name="keptFolder"/> when one is given.</summary>
    private static MenuRun Sized(string? screen, int width, int height, string? keptFolder = null)
    {
        var career = new CareerRun();
        if (keptFolder != null)
        {
            var kept = new TableSnapshot(GameVariants.Klondike, 1, 0, 0, Deals.Klondike(1, 1).Layout, 0, 0, 0, [], [], 0, false, [], false, false);
            File.WriteAllBytes(Path.Combine(keptFolder, KeptGameFile.FileName), KeptGameJson.Write(kept));
            // The file and Current have to be ready before the menu is built below, or it would
            // open without Continue.
            KeptGameFile.Current = new KeptGameFile(keptFolder);
        }
        var run = new MenuRun(career, screen);
        run.Host.Width = width;
        run.Host.Height = height;
        // The menu was opened at the host's earlier size; these frames let the canvas and layout
        // take up the new one.
        run.Host.Step(2);
        return run;
    }

    private static void Apart(Rect a, Rect b, string what)
    {
        var overlap = a.Intersect(b);
        // Two rectangles collide only if they overlap in both directions: 200 wide by 0.3 high
        // counts as touching and passes, 2 by 40 fails.
        Assert.True(overlap.width <= 0.5f || overlap.height <= 0.5f, $"{what} overlap by {overlap.width:0}×{overlap.height:0}");
    }

    /// <summary>
    /// Each edge may pass the window's edge by half a unit, which leaves room for rounding in the
    /// layout.
    /// </summary>
    private static void Inside(Rect part, Rect canvas, string what) =>
        Assert.True(part.xMin >= canvas.xMin - 0.5f && part.xMax <= canvas.xMax + 0.5f && part.yMin >= canvas.yMin - 0.5f && part.yMax <= canvas.yMax + 0.5f,
            $"{what} at {part} leaves the window {canvas}");

    private static Rect Bounds(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right, which is enough for an element
        // that isn't rotated.
        return Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
