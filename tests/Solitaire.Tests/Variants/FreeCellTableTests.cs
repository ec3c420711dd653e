/*
 * Checks that a FreeCell table fits its window at two window sizes and with both cameras. Each
 * pile's layout points are projected to the screen and boxed, each hideable HUD panel is turned
 * into a box in the same pixels, and no pile may come too near an edge or a panel.
 */
using System.Numerics;
using Engine.App;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellTableTests
{
    /// <summary>Room kept between a pile and the window's edge or a HUD panel, in pixels.</summary>
    private const float Gap = 4;

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 0)]
    [InlineData(1024, 768, 1)]
    public void Every_pile_and_the_longest_fan_lie_on_screen_clear_of_the_hud(int width, int height, int camera)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell, width: width, height: height);
        table.manager.SetCamera(camera);
        var view = table.manager.currentUsedCamera!;
        var panels = HudPanels(table.Hud).ToList();

        foreach (var pile in table.manager.allStacks)
        {
            var area = ScreenArea(view, pile);
            Assert.True(area.xMin >= Gap && area.yMin >= Gap && area.xMax <= width - Gap && area.yMax <= height - Gap,
                $"{pile.name} at {Describe(area)} leaves the {width}×{height} window");
            foreach (var (name, panel) in panels)
                Assert.False(Overlaps(area, panel), $"{pile.name} at {Describe(area)} runs under the {name} panel at {Describe(panel)}");
        }
    }

    /// <summary>The screen box of a pile's card, a column's reaching as far down as its fan may grow.</summary>
    private static Rect ScreenArea(Camera camera, StackNew pile)
    {
        var corners = ViewFit.LayoutPoints(new[] { pile }, CardTemplate.Size).Select(p => camera.WorldToScreenPoint(p)).ToList();
        return Rect.MinMax(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y));
    }

    private static IEnumerable<(string name, Rect rect)> HudPanels(HUD_MainGameplayHud hud)
    {
        var canvas = hud.GetComponent<Canvas>()!;
        // One array serves all panels and is overwritten for each, so its values are copied into a
        // Rect before the next panel is read.
        var corners = new Vector3[4];
        foreach (var panel in hud.hideableElements)
        {
            ((RectTransform)panel.transform).GetWorldCorners(corners);
            var s = canvas.scaleFactor;
            // Canvas heights count from the bottom and the boxes from the top, so Y is flipped and
            // the upper corner gives the smaller value: in a 720-pixel window, heights 600 to 700
            // become 20 to 120.
            yield return (panel.name, Rect.MinMax(corners[0].X * s, Screen.height - corners[2].Y * s, corners[2].X * s, Screen.height - corners[0].Y * s));
        }
    }

    /// <summary>
    /// The comparisons are strict, so boxes exactly Gap apart pass and anything closer counts as an
    /// overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) =>
        a.xMin < b.xMax + Gap && b.xMin < a.xMax + Gap && a.yMin < b.yMax + Gap && b.yMin < a.yMax + Gap;

    private static string Describe(Rect r) => $"({r.xMin:0}, {r.yMin:0})–({r.xMax:0}, {r.yMax:0})";
}
