using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// Advances every tween once per frame, after the step routines. A tween made during frame N first advances in
/// frame N+1. Each pass adds the frame's delta, game time or real time as the tween was set up; the delay is
/// consumed first and the start value read when it runs out. A tween completes on the first pass at which its
/// elapsed time reaches its duration (within 1e-5 s): the setter gets the exact end value, then OnComplete fires
/// once. A duration of 0 completes on the first pass. A callback that throws is logged and kills its own tween
/// only. Tweens whose target object is destroyed are dropped silently.
/// </summary>
internal static class TweenManager
{
    private static readonly List<Tween> tweens = new();

    public static void Reset() => tweens.Clear();

    public static void Add(Tween tween)
    {
        tween.BornFrame = Time.frameCount;
        tweens.Add(tween);
    }

    /// <summary>Advances every running tween; answers whether any advanced.</summary>
    public static bool Update()
    {
        var frame = Time.frameCount;
        var count = tweens.Count;
        var ticked = false;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.isActive || tween.Parent != null || tween.BornFrame >= frame) continue;
            tween.Tick();
            ticked = true;
        }
        Compact();
        return ticked;
    }

    public static int CompleteAll(object target)
    {
        var done = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!Runs(tweens[i], target)) continue;
            tweens[i].Complete();
            done++;
        }
        return done;
    }

    public static int KillAll(object target, bool complete)
    {
        var done = 0;
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!Runs(tweens[i], target)) continue;
            tweens[i].Kill(complete);
            done++;
        }
        return done;
    }

    public static bool IsTweening(object target)
    {
        foreach (var tween in tweens)
            if (Runs(tween, target)) return true;
        return false;
    }

    private static bool Runs(Tween tween, object target) =>
        tween.isActive && tween.Parent == null && ReferenceEquals(tween.target, target);

    /// <summary>Drops finished tweens and those a sequence took over, keeping the order.</summary>
    private static void Compact()
    {
        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.isActive && tween.Parent == null) tweens[kept++] = tween;
        }
        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
