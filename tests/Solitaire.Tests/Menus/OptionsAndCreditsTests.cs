/*
 * Tries out the rows of the options window and the credits reached from it, through keys, clicks
 * and direct pointer events. OpenOptions leads each test from the main menu to the window; the
 * tests then select a row, change it and compare the stored setting with what the window shows.
 * The settings are read back through static classes such as UserSystem, LanguagePack and Screen,
 * not from the window. Setting gives one text per row, so a single theory can check that a click
 * changed something whatever the row is about.
 */
using System.Globalization;
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Events;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Tests.Menus;

public class OptionsAndCreditsTests
{
    private readonly MenuRun run = new();

    /// <summary>
    /// Expects a freshly opened main menu with six entries and entry 0 selected: four steps up go
    /// 5, 4, 3, 2, and one down lands on 3, the options.
    /// </summary>
    private MenuOptionsWindow OpenOptions()
    {
        foreach (var _ in Enumerable.Range(0, 4)) run.Tap(KeyCode.UpArrow);
        run.Tap(KeyCode.DownArrow);
        run.Go(KeyCode.Return);
        return (MenuOptionsWindow)run.Current!;
    }

    [Fact]
    public void A_held_plus_stops_at_100_minus_wins_over_plus_and_the_label_follows()
    {
        var window = OpenOptions();
        // Starts two below the limit, so a second of holding would run well past 100 if nothing
        // stopped it.
        UserSystem.SetMusicVolume(98);
        var (minus, plus) = (window.musicVol[0], window.musicVol[1]);

        plus.OnPointerDown(new PointerEventData());
        run.Host.RunFor(1);
        Assert.Equal(100, UserSystem.GetMusicVolume());
        Assert.Equal("Music - 100%", window.musicNameValueText!.text);
        // Pressing the button also moves the selection to its row, though no key was used.
        Assert.Equal(MenuOptionsWindow.MusicRow, window.selectedBtnId);

        // Plus is still held here. If it won, the volume would stay at 100; with minus winning it
        // falls by about 1 every 0.1 seconds, to about 95.
        minus.OnPointerDown(new PointerEventData());
        run.Host.RunFor(0.55);
        plus.OnPointerUp(new PointerEventData());
        minus.OnPointerUp(new PointerEventData());
        Assert.InRange(UserSystem.GetMusicVolume(), 94, 96);
    }

    [Fact]
    public void A_held_right_key_runs_a_volume_at_the_pace_of_its_held_plus_after_the_repeat_delay()
    {
        var window = OpenOptions();
        window.SelectRow(MenuOptionsWindow.MusicRow);
        UserSystem.SetMusicVolume(50);

        run.Host.PressKey(KeyCode.RightArrow);
        run.Host.RunFor(0.35);
        // The press itself counts once, and the repeat delay of 0.4 seconds isn't over yet.
        Assert.Equal(51, UserSystem.GetMusicVolume());
        // Brings the time held to 1.1 seconds: one step at the press and eight from 0.4 to 1.1
        // make 59, and the range allows one step either way.
        run.Host.RunFor(0.75);
        run.Host.ReleaseKey(KeyCode.RightArrow);
        // Again at 0.4 s, then every 0.1 s to 1.1 s.
        Assert.InRange(UserSystem.GetMusicVolume(), 58, 60);
    }

    [Fact]
    public void A_language_change_shows_at_once_on_the_whole_window()
    {
        var window = OpenOptions();
        window.SelectRow(MenuOptionsWindow.LanguageRow);
        // Languages are numbered 0 to 7, so a step left from the first wraps round to 7.
        run.Tap(KeyCode.LeftArrow);

        Assert.Equal(7, UserSystem.GetSavedLanguageID());
        // The row holds more than one text; the language's name is the last of them.
        Assert.Equal("Русский", window.selectableItems[MenuOptionsWindow.LanguageRow].GetComponentsInChildren<Text>().Last().text);
        Assert.StartsWith("Музыка", window.musicNameValueText!.text);
        Assert.Same(window.languageSprites[7], window.languageImage!.sprite);
        Assert.True(UserSystem.GetLangChanged());
    }

    [Fact]
    public void The_credits_rest_at_the_top_scroll_down_rest_and_start_again_and_a_new_visit_starts_at_the_top()
    {
        var window = OpenOptions();
        window.SelectRow(MenuOptionsWindow.CreditsRow);
        run.Go(KeyCode.Return);
        var credits = (CreditsWindow)run.Current!;
        var scroll = credits.scrollRect!;

        // The position is 1 at the top and falls as the text scrolls down. The 1.2 seconds of the
        // slide have already passed, and the rest at the top still holds after these 0.5.
        run.Host.RunFor(0.5);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
        run.Host.RunFor(3);
        Assert.True(scroll.verticalNormalizedPosition < 1);

        run.Go(KeyCode.Escape);
        run.Go(KeyCode.Return);
        // Leaving in the middle of the scroll must not carry over: the wait starts anew on each
        // visit, and it outlasts the slide that Go runs through.
        Assert.Equal(CreditsWindow.State.Wait, credits.state);
        Assert.Equal(1f, scroll.verticalNormalizedPosition);
    }

