using System.Numerics;
using System.Text;
using Engine.Devices;

namespace Engine.Raylib;

/// <summary>
/// Fills the engine's input snapshot from raylib's state. Raylib keeps only the state at each of its polls, so a
/// press and release between two polls would be lost: after every poll (the host may poll several times a frame)
/// the reader notes what went down, and a frame's snapshot holds it even if it is already up again; the next
/// frame then sees the release. A click shorter than one poll is heard from the X server instead.
/// </summary>
internal sealed class InputReader
{
    /// <summary>Raylib's gamepad slots; the first connected one is the game's controller.</summary>
    private const int GamepadSlots = 4;
    private readonly HashSet<KeyCode> keysDown = new();
    private readonly HashSet<GamepadButton> buttonsDown = new();
    private readonly StringBuilder typed = new();
    private Vector2 scroll;
    private bool pointerDown;

    /// <summary>Polls raylib for new events and notes what they pressed.</summary>
    public void Poll()
    {
        RL.PollInputEvents();
        pointerDown |= RL.IsMouseButtonPressed(MouseButton.Left);
        scroll += RL.GetMouseWheelMoveV();
        NotePressedKeys();
        NoteTyped();
        NoteGamepad();
    }

    /// <summary>The snapshot for a frame: what is held now and what was pressed since the last one; <paramref name="quickClicks"/> counts clicks too short for a poll.</summary>
    public void Read(InputSnapshot into, int quickClicks)
    {
        into.pointer = RL.GetMousePosition();
        into.focused = RL.IsWindowFocused();
        into.pointerHeld = RL.IsMouseButtonDown(MouseButton.Left) || pointerDown || (quickClicks > 0 && into.focused && RL.IsCursorOnScreen());
        into.scrollDelta = scroll;
        ReadKeys(into);
        into.typed = typed.Length == 0 ? "" : typed.ToString();
        ReadGamepad(into);
        Forget();
    }

    private void Forget()
    {
        keysDown.Clear();
        buttonsDown.Clear();
        typed.Clear();
        scroll = Vector2.Zero;
        pointerDown = false;
    }

    private void NotePressedKeys()
    {
        for (var key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
            foreach (var (code, mapped) in KeyMap.keys)
                if ((int)mapped == key) keysDown.Add(code);
    }

    private void NoteTyped()
    {
        Span<char> utf16 = stackalloc char[2];
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            if (Rune.IsValid(c)) typed.Append(utf16[..new Rune(c).EncodeToUtf16(utf16)]);
    }

    private void NoteGamepad()
    {
        if (FirstGamepad() is not { } pad) return;
        for (var b = 0; b < KeyMap.buttons.Length; b++)
            if (RL.IsGamepadButtonDown(pad, KeyMap.buttons[b])) buttonsDown.Add((GamepadButton)b);
    }

    private static int? FirstGamepad()
    {
        for (var pad = 0; pad < GamepadSlots; pad++)
            if (RL.IsGamepadAvailable(pad)) return pad;
        return null;
    }

    private void ReadKeys(InputSnapshot into)
    {
        into.keys.Clear();
        into.keys.UnionWith(keysDown);
        foreach (var (code, key) in KeyMap.keys)
            if (RL.IsKeyDown(key)) into.keys.Add(code);
    }

    private void ReadGamepad(InputSnapshot into)
    {
        into.buttons.Clear();
        var pad = FirstGamepad();
        into.gamepadConnected = pad != null;
        if (pad is not { } p)
        {
            into.leftStick = Vector2.Zero;
            into.rightStick = Vector2.Zero;
            return;
        }
        into.buttons.UnionWith(buttonsDown);
        for (var b = 0; b < KeyMap.buttons.Length; b++)
            if (RL.IsGamepadButtonDown(p, KeyMap.buttons[b])) into.buttons.Add((GamepadButton)b);
        // Raylib's stick y grows downwards; the engine's grows upwards.
        into.leftStick = Stick(p, GamepadAxis.LeftX, GamepadAxis.LeftY);
        into.rightStick = Stick(p, GamepadAxis.RightX, GamepadAxis.RightY);
    }

    private static Vector2 Stick(int pad, GamepadAxis x, GamepadAxis y) =>
        new(RL.GetGamepadAxisMovement(pad, x), -RL.GetGamepadAxisMovement(pad, y));
}
