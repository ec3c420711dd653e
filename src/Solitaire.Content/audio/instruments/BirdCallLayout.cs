using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>How one call is laid out, picked by its seed: how many syllables, how long each and the gaps, the sweep, the drift in pitch.</summary>
internal readonly struct BirdCallLayout
{
    public BirdCallLayout(ulong seed)
    {
        var random = new AudioRandom(seed);
        syllables = 2 + random.Next(4);
        syllableFrames = AudioFormat.Frames(random.Range(0.04, 0.11));
        gapFrames = AudioFormat.Frames(random.Range(0.03, 0.08));
        shape = random.Next(3);
        drift = random.Signed();
    }

    public int syllables { get; }
    public int syllableFrames { get; }
    public int gapFrames { get; }
    public int shape { get; }
    public double drift { get; }
}
