/*
 * Checks what happens to running tweens when they are killed, completed, created in the middle of
 * a frame, or lose their target. A tween that ends is done in each case, but it is complete only
 * if it reached its end value, and the tests keep the two states apart. Bystander tweens on a
 * second object show that calls for one target leave others alone. The host steps 60 frames per
 * second.
 */
using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class TweenControlTests
{
    private readonly HeadlessHost host = new();
    private readonly Transform card = new GameObject("card").transform;

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Killing_leaves_values_where_they_are_unless_asked_to_complete(bool perTarget, bool complete)
    {
        var fired = 0;
        var move = card.TweenPositionX(4f, 0.5f).OnComplete(() => fired++);
        // The delay of 1 s keeps this tween from having started at frame 10, so completing it must
        // still carry the scale to 3.
        var grow = card.TweenScaleX(3f, 0.5f).SetDelay(1f).OnComplete(() => fired++);
        var bystander = new GameObject("other").transform.TweenPositionX(4f, 0.5f);
        host.Step(10);
        var x = card.position.X;

        if (perTarget) Assert.Equal(2, card.KillTweens(complete));
        else
        {
            move.Kill(complete);
            grow.Kill(complete);
        }
        // Long enough for the bystander's 30 frames, and for a killed tween to show itself if it
        // still moved the card or fired.
        host.Step(60);

        Assert.False(card.IsTweening());
        Assert.True(move.isDone && grow.isDone);
        Assert.Equal(complete, move.isComplete && grow.isComplete);
        Assert.Equal(complete ? 2 : 0, fired);
        Assert.Equal(complete ? 4f : x, card.position.X);
        Assert.Equal(complete ? 3f : 1f, card.localScale.X);
        Assert.True(bystander.isComplete);
    }

    [Fact]
    public void Completing_all_of_a_target_leaves_the_tweens_its_callbacks_start_running()
    {
        Tween? next = null;
        card.TweenPositionX(1f, 0.5f).OnComplete(() => next = card.TweenPositionX(3f, 0.5f).SetEase(Ease.Linear));
        card.TweenScaleX(2f, 0.5f).SetDelay(5f);
        var bystander = new GameObject("other").transform.TweenPositionX(4f, 0.5f);
        host.Step(2);

        // Counts the two tweens that existed at the call, not the one started by the first tween's
        // callback.
        Assert.Equal(2, card.CompleteTweens());
        Assert.Equal(1f, card.position.X);
        Assert.Equal(2f, card.localScale.X);
        Assert.True(next is { isActive: true });
        Assert.True(card.IsTweening());
        Assert.True(bystander.isActive);

        host.Step(15);
        // The new tween starts from the completed value 1, so 15 of its 30 frames bring it to 2.
        Assert.Equal(2f, card.position.X, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_made_during_a_frame_first_advances_in_the_next(bool fromOnComplete)
    {
        Tween? made = null;
        void Make() => made = card.TweenPositionX(2f, 0.25f);
        IEnumerator MakeNextFrame()
        {
            yield return null;
            Make();
        }
        if (fromOnComplete) card.TweenScaleX(2f, 0.25f).OnComplete(Make);
        else card.gameObject.AddComponent<SpriteRenderer>().StartCoroutine(MakeNextFrame());

        Assert.True(host.RunUntil(() => made != null));
        Assert.False(made!.isPlaying);
        Assert.Equal(0f, card.position.X);
        // 0.25 s is 15 frames. Had the tween advanced in the frame that made it, it would be
        // complete after these 14.
        host.Step(14);
        Assert.False(made.isComplete);
        host.Step();
        Assert.Equal(2f, card.position.X);
    }

    [Fact]
    public void Destroying_a_target_drops_its_tweens_silently()
    {
        var go = card.gameObject;
        var sprite = go.AddComponent<SpriteRenderer>();
        var fired = 0;
        var fade = sprite.TweenAlpha(0f, 1f).OnComplete(() => fired++);
        var move = card.TweenPositionX(5f, 1f).OnComplete(() => fired++);
        var value = 0f;
        var own = Tweens.To(go, () => value, v => value = v, 1f, 1f).OnComplete(() => fired++);
        host.Step(5);

        // Destroying the component ends only the fade; the move belongs to the transform and the
        // third tween to the game object.
        GameObject.Destroy(sprite);
        host.Step(2);
        Assert.True(fade.isDone);
        Assert.False(Tweens.IsTweening(sprite));
        Assert.True(move.isPlaying && own.isPlaying);

        GameObject.Destroy(go);
        host.Step(2);
        // Read after the destruction has taken effect, so that later movement would show.
        var x = card.position.X;
        host.Step(60);

        Assert.Equal(0, fired);
        Assert.False(move.isComplete || own.isComplete);
        Assert.True(move.isDone && own.isDone);
        Assert.Equal(x, card.position.X);
    }
}
