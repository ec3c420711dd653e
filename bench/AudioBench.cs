using System.Diagnostics;
using Engine.Audio;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire;
using Solitaire.Content.Audio;
using Solitaire.Scenes;
using Solitaire.Services;

namespace Bench;

/// <summary>
/// How fast the music and the ambience are made as they stream, what one refill costs, the memory a playing
/// loop holds, the loops' measured levels, and the memory of a table with both playing.
/// </summary>
public static class AudioBench
{
    /// <summary>What the voice's worker asks for at a time, and the two stream halves it makes before a sound starts.</summary>
    private const int RefillFrames = 1024;
    private const int PrimeFrames = 2 * 8192;
    private const int MemoryPasses = 3;
    private static readonly int[] Tracks = { 0, 1, 3, 7, 13, 26 };
    private static readonly int[] Loops = { 0, 6, 14 };

    public static void RunStreaming()
    {
        Console.WriteLine($"audio: each loop streamed from its start on this thread alone, {RefillFrames} frames a refill");
        Stream("warm-up", GameAudio.MenuTrack);
        foreach (var id in Tracks) Stream($"track {id}", GameAudio.Track(id));
        foreach (var id in Loops) Stream($"ambient loop {id}", GameAudio.Ambient(id));
    }

    /// <summary>Every loop's level before the master gain, measured afresh, beside the stored table, then the table to paste.</summary>
    public static void RunLevels()
    {
        var readings = Enumerable.Range(-1, GameAudio.trackCount + 1).Select(id => (Func<LevelReading>)(() => LevelCheck.Track(id)))
            .Concat(Enumerable.Range(0, GameAudio.ambientCount).Select(id => (Func<LevelReading>)(() => LevelCheck.Ambient(id))))
            .AsParallel().AsOrdered().Select(measure => measure()).ToList();
        Console.WriteLine("audio levels: one pass from the start; level before the gain, stored and now; output at the stored gain against its target");
        foreach (var r in readings)
            Console.WriteLine($"  {r.name,-24} stored {r.storedDb,7:F2}  now {r.measuredDb,7:F2} dB   out {r.outputDb,7:F2} / {r.targetDb,6:F1} dB, peak {r.peak:F3}");
        Figures.Print("  largest change from the stored level", readings.Max(r => Math.Abs(r.measuredDb - r.storedDb)), "dB");
        Figures.Print("  largest distance of the output from its target", readings.Max(r => Math.Abs(r.outputDb - r.targetDb)), "dB");
        Console.WriteLine("  the table for LoopLevels:");
        foreach (var r in readings) Console.WriteLine($"        [\"{r.name}\"] = {r.measuredDb:F2},");
    }

    /// <summary>A game at the table with the services running for a while, then the process's peak memory.</summary>
    public static void RunTable()
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        SolitaireGame.StartServices();
        SceneManager.LoadScene(GameKlondikeScene.Name);
        host.RunFor(20);
        var music = SoundSystem.Instance?.musicPlayer;
        Console.WriteLine($"audio: 20 s at the table, music '{music?.clip?.name}' playing: {music?.isPlaying}");
    }

    private static void Stream(string name, AudioClip clip)
    {
        var buffer = new float[RefillFrames * clip.channels];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        var reader = clip.Open(0);
        var open = watch.Elapsed.TotalMilliseconds;
        var refills = Figures.TimeFrames(() => reader.Read(buffer), n => (long)n * RefillFrames < clip.lengthFrames, int.MaxValue);
        var seconds = watch.Elapsed.TotalSeconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        if (name == "warm-up") return;
        Console.WriteLine($"  {name}, '{clip.name}' ({clip.length:F0} s)");
        Figures.Print("    speed", clip.length / seconds, "× real time");
        Figures.Print($"    open, arrange and make the first {PrimeFrames} frames", open + refills.Take(PrimeFrames / RefillFrames).Sum(), "ms");
        Figures.Print($"    refill of {RefillFrames} frames, median", Figures.Percentile(refills, 0.5), "ms");
        Figures.Print($"    refill of {RefillFrames} frames, p99", Figures.Percentile(refills, 0.99), "ms");
        Figures.Print($"    refill of {RefillFrames} frames, slowest", refills.Max(), "ms");
        Figures.Print("    allocated per second of sound", allocated / clip.length / 1e3, "kB");
        Figures.Print($"    memory held while playing, most over {MemoryPasses} passes", HeldWhilePlaying(clip) / 1e6, "MB");
    }

    /// <summary>The managed memory a playback holds, looked at every five seconds of sound over several passes.</summary>
    private static long HeldWhilePlaying(AudioClip clip)
    {
        var buffer = new float[RefillFrames * clip.channels];
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var reader = clip.Open(0);
        var most = 0L;
        var look = 5 * clip.frequency / RefillFrames;
        for (long refill = 0; refill * RefillFrames < MemoryPasses * clip.lengthFrames; refill++)
        {
            reader.Read(buffer);
            if (refill % look == 0) most = Math.Max(most, GC.GetTotalMemory(forceFullCollection: true) - before);
        }
        GC.KeepAlive(reader);
        return most;
    }
}
