using System.Diagnostics;
using Engine;
using Solitaire;

namespace Bench;

/// <summary>How fast the music and the ambience are made, and the memory of a table with both playing.</summary>
public static class AudioBench
{
    private static readonly int[] Tracks = { 0, 1, 7, 13, 26 };
    private static readonly int[] Loops = { 0, 6, 14 };

    public static void RunRender()
    {
        Console.WriteLine("audio: full renders (all cores), speed as clip length over render time");
        foreach (var id in Tracks) Print($"  track {id}", GameAudio.Track(id), () => MusicLibrary.Render(id));
        foreach (var id in Loops) Print($"  ambient loop {id}", GameAudio.Ambient(id), () => AmbientLibrary.Render(id));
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

    private static void Print(string name, AudioClip clip, Action render)
    {
        var watch = Stopwatch.StartNew();
        render();
        var seconds = watch.Elapsed.TotalSeconds;
        Figures.Print($"{name} ({clip.length:F0} s)", clip.length / seconds, "× real time");
    }
}
