/*
 * Drives an iterator, and the iterators it yields, as one routine on a stack with the innermost on
 * top. Step runs the top until it yields something other than an iterator; Begin records that as
 * the wait, and IsOver tells when Step may be called again. The routine ends when the stack
 * empties, an iterator throws or Stop is called.
 */
using System.Collections;
using Engine.Core;
using Engine.Logging;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>A running step routine. Nested routines it yields run on its own stack.</summary>
public sealed class Coroutine : IAwaitable
{
    private readonly Stack<IEnumerator> stack = new();
    private object? wait;
    private double deadline;
    private int yieldFrame;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    internal Component Owner { get; }
    public bool isDone { get; private set; }

    public void Stop()
    {
        isDone = true;
        stack.Clear();
        wait = null;
    }

    /// <summary>Steps the routine until it yields a wait that is not over yet, or ends.</summary>
    internal void Step()
    {
        while (!isDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                Stop();
                return;
            }
            // The iterator may have called Stop from inside MoveNext; the stack is then empty and
            // Pop would throw.
            if (isDone) return;
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0) isDone = true;
                // Looping on resumes the parent within the same Step, so a nested routine's end
                // costs no frame.
                continue;
            }
            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }
            Begin(top.Current);
            return;
        }
    }

    internal bool IsOver()
    {
        // Even WaitForSeconds(0) holds until the next frame; an IAwaitable may be over in the same
        // one.
        if (Time.frameCount <= yieldFrame && wait is not IAwaitable) return false;
        return wait switch
        {
            null => true,
            WaitForSeconds => Time.timeAsDouble >= deadline - 1e-7,
            WaitForSecondsRealtime => Time.unscaledTimeAsDouble >= deadline - 1e-7,
            WaitUntil w => w.condition(),
            WaitWhile w => !w.condition(),
            IAwaitable a => a.isDone,
            _ => true,
        };
    }

    private void Begin(object? yielded)
    {
        yieldFrame = Time.frameCount;
        wait = yielded;
        // WaitForSeconds(0.5) yielded at game time 2 gets deadline 2.5; waits without a time
        // ignore the 0.
        deadline = yielded switch
        {
            WaitForSeconds w => Time.timeAsDouble + w.seconds,
            WaitForSecondsRealtime w => Time.unscaledTimeAsDouble + w.seconds,
            _ => 0,
        };
    }
}
