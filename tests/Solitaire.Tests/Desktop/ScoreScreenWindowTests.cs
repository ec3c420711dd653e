using System.Globalization;
using System.Numerics;
using Engine.Prefs;
using Engine.Raylib;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Tests.Game;
using Solitaire.Tests.Menus;
using static Solitaire.Tests.Desktop.WindowSteps;

namespace Solitaire.Tests.Desktop;

/// <summary>
/// The end of a won game in the real window: the score screen counts, the level bar moves and the reward of the level
/// gained pops up. With SCREENSHOTS set to a folder, the pictures (with the offer to finish before them) are kept there.
/// </summary>
public class ScoreScreenWindowTests
{
    private const string Title = "Score screen window test";

    [SkippableFact]
    public void A_won_game_ends_on_the_score_screen_with_the_level_bar_moving_and_the_reward_popping_up()
    {
        SkipWithoutDisplay();
        using var host = new RaylibHost(new RaylibHostOptions { title = Title, width = 1280, height = 720 }, new MemoryPreferenceStore());
        host.Open();
        var table = Won(host);
        var screen = table.ScoreScreen;
        var popup = UserCareer.Instance!.unlockPopup!;

        RunUntil(host, () => popup.gameObject.activeSelf, 20);
        RunFor(host, 1);
        var withPopup = Keep(host.Capture(), "score-screen-unlock.png");
        RunUntil(host, () => !popup.gameObject.activeSelf, 15);
        RunFor(host, 3);
        var after = Keep(host.Capture(), "score-screen.png");

        Assert.Equal(screen.rewardExp.ToString(CultureInfo.InvariantCulture), screen.expAmount!.text);
        Assert.Equal(screen.startLevel, UserCareer.Instance.GetCurrentLevelFromPrefs());
        Assert.True(screen.startLevel > 12);
        Assert.True(Colours(withPopup) > 1000 && Colours(after) > 1000, "a picture is nearly blank");

        // The player's click on "New game", through the X server.
        var manager = table.manager;
        Click(host, NewGameButton(screen));
        RunUntil(host, () => GameManagerNew.Instance is { } next && next != manager && GameManagerNew.IsGameStarted, 20);
    }

    private static Vector2 NewGameButton(HUD_ScoreScreen screen)
    {
        var button = screen.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == "NewGame");
        return MenuRun.ScreenPoint(button.gameObject);
    }

    private static void Click(RaylibHost host, Vector2 at) =>
        XDoTool(host, Title, "mousemove", "--window", "%1", Pixel(at.X), Pixel(at.Y), "sleep", "0.2", "click", "1");

    // Twelve levels in: the win's reward reaches the next one, which brings a quarter of a card-face set.
    private static ArrangedTable Won(RaylibHost host)
    {
        SolitaireGame.RegisterScenes();
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
        SolitaireGame.StartServices();
        UserCareer.Instance!.SetExperiance(UserCareer.Instance.LevelExp.Take(13).Sum() + 1000);
        var table = Deal(host).Arrange(ArrangedTable.NearlyWon);
        table.manager.SetScore(480);
        // The last move leaves every card face up: the game offers to finish, and the player says yes.
        Assert.True(table.Move("QH", table.Foundation(0)));
        var offer = table.FinishOffer;
        RunUntil(host, () => offer.gameObject.activeSelf && offer.timer == 0, 5);
        Keep(host.Capture(), "dialog-autofill.png");
        offer.YesButtonClick();
        RunUntil(host, () => table.ScoreScreen.gameObject.activeSelf, 10);
        return table;
    }

    private static int Colours(ScreenCapture capture) =>
        Enumerable.Range(0, capture.width * capture.height).Select(i => BitConverter.ToInt32(capture.pixels, i * 4)).Distinct().Count();
}
