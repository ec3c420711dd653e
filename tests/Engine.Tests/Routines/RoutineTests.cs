/*
 * Drives coroutines frame by frame through a HeadlessHost and checks the order in which they log.
 * StartCoroutine runs a routine up to its first yield at once; the rest happens inside Step or
 * RunFor. Mark is the usual subject: it logs a start, yields the wait under test and logs an end.
 * The frame counts rest on 60 frames per second, so half a second is 30 frames.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Engine.Logging;
using Engine.Routines;
using Engine.Timing;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    private readonly HeadlessHost host = new();

    private sealed class Runner : Component
    {
    }

    private static Runner MakeRunner() => new GameObject("runner").AddComponent<Runner>();

    private static IEnumerator Mark(List<string> log, string label, object? wait)
    {
        log.Add($"{label} start");
        yield return wait;
        log.Add($"{label} end");
    }

    [Fact]
    public void Under_time_scale_zero_game_waits_stand_still_and_real_waits_run()
    {
        var log = new List<string>();
        var runner = MakeRunner();
        runner.StartCoroutine(Mark(log, "game", new WaitForSeconds(0.5f)));
        runner.StartCoroutine(Mark(log, "real", new WaitForSecondsRealtime(0.5f)));
        Time.timeScale = 0;

        // A full second passes in real time but none in game time, so only the realtime wait ends.
        host.RunFor(1);
        Assert.Equal(new[] { "game start", "real start", "real end" }, log);

        Time.timeScale = 1;
        // The game wait has gained nothing so far and needs its whole 30 frames: 29 are too few
        // and the next one ends it.
        host.Step(29);
        Assert.DoesNotContain("game end", log);
        host.Step();
        Assert.Contains("game end", log);
    }

    [Fact]
    public void A_wait_resumes_on_the_first_frame_its_time_is_reached()
    {
        var log = new List<string>();
        MakeRunner().StartCoroutine(Mark(log, "w", new WaitForSeconds(0.5f)));

        host.Step(29);
        Assert.DoesNotContain("w end", log);
        host.Step();
        Assert.Contains("w end", log);
    }

    [Fact]
    public void Null_yields_resume_next_frame_and_nested_routines_run_on_the_same_stack()
    {
        var log = new List<string>();
        IEnumerator Inner()
        {
            log.Add($"inner {Time.frameCount}");
            yield return null;
            log.Add($"inner {Time.frameCount}");
        }
        IEnumerator Outer()
        {
            log.Add($"outer {Time.frameCount}");
            // Yielding an enumerator runs it at once, in the same frame, and the outer routine
            // goes on in the frame in which the inner one ends: both log frame 2.
            yield return Inner();
            log.Add($"outer {Time.frameCount}");
        }
        host.Step();
        MakeRunner().StartCoroutine(Outer());
        host.Step(3);

        Assert.Equal(new[] { "outer 1", "inner 1", "inner 2", "outer 2" }, log);
    }

    [Fact]
    public void Wait_until_and_waiting_on_another_routine()
    {
        var log = new List<string>();
        var open = false;
        var runner = MakeRunner();
        var gate = runner.StartCoroutine(Mark(log, "gate", new WaitUntil(() => open)));
        // Yielding the handle from StartCoroutine makes this routine wait until the gate routine
        // has finished.
        runner.StartCoroutine(Mark(log, "after", gate));

        host.Step(5);
        Assert.Equal(new[] { "gate start", "after start" }, log);
        open = true;
        // Leaves a frame to spare, so the test fixes the order of the two endings but not whether
        // they share a frame.
        host.Step(2);
        Assert.Equal(new[] { "gate start", "after start", "gate end", "after end" }, log);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_routines_and_stop_all_stops_only_its_own()
    {
        var log = new List<string>();
        var a = MakeRunner();
        var b = MakeRunner();
        a.StartCoroutine(Mark(log, "a", null));
        b.StartCoroutine(Mark(log, "b", new WaitForSeconds(0.1f)));
        var c = MakeRunner();
        c.StartCoroutine(Mark(log, "c", null));

        a.gameObject.SetActive(false);
        c.StopAllCoroutines();
        // Activating the owner again must not revive the routine that deactivation stopped, so "a
        // end" never appears.
        a.gameObject.SetActive(true);
        // Twice b's wait of 0.1 s, so b surely ends if stopping the others left it alone.
        host.RunFor(0.2);

        Assert.Equal(new[] { "a start", "b start", "c start", "b end" }, log);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_stopped()
    {
        var errors = new List<string>();
        Debug.LineLogged += Collect;
        try
        {
            IEnumerator Boom()
            {
                // Puts the throw into a later Step; without this yield it would happen inside
                // StartCoroutine.
                yield return null;
                throw new InvalidOperationException("boom");
            }
            var co = MakeRunner().StartCoroutine(Boom());
            host.Step(2);
            // The exception must not escape Step, and the failed routine counts as done, so
            // whoever polls isDone is not left waiting.
            Assert.True(co.isDone);
            Assert.Contains(errors, e => e.Contains("boom"));
        }
        finally
        {
            // The event is static, so a handler left attached would outlive this test.
            Debug.LineLogged -= Collect;
        }

        void Collect(LogLevel level, string line)
        {
            if (level == LogLevel.Error) errors.Add(line);
        }
    }
}
