using System.Diagnostics;
using System.Runtime.CompilerServices;
using Xunit.Abstractions;

namespace Solitaire.Tests.Soak;

/// <summary>
/// A few seconds of random and guided play in the normal test run. Set SOAK_SECONDS to play on for that long,
/// seed after seed: `SOAK_SECONDS=600 dotnet test --filter Soak`. The managed heap must stay flat from the end of
/// the warm-up to the end of the run; the figures are printed (`--logger "console;verbosity=detailed"` shows them).
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    private const int EventsPerSeed = 1500;
    // By then the seeds have made the pictures and sounds they use, which are kept for the process.
    private const int WarmUpSeeds = 3;
    // What a seed left behind would add up over the hundreds of seeds of a long soak (a seed's world is some
    // 170 KB); what may still be made after the warm-up is a table surface or two of 4 MB, plus the collector's
    // slack, well below this, so that the check never fails by chance.
    private const long HeapGrowthBound = 20_000_000;

    [Theory]
    [InlineData(GameKlondikeScene.Name)]
    [InlineData(Constants.SCENE_INIT)]
    public void Random_play_breaks_no_rule_throws_nothing_logs_no_error_and_keeps_the_heap_flat(string scene)
    {
        var seconds = double.TryParse(Environment.GetEnvironmentVariable("SOAK_SECONDS"), out var s) ? s : 0;
        var clock = Stopwatch.StartNew();
        var (seed, events, warm) = (1, 0L, 0L);
        do
        {
            using (var soak = new Soak(seed * 7919 + scene.Length, scene))
            {
                var failure = soak.Run(EventsPerSeed);
                Assert.True(failure == null, failure);
                events += soak.Events;
            }
            if (seed == WarmUpSeeds) warm = HeapAfterWarmUp();
            seed++;
        }
        while (clock.Elapsed.TotalSeconds < seconds || seed <= WarmUpSeeds + 1);
        var end = Heap();

        output.WriteLine($"soak {scene}: {seed - 1} seeds, {events} events in {clock.Elapsed.TotalSeconds:F0} s; " +
            $"heap {Megabytes(warm)} after {WarmUpSeeds} seeds, {Megabytes(end)} at the end");
        Assert.True(end - warm < HeapGrowthBound, $"soak {scene}: the heap grew from {Megabytes(warm)} to {Megabytes(end)} over {seed - 1} seeds");
    }

    [Fact]
    public void A_soak_once_disposed_is_held_by_nothing()
    {
        var played = PlayBriefly();
        Heap();

        Assert.False(played.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayBriefly()
    {
        using var soak = new Soak(1, GameKlondikeScene.Name);
        Assert.Null(soak.Run(20));
        return new WeakReference(soak);
    }

    /// <summary>
    /// The heap once every card-face set is made as well: a set is kept for the process once painted (some 19 MB),
    /// and the soak's random input makes one only when it happens to preview it.
    /// </summary>
    private static long HeapAfterWarmUp()
    {
        for (var set = 0; set < CardFaceGenerator.SetCount; set++) SolitaireGame.DeckTextures.Load(DeckPaths.Face(set, 0, 0));
        return Heap();
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(false);
    }

    private static string Megabytes(long bytes) => $"{bytes / 1e6:F1} MB";
}
