namespace Engine.Tweening;

/// <summary>A tween or a callback of a sequence, at its start time on the sequence's timeline.</summary>
internal sealed class SequencePart
{
    public SequencePart(float start, Tween? tween, Action? callback)
    {
        Start = start;
        Tween = tween;
        Callback = callback;
    }

    public float Start { get; }
    public Tween? Tween { get; }
    public Action? Callback { get; }
    /// <summary>Reached its end (a callback: fired) in the current pass over the timeline.</summary>
    public bool Finished { get; set; }
}
