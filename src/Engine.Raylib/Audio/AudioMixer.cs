using Engine.Audio;
using Engine.Logging;

namespace Engine.Raylib;

/// <summary>
/// Plays every audible <see cref="AudioSource"/> through its own raylib stream. Without a sound device raylib
/// cannot be asked for anything audio, so the mixer then does nothing, no sound is made, and the sources run
/// silently. Streamed clips are made on a <see cref="FeedWorker"/>, started with the first of them.
/// </summary>
internal sealed class AudioMixer : IDisposable
{
    private readonly Dictionary<AudioSource, AudioVoice> voices = new();
    private readonly List<AudioVoice> pool = new();
    private readonly List<AudioSource> finished = new();
    private readonly Lazy<FeedWorker> worker = new(() => new FeedWorker());
    private readonly bool ready;

    public AudioMixer()
    {
        RL.InitAudioDevice();
        ready = RL.IsAudioDeviceReady();
        if (!ready) Debug.LogWarning("No sound device could be opened: the game runs silently.");
        else RL.SetAudioStreamBufferSizeDefault(AudioVoice.FramesPerHalf);
    }

    /// <summary>Call once per frame after the engine has updated its sources.</summary>
    public void Update()
    {
        if (!ready) return;
        ReleaseFinished();
        var sources = AudioSource.all;
        for (var i = 0; i < sources.Count; i++)
        {
            var source = sources[i];
            if (!Audible(source)) continue;
            if (!voices.TryGetValue(source, out var voice)) voices.Add(source, voice = Acquire(source.clip!));
            if (!voice.Plays(source)) voice.Start(source);
            else voice.Sync(source);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        foreach (var voice in voices.Values.Concat(pool)) voice.Dispose();
        voices.Clear();
        pool.Clear();
        if (worker.IsValueCreated) worker.Value.Dispose();
        RL.CloseAudioDevice();
    }

    private static bool Audible(AudioSource source) => source.clip != null && (source.isPlaying || source.isPaused);

    /// <summary>Stops voices whose source stopped, lost its clip's format, or left the scene.</summary>
    private void ReleaseFinished()
    {
        finished.Clear();
        foreach (var (source, voice) in voices)
            if (!Audible(source) || !source.isActiveAndEnabled || !Fits(voice, source.clip!)) finished.Add(source);
        foreach (var source in finished)
        {
            var voice = voices[source];
            voice.Stop();
            pool.Add(voice);
            voices.Remove(source);
        }
    }

    private AudioVoice Acquire(AudioClip clip)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            if (!Fits(pool[i], clip)) continue;
            var voice = pool[i];
            pool.RemoveAt(i);
            return voice;
        }
        return new AudioVoice(clip.frequency, clip.channels, worker);
    }

    private static bool Fits(AudioVoice voice, AudioClip clip) => voice.frequency == clip.frequency && voice.channels == clip.channels;
}
