/*
 * Checks the tab row by what is really drawn, not by the fill amounts the window holds.
 * TabsShowingFill rebuilds the draw list, takes the triangles that use the fill texture, lets
 * ShowsInk discard the transparent ones, and assigns the rest to tab buttons by position. The test
 * compares that result before and after a click on the second tab.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;

namespace Solitaire.Tests.Menus;

public class TabRowTests
{
    [Theory]
    [InlineData("equipment")]
    [InlineData("achievements")]
    [InlineData("howtoplay")]
    public void Only_the_chosen_tab_shows_any_of_its_fill_before_and_after_a_tab_change(string screen)
    {
        var run = new MenuRun(screen);
        var window = (TabbedScreen)run.Current!;
        Assert.Equal(new[] { 0 }, TabsShowingFill(window));

        run.Host.RunFor(1);
        run.Click(window.tabBtns[1].transform.parent!.gameObject);
        run.Host.RunFor(0.5);

        Assert.Equal(1, window.CurrentTabIndex);
        Assert.Equal(new[] { 1 }, TabsShowingFill(window));
    }

    /// <summary>The tab buttons under a drawn piece of the fill sprite that is not clear, as the draw list has them.</summary>
    private static int[] TabsShowingFill(TabbedScreen window)
    {
        // The list has to be rebuilt first, or the vertices would show an earlier state of the
        // window.
        UIDrawList.Build();
        var texture = UiSprites.TabFill.texture;
        var shown = new List<int>();
        foreach (var command in UIDrawList.commands.Where(c => c.kind == UIDrawKind.Triangles && c.texture == texture))
            for (var first = command.firstVertex; first < command.firstVertex + command.vertexCount; first += 3)
            {
                var triangle = Enumerable.Range(first, 3).Select(i => UIDrawList.vertices[i]).ToList();
                if (!ShowsInk(texture, triangle.Select(v => v.uv).ToList())) continue;
                // The mean of the three corners lies inside the triangle, so it picks one button.
                // A piece outside every button gives -1, which also fails the comparison.
                var middle = triangle.Aggregate(Vector2.Zero, (sum, v) => sum + v.position) / 3;
                shown.Add(window.tabBtns.FindIndex(fill => MenuRun.ScreenRect(fill.transform.parent!.gameObject).Contains(middle)));
            }
        return shown.Distinct().Order().ToArray();
    }

    private static bool ShowsInk(Texture2D texture, List<Vector2> uvs)
    {
        // Rounds the start down and the end up so partly covered pixels count: at width 64, u from
        // 0.1 to 0.5 scans columns 6 to 31. The whole bounding box is searched, not just the
        // triangle.
        var (left, right) = ((int)(uvs.Min(u => u.X) * texture.width), (int)MathF.Ceiling(uvs.Max(u => u.X) * texture.width));
        var (top, bottom) = ((int)(uvs.Min(u => u.Y) * texture.height), (int)MathF.Ceiling(uvs.Max(u => u.Y) * texture.height));
        for (var y = top; y < Math.Min(bottom, texture.height); y++)
            for (var x = left; x < Math.Min(right, texture.width); x++)
                if (texture.GetPixel(x, y).a > 0) return true;
        return false;
    }
}
