using Engine.Devices;

namespace Engine.Raylib;

/// <summary>
/// The window's own keys, taken out of what the game reads: F11 or Alt+Enter switches between the window and the
/// whole screen, and Enter pressed with Alt is never the game's Enter.
/// </summary>
internal sealed class WindowShortcuts
{
    private bool switchHeld;

    /// <summary>Takes the window's keys out of <paramref name="snapshot"/>; answers whether the full-screen switch went down since the last frame.</summary>
    public bool TakeFullScreenSwitch(InputSnapshot snapshot)
    {
        var keys = snapshot.keys;
        var alt = keys.Contains(KeyCode.LeftAlt) || keys.Contains(KeyCode.RightAlt);
        var held = keys.Contains(KeyCode.F11) || alt && keys.Contains(KeyCode.Return);
        keys.Remove(KeyCode.F11);
        if (alt) keys.Remove(KeyCode.Return);
        var pressed = held && !switchHeld;
        switchHeld = held;
        return pressed;
    }
}
