/*
 * Measures in game time how long deals and moves take at each animation speed, and checks that the
 * play clock ignores that speed. Deals are timed on a host with fine frames; the other tests start
 * from a dealt ArrangedTable and set the speed afterwards.
 */
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class AnimationSpeedTests
{
    [Theory]
    [InlineData(GameVariants.Klondike)]
    [InlineData(GameVariants.FreeCell)]
    [InlineData(GameVariants.Spider)]
    public void A_fast_deal_takes_half_the_time_of_a_normal_one(int variant)
    {
        var normal = DealSeconds(variant, AnimationSpeed.Normal);
        var fast = DealSeconds(variant, AnimationSpeed.Fast);

        Assert.InRange(fast / normal, 0.48, 0.52);
    }

    /// <summary>A card sent home flies for twice the card travel time; the pile it left closes up after its wait.</summary>
    [Theory]
    [InlineData(AnimationSpeed.Normal, 0.6)]
    [InlineData(AnimationSpeed.Fast, 0.3)]
    public void A_move_s_tween_takes_half_its_time_when_fast(AnimationSpeed speed, double seconds)
    {
        var table = ArrangedTable.Deal(skipAnimations: false).Arrange("C0: 7S AH | S: [2D]");
        UserSystem.SetAnimationSpeed(speed);
        var card = table.Card("AH");
        var start = Time.time;

        table.manager.OnTouchDouble(table.Column(0), card);
        // The tween shows only once a frame has run after the touch.
        table.host.Step();
        Assert.True(card.transform.IsTweening());
        table.host.RunUntil(() => !card.transform.IsTweening(), 5);

        // A tween still running after 5 seconds fails here, as RunUntil's answer is not checked.
        // The tolerance of 0.04 is far below the 0.3 between the two speeds.
        Assert.Equal(seconds, Time.time - start, 0.04);
        Assert.Same(table.Foundation(0), card.CardCurrentStack);
    }

    [Fact]
    public void The_play_clock_keeps_real_seconds_when_cards_move_fast()
    {
        var table = ArrangedTable.Deal(skipAnimations: false);
        UserSystem.SetAnimationSpeed(AnimationSpeed.Fast);
        var clock = table.manager.timePlayInSeconds;

        // The extra 0.05 carries the clock safely past its third second; a clock running at double
        // speed would show about 6.
        table.host.RunFor(3.05);

        Assert.Equal(clock + 3, table.manager.timePlayInSeconds);
    }

    private static double DealSeconds(int variant, AnimationSpeed speed)
    {
        // Fine frames, so that the deal's short steps are not rounded up to whole frames of 1/60 s.
        var host = new HeadlessHost(step: 1.0 / 1000);
        SolitaireGame.RegisterScenes();
        UserSystem.SetGameVariant(variant);
        UserSystem.SetAnimationSpeed(speed);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        // Loading is stepped through before the start time is read, so only the deal is measured.
        host.Step();
        var loaded = Time.time;
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 20));
        return Time.time - loaded;
    }
}
