/*
 * Drives the equipment window, where card faces, backs, tables and music are chosen, and checks
 * what is stored, marked and counted. Each test case gets its own MenuRun, already open on this
 * window at level 0 unless AtLevel raises it. Most tests move the frame or click, then compare
 * three things: the stored ids in UserSystem, the pictures and locks of the window, and the
 * EQ_CHANGE achievement. Some go on into the options, the deck preview or a new deal to see that
 * the choice holds there.
 */
using Engine.Devices;
using Engine.Rendering;
using Engine.Scenes;
using Solitaire.Content.Tables;
using Solitaire.Game;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

public class EquipmentTests
{
    private readonly MenuRun run = new("equipment");

    private EqWindow Window => (EqWindow)run.Navigator.eqWindow!;
    private CardEQTab Deck => Window.deckTab!;
    /// <summary>
    /// Finds the tab by its component and not by its place; Single throws unless exactly one tab
    /// carries it.
    /// </summary>
    private T Tab<T>() where T : EQTab => Window.tabs.Select(t => t.GetComponent<T>()).OfType<T>().Single();
    private Achievement EqChange => CareerRun.Achievement(AchiIds.EQ_CHANGE);

    /// <summary>
    /// Sets the experience to the level's total and opens the window again, because its locks were
    /// drawn for the level before. Window and Deck are properties, so later reads go through the
    /// navigator again.
    /// </summary>
    private void AtLevel(int level)
    {
        UserCareer.Instance!.SetExperiance(run.Career.TotalAt(level));
        run.Reopen("equipment");
    }

    [Fact]
    public void A_locked_item_cannot_be_picked_by_click_key_gamepad_or_call_and_keeps_its_lock_closed()
    {
        // At level 0 the face at index 2 is still locked. The click may move the frame onto it,
        // but no select button appears.
        var lockedFace = Deck.basicSelectableObj[2];
        run.Click(lockedFace);
        Assert.Same(lockedFace, Deck.selectedObject);
        Assert.False(Window.AButton!.activeSelf);
        run.Tap(KeyCode.Return);
        run.Tap(GamepadButton.South, 0.3);
        // The window's own methods are called as well, so the lock has to hold there and not only
        // in the input handling.
        Window.PickAverse(2);
        Window.PickReverse(5);

        Run_to_the_tables_tab_and_press_enter_on_a_locked_table();
        Assert.Equal((0, 0, 0), (UserSystem.GetAverseSetId(), UserSystem.GetReverseSetId(), UserSystem.GetBGId()));
        // A fill of 1 is a closed lock and 0 an open one.
        Assert.Equal(1f, Window.averseLockImages[2].fillAmount);
        Assert.Equal(0f, Window.averseLockImages[1].fillAmount);
        Assert.Equal(0, EqChange.CurrentStatus);
    }

    private void Run_to_the_tables_tab_and_press_enter_on_a_locked_table()
    {
        run.Tap(KeyCode.PageDown);
        var tables = Tab<TableEQTab>();
        Assert.Same(tables.gameObject, Window.currentTab);
        // On this tab the frame does stop on a locked item, so Return is really pressed on one.
        run.Tap(KeyCode.RightArrow);
        Assert.Equal(1, tables.SelectedRow);
        Assert.False(Window.AButton!.activeSelf);
        run.Tap(KeyCode.Return);
    }

    [Fact]
    public void A_reading_aid_switched_in_the_options_repaints_the_face_pictures_when_the_window_shows_again()
    {
        // The pictures are kept from before the switch, so that the checks below can tell a
        // repainted one from the same object.
        var (cell, preview) = (Window.averseImages[0].sprite, Window.averseRenderer!.sprite);

        run.Go(KeyCode.Escape);
        run.Navigator.DoNavigationTo(run.Navigator.optionsWindow!);
        run.Host.RunFor(1);
        var options = (MenuOptionsWindow)run.Current!;
        options.SwitchBtnClick(options.switches.Single(s => s.row == MenuOptionsWindow.LargePrintRow));
        run.Go(KeyCode.Escape);
        run.Navigator.DoNavigationTo(Window);
        run.Host.RunFor(1);

        Assert.Same(Window, run.Current);
        Assert.NotSame(cell, Window.averseImages[0].sprite);
        // The cell and the preview must both hold the very picture that ItemPictures gives out
        // after the switch.
        Assert.Same(ItemPictures.Face(0), Window.averseImages[0].sprite);
        Assert.Same(ItemPictures.Face(0), Window.averseRenderer.sprite);
        Assert.NotSame(preview, Window.averseRenderer.sprite);
    }

