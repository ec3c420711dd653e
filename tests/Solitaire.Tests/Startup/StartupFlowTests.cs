/*
 * Drives the real scene sequence through StartupHost, with simulated keys and clicks, and checks
 * which scene is active and which services exist. One test follows the whole path to a dealt game,
 * one cuts the opening scenes short, and two start scenes directly to check the services, language
 * pack and display settings. Services gives the persistent objects in a fixed order, so two
 * snapshots can be compared place by place.
 */
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Solitaire.Controls;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Tests.Startup;

public class StartupFlowTests
{
    /// <summary>
    /// Taken from the game's own scene list, so a scene added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> SceneNames => new(SolitaireGame.Scenes.Select(s => s.Name));

    [Fact]
    public void The_program_goes_from_the_card_animation_through_the_splash_and_the_menu_to_a_deal_with_the_services_of_the_first_scene()
    {
        var run = new StartupHost(SolitaireGame.FirstScene);
        Assert.Equal(Constants.SCENE_INIT, StartupHost.Scene);
        // Taken in the first scene and compared after the last, so a service that a later scene
        // replaced would show.
        var services = Services();

        run.RunUntilScene(Constants.SCENE_SPLASH);
        run.RunUntilScene(Constants.SCENE_MENU);
        run.Host.RunFor(0.5);
        run.Host.Tap(KeyCode.Return);
        run.Host.RunFor(1.2);
        run.Host.Tap(KeyCode.Return);
        run.RunUntilScene(Constants.SCENE_LOADING);
        run.RunUntilScene(Constants.SCENE_GAME);
        Assert.True(run.Host.RunUntil(() => GameManagerNew.IsGameStarted, 20), "the game did not deal");

        Assert.Equal(services, Services());
        Assert.Single(GameObject.FindObjectsOfType<SoundSystem>());
        Assert.Single(GameObject.FindObjectsOfType<Bootstrap>());
    }

    [Fact]
    public void A_key_or_a_click_cuts_each_opening_scene_short_and_only_that_one()
    {
        var run = new StartupHost(SolitaireGame.FirstScene);
        run.Host.RunFor(0.5);

        run.Host.Tap(KeyCode.Return);
        Assert.Equal(Constants.SCENE_SPLASH, StartupHost.Scene);
        // The wait shows that the key that ended the first scene does not also end the splash.
        run.Host.RunFor(0.5);
        Assert.Equal(Constants.SCENE_SPLASH, StartupHost.Scene);

        run.Host.PressPointer(new System.Numerics.Vector2(640, 360));
        // Press and release each get a frame of their own, so the game sees the button go down
        // before it comes up.
        run.Host.Step();
        run.Host.ReleasePointer();
        run.Host.Step();
        Assert.Equal(Constants.SCENE_MENU, StartupHost.Scene);
        run.Host.RunFor(1);
        Assert.Equal(Constants.SCENE_MENU, StartupHost.Scene);
        // The click that ended the splash must not reach the menu and open another screen.
        Assert.Same(MenuNavigator.Instance!.mainMenuWindow, MenuNavigator.CurrentScreen);
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_started_directly_has_every_persistent_service_and_the_language_pack(string scene)
    {
        new StartupHost(scene);

        Assert.All(Services(), service => Assert.NotNull(service));
        Assert.Equal(8, LanguagePack.numLanguages);
    }

    /// <summary>
    /// The 855 and 854 cases pin the boundary: 855 pixels still gets preset 3, one less gets 2.
    /// </summary>
    [Theory]
    [InlineData(Constants.SCENE_INIT, 1280, 3)]
    [InlineData(Constants.SCENE_SPLASH, 855, 3)]
    [InlineData(Constants.SCENE_SPLASH, 854, 2)]
    [InlineData(Constants.SCENE_INIT, 640, 2)]
    public void The_start_up_scenes_set_30_frames_a_second_and_the_quality_preset_for_the_screen_width(string scene, int width, int quality)
    {
        new StartupHost(scene, width);

        Assert.Equal(DisplaySetup.FrameRate, Application.targetFrameRate);
        Assert.Equal(quality, Application.qualityLevel);
    }

    private static object?[] Services() => new object?[]
    {
        NintendoSwitch.instance, GameObject.FindObjectOfType<Bootstrap>(), SoundSystem.Instance, UserCareer.Instance,
        UserCareer_Stats.Instance, Career_Achivements.Instance,
    };
}
