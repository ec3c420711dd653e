using Engine.Timing;
using Solitaire.Controls;

namespace Solitaire.Menus;

/// <summary>
/// Turns a menu screen's directions into steps, paced as the table's cursor paces its own: every press counts at
/// once, and a direction held (a key, the pad or the stick) counts again after <see cref="JoyController.KeyRepeatDelay"/>
/// and then every <see cref="JoyController.StickRepeat"/>. In real time; one per screen.
/// </summary>
public sealed class MenuRepeat
{
    private Direction? last;
    private float wait;
    private int quietFrame = -1;

    /// <summary>Nothing counts in the frame the screen was shown: that frame's presses were made on the screen before.</summary>
    public bool Quiet => Time.frameCount == quietFrame;

    /// <summary>Call when the screen is shown: a direction held then counts only once it has been held for the repeat delay.</summary>
    public void Reset()
    {
        last = MenuInput.Held;
        wait = JoyController.KeyRepeatDelay;
        quietFrame = Time.frameCount;
    }

    /// <summary>The step to take this frame, if any; a held direction repeats every <paramref name="every"/> seconds after the first delay.</summary>
    public Direction? Next(float every = JoyController.StickRepeat)
    {
        if (Quiet) return null;
        var held = last is { } kept && MenuInput.IsHeld(kept) ? kept : MenuInput.Held;
        var fresh = MenuInput.Pressed ?? (held != last ? held : null);
        last = fresh ?? held;
        if (fresh != null)
        {
            wait = JoyController.KeyRepeatDelay;
            return fresh;
        }
        if (held == null) return null;
        wait -= Time.unscaledDeltaTime;
        if (wait > 0) return null;
        // The overshoot carries over, so that the pace holds at any frame rate; after a stall, at most a frame of it.
        wait = every + Math.Max(wait, -Time.unscaledDeltaTime);
        return held;
    }
}
