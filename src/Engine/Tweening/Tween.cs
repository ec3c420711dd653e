using Engine.Core;
using Engine.Logging;
using Engine.Routines;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// A running tween, made by <see cref="Tweens"/> or a target's extension methods. It starts at once and is
/// advanced by <see cref="TweenManager"/>, or driven by the <see cref="Sequence"/> it was put in. Set it up with
/// the <see cref="TweenOptions"/> methods in the frame it is made. A step routine can yield it to wait for it.
/// </summary>
public abstract class Tween : IAwaitable
{
    internal const float Tolerance = 1e-5f;

    private bool begun;
    private bool completed;
    private bool killed;
    private float delayPlayed;
    private float elapsedValue;
    private double played;
    private int loop;

    private protected Tween(object? target, float duration)
    {
        this.target = target;
        this.duration = Math.Max(0f, duration);
        TweenManager.Add(this);
    }

    public object? target { get; }
    /// <summary>Seconds of one loop, without the delay.</summary>
    public float duration { get; private protected set; }
    /// <summary>Seconds played in the current loop, after the delay.</summary>
    public float elapsed => elapsedValue;
    public bool isActive => !completed && !killed;
    /// <summary>Active and past its delay.</summary>
    public bool isPlaying => isActive && begun;
    public bool isComplete => completed;
    public bool isDone => completed || killed;

    internal float Delay { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal bool RealTime { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Action? CompleteCallback { get; set; }
    internal Action? UpdateCallback { get; set; }
    internal Sequence? Parent { get; set; }
    internal int BornFrame { get; set; }
    internal bool HasBegun => begun;
    internal bool IsKilled => killed;
    internal float FullDuration => duration * Math.Max(Loops, 1);

    /// <summary>Jumps to the end value, then fires OnComplete once. A tween in a sequence completes with its sequence.</summary>
    public void Complete()
    {
        if (!isActive) return;
        if (Parent != null) throw new InvalidOperationException("A tween in a sequence completes with its sequence.");
        try
        {
            Finish();
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it completes first.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        killed = true;
    }

    internal void Tick()
    {
        if (IsTargetGone())
        {
            killed = true;
            return;
        }
        try
        {
            Advance(RealTime ? Time.unscaledDeltaTime : Time.deltaTime);
        }
        catch (Exception e)
        {
            Fail(e);
        }
    }

    internal bool IsTargetGone() => target switch
    {
        GameObject go => go.IsDestroyed,
        Component c => c.IsDestroyed,
        Transform t => t.gameObject.IsDestroyed,
        _ => false,
    };

    internal void BeginOnce()
    {
        if (begun) return;
        begun = true;
        Begin();
    }

    /// <summary>Shows the pose at <paramref name="time"/> seconds after the delay, loops included, short of the end.</summary>
    internal void Show(double time)
    {
        completed = false;
        Seek(time);
        UpdateCallback?.Invoke();
    }

    internal void Finish()
    {
        BeginOnce();
        elapsedValue = duration;
        RenderFinal(LoopType == LoopType.Restart || Loops < 0 || Loops % 2 == 1);
        UpdateCallback?.Invoke();
        completed = true;
        CompleteCallback?.Invoke();
    }

    /// <summary>Back to the start pose of the first loop, for a sequence that restarts.</summary>
    internal virtual void Rewind()
    {
        ResetProgress();
        if (begun) Render(0f);
    }

    private protected void ResetProgress()
    {
        completed = false;
        played = 0;
        loop = 0;
        elapsedValue = 0;
    }

    private protected float Progress(float position) => Easing.Evaluate(Ease, duration > 0f ? position / duration : 1f);

    /// <summary>Reads the start value.</summary>
    private protected abstract void Begin();

    /// <summary>Shows the pose <paramref name="position"/> seconds into a forward loop.</summary>
    private protected abstract void Render(float position);

    /// <summary>Sets the exact final value: the end, or the start when the last loop ran backwards.</summary>
    private protected abstract void RenderFinal(bool forward);

    private protected virtual void EndLoop(bool forward)
    {
    }

    private void Advance(float delta)
    {
        if (!begun)
        {
            delayPlayed += delta;
            if (delayPlayed < Delay - Tolerance) return;
            delta = Math.Max(0f, delayPlayed - Delay);
            BeginOnce();
        }
        played += delta;
        if (duration <= Tolerance || (Loops > 0 && played >= (double)duration * Loops - Tolerance)) Finish();
        else Show(played);
    }

    private void Seek(double time)
    {
        played = time;
        var reached = (int)Math.Min(time / duration, Loops > 0 ? Loops - 1 : int.MaxValue - 1);
        if (reached < loop) loop = reached;
        while (loop < reached)
        {
            EndLoop(IsForward(loop));
            loop++;
        }
        var position = Math.Clamp((float)(time - (double)loop * duration), 0f, duration);
        elapsedValue = position;
        Render(IsForward(loop) ? position : duration - position);
    }

    private bool IsForward(int index) => LoopType == LoopType.Restart || index % 2 == 0;

    private void Fail(Exception e)
    {
        killed = true;
        Debug.LogException(e);
    }
}
