using System.Numerics;
using Engine.Prefs;
using Engine.Raylib;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Table;
using Solitaire.Tests.Game;
using static Solitaire.Tests.Desktop.WindowSteps;

namespace Solitaire.Tests.Desktop;

/// <summary>
/// The cursor in the real window, with keys and the mouse through the X server: an arrow key hands the table to the
/// hand, which shows under the card it points at; Enter twice sends the card to its column; the mouse takes the table
/// back. With SCREENSHOTS set to a folder, the picture of the hand is kept there.
/// </summary>
public class CursorWindowTests
{
    private const string Title = "Cursor window test";

    [SkippableFact]
    public void Keys_sent_to_the_window_play_with_the_hand_and_the_mouse_takes_the_table_back()
    {
        SkipWithoutDisplay();
        using var host = new RaylibHost(new RaylibHostOptions { title = Title, width = 1280, height = 720 }, new MemoryPreferenceStore());
        host.Open();
        SolitaireGame.RegisterScenes();
        UserSystem.SetAnimationSkipped(true);
        var table = Deal(host).Arrange("C0: 9D 5H | C1: 6S | C2: 9C | C3: 8D | S: [KS]");
        var joy = table.manager.joyController!;
        RunFor(host, 0.3);
        var underCard = UnderTheCard(table.Card("5H"));
        var before = host.Capture().GetPixel((int)underCard.X, (int)underCard.Y);

        XDoTool(host, Title, "key", "--window", "%1", "Right");
        RunUntil(host, () => UserSystem.GetControlMethod() == 1, 5);
        RunFor(host, 0.6);
        var shown = Keep(host.Capture(), "cursor.png").GetPixel((int)underCard.X, (int)underCard.Y);
        Assert.Same(table.Column(0), joy.currentStack);
        Assert.True(before.g > before.r + 0.1f, $"the table under the card is not green: {before}");
        Assert.True(shown.r > 0.6f && shown.g > 0.55f && shown.b > 0.4f, $"no hand under the card: {shown}");

        XDoTool(host, Title, "key", "--window", "%1", "--delay", "120", "Return", "Return");
        RunUntil(host, () => table.Column(1).GetAmountOfCardsInStack() == 2, 5);
        Assert.Equal(new[] { "6S", "5H" }, ArrangedTable.Codes(table.Column(1)));
        Assert.Same(table.Column(0), joy.currentStack);

        var over = table.Card("9C").transform.position;
        var screen = table.manager.currentUsedCamera!.WorldToScreenPoint(over);
        XDoTool(host, Title, "mousemove", "--window", "%1", Pixel(screen.X - 30), Pixel(screen.Y), "sleep", "0.2",
            "mousemove", "--window", "%1", Pixel(screen.X), Pixel(screen.Y), "sleep", "0.2");
        RunUntil(host, () => UserSystem.GetControlMethod() == 0, 5);
        Assert.True(table.manager.touchController!.isActiveAndEnabled);
    }

    /// <summary>The screen point of the palm of a hand pointing at <paramref name="card"/>: just below the card's lower edge.</summary>
    private static Vector2 UnderTheCard(CardNew card)
    {
        var p = card.transform.position;
        var s = GameManagerNew.Instance!.currentUsedCamera!.WorldToScreenPoint(p with { Y = p.Y - HintManagerNew.eCardHeight / 2 - 0.2f });
        return new Vector2(s.X, s.Y);
    }
}
