using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// The notes sounding now: each renders its share of a block, joins the bus and the sends at its levels, and is
/// let go the moment it ends.
/// </summary>
internal sealed class NotePlayer
{
    private readonly List<SoundingNote> sounding = new();
    private readonly float[] voice;

    public NotePlayer(int blockFrames) => voice = new float[blockFrames];

    public void Add(SoundingNote note) => sounding.Add(note);

    /// <summary>Mixes every sounding note into <paramref name="block"/>, which begins at <paramref name="frame"/> on the timeline.</summary>
    public void MixInto(MixBlock block, long frame)
    {
        var kept = 0;
        for (var i = 0; i < sounding.Count; i++)
        {
            var note = sounding[i];
            Mix(note, block, (int)Math.Max(0, note.start - frame));
            if (!note.voice.finished) sounding[kept++] = note;
        }
        sounding.RemoveRange(kept, sounding.Count - kept);
    }

    private void Mix(SoundingNote note, MixBlock block, int offset)
    {
        var span = voice.AsSpan(offset, block.frames - offset);
        span.Clear();
        var count = note.voice.Render(span);
        for (var k = 0; k < count; k++)
        {
            var x = span[k];
            var frame = offset + k;
            block.stereo[2 * frame] += x * note.left;
            block.stereo[2 * frame + 1] += x * note.right;
            block.reverbSend[frame] += x * note.reverb;
            block.echoSend[frame] += x * note.echo;
        }
    }
}
