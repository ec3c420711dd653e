/*
 * Plays the table scene on a headless host and checks that the HUD's buttons, labels and hideable
 * elements follow the state of the game and the stored settings. Most tests begin with StartGame,
 * which loads the scene, waits for the deal to end and returns the manager and the HUD. They then
 * act through the manager, the HUD or the keys, and let host time pass where a change comes only
 * after cards have settled.
 */
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Scenes;
using Engine.UI;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Game;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Hud;

public class HudTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each test gets a host of its
    /// own.
    /// </summary>
    private readonly HeadlessHost host = new();

    private (Klondike_GameManagerNew manager, HUD_MainGameplayHud hud) StartGame()
    {
        SolitaireGame.RegisterScenes();
        // Language 0 is stored before the scene loads, because the tests compare labels with
        // English words such as "Time" and "Deal".
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 10));
        // The extra second after the start gives the table time to come to rest before a test
        // looks at the buttons.
        host.RunFor(1);
        var manager = (Klondike_GameManagerNew)GameManagerNew.Instance!;
        return (manager, GameObject.FindObjectOfType<HUD_MainGameplayHud>()!);
    }

    [Fact]
    public void After_the_deal_hints_are_on_undo_is_off_and_the_labels_show_score_and_time()
    {
        var (manager, hud) = StartGame();

        Assert.True(hud.hintButton!.interactable);
        Assert.False(hud.undoButton!.interactable);
        Assert.Equal(HUD_MainGameplayHud.TextDisabled, hud.undoText!.color);
        Assert.Equal(HUD_MainGameplayHud.ButtonDisabled, hud.undoButton.targetGraphic!.color);
        Assert.Equal("0", hud.scoreText!.text);
        Assert.Equal($"Time {manager.timePlayInSeconds}", hud.timeText!.text);

        manager.AddScore(15);
        Assert.Equal("15", hud.scoreText.text);
    }

    [Fact]
    public void The_hint_counter_reads_the_next_hint_of_the_store_and_advances_after_a_show()
    {
        var (manager, hud) = StartGame();
        manager.PrepareHints();
        // The number of hints depends on the deal, so it is read from the store and not assumed.
        var n = manager.hintManager!.GetHintDataCount();
        Assert.True(n >= 1, "a fresh deal always has a hint (at least the stock)");

        hud.ActualizeHintText();
        Assert.Equal($"1/{n}", hud.hintText!.text);
        hud.ShowHint();
        Assert.Equal($"1/{n}", hud.hintText.text);
        host.RunFor(2.1);
        // The counter stays put while the hint shows and moves on afterwards, wrapping at the end:
        // with 3 hints it reads 2/3, with a single one 1 % 1 + 1 keeps it at 1/1.
        Assert.Equal($"{1 % n + 1}/{n}", hud.hintText.text);

        manager.hintManager.Clear();
        hud.ActualizeHintText();
        Assert.Equal("0", hud.hintText.text);
    }

    [Fact]
    public void A_draw_turns_undo_on_once_it_has_settled_and_undo_turns_it_off()
    {
        var (manager, hud) = StartGame();
        // Touching the stock with no card draws from it. Undo stays off while the drawn card is
        // still on its way and comes on within 0.7 s.
        manager.OnTouchDown(manager.suitStack, null, default);
        Assert.False(hud.undoButton!.interactable);

        host.RunFor(0.7);
        Assert.True(hud.undoButton.interactable);
        Assert.Equal(HUD_MainGameplayHud.TextEnabled, hud.undoText!.color);

        hud.UndoTheMove();
        // The draw was the only move, so nothing is left to take back.
        Assert.False(hud.undoButton.interactable);
    }

    [Theory]
    [InlineData(new[] { KeyCode.U }, true)]
    [InlineData(new[] { KeyCode.LeftControl, KeyCode.Z }, true)]
    [InlineData(new[] { KeyCode.RightControl, KeyCode.Z }, true)]
    [InlineData(new[] { KeyCode.Z }, false)]
    public void U_and_Ctrl_Z_undo_the_last_move_and_Z_alone_does_not(KeyCode[] keys, bool undoes)
    {
        var (manager, hud) = StartGame();
        manager.OnTouchDown(manager.suitStack, null, default);
        host.RunFor(0.7);

        // All keys go down before the step, so that Ctrl and Z are held in the same frame.
        foreach (var key in keys) host.PressKey(key);
        host.Step();
        foreach (var key in keys) host.ReleaseKey(key);
        host.Step();

        // Undoing the one move switches the button off, so a button that is still on means that
        // the keys did nothing.
        Assert.Equal(!undoes, hud.undoButton!.interactable);
    }

    [Fact]
    public void Every_word_on_the_hint_and_undo_buttons_shows_whether_the_button_can_be_pressed()
    {
        var (manager, hud) = StartGame();
        AssertLabels(hud.hintButton!, enabled: true);
        AssertLabels(hud.undoButton!, enabled: false);

        manager.OnTouchDown(manager.suitStack, null, default);
        // A move in progress switches the hint button off too, so its words must turn to the
        // disabled colour at once.
        AssertLabels(hud.hintButton!, enabled: false);
        host.RunFor(0.7);
        AssertLabels(hud.undoButton!, enabled: true);
    }

    private static void AssertLabels(Button button, bool enabled)
    {
        Assert.Equal(enabled, button.interactable);
        var expected = enabled ? HUD_MainGameplayHud.TextEnabled : HUD_MainGameplayHud.TextDisabled;
        var shown = button.GetComponentsInChildren<Text>().Where(t => t.text.Length > 0).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are words to check.
        Assert.NotEmpty(shown);
        Assert.All(shown, label => Assert.Equal(expected, label.color));
    }

    [Fact]
    public void A_hidden_hud_hides_exactly_its_hideable_elements()
    {
        // The setting is stored before the game loads, so the HUD has to come up hidden with no
        // switch being used.
        UserSystem.SetHideHUD(true);
        var (_, hud) = StartGame();

        Assert.All(hud.hideableElements, e => Assert.False(e.activeSelf));
        Assert.True(hud.gameObject.activeInHierarchy);
    }

    [Fact]
    public void The_deal_s_number_shows_on_the_table_in_the_pause_overlay_and_on_the_score_screen_and_hides_with_the_hud()
    {
        var table = ArrangedTable.Deal(withServices: true, deal: 617);
        var hud = table.Hud;
        Assert.Equal("Deal 617", hud.dealText!.text);
        Assert.True(hud.dealText.gameObject.activeInHierarchy);

        hud.ShowOptions();
        table.host.RunFor(0.5);
        Assert.Equal("Deal 617", hud.pauseMenu!.dealNumberText!.text);
        hud.pauseMenu.ChangeHUDEnable();
        // The label is checked through the hierarchy, because it also disappears when a parent is
        // switched off.
        Assert.False(hud.dealText.gameObject.activeInHierarchy);
        hud.pauseMenu.ResumeOptions();
        table.host.RunFor(0.5);

        // The score screen is opened directly as a loss, and it names the deal even though the HUD
        // is still hidden.
        table.ScoreScreen.Show(isWin: false, 0, 0);
        Assert.Equal("Deal 617", table.ScoreScreen.dealText!.text);
    }

    [Fact]
    public void The_camera_button_switches_the_view_and_stores_it()
    {
        var (manager, hud) = StartGame();
        hud.ChangeCamera();

        // The new view has to appear in three places: the camera in use, the stored setting, and
        // the angle camera, which is switched off.
        Assert.Same(manager.topDownCamera, manager.currentUsedCamera);
        Assert.Equal(1, UserSystem.GetCameraTypeId());
        Assert.False(manager.angleCamera!.gameObject.activeSelf);
    }
}
