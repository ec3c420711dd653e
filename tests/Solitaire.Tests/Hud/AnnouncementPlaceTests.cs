/*
 * Measures on screen whether the achievement popup covers anything the player needs, and whether
 * it gets out of the way during a drag. Announce queues an achievement and returns the visible
 * popup. ScreenRect and PileRect bring UI elements and cards in the 3D scene to the same screen
 * pixels, and Overlap compares them. The layout test repeats this for two screen shapes, three
 * games and both cameras, while playing and then with the score screen open.
 */
using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Table;
using Solitaire.Tests.Controls;
using Solitaire.Tests.Game;
using Solitaire.Tests.Profile;
using Solitaire.Variants;

namespace Solitaire.Tests.Hud;

/// <summary>Where an achievement's announcement shows while a game is played and on the score screen.</summary>
public class AnnouncementPlaceTests
{
    /// <summary>
    /// Gives 2 × 3 × 2 = 12 cases, each screen size with each game and camera. The second size is
    /// narrower at the same height, which leaves less room beside the piles.
    /// </summary>
    public static TheoryData<int, int, int, int> Tables()
    {
        var cases = new TheoryData<int, int, int, int>();
        foreach (var (width, height) in new[] { (1280, 720), (960, 720) })
            foreach (var variant in new[] { GameVariants.Klondike, GameVariants.FreeCell, GameVariants.Spider })
                foreach (var camera in new[] { 0, 1 })
                    cases.Add(width, height, variant, camera);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void It_hides_no_pile_and_no_hud_panel_while_playing_and_not_the_score_screens_panel(int width, int height, int variant, int camera)
    {
        var table = ArrangedTable.Deal(width: width, height: height, variant: variant, withServices: true);
        table.manager.SetCamera(camera);
        var popup = Announce(table.host);
        var shown = ScreenRect(popup.gameObject);
        var view = table.manager.currentUsedCamera!;
        var where = $"{width}×{height}, variant {variant}, {view.name}";

        // The hand is left out because it holds the cards being carried and is no fixed place on
        // the table.
        foreach (var pile in table.manager.allStacks.Where(p => p != table.Hand))
            Assert.False(Overlap(shown, PileRect(view, pile)), $"{where}: the announcement covers the pile at {pile.transform.position}");
        foreach (var panel in table.Hud.hideableElements.SelectMany(e => e.GetComponentsInChildren<Image>()))
            Assert.False(Overlap(shown, ScreenRect(panel.gameObject)), $"{where}: the announcement covers the HUD's {panel.gameObject.name}");

        table.ScoreScreen.Show(false, table.manager.GetScore(), table.manager.GetTimeInS());
        table.host.Step();
        Assert.False(Overlap(ScreenRect(popup.gameObject), ScreenRect(ScorePanel(table))), $"{where}: the announcement covers the score screen");
        // After a win the HUD is gone and the announcement stands higher: still beside the panel.
        table.Hud.gameObject.SetActive(false);
        // Announced afresh, because the popup's place has to be taken with the HUD already hidden.
        popup = Announce(table.host);
        Assert.False(Overlap(ScreenRect(popup.gameObject), ScreenRect(ScorePanel(table))), $"{where}: the announcement covers the won game's score screen");
    }

    [Fact]
    public void It_fades_out_while_cards_are_dragged_and_back_once_they_are_let_go()
    {
        // 5H can go on 6S, so the drag below ends in a legal drop.
        var table = ArrangedTable.Deal(withServices: true).Arrange("C0: 5H | C1: 6S | C2: [9D]");
        var popup = Announce(table.host);
        var group = popup.gameObject.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, group.alpha);

        var pointer = new ScriptedPointer(table);
        pointer.WaitOutLockout();
        pointer.Press(pointer.ScreenOf(table.Card("5H")));
        // The pointer moves while still pressed, which turns the press into a drag; the fade then
        // has 0.3 seconds to finish.
        table.host.MovePointer(pointer.ScreenOf(table.Column(1).transform.position));
        table.host.RunFor(0.3);
        Assert.True(table.manager.touchController!.isDragging);
        Assert.Equal(0f, group.alpha);

        pointer.Release();
        table.host.RunFor(0.3);
        Assert.Equal(1f, group.alpha);
        // The popup only became transparent for the drag. It was not closed, so the announcement
        // is not lost.
        Assert.True(popup.gameObject.activeSelf);
    }

    private static AchivementPopup Announce(HeadlessHost host)
    {
        var achievements = Career_Achivements.Instance!;
        // The popup is one object used again and again. Hiding it first makes the queued
        // achievement open it anew, and the single step lets that happen.
        achievements.achivementPopup!.gameObject.SetActive(false);
        achievements.AddToAchivementQueue(CareerRun.Achievement(AchiIds.USE_HINT));
        host.Step();
        return achievements.achivementPopup;
    }

    private static GameObject ScorePanel(ArrangedTable table) => table.ScoreScreen.transform.Find("Panel")!.gameObject;

    /// <summary>The element's rect in screen pixels, y down.</summary>
    private static Rect ScreenRect(GameObject element)
    {
        var corners = new Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        var scale = element.GetComponentInParent<Canvas>()!.scaleFactor;
        // Corner 0 is the lower left and corner 2 the upper right, with y pointing up. Subtracting
        // from the screen height flips it: at height 720, a top edge at 700 pixels becomes 20.
        return Rect.MinMax(corners[0].X * scale, Screen.height - corners[2].Y * scale, corners[2].X * scale, Screen.height - corners[0].Y * scale);
    }

    /// <summary>Where the pile's place and every card on it show on screen, together.</summary>
    private static Rect PileRect(Camera view, StackNew pile)
    {
        var half = new Vector3(HintManagerNew.eCardWidth / 2, HintManagerNew.eCardHeight / 2, 0);
        // The pile's own position is added to its cards, so an empty pile still covers one card's
        // area and the minimum below always has points.
        var centres = pile.cards.Select(c => c.transform.position).Append(pile.transform.position);
        // Builds the four corners of each card around its centre. Each is projected by itself,
        // because a tilted camera does not keep the card a rectangle of fixed size.
        var points = centres.SelectMany(c => new[] { c - half, c + half, c + half with { X = -half.X }, c - half with { X = -half.X } })
            .Select(p => view.WorldToScreenPoint(p)).ToList();
        // The box around all projected points can be a little larger than the cards, so the check
        // errs towards reporting an overlap.
        return Rect.MinMax(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.xMin < b.xMax && b.xMin < a.xMax && a.yMin < b.yMax && b.yMin < a.yMax;
}
