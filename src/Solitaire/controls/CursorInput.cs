using System.Numerics;
using Engine.Devices;
using Solitaire.Profile;

namespace Solitaire.Controls;

/// <summary>
/// What the cursor reads this frame. Directions come from the arrow keys, W/A/S/D and the gamepad's pad (once per
/// press) and from the axes "Horizontal" and "Vertical" (the stick, and the same keys and pad while held); take and
/// drop from Enter, Space and "joystick button 2" (the console's A); cancel from Backspace and "joystick button 1" (B).
/// </summary>
public static class CursorInput
{
    /// <summary>How far an axis must lean before it moves the cursor.</summary>
    public const float StickThreshold = 0.8f;

    private const string TakeButton = "joystick button 2";
    private const string CancelButton = "joystick button 1";

    /// <summary>+1 when up went down this frame, else −1 when down did, else 0.</summary>
    public static int VerticalPress() =>
        Pressed(KeyCode.W, KeyCode.UpArrow, NpadButton.Up) ? 1 : Pressed(KeyCode.S, KeyCode.DownArrow, NpadButton.Down) ? -1 : 0;

    /// <summary>−1 when left went down this frame, else +1 when right did, else 0.</summary>
    public static int HorizontalPress() =>
        Pressed(KeyCode.A, KeyCode.LeftArrow, NpadButton.Left) ? -1 : Pressed(KeyCode.D, KeyCode.RightArrow, NpadButton.Right) ? 1 : 0;

    public static Vector2 Stick => new(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));

    /// <summary>Enter, Space, or the console's A.</summary>
    public static bool TakePressed => Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(TakeButton);

    public static bool CancelPressed => Input.GetKeyDown(KeyCode.Backspace) || Input.GetKeyDown(CancelButton);

    /// <summary>Whether anything that steers the cursor went down this frame, or the gamepad's stick leans (held keys do not count).</summary>
    public static bool AnyPressed
    {
        get
        {
            var stick = NintendoSwitch.GetAnalogMain(1);
            return VerticalPress() != 0 || HorizontalPress() != 0 || TakePressed || CancelPressed
                || MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y)) > StickThreshold;
        }
    }

    private static bool Pressed(KeyCode letter, KeyCode arrow, NpadButton pad) =>
        Input.GetKeyDown(letter) || Input.GetKeyDown(arrow) || NintendoSwitch.GetButtonDown(pad, 1);
}
