using System.Numerics;
using System.Text;

namespace Engine.Raylib;

/// <summary>Fills the engine's input snapshot from raylib's state, which raylib polls when a frame is presented.</summary>
internal sealed class InputReader
{
    private const int Gamepad = 0;
    private readonly StringBuilder typed = new();

    public void Read(InputSnapshot into)
    {
        into.pointer = RL.GetMousePosition();
        into.pointerHeld = RL.IsMouseButtonDown(MouseButton.Left);
        into.scrollDelta = RL.GetMouseWheelMoveV();
        into.focused = RL.IsWindowFocused();
        ReadKeys(into);
        ReadTyped(into);
        ReadGamepad(into);
    }

    private static void ReadKeys(InputSnapshot into)
    {
        into.keys.Clear();
        foreach (var (code, key) in KeyMap.keys)
            if (RL.IsKeyDown(key)) into.keys.Add(code);
    }

    private void ReadTyped(InputSnapshot into)
    {
        typed.Clear();
        Span<char> utf16 = stackalloc char[2];
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (Rune.IsValid(c)) typed.Append(utf16[..new Rune(c).EncodeToUtf16(utf16)]);
        into.typed = typed.Length == 0 ? "" : typed.ToString();
    }

    private static void ReadGamepad(InputSnapshot into)
    {
        into.buttons.Clear();
        into.gamepadConnected = RL.IsGamepadAvailable(Gamepad);
        if (!into.gamepadConnected)
        {
            into.leftStick = Vector2.Zero;
            into.rightStick = Vector2.Zero;
            return;
        }
        for (var b = 0; b < KeyMap.buttons.Length; b++)
            if (RL.IsGamepadButtonDown(Gamepad, KeyMap.buttons[b])) into.buttons.Add((GamepadButton)b);
        // Raylib's stick y grows downwards; the engine's grows upwards.
        into.leftStick = Stick(GamepadAxis.LeftX, GamepadAxis.LeftY);
        into.rightStick = Stick(GamepadAxis.RightX, GamepadAxis.RightY);
    }

    private static Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
        new(RL.GetGamepadAxisMovement(Gamepad, x), -RL.GetGamepadAxisMovement(Gamepad, y));
}
