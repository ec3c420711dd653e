/*
 * Renders a score offline: Render sizes the buffers to the loop, AddNotes sorts the notes into
 * jobs and mixes them batch by batch, and Finish applies the reverb, echo and master settings.
 * Notes of a batch are synthesised in parallel but added one at a time, because float sums depend
 * on their order.
 */
namespace Solitaire;

/// <summary>
/// Turns a score into a finished loop. Notes render on all cores in batches, then mix in a fixed order, so the
/// result is the same to the last bit on every run; a note that rings past the end wraps round to the start.
/// </summary>
internal static class ScoreRenderer
{
    /// <summary>
    /// Limits how many rendered notes are held at once; the mixing order follows the sorted list,
    /// so core count does not change it.
    /// </summary>
    private static readonly int Batch = Environment.ProcessorCount * 4;

    public static PcmLoop Render(Score score)
    {
        var buffers = new MixBuffers(score.frames);
        AddNotes(score, buffers);
        return buffers.Finish(score.reverb, score.echo, score.master);
    }

    public static void AddNotes(Score score, MixBuffers buffers)
    {
        var jobs = Jobs(score);
        for (var first = 0; first < jobs.Count; first += Batch)
            MixBatch(jobs.GetRange(first, Math.Min(Batch, jobs.Count - first)), buffers);
    }

    private static List<NoteJob> Jobs(Score score)
    {
        var jobs = new List<NoteJob>();
        for (var p = 0; p < score.parts.Count; p++)
        {
            var part = score.parts[p];
            for (var n = 0; n < part.notes.Count; n++)
                jobs.Add(NoteJob.Of(score, part, part.notes[n], AudioRandom.Mix(score.seed, (ulong)(p * 100_003 + n))));
        }
        // List.Sort is unstable, so the seed settles the order of notes that start on the same
        // frame.
        jobs.Sort((a, b) => a.start != b.start ? a.start.CompareTo(b.start) : a.seed.CompareTo(b.seed));
        return jobs;
    }

    private static void MixBatch(List<NoteJob> batch, MixBuffers buffers)
    {
        // Each worker fills only its own slot, so no lock is needed.
        var rendered = new float[batch.Count][];
        Parallel.For(0, batch.Count, i =>
        {
            var job = batch[i];
            rendered[i] = new float[job.part.instrument.Length(job.played)];
            job.part.instrument.Play(job.played).Render(rendered[i]);
        });
        for (var i = 0; i < batch.Count; i++) Add(batch[i], rendered[i], buffers);
    }

    private static void Add(NoteJob job, float[] note, MixBuffers buffers)
    {
        // Equal-power pan: -1 gives angle 0 (left only), 0 gives about 0.707 on each side.
        var angle = (Math.Clamp(job.pan, -1, 1) + 1) * Math.PI / 4;
        var left = (float)Math.Cos(angle) * job.part.gain;
        var right = (float)Math.Sin(angle) * job.part.gain;
        var reverb = job.part.reverb * job.part.gain;
        var echo = job.part.echo * job.part.gain;
        var frame = job.start % buffers.frames;
        for (var k = 0; k < note.Length; k++)
        {
            var x = note[k];
            buffers.mix[2 * frame] += x * left;
            buffers.mix[2 * frame + 1] += x * right;
            buffers.reverbSend[frame] += x * reverb;
            buffers.echoSend[frame] += x * echo;
            if (++frame == buffers.frames) frame = 0;
        }
    }
}
