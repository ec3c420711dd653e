using Engine;

namespace Solitaire;

/// <summary>
/// The directions and the confirm press of the menu screens: the gamepad's stick and pad, and the keyboard's arrows,
/// Enter and Space. Directions count while held, so that a screen's cool-down sets their repeat.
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

    private static bool Held(NpadButton pad, KeyCode key) => NintendoSwitch.GetButton(pad, 1) || Input.GetKey(key);
}
