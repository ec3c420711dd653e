/*
 * Plays one pass of a loop from frame 0 and measures what comes out, to compare with the stored
 * level. Track and Ambient each hand Measure a length and a way to open the stream at a given
 * gain.
 */
using Solitaire.Content.Audio.Ambience;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio;

/// <summary>Measures loops the way <see cref="LoopLevels"/> was measured, to check the table or remake it.</summary>
public static class LevelCheck
{
    private const int ChunkFrames = 4096;

    public static LevelReading Track(int id)
    {
        var score = MusicLibrary.Compose(id);
        return Measure(score.name, score.master.loudnessDb, score.frames, gain => MusicLibrary.Open(id, 0, gain));
    }

    public static LevelReading Ambient(int id)
    {
        var recipe = AmbientCatalog.Loops[id];
        return Measure(recipe.name, recipe.loudnessDb, (long)recipe.seconds * AudioFormat.SampleRate, gain => AmbientLibrary.Open(id, 0, gain));
    }

    private static LevelReading Measure(string name, double targetDb, long frames, Func<double, LoopStream> open)
    {
        var stored = LoopLevels.TryLevel(name, out var level) ? level : double.NaN;
        // A loop with no stored level plays at 0 dB; passing a gain explicitly also keeps Open
        // from calling GainDb, which throws for such names.
        var stream = open(double.IsNaN(stored) ? 0 : targetDb - stored);
        var buffer = new float[ChunkFrames * 2];
        double sum = 0;
        var peak = 0f;
        for (long done = 0; done < frames; done += ChunkFrames)
        {
            var chunk = buffer.AsSpan(0, (int)Math.Min(ChunkFrames, frames - done) * 2);
            stream.Read(chunk);
            foreach (var x in chunk)
            {
                sum += x * x;
                peak = Math.Max(peak, Math.Abs(x));
            }
        }
        // Both channels are summed, so the mean square divides by two samples per frame.
        return new LevelReading(name, targetDb, stored, stream.meteredDb, 10 * Math.Log10(sum / (frames * 2)), peak);
    }
}
