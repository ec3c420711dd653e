using System.Numerics;

namespace Engine;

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

    /// <summary>Generic joystick buttons by name, "joystick button 0" to "joystick button 15".</summary>
    public static bool GetKey(string name) => Joystick(name) is { } b && GetButton(b);
    public static bool GetKeyDown(string name) => Joystick(name) is { } b && GetButtonDown(b);
    public static bool GetKeyUp(string name) => Joystick(name) is { } b && GetButtonUp(b);

    /// <summary>"Horizontal" (right positive) and "Vertical" (up positive) in [-1, 1], from arrows, WASD and the left stick.</summary>
    public static float GetAxis(string axis)
    {
        if (current.axes.TryGetValue(axis, out var scripted)) return scripted;
        return axis switch
        {
            "Horizontal" => Combine(KeyAxis(KeyCode.RightArrow, KeyCode.D) - KeyAxis(KeyCode.LeftArrow, KeyCode.A), current.leftStick.X),
            "Vertical" => Combine(KeyAxis(KeyCode.UpArrow, KeyCode.W) - KeyAxis(KeyCode.DownArrow, KeyCode.S), current.leftStick.Y),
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

    private static float Combine(float keys, float stick) => Math.Clamp(keys != 0 ? keys : stick, -1f, 1f);

    private static GamepadButton? Joystick(string name)
    {
        if (!name.StartsWith(JoystickButtonPrefix, StringComparison.Ordinal)) return null;
        if (!int.TryParse(name.AsSpan(JoystickButtonPrefix.Length), out var index)) return null;
        return Enum.IsDefined(typeof(GamepadButton), index) ? (GamepadButton)index : null;
    }
}