    [Fact]
    public void Picking_a_face_by_keys_stores_it_marks_it_counts_a_change_and_the_next_deal_uses_it()
    {
        // The first step only moves the frame; nothing is stored until Return.
        run.Tap(KeyCode.RightArrow);
        Assert.True(Window.AButton!.activeSelf);
        Assert.Equal("Select", Window.AButtonText!.text);
        run.Tap(KeyCode.Return);

        Assert.Equal(1, UserSystem.GetAverseSetId());
        Assert.Same(Window.averseImages[1].transform, Window.averseSelector!.transform.parent);
        Assert.Same(ItemPictures.Face(1), Window.averseRenderer!.sprite);
        // The framed face is now the chosen one, so there is nothing left to select.
        Assert.False(Window.AButton.activeSelf);
        Assert.Equal(1, EqChange.CurrentStatus);

        SceneManager.LoadScene(GameKlondikeScene.Name);
        Assert.True(run.Host.RunUntil(() => GameManagerNew.IsGameStarted, 30));
        var card = GameManagerNew.Instance!.allCards[0];
        // The number in the texture's path is the face set's id. The card has several renderers,
        // so the search takes the first whose texture comes from a deck.
        Assert.StartsWith("DeckTextures/1/", card.GetComponentsInChildren<MeshRenderer>().Select(r => r.material.mainTexture?.name).First(n => n!.StartsWith("DeckTextures/", StringComparison.Ordinal))!);
    }

    [Fact]
    public void A_table_picked_by_a_click_lies_behind_the_menu_at_once_and_its_tab_scrolls_to_it()
    {
        // Level 1 opens table 1 and leaves table 2 locked, which shows as a colour other than
        // white.
        AtLevel(1);
        run.Tap(KeyCode.PageDown);
        var tables = Tab<TableEQTab>();
        Assert.Equal(Color.white, Window.bgImages[1].color);
        Assert.NotEqual(Color.white, Window.bgImages[2].color);
        run.Click(tables.selectableObjects[1]);

        Assert.Equal(1, UserSystem.GetBGId());
        // ContentIndex turns the stored table id into the library's index; the two need not be
        // equal.
        Assert.Same(TableLibrary.SurfaceTexture(BGCreator.ContentIndex(1)), Window.menuBackground!.sprite!.texture);
        Assert.Same(Window.bgImages[1].transform, Window.bgSelector!.transform.parent);
        // The position runs from 0 to 1 over the tables, so index 1 sits at 1/14.
        Assert.Equal(1 / 14f, tables.scrollRect!.horizontalNormalizedPosition, 2);
    }

    [Fact]
    public void A_pick_of_the_first_item_of_a_kind_never_counts_a_change_and_a_pick_of_another_does()
    {
        // The picks of item 0 come first, while the count can still be seen to stay at 0; the
        // single pick of music 1 then completes the achievement.
        Window.PickReverse(0);
        Window.PickMusic(0);
        Window.PickBackgroud(0);
        Assert.Equal(0, EqChange.CurrentStatus);
        Window.PickMusic(1);
        Assert.True(EqChange.IsDone);
        Assert.Equal(1, UserSystem.GetMusicID());
        Assert.Same(Window.musicImages[1].transform, Window.musicSelector!.transform.parent);
    }

