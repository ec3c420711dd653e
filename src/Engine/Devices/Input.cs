using System.Globalization;
using System.Numerics;

namespace Engine.Devices;

/// <summary>This frame's input: what is held, and what went down or up since the previous frame.</summary>
public static class Input
{
    private const string JoystickButtonPrefix = "joystick button ";
    private static readonly InputSnapshot current = new();
    private static readonly InputSnapshot previous = new();

    /// <summary>Pointer in screen pixels, origin at the top-left.</summary>
    public static Vector2 mousePosition => current.pointer;
    public static Vector2 mouseScrollDelta => current.scrollDelta;
    public static string inputString => current.typed;
    public static bool isFocused => current.focused;
    public static bool gamepadConnected => current.gamepadConnected;
    public static Vector2 leftStick => current.leftStick;
    public static Vector2 rightStick => current.rightStick;
    /// <summary>The sticks as they were in the previous frame, to tell when a stick crossed a threshold.</summary>
    public static Vector2 previousLeftStick => previous.leftStick;
    public static Vector2 previousRightStick => previous.rightStick;

    /// <summary>Button 0 is the primary pointer button (the left mouse button or a touch).</summary>
    public static bool GetMouseButton(int button) => button == 0 && current.pointerHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && current.pointerHeld && !previous.pointerHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && !current.pointerHeld && previous.pointerHeld;

    public static bool GetKey(KeyCode key) => current.keys.Contains(key);
    public static bool GetKeyDown(KeyCode key) => current.keys.Contains(key) && !previous.keys.Contains(key);
    public static bool GetKeyUp(KeyCode key) => !current.keys.Contains(key) && previous.keys.Contains(key);

    public static bool GetButton(GamepadButton b) => current.buttons.Contains(b);
    public static bool GetButtonDown(GamepadButton b) => current.buttons.Contains(b) && !previous.buttons.Contains(b);
    public static bool GetButtonUp(GamepadButton b) => !current.buttons.Contains(b) && previous.buttons.Contains(b);

    /// <summary>
    /// The generic joystick buttons by number, in the order of a console controller's report: 0 Y, 1 B, 2 A, 3 X,
    /// 4 L, 5 R, 6 ZL, 7 ZR, 8 minus, 9 plus, 10 and 11 the stick presses, 12–15 the pad up, down, left, right;
    /// each stands on the desktop pad where the console's button of that name is put (A at the bottom, B at the
    /// right, X at the left, Y at the top; minus the select or back button, plus the start or menu button).
    /// </summary>
    public static readonly IReadOnlyList<GamepadButton> JoystickButtons = new[]
    {
        GamepadButton.North, GamepadButton.East, GamepadButton.South, GamepadButton.West,
        GamepadButton.LeftShoulder, GamepadButton.RightShoulder, GamepadButton.LeftTrigger, GamepadButton.RightTrigger,
        GamepadButton.Select, GamepadButton.Start, GamepadButton.LeftStick, GamepadButton.RightStick,
        GamepadButton.DpadUp, GamepadButton.DpadDown, GamepadButton.DpadLeft, GamepadButton.DpadRight,
    };

    /// <summary>Generic joystick buttons by name, "joystick button 0" to "joystick button 15" (<see cref="JoystickButtons"/>).</summary>
    public static bool GetKey(string name) => Joystick(name) is { } b && GetButton(b);
    public static bool GetKeyDown(string name) => Joystick(name) is { } b && GetButtonDown(b);
    public static bool GetKeyUp(string name) => Joystick(name) is { } b && GetButtonUp(b);

    /// <summary>"Horizontal" (right positive) and "Vertical" (up positive) in [-1, 1], from arrows, WASD, the gamepad's pad and its left stick.</summary>
    public static float GetAxis(string axis)
    {
        if (current.axes.TryGetValue(axis, out var scripted)) return scripted;
        return axis switch
        {
            "Horizontal" => Combine(KeyAxis(KeyCode.RightArrow, KeyCode.D) - KeyAxis(KeyCode.LeftArrow, KeyCode.A),
                PadAxis(GamepadButton.DpadRight, GamepadButton.DpadLeft), current.leftStick.X),
            "Vertical" => Combine(KeyAxis(KeyCode.UpArrow, KeyCode.W) - KeyAxis(KeyCode.DownArrow, KeyCode.S),
                PadAxis(GamepadButton.DpadUp, GamepadButton.DpadDown), current.leftStick.Y),
            _ => 0f,
        };
    }

    public static float GetAxisRaw(string axis) => GetAxis(axis);

    internal static void Reset()
    {
        new InputSnapshot().CopyTo(current);
        new InputSnapshot().CopyTo(previous);
    }

    /// <summary>Makes <paramref name="next"/> the current frame's input; answers whether it differs from the last frame's.</summary>
    internal static bool Apply(InputSnapshot next)
    {
        current.CopyTo(previous);
        next.CopyTo(current);
        return !current.SameAs(previous);
    }

    private static float KeyAxis(KeyCode a, KeyCode b) => current.keys.Contains(a) || current.keys.Contains(b) ? 1f : 0f;

    private static float PadAxis(GamepadButton positive, GamepadButton negative) =>
        (current.buttons.Contains(positive) ? 1f : 0f) - (current.buttons.Contains(negative) ? 1f : 0f);

    /// <summary>Keys first, then the pad, then the stick: the first that leans answers.</summary>
    private static float Combine(float keys, float pad, float stick) => Math.Clamp(keys != 0 ? keys : pad != 0 ? pad : stick, -1f, 1f);

    private static GamepadButton? Joystick(string name)
    {
        if (!name.StartsWith(JoystickButtonPrefix, StringComparison.Ordinal)) return null;
        if (!int.TryParse(name.AsSpan(JoystickButtonPrefix.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out var index)) return null;
        return index >= 0 && index < JoystickButtons.Count ? JoystickButtons[index] : null;
    }
}
