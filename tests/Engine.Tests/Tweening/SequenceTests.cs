/*
 * Checks how a tween sequence lays its parts on a timeline and plays them. Callbacks write
 * name@frame entries to a shared journal, so one comparison covers both order and timing. The host
 * advances 60 frames per second of game time, which makes 0.25 s equal to 15 frames.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly HeadlessHost host = new();
    private readonly Transform card = new GameObject("card").transform;
    private readonly List<string> journal = new();

    private void Log(string what) => journal.Add($"{what}@{Time.frameCount}");

    [Fact]
    public void Parts_run_in_timeline_order_and_the_sequence_ends_with_its_latest_part()
    {
        var sequence = Tweens.Sequence(card)
            .Append(card.TweenPositionX(1f, 0.25f).OnComplete(() => Log("move")))
            .Join(card.TweenScaleX(2f, 0.1f).OnComplete(() => Log("grow")))
            .AppendInterval(0.1f)
            .AppendCallback(() => Log("callback"))
            .Append(card.TweenPositionY(1f, 0.2f).OnComplete(() => Log("rise")))
            .InsertCallback(0f, () => Log("start"))
            .OnComplete(() => Log("sequence"));
        // The joined 0.1 s part overlaps the move and adds nothing: 0.25 + 0.1 + 0.2 = 0.55.
        Assert.Equal(0.55f, sequence.duration, 1e-5f);

        host.RunFor(1);

        // The callback falls due at 0.35 s, frame 21, and the rise ends at 0.55 s, frame 33, just
        // before the sequence itself.
        Assert.Equal(new[] { "start@1", "grow@6", "move@15", "callback@21", "rise@33", "sequence@33" }, journal);
    }

    [Fact]
    public void A_part_starts_from_where_the_parts_before_it_left_the_value()
    {
        Tweens.Sequence()
            .Append(card.TweenPositionX(2f, 0.25f))
            .Append(card.TweenPositionX(4f, 0.5f).SetEase(Ease.Linear));
        host.Step(15);
        Assert.Equal(2f, card.position.X);
        host.Step(15);
        // Half of the way from 2 to 4. Had the second part read its start when it was built, at 0,
        // the value would be 2.
        Assert.Equal(3f, card.position.X, 1e-3f);
    }

    [Fact]
    public void Completing_a_sequence_completes_its_parts_in_order_with_their_end_values()
    {
        var sprite = card.gameObject.AddComponent<SpriteRenderer>();
        var sequence = Tweens.Sequence(card)
            .Append(card.TweenPositionX(2f, 0.25f).OnComplete(() => Log("first")))
            .AppendCallback(() => Log("callback"))
            .Append(card.TweenPositionX(5f, 0.25f).OnComplete(() => Log("second")))
            .Join(sprite.TweenAlpha(0.2f, 1f).OnComplete(() => Log("fade")))
            .OnComplete(() => Log("sequence"));
        host.Step(3);

        sequence.Complete();
        // A further second of frames shows that no callback fires again after the early
        // completion.
        host.Step(60);

        Assert.Equal(new[] { "first@3", "callback@3", "second@3", "fade@3", "sequence@3" }, journal);
        Assert.Equal(5f, card.position.X);
        Assert.Equal(0.2f, sprite.color.a);
    }
}
