/*
 * Turns an ambient recipe into what LoopStream plays: Compose writes one score part per event
 * entry, and Beds makes one noise layer per bed. All randomness comes from seeds mixed from the
 * recipe's own, so every opening of a loop gets the same notes.
 */
using Solitaire.Content.Audio.Music;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>
/// Writes an ambient loop's events as the notes of a score whose beats are seconds, with the loop's room and
/// master settings; its beds play beside it as <see cref="NoiseLayer"/>s.
/// </summary>
internal static class AmbientScore
{
    public static Score Compose(AmbientRecipe recipe)
    {
        var score = new Score
        {
            name = recipe.name, bpm = 60, beatsPerBar = 1, bars = recipe.seconds, seed = recipe.seed,
            reverb = recipe.reverb, master = new MasterSettings(recipe.loudnessDb, recipe.toneCutoff),
        };
        // Events mix in 100 + i and beds plain i, so the two don't share a seed input while there
        // are at most 100 beds.
        for (var i = 0; i < recipe.events.Length; i++) score.parts.Add(Part(recipe, recipe.events[i], AudioRandom.Mix(recipe.seed, 100 + (ulong)i)));
        return score;
    }

    public static NoiseLayer[] Beds(AmbientRecipe recipe, long loopFrames) =>
        [.. recipe.beds.Select((bed, i) => new NoiseLayer(bed, AudioRandom.Mix(recipe.seed, (ulong)i), loopFrames))];

    private static ScorePart Part(AmbientRecipe recipe, AmbientEvents events, ulong seed)
    {
        var random = new AudioRandom(seed);
        var part = new ScorePart
        {
            instrument = events.instrument, gain = events.mix.gain, pan = events.mix.pan, panSpread = events.mix.spread,
            reverb = events.mix.reverb, looseness = 0,
        };
        // Times is lazy and shares this generator, so draws interleave as time, pitch, velocity;
        // listing the times first would change the loop.
        foreach (var time in Times(recipe.seconds, events, random))
        {
            var pitch = random.Pick(events.pitches);
            var velocity = (float)random.Range(events.softest, events.loudest);
            part.notes.Add(new NoteEvent(time, events.length, pitch, velocity));
        }
        return part;
    }

    private static IEnumerable<double> Times(int seconds, AmbientEvents events, AudioRandom random)
    {
        if (events.period > 0)
        {
            // The margin stops accumulated rounding from adding an extra event at the seam. The
            // double modulo wraps early jitter: -0.02 in 24 s becomes 23.98.
            for (var time = 0.0; time < seconds - 1e-9; time += events.period)
                yield return ((time + random.Signed() * events.jitter) % seconds + seconds) % seconds;
            yield break;
        }
        var count = (int)Math.Round(events.perSecond * seconds);
        for (var i = 0; i < count; i++) yield return random.NextDouble() * seconds;
    }
}
