/*
 * Turns an ambient recipe into a finished PcmLoop in one go. Render builds a score, mixes beds and
 * notes into one set of buffers, and applies reverb and master settings last. Part fills in each
 * event's notes, taking start times from Times as it goes.
 */
namespace Solitaire;

/// <summary>
/// Renders an ambient loop: its beds, then its events as notes of a score whose beats are seconds, then the
/// room and the master stage, all wrapping round the loop like the music does.
/// </summary>
internal static class AmbientRenderer
{
    public static PcmLoop Render(AmbientRecipe recipe)
    {
        var score = new Score
        {
            name = recipe.name, bpm = 60, beatsPerBar = 1, bars = recipe.seconds, seed = recipe.seed,
            reverb = recipe.reverb, master = new MasterSettings(recipe.loudnessDb, recipe.toneCutoff),
        };
        var buffers = new MixBuffers(score.frames);
        for (var i = 0; i < recipe.beds.Length; i++) recipe.beds[i].AddTo(buffers, AudioRandom.Mix(recipe.seed, (ulong)i));
        // Events take seeds from 100 up and beds from 0 up, so the two get separate numbers while
        // a recipe has fewer than 100 beds.
        for (var i = 0; i < recipe.events.Length; i++) score.parts.Add(Part(recipe, recipe.events[i], AudioRandom.Mix(recipe.seed, 100 + (ulong)i)));
        ScoreRenderer.AddNotes(score, buffers);
        return buffers.Finish(score.reverb, score.echo, score.master);
    }

    private static ScorePart Part(AmbientRecipe recipe, AmbientEvents events, ulong seed)
    {
        var random = new AudioRandom(seed);
        var part = new ScorePart
        {
            instrument = events.instrument, gain = events.mix.gain, pan = events.mix.pan, panSpread = events.mix.spread,
            reverb = events.mix.reverb, looseness = 0,
        };
        // Times is lazy and shares this generator, so draws run time, pitch, velocity for each
        // note; listing the times first would change the sound.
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
            // The small margin stops accumulated rounding from adding an event at the loop's end:
            // 60 seconds with period 1 gives 60 events, at 0 to 59.
            for (var time = 0.0; time < seconds - 1e-9; time += events.period)
                yield return ((time + random.Signed() * events.jitter) % seconds + seconds) % seconds;
            yield break;
        }
        var count = (int)Math.Round(events.perSecond * seconds);
        for (var i = 0; i < count; i++) yield return random.NextDouble() * seconds;
    }
}
