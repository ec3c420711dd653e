/*
 * Steps one splash scene along its timeline and checks logo, scale and fade between the steps. The
 * runs add up, so the checks fall at about 2.05, 2.95, 3.05 and 6.15 seconds after the scene was
 * built.
 */
using Engine.Core;
using Engine.Timing;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Tests.Startup;

public class SplashTests
{
    /// <summary>
    /// A time scale of 0 must give the same timeline, which shows that the splash runs on unscaled
    /// time.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_studio_logo_fades_in_and_grows_then_the_game_logo_shows_then_black_and_the_next_scene_at_6_3_s(float timeScale)
    {
        var run = new StartupHost(Constants.SCENE_SPLASH);
        var splash = GameObject.FindObjectOfType<Splash>()!;
        Time.timeScale = timeScale;
        Assert.Equal(0f, splash.studioLogo!.color.a);
        Assert.False(splash.gameLogo!.gameObject.activeSelf);

        run.Host.RunFor(2.05);
        Assert.Equal(1f, splash.studioLogo.color.a);
        run.Host.RunFor(0.9);
        Assert.InRange(splash.studioLogo.transform.localScale.X, 1.19f, 1.2f);
        Assert.True(splash.studioLogo.gameObject.activeSelf);
        run.Host.RunFor(0.1);
        Assert.False(splash.studioLogo.gameObject.activeSelf);
        Assert.True(splash.gameLogo.gameObject.activeSelf);
        Assert.Equal(0f, splash.fadeToBlack!.color.a);

        run.Host.RunFor(3.1);
        Assert.InRange(splash.fadeToBlack.color.a, 0.3f, 1f);
        var total = Splash.StudioLogoSeconds + Splash.GameLogoSeconds + Splash.BlackSeconds;
        // RunUntilScene counts from the first scene, so the earlier runs are part of this total.
        Assert.InRange(run.RunUntilScene(Constants.SCENE_MENU), total, total + 0.1);
    }
}
