/*
 * Opens a real window with the game's icon and reads the icon's size back from the window property
 * with xprop; without a display or that tool the test is skipped.
 */
using Engine.Prefs;
using Engine.Raylib;
using Solitaire.Content.Startup;
using static Solitaire.Tests.Desktop.WindowSteps;

namespace Solitaire.Tests.Desktop;

public class WindowIconTests
{
    private const string Title = "Window icon test";

    [SkippableFact]
    public void The_window_hands_the_desktop_the_game_s_own_icon()
    {
        SkipWithoutDisplay();
        using var host = new RaylibHost(new RaylibHostOptions { title = Title, icon = SolitaireGame.Icon }, new MemoryPreferenceStore());
        host.Open();
        host.Step();

        // Tool keeps stepping the host until xprop exits.
        var property = Tool(host, "xprop", "-name", Title, "_NET_WM_ICON");
        Assert.Contains($"Icon ({GameIconArt.Size} x {GameIconArt.Size})", property);
    }
}
