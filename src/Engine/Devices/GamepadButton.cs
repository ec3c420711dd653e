namespace Engine.Devices;

/// <summary>Gamepad buttons by position; <see cref="Input.JoystickButtons"/> says which one each "joystick button N" names.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Select,
    Start,
    LeftStick,
    RightStick,
    LeftTrigger,
    RightTrigger,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}
