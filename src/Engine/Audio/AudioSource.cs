using Engine.Core;
using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// Plays one clip at a time. Playback position advances in real time while playing, whether or not a sound
/// device exists; the backend mixes what is audible.
/// </summary>
public sealed class AudioSource : Component
{
    private static readonly List<AudioSource> sources = new();
    private float volumeValue = 1f;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    public bool playOnAwake { get; set; }
    public float volume { get => volumeValue; set => volumeValue = Math.Clamp(value, 0f, 1f); }
    public bool isPlaying { get; private set; }
    public bool isPaused { get; private set; }
    /// <summary>Playback position in seconds.</summary>
    public float time { get; set; }
    /// <summary>Bumped on every Play, so the backend can tell a restart from a running sound.</summary>
    public int playId { get; private set; }

    public static IReadOnlyList<AudioSource> all => sources;

    public void Play()
    {
        if (clip == null) return;
        time = 0;
        isPlaying = true;
        isPaused = false;
        playId++;
    }

    public void Pause()
    {
        if (!isPlaying) return;
        isPlaying = false;
        isPaused = true;
    }

    public void UnPause()
    {
        if (!isPaused) return;
        isPlaying = true;
        isPaused = false;
    }

    public void Stop()
    {
        isPlaying = false;
        isPaused = false;
        time = 0;
    }

    protected override void Awake()
    {
        if (playOnAwake) Play();
    }

    protected override void OnEnable() => sources.Add(this);

    protected override void OnDisable()
    {
        sources.Remove(this);
        Stop();
    }

    protected internal override void Update()
    {
        if (!isPlaying || clip == null) return;
        time += Time.unscaledDeltaTime;
        if (time < clip.length) return;
        if (loop) time %= clip.length;
        else Stop();
    }

    internal static void Reset() => sources.Clear();
}
