/*
 * Plays tweens and callbacks off one clock. The building methods keep the parts sorted by start
 * time and stretch duration to cover them, until EnsureOpen refuses changes once the sequence has
 * begun or is done. From then on the base class calls Render, which eases the loop position into a
 * timeline position and compares it with lastPosition to pick Forward or Backward. Forward begins,
 * shows and finishes parts in start order; Backward takes begun tweens back and re-arms callbacks;
 * RewindParts readies the parts for a fresh pass.
 */
namespace Engine.Tweening;

/// <summary>
/// A timeline of tweens and callbacks that drives its parts itself. A part's own delay shifts it later on the
/// timeline; its start value is read when the timeline reaches it. Parts are added before the sequence starts.
/// The timeline runs linearly unless the sequence is eased.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequencePart> parts = new();
    private float lastAppendStart;
    /// <summary>
    /// Timeline position shown last; -1 lies before the timeline, so the first Render at 0 goes
    /// Forward and reaches parts that start at 0.
    /// </summary>
    private float lastPosition = -1f;

    internal Sequence(object? target)
        : base(target, 0f)
    {
        Ease = Ease.Linear;
    }

    /// <summary>Adds the tween at the current end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        // Read before Add raises duration: with tweens of 1 s and then 2 s appended, the second
        // gets 1, and a Join after it starts at 1 too.
        var at = duration;
        Add(at, tween);
        lastAppendStart = at;
        return this;
    }

    /// <summary>Adds the tween at the start of the last appended part, to run alongside it.</summary>
    public Sequence Join(Tween tween) => Add(lastAppendStart, tween);

    /// <summary>Adds the tween at <paramref name="atTime"/> seconds on the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween) => Add(atTime, tween);

    public Sequence AppendInterval(float seconds)
    {
        EnsureOpen();
        lastAppendStart = duration;
        duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        var at = duration;
        InsertCallback(at, callback);
        lastAppendStart = at;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches <paramref name="atTime"/> seconds.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        Place(new SequencePart(Math.Max(0f, atTime), null, callback));
        return this;
    }

    internal override void Rewind()
    {
        ResetProgress();
        RewindParts();
    }

    private protected override void Begin()
    {
    }

    private protected override void Render(float position)
    {
        var p = Progress(position) * duration;
        if (p >= lastPosition) Forward(p);
        else Backward(p);
        lastPosition = p;
    }

    private protected override void RenderFinal(bool forward) => Render(forward ? duration : 0f);

    private protected override void EndLoop(bool forward)
    {
        // Plays out what the frame step jumped over: going from 0.9 s to 1.1 s on a 1 s loop, a
        // callback at 1 s still fires before the next loop.
        Render(forward ? duration : 0f);
        if (LoopType == LoopType.Restart) RewindParts();
    }

    private Sequence Add(float atTime, Tween tween)
    {
        for (Tween? s = this; s != null; s = s.Parent)
            if (s == tween) throw new InvalidOperationException("A sequence cannot contain itself.");
        if (tween.Parent != null || tween.HasBegun || !tween.isActive)
            throw new InvalidOperationException("Only a tween that has not started and is in no other sequence can be added.");
        if (tween.Loops < 0) throw new InvalidOperationException("A tween that loops forever cannot be part of a sequence.");
        // The delay is folded into Start here, so one set after adding does not move the part.
        var part = new SequencePart(Math.Max(0f, atTime) + tween.Delay, tween, null);
        Place(part);
        // Set last, so a tween that Place refuses keeps running under TweenManager, which skips
        // tweens with a Parent.
        tween.Parent = this;
        return this;
    }

    private void Place(SequencePart part)
    {
        EnsureOpen();
        // Searching from the end keeps parts with equal starts in the order they were added; the
        // sorting lets Forward stop at the first part still ahead.
        var index = parts.Count;
        while (index > 0 && parts[index - 1].Start > part.Start) index--;
        parts.Insert(index, part);
        duration = Math.Max(duration, part.Start + (part.Tween?.FullDuration ?? 0f));
    }

    private void EnsureOpen()
    {
        if (HasBegun || isDone) throw new InvalidOperationException("A sequence cannot change once it has started.");
    }

    private void Forward(float p)
    {
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.Start > p + Tolerance) break;
            if (part.Finished) continue;
            if (part.Tween is { } tween) Drive(part, tween, p - part.Start);
            else
            {
                // Marked before the call, so a callback that completes this sequence is not fired
                // again by the nested pass.
                part.Finished = true;
                part.Callback!();
            }
        }
    }

    private static void Drive(SequencePart part, Tween tween, float local)
    {
        if (tween.IsKilled || tween.IsTargetGone())
        {
            tween.Kill();
            part.Finished = true;
            return;
        }
        tween.BeginOnce();
        if (local >= tween.FullDuration - Tolerance)
        {
            part.Finished = true;
            tween.Finish();
        }
        else tween.Show(Math.Max(0f, local));
    }

    private void Backward(float p)
    {
        // Goes from last to first, so where parts write the same value the earliest one writes
        // last and its pose stands.
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var part = parts[i];
            var local = Math.Max(0f, p - part.Start);
            if (part.Tween is not { } tween)
            {
                // A callback at 1 s is re-armed once the position drops below 1, and fires again
                // on the next forward pass.
                if (part.Start > p) part.Finished = false;
                continue;
            }
            if (tween.IsKilled || !tween.HasBegun || local >= tween.FullDuration) continue;
            part.Finished = false;
            tween.Show(local);
        }
    }

    private void RewindParts()
    {
        for (var i = parts.Count - 1; i >= 0; i--)
        {
            var part = parts[i];
            part.Finished = false;
            if (part.Tween is { IsKilled: false } tween) tween.Rewind();
        }
        lastPosition = -1f;
    }
}
