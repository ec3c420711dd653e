/*
 * Checks when tweens start, advance and end in relation to frames, delays, loops, time scale and
 * coroutines. The tests step a headless host at 60 frames per second and look at values just
 * before and at the expected frame. Most of them drive a captured local through Tweens.To, which
 * needs no component. The last two cover a callback that throws and the memory used per update.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Logging;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class TweenTimingTests
{
    private readonly HeadlessHost host = new();
    private readonly GameObject owner = new("owner");

    [Theory]
    [InlineData(0.5f, 0f, 1, LoopType.Restart, 30, 10f)]
    [InlineData(0f, 0f, 1, LoopType.Restart, 1, 10f)]
    [InlineData(0.25f, 0.25f, 1, LoopType.Restart, 30, 10f)]
    [InlineData(0.25f, 0f, 3, LoopType.Restart, 45, 10f)]
    [InlineData(0.25f, 0f, 2, LoopType.Yoyo, 30, 2f)]
    public void A_tween_sets_its_exact_final_value_on_the_expected_frame_and_not_before(
        float duration, float delay, int loops, LoopType loopType, int frame, float final)
    {
        var value = 2f;
        var completions = new List<float>();
        var tween = Tweens.To(owner, () => value, v => value = v, 10f, duration)
            .SetDelay(delay)
            .SetLoops(loops, loopType)
            .OnComplete(() => completions.Add(value));

        // Stops one frame short; for the zero duration this is no step at all.
        host.Step(frame - 1);
        Assert.False(tween.isComplete);
        Assert.NotEqual(final, value);

        host.Step();
        Assert.True(tween.isComplete);
        Assert.Equal(final, value);
        // The extra steps would add a second entry if OnComplete fired again.
        host.Step(3);
        Assert.Equal(new[] { final }, completions);
    }

    [Fact]
    public void The_default_ease_is_out_quad()
    {
        var value = 0f;
        Tweens.To(owner, () => value, v => value = v, 1f, 0.5f);
        host.Step(15);
        // OutQuad at the halfway point is 1 - 0.5² = 0.75.
        Assert.Equal(0.75f, value, 1e-4f);
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_at_the_end_of_its_delay()
    {
        var t = owner.transform;
        var tween = t.TweenPositionX(10f, 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        host.Step(10);
        Assert.True(t.IsTweening());
        Assert.False(tween.isPlaying);
        Assert.Equal(0f, t.position.X);

        t.position = new Vector3(6f, 1f, 0f);
        // The first 20 steps finish the 30-frame delay and the next 15 are half the tween: 6 + (10
        // - 6) / 2 = 8. Y keeps the 1 set during the delay, as the tween writes X alone.
        host.Step(20 + 15);
        Assert.Equal(8f, t.position.X, 1e-3f);
        Assert.Equal(1f, t.position.Y);
    }

    [Theory]
    [InlineData(0f, true, 30, true)]
    [InlineData(0f, false, 30, false)]
    [InlineData(0.5f, false, 59, false)]
    [InlineData(0.5f, false, 60, true)]
    public void Game_time_tweens_follow_the_time_scale_and_real_time_ones_ignore_it(float timeScale, bool realTime, int frames, bool complete)
    {
        Time.timeScale = timeScale;
        var value = 0f;
        var tween = Tweens.To(owner, () => value, v => value = v, 1f, 0.5f).SetUpdate(realTime);
        host.Step(frames);
        Assert.Equal(complete, tween.isComplete);
        Assert.Equal(complete, value == 1f);
    }

    [Theory]
    [InlineData(false, 16)]
    [InlineData(true, 6)]
    public void A_routine_that_yields_a_tween_resumes_once_the_tween_is_done(bool killEarly, int resumeFrame)
    {
        var resumedAt = 0;
        var tween = owner.transform.TweenPositionX(1f, 0.25f);
        IEnumerator WaitForTween()
        {
            yield return tween;
            resumedAt = Time.frameCount;
        }
        owner.AddComponent<SpriteRenderer>().StartCoroutine(WaitForTween());

        host.Step(5);
        if (killEarly) tween.Kill();
        // With the 5 steps above, this stops one frame before the expected resume: 5 + 10 = 15, or
        // 5 + 0 = 5.
        host.Step(resumeFrame - 6);
        Assert.Equal(0, resumedAt);
        host.Step();
        Assert.Equal(resumeFrame, resumedAt);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_own_tween()
    {
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        Debug.LineLogged += Listen;
        try
        {
            var a = 0f;
            var b = 0f;
            var faulty = Tweens.To(owner, () => a, v => a = v, 1f, 0.5f).OnUpdate(() => throw new InvalidOperationException("boom"));
            var healthy = Tweens.To(owner, () => b, v => b = v, 1f, 0.5f);
            host.Step(30);

            // A single error over 30 frames shows that the callback does not run again once it has
            // thrown.
            Assert.Contains("boom", Assert.Single(errors));
            Assert.True(faulty.isDone);
            Assert.False(faulty.isComplete);
            Assert.True(healthy.isComplete);
            Assert.Equal(1f, b);
        }
        finally
        {
            // LineLogged is static, so a listener left behind would keep receiving lines from
            // later tests.
            Debug.LineLogged -= Listen;
        }
    }

    [Fact]
    public void Advancing_running_tweens_allocates_nothing()
    {
        var t = owner.transform;
        var sprite = owner.AddComponent<SpriteRenderer>();
        var x = 0f;
        Tweens.To(owner, () => x, v => x = v, 1f, 0.5f).SetLoops(-1, LoopType.Yoyo);
        t.TweenPosition(Vector3.One, 0.5f).SetLoops(-1);
        t.TweenRotation(new Vector3(0f, 0f, 90f), 0.5f).SetLoops(-1);
        sprite.TweenColor(Color.red, 0.5f).SetLoops(-1);
        t.ShakeScale(0.5f, Vector3.One).SetLoops(-1);
        Tweens.Sequence(owner)
            .Append(t.TweenScaleX(2f, 0.2f))
            .AppendCallback(() => x = 0f)
            .Append(t.PunchRotation(Vector3.One, 0.2f))
            .SetLoops(-1, LoopType.Yoyo);
        // Warms up before measuring. 40 frames take the 30-frame tweens and the 24-frame sequence
        // past their first loop, so one-time allocations for starting and looping are already
        // made.
        host.Step(40);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls the manager directly to leave the rest of the host's frame out of the count. The
        // endless loops keep the tweens from running out meanwhile.
        for (var i = 0; i < 100; i++) TweenManager.Update();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
