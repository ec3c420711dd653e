namespace Engine.Timing;

/// <summary>Frame time. Game time (<see cref="time"/>, <see cref="deltaTime"/>) is scaled by <see cref="timeScale"/>; the unscaled values are real seconds.</summary>
public static class Time
{
    /// <summary>Longest frame step, in real seconds; a stall longer than this does not make the game jump.</summary>
    public const float MaximumDeltaTime = 1f / 3f;

    private static double gameTime;
    private static double realTime;
    private static double lastClock;
    private static float timeScaleValue = 1f;

    public static float time => (float)gameTime;
    public static double timeAsDouble => gameTime;
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    public static float unscaledTime => (float)realTime;
    public static double unscaledTimeAsDouble => realTime;
    /// <summary>Real seconds since the host started, read from the clock at the start of the frame.</summary>
    public static float realtimeSinceStartup { get; private set; }
    public static int frameCount { get; private set; }

    public static float timeScale
    {
        get => timeScaleValue;
        set => timeScaleValue = Math.Max(0f, value);
    }

    internal static void Reset(double clockNow)
    {
        gameTime = 0;
        realTime = 0;
        lastClock = clockNow;
        timeScaleValue = 1f;
        deltaTime = 0;
        unscaledDeltaTime = 0;
        realtimeSinceStartup = (float)clockNow;
        frameCount = 0;
    }

    internal static void Advance(double clockNow)
    {
        var step = Math.Clamp(clockNow - lastClock, 0, MaximumDeltaTime);
        lastClock = clockNow;
        unscaledDeltaTime = (float)step;
        deltaTime = (float)(step * timeScaleValue);
        realTime += step;
        gameTime += step * timeScaleValue;
        realtimeSinceStartup = (float)clockNow;
        frameCount++;
    }
}
