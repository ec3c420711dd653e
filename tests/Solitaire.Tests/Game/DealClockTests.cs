/*
 * Checks, for the three games with the deal animated and skipped, that the play clock stands at
 * zero when the deal ends and then counts seconds, both in the manager and in the HUD's text.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Timing;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class DealClockTests
{
    [Theory]
    [InlineData(GameVariants.Klondike, false)]
    [InlineData(GameVariants.FreeCell, false)]
    [InlineData(GameVariants.Spider, false)]
    [InlineData(GameVariants.Klondike, true)]
    [InlineData(GameVariants.FreeCell, true)]
    [InlineData(GameVariants.Spider, true)]
    public void The_clock_starts_when_the_deal_ends_and_then_counts_every_second(int variant, bool skipAnimations)
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        UserSystem.SetGameVariant(variant);
        UserSystem.SetAnimationSkipped(skipAnimations);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        host.Step();
        var loaded = Time.time;

        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 20));
        var manager = GameManagerNew.Instance!;
        var hud = GameObject.FindObjectOfType<HUD_MainGameplayHud>()!;
        // Proves that the setting took effect: only a skipped deal ends within 0.1 seconds.
        Assert.Equal(skipAnimations, Time.time - loaded < 0.1);
        Assert.Equal(0, manager.timePlayInSeconds);
        // The leading space keeps a number such as 10 from passing as 0.
        Assert.EndsWith(" 0", hud.timeText!.text);

        // Stops just after the second tick, well short of the third.
        host.RunFor(2.05);
        Assert.Equal(2, manager.timePlayInSeconds);
        Assert.EndsWith(" 2", hud.timeText.text);
    }
}
