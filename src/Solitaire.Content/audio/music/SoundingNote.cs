using Solitaire.Content.Audio.Instruments;

namespace Solitaire.Content.Audio.Music;

/// <summary>A note that has started: its voice, where on the timeline it began, and its levels into the bus and the sends.</summary>
internal sealed record SoundingNote(NoteVoice voice, long start, float left, float right, float reverb, float echo)
{
    /// <summary>Starts <paramref name="job"/> (or the same note with <paramref name="played"/> instead) at <paramref name="start"/>.</summary>
    public static SoundingNote Of(NoteJob job, PlayedNote played, long start)
    {
        var part = job.part;
        var angle = (Math.Clamp(job.pan, -1, 1) + 1) * Math.PI / 4;
        return new SoundingNote(part.instrument.Play(played), start, (float)Math.Cos(angle) * part.gain, (float)Math.Sin(angle) * part.gain,
            part.reverb * part.gain, part.echo * part.gain);
    }
}
