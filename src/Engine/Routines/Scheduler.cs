/*
 * Keeps unfinished routines in a list and polls them in ResumeDue, stepping each one whose wait is
 * over. Start runs a routine's first step at once and lists it only if it is still unfinished.
 * Stopping merely marks a routine done; the sweep at the end of the next pass removes it.
 */
using System.Collections;
using Engine.Core;
using Engine.Logging;

namespace Engine.Routines;

/// <summary>Owns every running step routine and resumes those whose wait is over, once per frame.</summary>
internal static class Scheduler
{
    private static readonly List<Coroutine> running = new();
    private static readonly List<Coroutine> started = new();
    private static bool inPass;

    public static int RunningCount => running.Count + started.Count;

    public static void Reset()
    {
        running.Clear();
        started.Clear();
        inPass = false;
    }

    public static Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        if (!owner.gameObject.activeInHierarchy || owner.IsDestroyed)
        {
            Debug.LogWarning($"Routine not started: '{owner.name}' is inactive.");
            co.Stop();
            return co;
        }
        co.Step();
        // A routine started during a pass goes to the side list, so the loop in ResumeDue does not
        // reach it until the next pass.
        if (!co.isDone) (inPass ? started : running).Add(co);
        return co;
    }

    public static void StopAll(Component owner)
    {
        foreach (var co in running)
            if (co.Owner == owner) co.Stop();
        foreach (var co in started)
            if (co.Owner == owner) co.Stop();
    }

    /// <summary>Steps every routine whose wait is over; answers whether any was stepped.</summary>
    public static bool ResumeDue()
    {
        var stepped = false;
        inPass = true;
        for (var i = 0; i < running.Count; i++)
        {
            var co = running[i];
            // List order matters: a routine waiting on an earlier one can resume in the pass where
            // that one ends, but waiting on a later one it resumes a pass later.
            if (co.isDone || !co.IsOver()) continue;
            co.Step();
            stepped = true;
        }
        inPass = false;
        running.RemoveAll(static c => c.isDone);
        running.AddRange(started);
        started.Clear();
        return stepped;
    }
}
