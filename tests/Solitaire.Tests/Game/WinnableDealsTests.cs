/*
 * Follows the deals that are proven winnable from the search to the table. The tests load real
 * scenes in a headless host and check that a proven number is dealt and marked, that a number
 * chosen by the player is not replaced, and that the loading screen stops waiting after one
 * budget. Searches run on threads in real time while the game runs on the host's clock, so
 * RunInRealTime keeps the two close together. AssertProven solves the dealt number again and does
 * not rely on the mark alone.
 */
using System.Diagnostics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Table;
using Solitaire.Variants;

namespace Solitaire.Tests.Game;

public class WinnableDealsTests
{
    private static readonly TimeSpan RealWait = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(GameVariants.FreeCell)]
    [InlineData(GameVariants.Spider)]
    public void With_winnable_deals_only_the_loading_screen_deals_a_number_the_solver_proved_marked_and_the_next_table_gets_one_too(int variant)
    {
        var host = Host(variant);
        SceneManager.LoadScene(Constants.SCENE_LOADING);
        var loaded = host.Now;

        RunInRealTime(host, () => GameManagerNew.IsGameStarted);

        // The screen stays at least its usual time and at most one search budget longer, with half
        // a second allowed for loading.
        Assert.InRange(host.Now - loaded, LoadingScene.WaitSeconds, LoadingScene.WaitSeconds + BackgroundSolver.PositionMilliseconds / 1000.0 + 0.5);
        var first = AssertProven(variant);
        RunInRealTime(host, () => !WinnableDeals.Instance!.IsSearching);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        // Until the new scene is up, the old manager can still report a started game, so a
        // different deal number is waited for as well.
        RunInRealTime(host, () => GameManagerNew.Instance is { } m && m.DealNumber != first && GameManagerNew.IsGameStarted);
        AssertProven(variant);
    }

    [Fact]
    public void A_number_the_player_chose_is_dealt_as_it_is_and_unmarked()
    {
        var host = Host(GameVariants.FreeCell);
        // The choice is made before the scene loads, and it has to win over the winnable-only
        // setting that Host switched on.
        DealChoice.Ensure().Choose(617);
        SceneManager.LoadScene(GameKlondikeScene.Name);

        RunInRealTime(host, () => GameManagerNew.IsGameStarted);

        Assert.Equal(617, GameManagerNew.Instance!.DealNumber);
        Assert.False(GameManagerNew.Instance.DealProven);
    }

    [Fact]
    public void The_loading_screen_holds_the_deal_no_longer_than_one_budget_while_no_number_is_proven()
    {
        var host = new HeadlessHost();
        var deals = WinnableDeals.Ensure();
        // The function ignores the number asked for and returns the same deal, whose search is
        // still running at the end of the test. The hold can therefore end only by time.
        deals.Prepare(GameVariants.Klondike, 1, _ => Deals.Klondike(26, 1));
        var hold = WinnableDealSteps.Hold();

        Assert.True(hold());
        // Stops 0.1 seconds short of the budget; the next 0.2 seconds pass it by 0.1.
        host.RunFor(BackgroundSolver.PositionMilliseconds / 1000.0 - 0.1);
        Assert.True(hold());
        host.RunFor(0.2);
        Assert.False(hold());
        // The hold ends without ending the search. Stopping it leaves no deal to take.
        Assert.True(deals.IsSearching);
        deals.Stop();
        Assert.Null(deals.Take(GameVariants.Klondike, 1));
    }

    private static HeadlessHost Host(int variant)
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        NintendoSwitch.SetInt(UserSystem.KEY_LANGUAGE, 0);
        SolitaireGame.StartServices();
        // The player's settings are written once the services have started and before any scene is
        // loaded, so the first table already reads them.
        UserSystem.SetAnimationSkipped(true);
        UserSystem.SetGameVariant(variant);
        UserSystem.SetWinnableOnly(1);
        return host;
    }

    private static int AssertProven(int variant)
    {
        var manager = GameManagerNew.Instance!;
        var number = manager.DealNumber;
        Assert.True(manager.DealProven, $"deal {number} is not marked proven");
        Assert.EndsWith(HUD_MainGameplayHud.ProvenMark, GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.dealText!.text, StringComparison.Ordinal);
        var verdict = new Solver.Solver().Solve(GameVariants.All[variant].Deal(number, 1), new SolverBudget(60_000, 256));
        Assert.Equal(SolverResult.Won, verdict.Result);
        // The number goes back to the caller, which uses it to recognise the next deal.
        return number;
    }

    /// <summary>Steps the host about as fast as real time passes, so that the searches on their threads keep pace with the game's clock.</summary>
    private static void RunInRealTime(HeadlessHost host, Func<bool> until)
    {
        var clock = Stopwatch.StartNew();
        while (!until())
        {
            Assert.True(clock.Elapsed < RealWait, "timed out");
            host.Step();
            // Sleeps for as long as one step lasts in the game, so a budget measured on the host's
            // clock is about as long for the searching thread.
            Thread.Sleep(TimeSpan.FromSeconds(host.StepSeconds));
        }
    }
}
