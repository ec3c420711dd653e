using Engine.Core;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Tests.Game;
using Solitaire.Tests.Menus;

namespace Solitaire.Tests.Services;

public class UiScaleTests
{
    /// <summary>
    /// A window, the stored scale (0 automatic, 1 is 75 %, 6 is 200 %) and the monitor's density, and the screen pixels
    /// per canvas unit of the HUD and of the pause overlay: the HUD grows while the table keeps it clear of the piles,
    /// a menu screen no further than it fills the window.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 1f, 2f / 3f, 2f / 3f)]
    [InlineData(1280, 720, 1, 1f, 0.5f, 0.5f)]
    [InlineData(1280, 720, 2, 2f, 2f / 3f, 2f / 3f)]
    [InlineData(1024, 768, 3, 1f, 0.64f, 0.61584f)]
    [InlineData(1280, 720, 6, 1f, 0.8f, 2f / 3f)]
    [InlineData(2560, 1440, 0, 1.1f, 4f / 3f * 1.1f, 4f / 3f)]
    [InlineData(2560, 1440, 0, 2f, 1.6f, 4f / 3f)]
    [InlineData(2560, 1440, 1, 2f, 1f, 1f)]
    [InlineData(720, 1280, 6, 1f, 2f / 3f, 2f / 3f)]
    public void The_menus_and_the_hud_take_the_chosen_scale_as_far_as_their_room_lets_them(int width, int height, int step, float dpi, float hud, float overlay)
    {
        var table = ArrangedTable.Deal(width: width, height: height);
        table.host.SetDpiScale(dpi);
        UserSystem.SetUiScale(step);
        table.host.Step();

        var gameHud = table.Hud;
        Assert.Equal(hud, CanvasOf(gameHud).scaleFactor, 3);
        Assert.Equal(overlay, CanvasOf(gameHud.pauseMenu!).scaleFactor, 3);
    }

    [Fact]
    public void At_the_largest_scale_a_hud_button_takes_the_click_where_it_is_drawn()
    {
        var table = ArrangedTable.Deal();
        UserSystem.SetUiScale(6);
        table.host.Step();
        var camera = UserSystem.GetCameraTypeId();
        var button = table.Hud.transform.FindChildRecursive("Camera")!.gameObject;

        table.host.PressPointer(MenuRun.ScreenPoint(button));
        table.host.Step();
        table.host.ReleasePointer();
        table.host.RunFor(0.3);

        Assert.NotEqual(camera, UserSystem.GetCameraTypeId());
    }

    private static Canvas CanvasOf(Component part) => part.GetComponentInParent<Canvas>(includeInactive: true)!;
}
