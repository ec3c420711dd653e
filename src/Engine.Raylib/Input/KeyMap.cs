/*
 * Two fixed tables that InputReader walks to turn raylib's state into the engine's. Keys are code
 * and key pairs, searched by raylib key for presses and polled one by one for what is held;
 * buttons are found by position, the index being cast to the engine's button, so their order must
 * match that enum.
 */
using Engine.Devices;

namespace Engine.Raylib;

/// <summary>Which raylib keys and gamepad buttons stand for each engine key and button.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Pairs rather than a dictionary, because one engine key may come from two raylib keys.
    /// </summary>
    public static readonly (KeyCode code, KeyboardKey key)[] keys = BuildKeys();

    /// <summary>Indexed by <see cref="GamepadButton"/>.</summary>
    public static readonly RlGamepadButton[] buttons =
    {
        RlGamepadButton.RightFaceDown,
        RlGamepadButton.RightFaceRight,
        RlGamepadButton.RightFaceLeft,
        RlGamepadButton.RightFaceUp,
        RlGamepadButton.LeftTrigger1,
        RlGamepadButton.RightTrigger1,
        RlGamepadButton.MiddleLeft,
        RlGamepadButton.MiddleRight,
        RlGamepadButton.LeftThumb,
        RlGamepadButton.RightThumb,
        RlGamepadButton.LeftTrigger2,
        RlGamepadButton.RightTrigger2,
        RlGamepadButton.LeftFaceUp,
        RlGamepadButton.LeftFaceDown,
        RlGamepadButton.LeftFaceLeft,
        RlGamepadButton.LeftFaceRight,
    };

    private static (KeyCode, KeyboardKey)[] BuildKeys()
    {
        var map = new List<(KeyCode, KeyboardKey)>();
        // Adding an offset to the first member works because the letters are consecutive in both
        // enums: offset 25 pairs Z with Z. The digit and function key loops rest on the same rule.
        for (var i = 0; i < 26; i++) map.Add((KeyCode.A + i, KeyboardKey.A + i));
        for (var i = 0; i < 10; i++) map.Add((KeyCode.Alpha0 + i, KeyboardKey.Zero + i));
        for (var i = 0; i < 12; i++) map.Add((KeyCode.F1 + i, KeyboardKey.F1 + i));
        // Return and Minus appear twice, for the main key and the keypad's. The reader collects
        // codes in a set, so either key counts, and holding both still gives one entry.
        map.AddRange(new[]
        {
            (KeyCode.Space, KeyboardKey.Space), (KeyCode.Return, KeyboardKey.Enter), (KeyCode.Return, KeyboardKey.KpEnter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab),
            (KeyCode.Delete, KeyboardKey.Delete), (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.Home, KeyboardKey.Home),
            (KeyCode.End, KeyboardKey.End), (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown),
            (KeyCode.UpArrow, KeyboardKey.Up), (KeyCode.DownArrow, KeyboardKey.Down),
            (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
            (KeyCode.Minus, KeyboardKey.Minus), (KeyCode.Minus, KeyboardKey.KpSubtract),
            (KeyCode.Equals, KeyboardKey.Equal), (KeyCode.Comma, KeyboardKey.Comma),
            (KeyCode.Period, KeyboardKey.Period), (KeyCode.Slash, KeyboardKey.Slash),
        });
        return map.ToArray();
    }
}