    [Fact]
    public void The_camera_row_switches_with_left_and_right_and_with_either_of_its_arrows()
    {
        var window = OpenOptions();
        var row = window.selectableItems[MenuOptionsWindow.CameraRow];
        window.SelectRow(MenuOptionsWindow.CameraRow);

        run.Tap(KeyCode.RightArrow);
        Assert.Equal((1, "Top-down"), (UserSystem.GetCameraTypeId(), window.settedCameraText!.text));
        run.Tap(KeyCode.LeftArrow);
        Assert.Equal(0, UserSystem.GetCameraTypeId());
        foreach (var arrow in new[] { "Left", "Right" })
        {
            // Read anew for each arrow, as the first click changes the value the second starts
            // from. Either arrow has to switch the view, whichever one is set.
            var before = UserSystem.GetCameraTypeId();
            run.Click(row.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == arrow).gameObject);
            Assert.NotEqual(before, UserSystem.GetCameraTypeId());
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_language_s_name_keeps_clear_of_the_arrows_in_every_language(int language)
    {
        // The loop after this steps through the languages with the window's own control until the
        // wanted one is current; a number outside 0 to 7 would never end it.
        var window = OpenOptions();
        while (LanguagePack.current != language) window.ChangeLanguage(1);
        // Gives the layout a frame to take in the new name before anything is measured.
        run.Host.Step();
        var row = window.selectableItems[MenuOptionsWindow.LanguageRow];
        var name = row.GetComponentsInChildren<Text>().Last();
        var right = Bounds(row.GetComponentsInChildren<Button>().Single(b => b.gameObject.name == "Right").gameObject);
        var flag = Bounds(window.languageImage!.gameObject);

        var box = Bounds(name.gameObject);
        // The name is centred in its box, so its ink reaches half this width to each side. With a
        // box of 200 and a text of 120 it reaches 60, not 100; a text wider than the box counts as
        // the box.
        var drawn = MathF.Min(box.width, name.preferredWidth);
        // The right arrow needs a gap of at least 12 units; on the left the name may come right up
        // to the flag, but not under it.
        Assert.True(box.center.X + drawn / 2 <= right.xMin - 12, $"{name.text} reaches the right arrow");
        Assert.True(box.center.X - drawn / 2 >= flag.xMax, $"{name.text} runs under the flag");
    }

    [Fact]
    public void The_full_screen_row_switches_the_screen_with_enter_left_and_right_and_shows_a_switch_made_by_f11()
    {
        var window = OpenOptions();
        window.SelectRow(MenuOptionsWindow.FullScreenRow);
        var knob = window.fullScreenSliderImg!.transform;

        run.Tap(KeyCode.Return);
        Assert.True(Screen.fullScreen);
        Assert.True(knob.localPosition.X > 0);
        // Enter toggles, but Right means on and Left means off, so Right on a switch already on
        // must leave it on.
        run.Tap(KeyCode.RightArrow);
        Assert.True(Screen.fullScreen);
        run.Tap(KeyCode.LeftArrow);
        Assert.False(Screen.fullScreen);

        // Set past the window, as a key outside the menu would do; the row has to notice by itself
        // and move its knob within 0.3 seconds.
        Screen.fullScreen = true;
        run.Host.RunFor(0.3);
        Assert.True(knob.localPosition.X > 0, "the switch missed the window going to the whole screen");
    }

    [Theory]
    [InlineData(MenuOptionsWindow.LargePrintRow, UserSystem.KEY_LARGE_PRINT)]
    [InlineData(MenuOptionsWindow.FourColoursRow, UserSystem.KEY_FOUR_COLOURS)]
    public void A_face_aid_row_stores_its_flag_with_enter_left_and_right_and_the_faces_load_in_the_new_look(int row, string key)
    {
        var window = OpenOptions();
        // The path of one card face in the plain look, taken before the switch; a face aid shows
        // up as a different path for the same card.
        var plain = DeckPaths.Face(0, 0, 0);
        window.SelectRow(row);
        var knob = window.switches.Single(option => option.row == row).knob!.transform;

        run.Tap(KeyCode.Return);
        Assert.Equal(1, NintendoSwitch.GetInt(key, 0));
        // The knob takes a moment to slide over, so its position is checked only after this wait.
        run.Host.RunFor(0.3);
        Assert.True(knob.localPosition.X > 0);
        Assert.NotEqual(plain, DeckPaths.Face(0, 0, 0));
        run.Tap(KeyCode.RightArrow);
        Assert.Equal(1, NintendoSwitch.GetInt(key, 0));
        run.Tap(KeyCode.LeftArrow);
        Assert.Equal(0, NintendoSwitch.GetInt(key, 0));
        // With the aid off again the path must be the very one from the start, so the plain faces
        // come back.
        Assert.Equal(plain, DeckPaths.Face(0, 0, 0));
    }

    public static TheoryData<int> Languages => new(Enumerable.Range(0, 8));

    /// <summary>
    /// A null part clicks the row itself, a name clicks the child so called inside it. The credits
    /// row is tried both ways, as its button has to open the credits just as the row does.
    /// </summary>
    [Theory]
    [InlineData(MenuOptionsWindow.LanguageRow, null)]
    [InlineData(MenuOptionsWindow.CreditsRow, null)]
    [InlineData(MenuOptionsWindow.CreditsRow, "Open")]
    [InlineData(MenuOptionsWindow.CameraRow, null)]
    [InlineData(MenuOptionsWindow.AnimationsRow, null)]
    [InlineData(MenuOptionsWindow.FullScreenRow, null)]
    [InlineData(MenuOptionsWindow.LargePrintRow, null)]
    [InlineData(MenuOptionsWindow.FourColoursRow, null)]
    [InlineData(MenuOptionsWindow.OneClickRow, null)]
    [InlineData(MenuOptionsWindow.UndoDepthRow, null)]
    [InlineData(MenuOptionsWindow.UiScaleRow, null)]
    public void Whatever_row_the_keys_select_only_back_lies_beside_the_rows_and_a_click_on_the_row_acts_on_it(int row, string? part)
    {
        var window = OpenOptions();
        // Walks down from row 0 and checks at each stop, the target included, that no button but
        // Back stands outside the rows; the last round presses nothing, so the wanted row stays
        // selected.
        for (var i = 0; i <= row; i++)
        {
            Assert.Equal(i, window.selectedBtnId);
            Assert.Equal(new[] { ("Back", "Back") }, ButtonsBesideTheRows(window));
            if (i < row) run.Tap(KeyCode.DownArrow);
        }

        // Read before the click, since the test asks only that the value changes, not what it
        // changes to.
        var before = Setting(row);
        var target = window.selectableItems[row];
        run.Click(part == null ? target : target.transform.FindChildRecursive(part)!.gameObject);
        Assert.NotEqual(before, Setting(row));
    }

    /// <summary>The buttons shown outside the rows, with their labels.</summary>
    private static IEnumerable<(string, string)> ButtonsBesideTheRows(MenuOptionsWindow window) =>
        window.GetComponentsInChildren<Button>()
            .Where(b => b.gameObject.activeInHierarchy && !window.selectableItems.Any(r => b.transform.IsChildOf(r.transform)))
            .Select(b => (b.gameObject.name, string.Join(" ", b.GetComponentsInChildren<Text>().Select(t => t.text))));

    /// <summary>
    /// The credits row stores nothing, so the type of the current screen stands for it and changes
    /// when the credits open. Rows without an arm fall through to the full-screen state, so a row
    /// added to the theory needs an arm here first, or its click would seem to do nothing.
    /// </summary>
    private string Setting(int row) => row switch
    {
        MenuOptionsWindow.LanguageRow => LanguagePack.current.ToString(CultureInfo.InvariantCulture),
        MenuOptionsWindow.CreditsRow => run.Current!.GetType().Name,
        MenuOptionsWindow.CameraRow => UserSystem.GetCameraTypeId().ToString(CultureInfo.InvariantCulture),
        MenuOptionsWindow.AnimationsRow => UserSystem.GetAnimationSpeed().ToString(),
        MenuOptionsWindow.LargePrintRow => UserSystem.GetLargePrint().ToString(),
        MenuOptionsWindow.FourColoursRow => UserSystem.GetFourColours().ToString(),
        MenuOptionsWindow.OneClickRow => UserSystem.GetOneClickMoves().ToString(),
        MenuOptionsWindow.UndoDepthRow => UserSystem.GetUndoEveryMove().ToString(),
        MenuOptionsWindow.UiScaleRow => UserSystem.GetUiScale().ToString(CultureInfo.InvariantCulture),
        _ => Screen.fullScreen.ToString(),
    };

    /// <summary>
    /// Corners 0 and 2 are the lower left and upper right, in canvas units, so the gaps compared
    /// above don't depend on the window's size.
    /// </summary>
    private static Rect Bounds(GameObject element)
    {
        var corners = new System.Numerics.Vector3[4];
        element.rectTransform.GetWorldCorners(corners);
        return new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }
}
