/*
 * Checks the loading screen: which tips it draws, what it shows, and how its wait ends, by itself
 * or by a press. The scene tests store the player's settings first and then load the scene, since
 * it reads them as it comes up. From there they step the host until the game scene has dealt.
 * Animations are skipped in both.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Devices;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Tests.Startup;

public class LoadingSceneTests
{
    /// <summary>
    /// The tip numbers from 1 to TipCount in rising order without the three left out; the other
    /// tests rely on this list too.
    /// </summary>
    private static readonly int[] Shown = Enumerable.Range(1, LoadingScene.TipCount).Except(new[] { 2, 18, 20 }).ToArray();

    [Fact]
    public void Tips_2_18_and_20_are_never_drawn_and_the_other_23_all_are()
    {
        // A fixed seed gives the same draws in each run, and 3000 draws are about 130 for each of
        // the 23 tips, enough to meet them all.
        var random = new Random(7);
        var drawn = Enumerable.Range(0, 3000).Select(_ => LoadingScene.DrawTip(random)).ToHashSet();

        Assert.Equal(23, Shown.Length);
        Assert.Equal(Shown, drawn.Order());
    }

    [Fact]
    public void The_screen_shows_a_translated_tip_and_the_chosen_face_and_back_then_deals_after_3_s_of_game_time()
    {
        var host = new HeadlessHost(step: 1.0 / DisplaySetup.FrameRate);
        SolitaireGame.RegisterScenes();
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
        UserSystem.SetAverseId(4);
        UserSystem.SetReverseId(7);
        UserSystem.SetAnimationSkipped(true);
        SceneManager.LoadScene(Constants.SCENE_LOADING);
        host.Step();
        var loading = GameObject.FindObjectOfType<LoadingScene>()!;

        var tips = Shown.Select(n => LanguagePack.GetTranslatedString(LoadingScene.TipPrefix + n, TranslateText.BaseId));
        Assert.Contains(loading.tipText!.text, tips);
        // The expected tips come from the same lookup as the text, so a lookup that merely
        // answered the key would pass the check above; this one catches it.
        Assert.DoesNotContain("TID_", loading.tipText.text);
        // Compares references, so the material must hold the very texture that the resource path
        // gives, not one that looks alike.
        Assert.Same(Resources.Load<Texture2D>(DeckPaths.Face(4, 0, 0)), loading.averseRenderer!.material.mainTexture);
        Assert.Same(Resources.Load<Texture2D>(DeckPaths.Back(7)), loading.reverseRenderer!.material.mainTexture);

        // With game time stopped, more than the whole wait goes by without leaving the screen.
        Time.timeScale = 0;
        host.RunFor(LoadingScene.WaitSeconds + 1);
        Assert.Equal(Constants.SCENE_LOADING, StartupHost.Scene);
        Time.timeScale = 1;
        // The stopped time must not have counted: with 0.1 s of the wait left, the screen is still
        // up.
        host.RunFor(LoadingScene.WaitSeconds - 0.1);
        Assert.Equal(Constants.SCENE_LOADING, StartupHost.Scene);
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 5), "the game did not deal");
        Assert.Equal(Constants.SCENE_GAME, StartupHost.Scene);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("Escape")]
    [InlineData("A")]
    public void A_press_ends_the_wait_and_the_game_loads_at_once(string press)
    {
        var host = new HeadlessHost(step: 1.0 / DisplaySetup.FrameRate);
        SolitaireGame.RegisterScenes();
        UserSystem.SetAnimationSkipped(true);
        SceneManager.LoadScene(Constants.SCENE_LOADING);
        // Half a second in, the wait is under way and the press falls inside it.
        host.RunFor(0.5);
        Assert.Equal(Constants.SCENE_LOADING, StartupHost.Scene);

        switch (press)
        {
            case "click": host.PressPointer(new Vector2(640, 360)); break;
            case "A": host.PressButton(GamepadButton.South); break;
            default: host.PressKey(press switch { "Enter" => KeyCode.Return, "Space" => KeyCode.Space, _ => KeyCode.Escape }); break;
        }

        // At most 1.5 s have passed by this limit, half of the 3 s wait, so the wait running out
        // by itself cannot pass for the press.
        Assert.True(host.RunUntil(() => GameManagerNew.IsGameStarted, 1), $"{press} did not end the wait");
    }
}
