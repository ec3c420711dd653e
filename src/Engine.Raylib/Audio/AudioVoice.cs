namespace Engine.Raylib;

/// <summary>
/// One raylib audio stream playing one source's clip from its own cursor. Kept in a pool per sample rate and
/// channel count, with its buffer, so starting a sound allocates nothing once the pool is warm.
/// </summary>
internal sealed unsafe class AudioVoice : IDisposable
{
    public const int FramesPerBuffer = 2048;

    private readonly AudioStream stream;
    private readonly float[] buffer;
    private AudioClip? clip;
    private IClipReader? reader;
    private long cursor;
    private int playId;
    private bool loop;
    private bool paused;
    private float volume = -1;

    public AudioVoice(int frequency, int channels)
    {
        this.frequency = frequency;
        this.channels = channels;
        stream = RL.LoadAudioStream((uint)frequency, 32, (uint)channels);
        buffer = new float[FramesPerBuffer * channels];
    }

    public int frequency { get; }
    public int channels { get; }

    public bool Plays(AudioSource source) => playId == source.playId && clip == source.clip;

    /// <summary>Restarts from the source's position: primes both halves of the stream, then plays.</summary>
    public void Start(AudioSource source)
    {
        clip = source.clip!;
        playId = source.playId;
        cursor = (long)(source.time * clip.frequency) % clip.lengthFrames;
        reader = clip.Open(cursor);
        loop = source.loop;
        RL.StopAudioStream(stream);
        Refill();
        RL.PlayAudioStream(stream);
        paused = false;
        Sync(source);
    }

    /// <summary>Follows the source's pause, loop and volume, and refills whatever the device has played.</summary>
    public void Sync(AudioSource source)
    {
        loop = source.loop;
        if (source.volume != volume) RL.SetAudioStreamVolume(stream, volume = source.volume);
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
        RL.StopAudioStream(stream);
        clip = null;
        reader = null;
        playId = 0;
    }

    public void Dispose() => RL.UnloadAudioStream(stream);

    /// <summary>Fills at most the stream's two halves, even if a device without a clock has already played them again.</summary>
    private void Refill()
    {
        for (var half = 0; half < 2 && RL.IsAudioStreamProcessed(stream); half++) Feed();
    }

    private void Feed()
    {
        var length = clip!.lengthFrames;
        var playable = loop ? FramesPerBuffer : (int)Math.Clamp(length - cursor, 0, FramesPerBuffer);
        reader!.Read(buffer);
        Array.Clear(buffer, playable * channels, buffer.Length - playable * channels);
        cursor = loop ? (cursor + FramesPerBuffer) % length : cursor + FramesPerBuffer;
        fixed (float* data = buffer) RL.UpdateAudioStream(stream, data, FramesPerBuffer);
    }
}