    [Fact]
    public void A_face_set_with_three_quarters_shows_a_quarter_of_its_lock_and_the_gamepad_passes_it_by()
    {
        AtLevel(25);
        // Three of the four quarters are earned, so 1 - 3/4 = 0.25 of the lock is left, and the
        // set cannot be picked until that is gone.
        Assert.Equal(0.25f, Window.averseLockImages[4].fillAmount, 3);
        Assert.False(Window.IsAversePickable(4));
        Assert.True(Window.IsAversePickable(3));

        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            run.Tap(KeyCode.RightArrow);
            seen.Add(Deck.SelectedRow);
        }
        // The fourth press finds no open face past index 3, so the frame stays where it is.
        Assert.Equal(new[] { 1, 2, 3, 3 }, seen);
    }

    [Fact]
    public void The_frame_skips_locked_cards_and_moves_between_the_rows_only_up_and_down()
    {
        AtLevel(5);
        var moves = new[] { KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.UpArrow };
        var seen = new List<(string row, int id)>();
        foreach (var key in moves)
        {
            run.Tap(key);
            // IndexOf gives -1 when the framed card is not a back, and then it is looked up among
            // the faces.
            var back = Deck.additionalSelectableObjects.IndexOf(Deck.selectedObject!);
            seen.Add(back >= 0 ? ("back", back) : ("face", Deck.basicSelectableObj.IndexOf(Deck.selectedObject!)));
            Assert.Same(back >= 0 ? Deck.reverseScroller : Deck.averseScroller, Deck.selector!.transform.parent);
            Assert.Equal(back < 0, Deck.YButton!.activeSelf);
        }
        // The second press to the right on the backs goes nowhere, as the frame stays within its
        // row and on open cards; up then returns it to face 1.
        Assert.Equal(new[] { ("face", 1), ("back", 1), ("back", 2), ("back", 2), ("face", 1) }, seen);
    }

    [Fact]
    public void The_shoulder_keys_wrap_round_the_three_tabs_and_a_click_on_the_tab_in_view_does_nothing()
    {
        // The window opens on the first tab, so a step back wraps to the last, and the next step
        // forward wraps to the first again.
        run.Tap(KeyCode.PageUp);
        Assert.Same(Tab<MusicEQTab>().gameObject, Window.currentTab);
        run.Tap(KeyCode.Tab);
        Assert.Same(Deck.gameObject, Window.currentTab);
        Assert.False(Tab<MusicEQTab>().gameObject.activeSelf);
        Assert.Equal(0f, Deck.transform.localPosition.X, 1);

        run.Tap(GamepadButton.LeftShoulder, 0.4);
        Assert.Same(Tab<MusicEQTab>().gameObject, Window.currentTab);
        // The button of the tab in view is filled whole and the other two to a fifth.
        Assert.Equal(new[] { 0.2f, 0.2f, 1f }, Window.tabBtns.Select(b => MathF.Round(b.fillAmount, 2)));

        run.Click(Window.tabBtns[2].transform.parent!.gameObject);
        Assert.Same(Tab<MusicEQTab>().gameObject, Window.currentTab);
        Assert.False(Window.isSwitchTabAnimationOn);
    }

    [Fact]
    public void A_track_heard_in_the_music_tab_gives_way_to_the_menu_music_on_leaving_and_a_locked_track_is_no_pick()
    {
        var sound = SoundSystem.Instance!;
        run.Tap(KeyCode.PageUp);
        var music = Tab<MusicEQTab>();
        Assert.Equal("     " + sound.SongNames[0].ToUpperInvariant(), music.trackLabels[0].text);
        // Two steps down reach track 2, which is locked: it offers no select button, yet P still
        // plays it.
        run.Tap(KeyCode.DownArrow);
        run.Tap(KeyCode.DownArrow);
        Assert.False(Window.AButton!.activeSelf);
        run.Tap(KeyCode.P);
        // The player changes its clip some time after the key, so the checks here and after
        // leaving wait 1.5 s.
        run.Host.RunFor(1.5);
        Assert.Same(sound.musicClips[2], sound.musicPlayer!.clip);

        run.Go(KeyCode.Escape);
        run.Host.RunFor(1.5);
        Assert.Same(sound.menuMusicClip, sound.musicPlayer.clip);
        // Hearing a track stores nothing, so the chosen music is still track 0.
        Assert.Equal(0, UserSystem.GetMusicID());
    }

    [Fact]
    public void The_deck_preview_shows_the_52_faces_of_the_chosen_set_from_its_top_each_time()
    {
        // The frame is moved but Return is not pressed: the preview shows the set under the frame,
        // chosen or not.
        run.Tap(KeyCode.RightArrow);
        run.Go(KeyCode.P);
        var preview = (PresentDeckWindow)run.Navigator.presentDeckWindow!;
        Assert.Same(preview, run.Current);
        Assert.Equal(52, preview.cardsList.Count);
        // Index 13 is the first card of the second run of 13, hence 1/0 after the set's own 1.
        Assert.Equal("DeckTextures/1/1/0", preview.cardsList[13].sprite!.texture.name);
        run.Host.PressKey(KeyCode.DownArrow);
        run.Host.RunFor(0.5);
        run.Host.ReleaseKey(KeyCode.DownArrow);
        // Scrolled away from the top first, so that the position of 1 after the second opening
        // proves a reset.
        Assert.True(preview.scrollRect!.verticalNormalizedPosition < 0.9f);

        run.Go(KeyCode.Escape);
        Assert.Same(Window, run.Current);
        run.Go(KeyCode.P);
        Assert.Equal(1f, preview.scrollRect.verticalNormalizedPosition, 3);
    }
}
