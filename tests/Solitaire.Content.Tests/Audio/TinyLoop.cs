using Solitaire.Content.Audio;
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Tests.Content.Audio;

/// <summary>A loop a few seconds long with a handful of notes and a dry room: small enough to see what a stream does.</summary>
public static class TinyLoop
{
    public const int Seconds = 4;
    public const long Frames = Seconds * 44100;

    /// <summary>One instrument's notes at the given beats (seconds), each held for a tenth of a second.</summary>
    internal static Score Of(Instrument instrument, params double[] beats)
    {
        var score = new Score
        {
            name = "Tiny", bpm = 60, beatsPerBar = Seconds, bars = 1, seed = 5,
            reverb = new ReverbSettings(0.5f, 0.5f, 0, 0), master = new MasterSettings(-20, 9000),
        };
        var part = new ScorePart { instrument = instrument, looseness = 0 };
        foreach (var beat in beats) part.notes.Add(new NoteEvent(beat, 0.1, 76, 0.8f));
        score.parts.Add(part);
        return score;
    }

    internal static LoopStream Open(Score score, long startFrame = 0) => new(score, [], startFrame, 0);
}
