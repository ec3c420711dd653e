using System.Diagnostics;
using System.Runtime.CompilerServices;
using Solitaire.Content.Cards;
using Solitaire.Content.Tables;
using Solitaire.Scenes;
using Solitaire.Table;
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
    private const int WarmUpSeeds = 3;
    // What a seed left behind would add up over the hundreds of seeds of a long soak (a seed's world is some
    // 170 KB). After the warm-up, what the game may still make and keep is a few small pictures of a screen the
    // warm-up did not reach, plus the collector's slack: well below this, so that the check never fails by chance.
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
            events += Play(seed, scene);
            if (seed == WarmUpSeeds) warm = HeapAfterKeptContent();
            seed++;
        }
        while (clock.Elapsed.TotalSeconds < seconds || seed <= WarmUpSeeds + 1);
        var end = Heap();

        output.WriteLine($"soak {scene}: {seed - 1} seeds, {events} events in {clock.Elapsed.TotalSeconds:F0} s; " +
            $"heap {Megabytes(warm)} after the warm-up ({WarmUpSeeds} seeds and the kept content), {Megabytes(end)} at the end");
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

    /// <summary>Plays a seed's events in <paramref name="scene"/>, failing with the way to see it again; answers the events played.</summary>
    private static int Play(int seed, string scene)
    {
        using var soak = new Soak(seed * 7919 + scene.Length, scene);
        var failure = soak.Run(EventsPerSeed);
        Assert.True(failure == null, failure);
        return soak.Events;
    }

    /// <summary>
    /// The heap once what the game keeps for the process is made: the pictures of every screen, by a few seeds from
    /// the start-up scene (which leads everywhere), and every card-face set (some 19 MB each) and table surface
    /// (4 MB), which the random input asks for only when it happens to preview one.
    /// </summary>
    private static long HeapAfterKeptContent()
    {
        for (var seed = 1; seed <= WarmUpSeeds; seed++) Play(seed, Constants.SCENE_INIT);
        for (var set = 0; set < CardFaceGenerator.SetCount; set++) SolitaireGame.DeckTextures.Load(DeckPaths.Face(set, 0, 0));
        for (var table = 0; table < TableLibrary.Count; table++) TableLibrary.SurfaceTexture(table);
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
