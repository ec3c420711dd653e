using System.Numerics;

namespace Engine.Devices;

/// <summary>The raw input state a host reads once per frame: what is held now, where the pointer is.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer in screen pixels, origin at the top-left.</summary>
    public Vector2 pointer;
    public bool pointerHeld;
    public Vector2 scrollDelta;
    public readonly HashSet<KeyCode> keys = new();
    public bool gamepadConnected;
    public readonly HashSet<GamepadButton> buttons = new();
    public Vector2 leftStick;
    public Vector2 rightStick;
    /// <summary>Axes that override the ones derived from keys and sticks (scripted input).</summary>
    public readonly Dictionary<string, float> axes = new();
    public string typed = "";
    public bool focused = true;

    /// <summary>Sticks closer than this count as unmoved, so that a resting stick's noise is not input.</summary>
    private const float StickTolerance = 0.01f;

    /// <summary>Whether both hold the same input (sticks within a small tolerance).</summary>
    public bool SameAs(InputSnapshot other) =>
        pointer == other.pointer && pointerHeld == other.pointerHeld && scrollDelta == other.scrollDelta
        && keys.SetEquals(other.keys) && gamepadConnected == other.gamepadConnected && buttons.SetEquals(other.buttons)
        && Vector2.Distance(leftStick, other.leftStick) < StickTolerance && Vector2.Distance(rightStick, other.rightStick) < StickTolerance
        && SameAxes(other) && typed == other.typed && focused == other.focused;

    private bool SameAxes(InputSnapshot other)
    {
        if (axes.Count != other.axes.Count) return false;
        foreach (var (axis, value) in axes)
            if (!other.axes.TryGetValue(axis, out var otherValue) || otherValue != value) return false;
        return true;
    }

    public void CopyTo(InputSnapshot other)
    {
        other.pointer = pointer;
        other.pointerHeld = pointerHeld;
        other.scrollDelta = scrollDelta;
        other.keys.Clear();
        other.keys.UnionWith(keys);
        other.gamepadConnected = gamepadConnected;
        other.buttons.Clear();
        other.buttons.UnionWith(buttons);
        other.leftStick = leftStick;
        other.rightStick = rightStick;
        other.axes.Clear();
        foreach (var (k, v) in axes) other.axes[k] = v;
        other.typed = typed;
        other.focused = focused;
    }
}
