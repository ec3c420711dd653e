using System.Numerics;
using Engine.Devices;

namespace Solitaire.Profile;

/// <summary>Where the console buttons sit on a desktop gamepad: A bottom, B right, X left, Y top, as printed on most pads.</summary>
public static class GamepadMap
{
    public static GamepadButton? Button(NpadButton button) => button switch
    {
        NpadButton.A => GamepadButton.South,
        NpadButton.B => GamepadButton.East,
        NpadButton.X => GamepadButton.West,
        NpadButton.Y => GamepadButton.North,
        NpadButton.StickL => GamepadButton.LeftStick,
        NpadButton.StickR => GamepadButton.RightStick,
        NpadButton.L => GamepadButton.LeftShoulder,
        NpadButton.R => GamepadButton.RightShoulder,
        NpadButton.ZL => GamepadButton.LeftTrigger,
        NpadButton.ZR => GamepadButton.RightTrigger,
        NpadButton.Plus => GamepadButton.Start,
        NpadButton.Minus => GamepadButton.Select,
        NpadButton.Left => GamepadButton.DpadLeft,
        NpadButton.Up => GamepadButton.DpadUp,
        NpadButton.Right => GamepadButton.DpadRight,
        NpadButton.Down => GamepadButton.DpadDown,
        _ => null,
    };

    /// <summary>Whether a stick-direction button is pressed by these stick positions; other buttons never are.</summary>
    public static bool StickLeans(NpadButton button, Vector2 left, Vector2 right)
    {
        var t = NintendoSwitch.StickButtonThreshold;
        return button switch
        {
            NpadButton.StickLLeft => left.X < -t,
            NpadButton.StickLRight => left.X > t,
            NpadButton.StickLUp => left.Y > t,
            NpadButton.StickLDown => left.Y < -t,
            NpadButton.StickRLeft => right.X < -t,
            NpadButton.StickRRight => right.X > t,
            NpadButton.StickRUp => right.Y > t,
            NpadButton.StickRDown => right.Y < -t,
            _ => false,
        };
    }
}
