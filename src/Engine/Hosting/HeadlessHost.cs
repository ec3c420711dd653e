using System.Numerics;
using Engine.Devices;
using Engine.Prefs;

namespace Engine.Hosting;

/// <summary>Runs the engine without a window: a fixed time step, a fixed screen size and scripted input.</summary>
public sealed class HeadlessHost
{
    private readonly ManualClock clock = new();
    private readonly InputSnapshot input = new();

    public HeadlessHost(int width = 1280, int height = 720, double step = 1.0 / 60.0, IPreferenceStore? preferences = null)
    {
        Width = width;
        Height = height;
        StepSeconds = step;
        Preferences = preferences ?? new MemoryPreferenceStore();
        EngineLoop.Reset(clock, Preferences, width, height);
    }

    public int Width { get; set; }
    public int Height { get; set; }
    /// <summary>Real seconds per frame.</summary>
    public double StepSeconds { get; set; }
    public IPreferenceStore Preferences { get; }
    /// <summary>Real seconds the host has run.</summary>
    public double Now => clock.Now;

    public void PressPointer(Vector2 at)
    {
        input.pointer = at;
        input.pointerHeld = true;
    }

    public void MovePointer(Vector2 to) => input.pointer = to;

    public void ReleasePointer() => input.pointerHeld = false;

    public void PressKey(KeyCode key) => input.keys.Add(key);
    public void ReleaseKey(KeyCode key) => input.keys.Remove(key);

    /// <summary>Presses <paramref name="key"/>, steps one frame, releases it and steps one frame.</summary>
    public void Tap(KeyCode key)
    {
        PressKey(key);
        Step();
        ReleaseKey(key);
        Step();
    }

    public void PressButton(GamepadButton button)
    {
        input.gamepadConnected = true;
        input.buttons.Add(button);
    }

    public void ReleaseButton(GamepadButton button) => input.buttons.Remove(button);

    /// <summary>Presses <paramref name="button"/>, steps one frame, releases it and steps one frame.</summary>
    public void Tap(GamepadButton button)
    {
        PressButton(button);
        Step();
        ReleaseButton(button);
        Step();
    }

    public void SetStick(Vector2 left)
    {
        input.gamepadConnected = true;
        input.leftStick = left;
    }

    public void SetAxis(string axis, float value) => input.axes[axis] = value;
    public void ClearAxis(string axis) => input.axes.Remove(axis);
    public void Type(string text) => input.typed = text;
    /// <summary>Wheel notches for the next frame only; positive y is away from the user.</summary>
    public void Scroll(Vector2 notches) => input.scrollDelta = notches;
    public void SetFocus(bool focused) => input.focused = focused;

    /// <summary>Stands for a monitor of this density (<see cref="App.Screen.dpiScale"/>) until the next reset.</summary>
    public void SetDpiScale(float scale) => App.Screen.dpiScale = scale;

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="StepSeconds"/> each; typed text and wheel notches are consumed by the first.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            clock.Now += StepSeconds;
            EngineLoop.RunFrame(input, Width, Height);
            input.typed = "";
            input.scrollDelta = Vector2.Zero;
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunFor(double seconds) => Step((int)Math.Ceiling(seconds / StepSeconds - 1e-9));

    /// <summary>Runs frames until the condition holds; answers false when <paramref name="timeoutSeconds"/> of real time pass first.</summary>
    public bool RunUntil(Func<bool> condition, double timeoutSeconds = 10)
    {
        var end = clock.Now + timeoutSeconds;
        while (!condition())
        {
            if (clock.Now >= end) return false;
            Step();
        }
        return true;
    }
}
