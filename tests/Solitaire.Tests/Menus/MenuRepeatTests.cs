/*
 * Measures how the menu's row lists answer to quick presses, held keys, a held stick and two keys
 * in one frame. The theories run on three screens through IRowList, with the opening row and row
 * count given by Screens, so the expected row is worked out modulo the count. Host time is
 * scripted, so a number of seconds held stands for a known number of moves.
 */
using System.Numerics;
using Engine.Devices;
using Engine.Scenes;
using Solitaire.Controls;
using Solitaire.Menus;
using Solitaire.Scenes;

namespace Solitaire.Tests.Menus;

/// <summary>Every press of a direction counts on the menu screens; only a held key or stick is paced, as on the table.</summary>
public class MenuRepeatTests
{
    // The screen, the row it opens on and how many rows the keys go round.
    public static TheoryData<string, int, int> Screens => new()
    {
        { "main", 0, 6 },
        { "pregame", PregameWindow.StartRow, PregameWindow.StartRow + 1 },
        { "options", 0, MenuOptionsWindow.RowCount },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Quick_presses_each_move_once(string screen, int first, int rows)
    {
        var run = new MenuRun(screen);
        var list = (IRowList)run.Current!;
        Assert.Equal(first, list.SelectedRow);

        for (var i = 0; i < 3; i++)
        {
            run.Host.PressKey(KeyCode.DownArrow);
            run.Host.Step();
            run.Host.ReleaseKey(KeyCode.DownArrow);
            // With the one frame already stepped, each round lasts 0.19 seconds, just under the
            // 0.2 between repeats; a pace applied to single presses would swallow some of them.
            run.Host.RunFor(0.19 - run.Host.StepSeconds);
        }

        // The main menu goes from 0 to 3; the pregame window opens on its last row, so its first
        // press wraps to row 0.
        Assert.Equal((first + 3) % rows, list.SelectedRow);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_held_key_or_stick_moves_at_once_then_after_the_table_s_repeat_delay_and_then_at_its_pace(string screen, int first, int rows)
    {
        var run = new MenuRun(screen);
        var list = (IRowList)run.Current!;
        // Held 1.1 s: at once, then at 0.4, 0.6, 0.8 and 1.0 s.
        const double Held = 1.1;
        // Ties the five moves counted below to the table's own constants: the fifth comes at 1.0
        // seconds, inside the 1.1 held.
        Assert.Equal(JoyController.KeyRepeatDelay + 3 * JoyController.StickRepeat, 1.0, 3);

        run.Host.PressKey(KeyCode.UpArrow);
        run.Host.RunFor(Held);
        run.Host.ReleaseKey(KeyCode.UpArrow);
        run.Host.RunFor(0.5);
        // Five moves up from row 0 of 6 give (0 - 5 + 6) % 6 = 1; adding the row count keeps the
        // remainder from going negative.
        Assert.Equal((first - 5 + rows) % rows, list.SelectedRow);

        // The stick pushed down for the same time makes the same five moves the other way, which
        // ends on the opening row.
        run.Host.SetStick(new Vector2(0, -1));
        run.Host.RunFor(Held);
        run.Host.SetStick(Vector2.Zero);
        run.Host.RunFor(0.5);
        Assert.Equal(first, list.SelectedRow);
    }

    [Fact]
    public void The_press_that_opens_a_screen_a_second_time_does_not_act_on_it_too()
    {
        var run = new MenuRun();
        run.Go(KeyCode.Return);
        run.Go(KeyCode.Escape);
        // On this second visit the window already exists, so it could see the very Enter that
        // opened it as its own press.
        run.Go(KeyCode.Return);
        var pregame = (PregameWindow)run.Current!;

        Assert.Equal(MenuScene.Name, SceneManager.GetActiveScene().name);
        Assert.True(pregame.TakesPointer, "the start went ahead on the press that opened the window");
    }

    [Fact]
    public void A_direction_and_enter_in_the_same_frame_both_count()
    {
        var run = new MenuRun();
        run.Host.PressKey(KeyCode.DownArrow);
        run.Host.PressKey(KeyCode.Return);
        run.Host.Step();
        run.Host.ReleaseKey(KeyCode.DownArrow);
        run.Host.ReleaseKey(KeyCode.Return);
        run.Host.RunFor(1.2);

        // The direction is applied before Enter, so entry 1, the equipment, opens instead of entry
        // 0.
        Assert.Same(run.Navigator.eqWindow, run.Current);
    }
}
