using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// A score's notes in the order they start, handed out as a running timeline reaches them. The timeline runs
/// on past the loop's end into pass after pass, so a note started near the end rings on over the next start.
/// </summary>
internal sealed class NoteSchedule
{
    private readonly NoteJob[] jobs;
    private readonly long loopFrames;
    private long passStart;
    private int next;

    /// <summary>A schedule whose first note is the first to start at or after <paramref name="frame"/>.</summary>
    public NoteSchedule(Score score, long frame)
    {
        jobs = Jobs(score);
        loopFrames = score.frames;
        passStart = frame / loopFrames * loopFrames;
        while (next < jobs.Length && passStart + jobs[next].start < frame) next++;
    }

    /// <summary>Takes the next note if it starts before <paramref name="end"/>; <paramref name="start"/> is where on the timeline.</summary>
    public bool TryTake(long end, out NoteJob job, out long start)
    {
        job = default;
        start = 0;
        if (jobs.Length == 0) return false;
        if (next == jobs.Length)
        {
            next = 0;
            passStart += loopFrames;
        }
        start = passStart + jobs[next].start;
        if (start >= end) return false;
        job = jobs[next++];
        return true;
    }

    /// <summary>Notes struck before <paramref name="frame"/>, this pass or the last, whose key is still down there.</summary>
    public IEnumerable<(NoteJob job, long start)> HeldAt(long frame)
    {
        var pass = frame / loopFrames * loopFrames;
        foreach (var passStart in new[] { pass - loopFrames, pass })
            foreach (var job in jobs)
            {
                var start = passStart + job.start;
                if (start < frame && start + job.played.gateFrames > frame) yield return (job, start);
            }
    }

    private static NoteJob[] Jobs(Score score)
    {
        var jobs = new List<NoteJob>();
        for (var p = 0; p < score.parts.Count; p++)
        {
            var part = score.parts[p];
            for (var n = 0; n < part.notes.Count; n++)
                jobs.Add(NoteJob.Of(score, part, part.notes[n], AudioRandom.Mix(score.seed, (ulong)(p * 100_003 + n))));
        }
        jobs.Sort((a, b) => a.start != b.start ? a.start.CompareTo(b.start) : a.seed.CompareTo(b.seed));
        return [.. jobs];
    }
}
