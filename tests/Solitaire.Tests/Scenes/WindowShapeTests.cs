/*
 * Checks that the table's two cameras frame the game at window shapes from tall to very wide. One
 * test projects the corners of the active cards to the screen and requires them to lie inside the
 * window. It also goes the other way, casting a ray from each window corner to the table's plane
 * to see that it lands on the surface. Another pins the exact fields of view for two shapes.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Solitaire.Content.Tables;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Scenes;

public class WindowShapeTests
{
    public static TheoryData<int, int> Shapes => new()
    {
        { 405, 720 }, { 720, 720 }, { 960, 720 }, { 1280, 720 }, { 1680, 720 }, { 2560, 720 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Both_cameras_show_every_pile_and_a_long_column_on_a_table_that_fills_the_window(int width, int height)
    {
        // Column 6 gets 19 cards, six under a full run from king to ace, which is the longest a
        // Klondike column can become.
        var table = ArrangedTable.Deal(width: width, height: height).Arrange(
            "C0: KH | C3: 9D | C6: [2C] [3C] [4C] [5C] [6C] [7C] KS QS JS 10S 9S 8S 7S 6S 5S 4S 3S 2S AS | F3: AD | S: [5H] | W: 6H");
        // The spacing is recomputed and given half a second before measuring, because the checks
        // read the cards' actual positions.
        table.Column(6).FixCardsDistribution(0);
        table.host.RunFor(0.5);
        var manager = table.manager;

        foreach (var camera in new[] { manager.angleCamera!, manager.topDownCamera! })
        {
            foreach (var corner in manager.allCards.Where(c => c.gameObject.activeSelf).SelectMany(Corners))
            {
                var at = camera.WorldToScreenPoint(corner);
                Assert.True(at.X >= 0 && at.X <= width && at.Y >= 0 && at.Y <= height, $"{camera.name} at {width}×{height}: a card corner at {at}");
            }
            foreach (var screenCorner in new[] { Vector2.Zero, new Vector2(width, 0), new Vector2(0, height), new Vector2(width, height) })
                Assert.True(OnTheTable(camera, screenCorner), $"{camera.name} at {width}×{height}: the window corner {screenCorner} shows beyond the table");
        }
    }

    [Theory]
    [InlineData(1280, 720, 30.5f, 30f)]
    [InlineData(960, 720, 33.5f, 33f)]
    public void The_designed_views_hold_for_the_designed_shapes(int width, int height, float angled, float topDown)
    {
        var table = ArrangedTable.Deal(width: width, height: height);

        Assert.Equal((angled, topDown), (table.manager.angleCamera!.fieldOfView, table.manager.topDownCamera!.fieldOfView));
    }

    /// <summary>
    /// Goes through the card's transform, so its tilt, scale and position all count in the four
    /// world corners.
    /// </summary>
    private static IEnumerable<Vector3> Corners(CardNew card)
    {
        var half = new Vector3(HintManagerNew.eCardWidth / 2, HintManagerNew.eCardHeight / 2, 0);
        foreach (var sign in new[] { new Vector3(-1, -1, 0), new Vector3(1, -1, 0), new Vector3(-1, 1, 0), new Vector3(1, 1, 0) })
            yield return card.transform.TransformPoint(half * sign);
    }

    /// <summary>Whether the pixel shows the table's surface, under every shade of the table's edges.</summary>
    private static bool OnTheTable(Camera camera, Vector2 screen)
    {
        var ray = camera.ScreenPointToRay(screen);
        // A ray that does not head towards larger Z can't meet the table in front of the camera,
        // and a Z of 0 would divide by zero below.
        if (ray.direction.Z <= 0) return false;
        // Stretches the ray until its Z equals TableZ. From Z -10 to a plane at 0 with a direction
        // Z of 0.5, the factor is 10 / 0.5 = 20.
        var hit = ray.origin + ray.direction * ((TableGeometry.TableZ - ray.origin.Z) / ray.direction.Z);
        var tiles = GameObject.FindObjectsOfType<MeshRenderer>().Where(r => r.gameObject.name.StartsWith("Tile", StringComparison.Ordinal));
        var shades = GameObject.FindObjectsOfType<SpriteRenderer>().Where(r => r.gameObject.name == $"Light {LightKind.Shade}");
        // One tile under the point is enough, but each shade has to cover it. With no shade in the
        // scene the second condition holds by itself. A shade's local scale is taken as its full
        // width and height.
        return tiles.Any(t => Covers(t.transform.position, new Vector2(TableBuilder.TileSize), hit))
            && shades.All(s => Covers(s.transform.position, new Vector2(s.transform.localScale.X, s.transform.localScale.Y), hit));
    }

    /// <summary>
    /// Compares only X and Y, with edges included, so a point on the seam between two tiles counts
    /// as covered.
    /// </summary>
    private static bool Covers(Vector3 centre, Vector2 size, Vector3 point) =>
        MathF.Abs(point.X - centre.X) <= size.X / 2 && MathF.Abs(point.Y - centre.Y) <= size.Y / 2;
}
