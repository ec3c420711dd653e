/*
 * Fills a headless host with a fixed load of updating components, coroutines and looping tweens,
 * then measures how long one step of it takes. Run builds the whole scene first, steps through a
 * warm-up that is not timed, and only then collects frame times through Figures.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;

namespace Bench;

/// <summary>Engine cost per frame without a window: many components, tweens and routines at once.</summary>
public static class HeadlessBench
{
    private const int Components = 2000;
    private const int RunningTweens = 500;
    private const int Routines = 200;
    private const int WarmupFrames = 300;
    private const int MeasuredFrames = 3000;

    private sealed class Spinner : Component
    {
        private float angle;

        protected override void Update() => angle += Time.deltaTime;
    }

    private sealed class Ticker : Component
    {
        public int ticks;

        public IEnumerator Tick(int i)
        {
            // Odd tickers wait between 0.05 and 0.11 s, so they don't all wake together: i = 9
            // gives 0.05 + 2 * 0.01 = 0.07 s. Even ones yield null instead. The wait object is
            // made once per routine and reused.
            var wait = new WaitForSeconds(0.05f + i % 7 * 0.01f);
            while (true)
            {
                ticks++;
                yield return i % 2 == 0 ? null : wait;
            }
        }
    }

    public static void Run()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root");
        for (var i = 0; i < Components; i++) new GameObject($"spinner {i}", root.transform).AddComponent<Spinner>();
        for (var i = 0; i < Routines; i++)
        {
            var ticker = new GameObject($"ticker {i}").AddComponent<Ticker>();
            ticker.StartCoroutine(ticker.Tick(i));
        }
        for (var i = 0; i < RunningTweens; i++)
        {
            var card = new GameObject($"card {i}");
            // Targets form a grid 13 wide and durations run from 0.5 to 0.9 s: card 27 goes to (1,
            // 2, 20) in 0.7 s.
            card.transform.TweenLocalPosition(new Vector3(i % 13, i / 13, 20), 0.5f + i % 5 * 0.1f).SetLoops(-1, LoopType.Yoyo);
        }

        host.Step(WarmupFrames);
        // TimeFrames also stops at its default limit of 10,000 runs, so a larger MeasuredFrames
        // needs that limit passed too.
        var frames = Figures.TimeFrames(() => host.Step(), n => n < MeasuredFrames);

        Console.WriteLine($"headless: {Components} components, {RunningTweens} tweens, {Routines} routines, {MeasuredFrames} frames");
        Figures.PrintMedianAndP95("µs", frames, 1000);
    }
}
