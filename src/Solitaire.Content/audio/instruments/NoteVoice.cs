namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// One note as it sounds: made a block at a time, in order, keeping only what it needs to carry on, so a note
/// ringing for seconds holds a few numbers rather than its samples.
/// </summary>
internal abstract class NoteVoice
{
    private int position;

    protected NoteVoice(int length) => this.length = length;

    /// <summary>Frames the note sounds in all, its ring or release after the gate included.</summary>
    public int length { get; }
    public bool finished => position >= length;

    /// <summary>Writes the note's next frames into <paramref name="output"/>, which arrives silent; answers how many, fewer as it ends.</summary>
    public int Render(Span<float> output)
    {
        var count = Math.Min(output.Length, length - position);
        Generate(output[..count], position);
        position += count;
        return count;
    }

    /// <summary>Writes the note's frames from <paramref name="first"/> on into <paramref name="output"/>.</summary>
    protected abstract void Generate(Span<float> output, int first);
}
