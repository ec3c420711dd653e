using Engine.Audio;

namespace Engine.Raylib;

/// <summary>
/// One raylib audio stream playing one source's clip from its own cursor. A clip held whole is copied in
/// straight away; a streamed clip is made ahead on the <see cref="FeedWorker"/> and only copied in here. Kept
/// in a pool per sample rate and channel count, with its buffer, so starting a sound allocates little once the
/// pool is warm. Main thread only.
/// </summary>
internal sealed unsafe class AudioVoice : IDisposable
{
    /// <summary>
    /// Frames in each of the stream's two halves, about 186 ms: the device always holds at least one half when
    /// a refill is done, so the game may look away for that long without a gap. Volume and pause act at once
    /// whatever the size, since raylib applies them as it mixes.
    /// </summary>
    public const int FramesPerHalf = 8192;

    private readonly AudioStream stream;
    private readonly float[] buffer;
    private readonly Lazy<FeedWorker> worker;
    private AudioClip? clip;
    private IClipReader? reader;
    private ClipFeed? feed;
    private long cursor;
    private int playId;
    private bool loop;
    private bool started;
    private bool paused;
    private float volume = -1;

    public AudioVoice(int frequency, int channels, Lazy<FeedWorker> worker)
    {
        this.frequency = frequency;
        this.channels = channels;
        this.worker = worker;
        stream = RL.LoadAudioStream((uint)frequency, 32, (uint)channels);
        buffer = new float[FramesPerHalf * channels];
    }

    public int frequency { get; }
    public int channels { get; }

    public bool Plays(AudioSource source) => playId == source.playId && clip == source.clip;

    /// <summary>Restarts from the source's position; it is heard once both halves of the stream are primed.</summary>
    public void Start(AudioSource source)
    {
        Release();
        clip = source.clip!;
        playId = source.playId;
        cursor = (long)(source.time * clip.frequency) % clip.lengthFrames;
        loop = source.loop;
        if (clip.isStreamed) worker.Value.Add(feed = new ClipFeed(clip, cursor, 2 * FramesPerHalf));
        else reader = clip.Open(cursor);
        Sync(source);
    }

    /// <summary>Follows the source's pause, loop and volume, and refills whatever the device has played.</summary>
    public void Sync(AudioSource source)
    {
        loop = source.loop;
        if (source.volume != volume) RL.SetAudioStreamVolume(stream, volume = source.volume);
        if (!started && !TryPrime()) return;
        if (source.isPaused != paused)
        {
            paused = source.isPaused;
            if (paused) RL.PauseAudioStream(stream);
            else RL.ResumeAudioStream(stream);
        }
        Refill();
    }

    public void Stop()
    {
        Release();
        clip = null;
        playId = 0;
    }

    public void Dispose()
    {
        Release();
        RL.UnloadAudioStream(stream);
    }

    private void Release()
    {
        RL.StopAudioStream(stream);
        feed?.Close();
        feed = null;
        reader = null;
        started = false;
        paused = false;
    }

    /// <summary>Fills both halves and starts the stream, once a streamed clip has that much made.</summary>
    private bool TryPrime()
    {
        if (feed != null && !feed.Holds(2 * buffer.Length)) return false;
        Refill();
        RL.PlayAudioStream(stream);
        started = true;
        return true;
    }

    /// <summary>Fills at most the stream's two halves, even if a device without a clock has already played them again.</summary>
    private void Refill()
    {
        var halves = 0;
        while (halves < 2 && RL.IsAudioStreamProcessed(stream) && Feed()) halves++;
        if (feed != null) worker.Value.Wake();
    }

    /// <summary>Copies the next half in; a streamed clip not made in time leaves the device to play what it has.</summary>
    private bool Feed()
    {
        if (!Next()) return false;
        var length = clip!.lengthFrames;
        var playable = loop ? FramesPerHalf : (int)Math.Clamp(length - cursor, 0, FramesPerHalf);
        Array.Clear(buffer, playable * channels, buffer.Length - playable * channels);
        cursor = loop ? (cursor + FramesPerHalf) % length : cursor + FramesPerHalf;
        fixed (float* data = buffer) RL.UpdateAudioStream(stream, data, FramesPerHalf);
        return true;
    }

    private bool Next()
    {
        if (feed != null) return feed.TryTake(buffer);
        reader!.Read(buffer);
        return true;
    }
}
