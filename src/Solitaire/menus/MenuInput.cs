using Engine;

namespace Solitaire;

/// <summary>
/// The directions and the confirm and back presses of the menu screens: the gamepad's stick and pad, and the keyboard's
/// arrows, Enter and Space, Escape and Backspace. Directions count while held, so that a screen's cool-down sets their
/// repeat.
/// </summary>
public static class MenuInput
{
    private const float StickThreshold = 0.8f;

    public static bool Up => NintendoSwitch.GetAnalogMain(1).Y > StickThreshold || Held(NpadButton.Up, KeyCode.UpArrow);
    public static bool Down => NintendoSwitch.GetAnalogMain(1).Y < -StickThreshold || Held(NpadButton.Down, KeyCode.DownArrow);
    public static bool Left => NintendoSwitch.GetAnalogMain(1).X < -StickThreshold || Held(NpadButton.Left, KeyCode.LeftArrow);
    public static bool Right => NintendoSwitch.GetAnalogMain(1).X > StickThreshold || Held(NpadButton.Right, KeyCode.RightArrow);

    /// <summary>The console's A, Enter or Space went down this frame.</summary>
    public static bool Confirm =>
        NintendoSwitch.GetButtonDown(NpadButton.A, 1) || Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space);

    /// <summary>The console's B, Escape or Backspace went down this frame.</summary>
    public static bool Back =>
        NintendoSwitch.GetButtonDown(NpadButton.B, 1) || Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Backspace);

    /// <summary>The console's L, Page Up or Shift+Tab went down this frame: the tab to the left.</summary>
    public static bool TabLeft =>
        NintendoSwitch.GetButtonDown(NpadButton.L, 1) || Input.GetKeyDown(KeyCode.PageUp) || (Input.GetKeyDown(KeyCode.Tab) && Shifted);

    /// <summary>The console's R, Page Down or Tab went down this frame: the tab to the right.</summary>
    public static bool TabRight =>
        NintendoSwitch.GetButtonDown(NpadButton.R, 1) || Input.GetKeyDown(KeyCode.PageDown) || (Input.GetKeyDown(KeyCode.Tab) && !Shifted);

    /// <summary>The console's Y or P went down this frame: a screen's second action, a preview.</summary>
    public static bool Preview => NintendoSwitch.GetButtonDown(NpadButton.Y, 1) || Input.GetKeyDown(KeyCode.P);

    private static bool Shifted => Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);

    private static bool Held(NpadButton pad, KeyCode key) => NintendoSwitch.GetButton(pad, 1) || Input.GetKey(key);
}
