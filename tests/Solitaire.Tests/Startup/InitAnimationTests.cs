/*
 * Checks the start-up scene's card animation: the stacked deck, the dealing, the last card held up
 * and the white fade into the splash scene. StartupHost runs the scene, and the tests read the
 * cards' positions and rotations between frames. Times are compared with tolerances because a
 * change is seen only at the next frame.
 */
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Tests.Startup;

public class InitAnimationTests
{
    [Fact]
    public void The_deck_of_52_lies_face_down_one_unit_per_card_towards_the_viewer_then_is_dealt_a_card_every_hundredth_of_a_second()
    {
        var run = new StartupHost(Constants.SCENE_INIT);
        var animation = GameObject.FindObjectOfType<InitAnimation>()!;
        var cards = animation.cards.Select(c => c.transform).ToList();

        Assert.Equal(InitAnimation.CardCount, cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            Assert.Equal(animation.initPoint!.localPosition - Vector3.UnitZ * (1 + i), cards[i].localPosition);
            // Half a turn about Y is a quaternion with Y at 1 or -1, both the same rotation, hence
            // the absolute value.
            Assert.Equal(1f, MathF.Abs(cards[i].rotation.Y), 4);
        }

        // Zero means that the card has not left yet; each card's time is written once, at the
        // first frame that finds it away from its resting place.
        var leaves = new double[cards.Count];
        var resting = cards.Select(c => c.localPosition).ToArray();
        while (leaves[^1] == 0)
        {
            run.Host.Step();
            for (var i = 0; i < cards.Count; i++)
                if (leaves[i] == 0 && cards[i].localPosition != resting[i]) leaves[i] = run.Host.Now - run.Started;
        }

        Assert.InRange(leaves[0], InitAnimation.BeforeDealingSeconds, InitAnimation.BeforeDealingSeconds + 0.1);
        // 51 hundredths between the first card and the last, seen at the frames of 30 a second.
        Assert.InRange(leaves[^1] - leaves[0], 0.51 - 0.04, 0.51 + 0.04);
    }

    [Theory]
    [InlineData(1f, 1.0 / 30)]
    [InlineData(0f, 1.0 / 30)]
    [InlineData(1f, 0.3)]
    public void The_last_card_comes_up_turned_sideways_and_the_white_fade_leads_to_the_splash_in_real_time(float timeScale, double frameSeconds)
    {
        var run = new StartupHost(Constants.SCENE_INIT, step: frameSeconds);
        var animation = GameObject.FindObjectOfType<InitAnimation>()!;
        var last = animation.cards[^1].transform;
        // Set once the scene is up; at 0 the animation must still reach the splash, so its waits
        // cannot depend on game time.
        Time.timeScale = timeScale;

        // The white fade starts only after the last card has been lifted and turned, so its first
        // trace of alpha marks the moment to look at the cards.
        run.Host.RunUntil(() => animation.whiteFade!.color.a > 0);
        Assert.Equal(animation.holdPoint!.localPosition.Z - InitAnimation.LiftDepth, last.localPosition.Z, 3);
        // A quaternion and its negative are the same rotation, so a dot product near either 1 or
        // -1 counts as equal.
        Assert.True(Quaternion.Dot(EulerAngles.ToQuaternion(InitAnimation.ShownAngles), last.rotation) is > 0.9999f or < -0.9999f);
        Assert.All(animation.cards.SkipLast(1), c => Assert.Equal(animation.holdPoint.localPosition, c.transform.localPosition));

        // 2 s, 52 hundredths of dealing, 0.5 s, 1 s and the 0.5 s fade, however slow the frames: each wait ends within a frame.
        var expected = 2 + 0.52 + 0.5 + 1 + 0.5;
        // The parts add up to 4.52 s. Frames of 0.3 s allow 4.47 to 5.77 s, since the waits'
        // overruns add up.
        Assert.InRange(run.RunUntilScene(Constants.SCENE_SPLASH), expected - 0.05, expected + 4 * frameSeconds + 0.05);
    }
}
