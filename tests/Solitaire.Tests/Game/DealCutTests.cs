/*
 * Checks that a press during an animated deal cuts it short and leaves the table as a skipped deal
 * would, and that a paused deal ignores the press. StartDeal brings the shared host one second
 * into a deal; Press and Release then bracket two frames, so the game sees the input held before
 * it is let go. The cards are examined after that, without waiting for the deal to end by itself.
 */
using System.Numerics;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class DealCutTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits another's
    /// host or held keys.
    /// </summary>
    private readonly HeadlessHost host = new();

    public static TheoryData<int, string> Presses => new()
    {
        { GameVariants.Klondike, "click" },
        { GameVariants.Klondike, "Enter" },
        { GameVariants.Klondike, "Space" },
        { GameVariants.Klondike, "Escape" },
        { GameVariants.Klondike, "A" },
        { GameVariants.FreeCell, "click" },
        { GameVariants.Spider, "Enter" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_during_the_deal_lays_every_card_in_its_place_at_once_and_play_begins(int variant, string press)
    {
        var manager = StartDeal(variant);
        // Gives the click a point on the table; the other presses ignore it.
        var pile = manager.allCards[0].CardCurrentStack!;

        Press(press, Screen(manager, pile.transform.position));
        host.Step(2);
        Release();

        Assert.True(GameManagerNew.IsGameStarted, "play has not begun");
        // Escape and the other presses must be used up by the cut and not also pause the game.
        Assert.False(manager.IsDealing || GameManagerNew.IsGamePaused, "the deal goes on, or the press paused the game");
        Assert.Empty(manager.handStack!.GetCards());
        Assert.DoesNotContain(manager.allCards, c => c.transform.IsTweening());
        var placed = manager.allCards.Select(c => (c.transform.position, c.transform.rotation)).ToList();
        // Gives anything left over from the cut deal time to move a card; the positions and
        // rotations must still match exactly afterwards.
        host.RunFor(1.5);
        Assert.Equal(placed, manager.allCards.Select(c => (c.transform.position, c.transform.rotation)).ToList());
        Assert.All(manager.allCards, c => Assert.Same(c.CardCurrentStack!.transform, c.transform.parent));
    }

    [Fact]
    public void The_cut_deal_lies_as_the_deal_with_animations_skipped_lays_it()
    {
        // The layout is turned into strings before the next load replaces this table.
        var cut = Layout(StartDeal(GameVariants.Klondike), press: true);
        UserSystem.SetAnimationSkipped(true);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        // Two frames are enough for a deal without animations, so there is no wait for it to end.
        host.Step(2);

        var skipped = Layout(GameManagerNew.Instance!, press: false);

        Assert.Equal(skipped, cut);
    }

    [Fact]
    public void A_press_while_the_deal_is_paused_leaves_the_deal_alone()
    {
        var manager = StartDeal(GameVariants.Klondike);
        // Paused by the flag alone, so no menu is open that could take the Enter press instead.
        GameManagerNew.IsGamePaused = true;

        Press("Enter", Vector2.Zero);
        host.Step(2);
        Release();

        Assert.True(manager.IsDealing);
        Assert.False(GameManagerNew.IsGameStarted);
    }

    private GameManagerNew StartDeal(int variant)
    {
        SolitaireGame.RegisterScenes();
        UserSystem.SetGameVariant(variant);
        UserSystem.SetAnimationSkipped(false);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        host.RunFor(1);
        var manager = GameManagerNew.Instance!;
        // Guards the tests against passing on a deal that was already over: if dealing ever takes
        // under a second, this fails first.
        Assert.True(manager.IsDealing, "the deal is not under way");
        return manager;
    }

    /// <summary>Each pile's cards from the bottom: where each lies relative to its pile, its scale and whether it lies face up (the deal shuffles anew, so not which card).</summary>
    private List<string> Layout(GameManagerNew manager, bool press)
    {
        // With press set, the running deal is cut before the cards are read; otherwise the table
        // is read as it stands.
        if (press)
        {
            Press("Enter", Vector2.Zero);
            host.Step(2);
            Release();
        }
        return manager.allStacks.SelectMany(s => s.GetCards().Select((c, k) =>
            $"{s.name} {k}: {c.transform.position - s.transform.position} {c.transform.localScale} {(c.IsRevealedByQuaternion() ? "up" : "down")}")).ToList();
    }

    /// <summary>
    /// Only "click" uses the position. A name without a case presses nothing, so a new entry in
    /// Presses needs a case here and its key in Release.
    /// </summary>
    private void Press(string press, Vector2 at)
    {
        switch (press)
        {
            case "click": host.PressPointer(at); break;
            case "Enter": host.PressKey(KeyCode.Return); break;
            case "Space": host.PressKey(KeyCode.Space); break;
            case "Escape": host.PressKey(KeyCode.Escape); break;
            case "A": host.PressButton(GamepadButton.South); break;
        }
    }

    /// <summary>
    /// Lets go of all the inputs Press can hold, so callers need not say which one it was.
    /// </summary>
    private void Release()
    {
        host.ReleasePointer();
        foreach (var key in new[] { KeyCode.Return, KeyCode.Space, KeyCode.Escape }) host.ReleaseKey(key);
        host.ReleaseButton(GamepadButton.South);
    }

    private static Vector2 Screen(GameManagerNew manager, Vector3 world)
    {
        var s = manager.currentUsedCamera!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
