/*
 * Checks that the Spider table fits the screen and that very long columns stay readable. The first
 * test projects the corners of active cards through both cameras and compares them with the screen
 * bounds and the HUD panels, which ScreenRect converts to the same coordinates. The second
 * measures the gaps between cards directly in table units. Both call FixCardsDistribution and then
 * run the clock for 0.5 s, since positions read earlier might not be settled.
 */
using System.Numerics;
using Engine.App;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderTableTests
{
    /// <summary>
    /// 6 face-down cards, a full run of 13 and 5 more make 24 cards.
    /// </summary>
    private const string LongColumn = "[KH] [QH] [JH] [10H] [9H] [8H] KH QH JH 10H 9H 8H 7H 6H 5H 4H 3H 2H AH KH QH JH 10H 9H";

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Both_cameras_show_every_pile_and_the_longest_columns_clear_of_the_hud(int width, int height)
    {
        // The long columns stand at both outer edges, C0 and C9, and the last foundation is full,
        // so the places most likely to leave the view or slip under the HUD are occupied.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, width: width, height: height).Arrange(
            $"C0: {LongColumn} | C9: {LongColumn} | C4: 5H | F7: AH 2H 3H 4H 5H 6H 7H 8H 9H 10H JH QH KH | S: [AH]");
        foreach (var column in new[] { table.Column(0), table.Column(9) }) column.FixCardsDistribution(0);
        table.host.RunFor(0.5);
        var hud = table.Hud;
        var panels = hud.hideableElements.Select(e => ScreenRect(hud, e.rectTransform)).ToList();

        foreach (var camera in new[] { table.manager.angleCamera!, table.manager.topDownCamera! })
        {
            table.manager.SetCamera(camera == table.manager.angleCamera ? 0 : 1);
            // One step lets the camera switch take effect before points are projected.
            table.host.Step();
            foreach (var corner in table.manager.allCards.Where(c => c.gameObject.activeSelf).SelectMany(Corners))
            {
                var at = camera.WorldToScreenPoint(corner);
                Assert.True(at.X >= 0 && at.X <= width && at.Y >= 0 && at.Y <= height, $"{camera.name} at {width}×{height}: a card corner at {at}");
                // The comparisons are strict, so a corner exactly on a panel's edge passes.
                // Corners alone are tested, not the area between them.
                Assert.False(panels.Any(p => p.min.X < at.X && at.X < p.max.X && p.min.Y < at.Y && at.Y < p.max.Y),
                    $"{camera.name} at {width}×{height}: a card corner at {at} lies under the HUD");
            }
        }
    }

    [Fact]
    public void A_long_column_over_face_down_cards_keeps_within_eleven_fan_steps_and_shows_every_face_up_card()
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider).Arrange($"C0: {LongColumn}");
        var column = table.Column(0);

        column.FixCardsDistribution(0);
        table.host.RunFor(0.5);

        var ys = column.GetCards().Select(c => c.transform.position.Y).ToList();
        // Y falls down the column, so a gap is the upper card's Y minus the lower one's: 24 cards
        // give 23 gaps. At full spacing they would need 23 fan steps, more than twice the 11
        // allowed.
        var steps = ys.Zip(ys.Skip(1), (a, b) => a - b).ToList();
        Assert.InRange(ys[0] - ys[^1], 0, TableGeometry.FanStep * 11 + 0.01f);
        // Gap i lies between cards i and i + 1, so the first six belong to the six face-down
        // cards, which may shrink to 0.05. The other 17 show part of a face-up card and need at
        // least 0.4.
        Assert.All(steps.Take(6), s => Assert.InRange(s, 0.05f, TableGeometry.FanStep));
        Assert.All(steps.Skip(6), s => Assert.InRange(s, 0.4f, TableGeometry.FanStep));
    }

    /// <summary>
    /// Scales canvas units to pixels and flips Y, so at height 720 and scale 1 a Y of 100 becomes
    /// 620. The flip swaps top and bottom, which is why min and max are gathered from the four
    /// corners afresh.
    /// </summary>
    private static (Vector2 min, Vector2 max) ScreenRect(HUD_MainGameplayHud hud, RectTransform rect)
    {
        var scale = hud.GetComponent<Canvas>()!.scaleFactor;
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var screen = corners.Select(c => new Vector2(c.X * scale, Screen.height - c.Y * scale)).ToList();
        return (screen.Aggregate(Vector2.Min), screen.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Offsets are taken in the card's own space and passed through its transform, so its position,
    /// rotation and scale are included.
    /// </summary>
    private static IEnumerable<Vector3> Corners(CardNew card)
    {
        var half = new Vector3(HintManagerNew.eCardWidth / 2, HintManagerNew.eCardHeight / 2, 0);
        foreach (var sign in new[] { new Vector3(-1, -1, 0), new Vector3(1, -1, 0), new Vector3(-1, 1, 0), new Vector3(1, 1, 0) })
            yield return card.transform.TransformPoint(half * sign);
    }
}
