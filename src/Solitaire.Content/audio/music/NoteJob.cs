/*
 * Converts a part's note from beats to loop frames, drawing its timing shift and then its pan from
 * the seed, so the same seed repeats the same result.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>A note placed in frames, with its humanised timing and pan, waiting to be rendered.</summary>
internal readonly record struct NoteJob(ScorePart part, PlayedNote played, int start, float pan, ulong seed)
{
    public static NoteJob Of(Score score, ScorePart part, NoteEvent note, ulong seed)
    {
        var random = new AudioRandom(seed);
        var shift = random.Signed() * part.looseness * AudioFormat.SampleRate;
        // Start and end take the same shift, so the note moves without changing length.
        var start = score.FrameAt(note.beat) + shift;
        var end = score.FrameAt(note.beat + note.beats) + shift;
        // A note shifted before the loop's start wraps to its end: -50 in 1000 frames becomes 950.
        var wrapped = (int)(((long)Math.Round(start) % score.frames + score.frames) % score.frames);
        var played = new PlayedNote(AudioFormat.MidiToHz(note.pitch), Math.Max(1, (int)(end - start)), note.velocity, seed);
        return new NoteJob(part, played, wrapped, part.pan + random.Signed() * part.panSpread, seed);
    }
}
