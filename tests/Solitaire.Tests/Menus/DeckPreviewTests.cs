/*
 * Checks the layout and the scroll bar of the deck preview at four screen shapes. The test opens
 * the preview from the equipment window, compares screen rectangles, then drags the bar's handle
 * from top to bottom.
 */
using System.Numerics;
using Engine.Devices;
using Solitaire.Menus;
using Solitaire.Services;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Menus;

public class DeckPreviewTests
{
    public static TheoryData<int, int> Shapes => new() { { 1280, 720 }, { 1024, 768 }, { 1280, 1024 }, { 1600, 600 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_faces_stay_clear_of_the_back_button_and_a_bar_beside_them_shows_the_scroll_and_drags_it(int width, int height)
    {
        // The host gets its size before the menu is built on it, so the layout is made for that
        // shape.
        var career = new CareerRun();
        (career.Host.Width, career.Host.Height) = (width, height);
        var run = new MenuRun(career, "equipment");
        run.Go(KeyCode.P);
        var preview = (PresentDeckWindow)run.Current!;
        var view = MenuRun.ScreenRect(preview.scrollRect!.gameObject);
        Assert.False(MenuRun.Overlap(view, MenuRun.ScreenRect(preview.transform.FindChildRecursive("Back")!.gameObject)));
        Assert.True(view.yMin > 0 && view.yMax < height);

        var bar = preview.gameObject.GetComponentInChildren<ListScrollBar>()!;
        var track = MenuRun.ScreenRect(bar.track!.gameObject);
        Assert.True(bar.track.gameObject.activeInHierarchy);
        Assert.True(track.xMin >= view.xMax && track.xMax < width);
        Assert.InRange(bar.HandleShare, 0.2f, 0.6f);
        // Screen y grows downward: at the start the handle touches the track's top edge.
        Assert.Equal(track.yMin, MenuRun.ScreenRect(bar.handle!.gameObject).yMin, 1);

        // The press lands 2 inside the handle's top edge, so it grips the handle; moves of 20, a
        // frame each, then take it to the end, where position 0 is the bottom.
        run.Host.PressPointer(new Vector2(track.center.X, track.yMin + 2));
        run.Host.Step();
        for (var y = track.yMin; y <= track.yMax; y += 20)
        {
            run.Host.MovePointer(new Vector2(track.center.X, y));
            run.Host.Step();
        }
        run.Host.ReleasePointer();
        run.Host.Step();
        Assert.Equal(0f, preview.scrollRect.verticalNormalizedPosition, 3);
        Assert.Equal(track.yMax, MenuRun.ScreenRect(bar.handle.gameObject).yMax, 1);
    }
}
