using Engine.Devices;
using Solitaire.Profile;

namespace Solitaire.Menus;

/// <summary>
/// The directions and the confirm and back presses of the menu screens: the gamepad's stick and pad, and the keyboard's
/// arrows, Enter and Space, Escape and Backspace. <see cref="Up"/> and its kin count while held; <see cref="MenuRepeat"/>
/// turns them into steps that count every press.
/// </summary>
public static class MenuInput
{
    private const float StickThreshold = 0.8f;

    public static bool Up => NintendoSwitch.GetAnalogMain(1).Y > StickThreshold || Holds(NpadButton.Up, KeyCode.UpArrow);
    public static bool Down => NintendoSwitch.GetAnalogMain(1).Y < -StickThreshold || Holds(NpadButton.Down, KeyCode.DownArrow);
    public static bool Left => NintendoSwitch.GetAnalogMain(1).X < -StickThreshold || Holds(NpadButton.Left, KeyCode.LeftArrow);
    public static bool Right => NintendoSwitch.GetAnalogMain(1).X > StickThreshold || Holds(NpadButton.Right, KeyCode.RightArrow);

    /// <summary>The direction held by the stick, the pad or an arrow key, up first, then down, left and right; null when none is.</summary>
    public static Direction? Held => Up ? Direction.Up : Down ? Direction.Down : Left ? Direction.Left : Right ? Direction.Right : null;

    public static bool IsHeld(Direction direction) => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        _ => Right,
    };

    /// <summary>The direction whose arrow key or pad button went down this frame, in the order of <see cref="Held"/>.</summary>
    public static Direction? Pressed =>
        WentDown(NpadButton.Up, KeyCode.UpArrow) ? Direction.Up
        : WentDown(NpadButton.Down, KeyCode.DownArrow) ? Direction.Down
        : WentDown(NpadButton.Left, KeyCode.LeftArrow) ? Direction.Left
        : WentDown(NpadButton.Right, KeyCode.RightArrow) ? Direction.Right
        : null;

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

    private static bool Holds(NpadButton pad, KeyCode key) => NintendoSwitch.GetButton(pad, 1) || Input.GetKey(key);

    private static bool WentDown(NpadButton pad, KeyCode key) => NintendoSwitch.GetButtonDown(pad, 1) || Input.GetKeyDown(key);
}
