namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// A small bird's phrase: a few whistled syllables that sweep up, sweep down or warble around the note's pitch.
/// Each note's seed picks its own song, so no two calls are quite alike.
/// </summary>
internal sealed class BirdCall : Instrument
{
    public static readonly BirdCall Songbird = new();

    public override int Length(PlayedNote note)
    {
        var layout = new BirdCallLayout(note.seed);
        return layout.syllables * (layout.syllableFrames + layout.gapFrames);
    }

    public override NoteVoice Play(PlayedNote note) => new BirdCallVoice(note, Length(note), new BirdCallLayout(note.seed));
}
