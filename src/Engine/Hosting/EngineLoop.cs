using Engine.App;
using Engine.Assets;
using Engine.Audio;
using Engine.Collision;
using Engine.Core;
using Engine.Devices;
using Engine.Prefs;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// One frame of the engine, the same for every host: read input, advance time, run a pending scene load,
/// start new components, deliver UI pointer events, update components, resume routines, advance tweens,
/// apply destroys, flush preferences, build the UI draw list and settle whether the frame needs drawing
/// (<see cref="Redraw"/>). Drawing, if any, is the host's step after this.
/// </summary>
public static class EngineLoop
{
    private static readonly List<Action> resetHooks = new();
    private static IClock? clock;

    /// <summary>Adds an action that clears process-wide state of the game's own each time a host starts.</summary>
    public static void AddResetHook(Action hook) => resetHooks.Add(hook);

    /// <summary>Clears every piece of engine state and starts time at the clock's current reading.</summary>
    public static void Reset(IClock hostClock, IPreferenceStore preferences, int screenWidth, int screenHeight)
    {
        clock = hostClock;
        World.Reset();
        Scheduler.Reset();
        TweenManager.Reset();
        SceneManager.Reset();
        Input.Reset();
        EventSystem.Reset();
        Camera.Reset();
        Physics.Reset();
        RenderRegistry.Reset();
        AudioSource.Reset();
        Resources.Reset();
        Application.Reset();
        Redraw.Reset();
        PlayerPrefs.Use(preferences);
        Screen.Reset(screenWidth, screenHeight);
        Time.Reset(hostClock.Now);
        foreach (var hook in resetHooks) hook();
    }

    public static void RunFrame(InputSnapshot input, int screenWidth, int screenHeight)
    {
        var hostClock = clock ?? throw new InvalidOperationException("EngineLoop.Reset must run before the first frame.");
        var activity = Screen.Set(screenWidth, screenHeight);
        activity |= Input.Apply(input);
        Time.Advance(hostClock.Now);
        var loaded = SceneManager.RunPendingLoad();
        activity |= loaded;
        World.RunStarts();
        EventSystem.Process();
        World.RunUpdates();
        activity |= Scheduler.ResumeDue();
        activity |= TweenManager.Update();
        World.FlushDestroyed();
        PlayerPrefs.FlushWhenDue();
        Redraw.Settle(activity, loaded);
    }
}
