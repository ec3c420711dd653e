using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>One click of a clock: a short noise impulse ringing a small body and its shell, fading out in a straight line.</summary>
internal struct WoodClick
{
    public static readonly int Frames = AudioFormat.Frames(0.03);
    private const int ImpulseFrames = 40;
    private readonly AudioRandom random;
    private readonly float velocity;
    private Svf body;
    private Svf shell;

    public WoodClick(double hz, float velocity, ulong seed)
    {
        random = new AudioRandom(seed);
        body = new Svf(hz, 12);
        shell = new Svf(hz * 2.3, 9);
        this.velocity = velocity;
    }

    /// <summary>The click's next frame, <paramref name="frame"/> frames in; frames are asked for in order.</summary>
    public float At(int frame)
    {
        var impulse = frame < ImpulseFrames ? random.Signed() * (1 - frame / (float)ImpulseFrames) : 0;
        return velocity * (body.Band(impulse) + 0.5f * shell.Band(impulse)) * (1 - (float)frame / Frames);
    }
}
