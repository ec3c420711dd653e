/*
 * Checks what deals, hints and undos leave in the player's career: achievement counts, favourites
 * and the unlock queue. Each test deals a table with the services running, then loads the game
 * scene again, so that the second deal adds to the same career.
 */
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Tests.Profile;

namespace Solitaire.Tests.Game;

public class GameStartCareerTests
{
    [Fact]
    public void Each_deal_counts_its_items_as_favourites_but_an_item_counts_towards_using_them_all_only_the_first_time()
    {
        var table = ArrangedTable.Deal(withServices: true);
        UserSystem.SetCountingMethod(1);
        UserSystem.SetMusicID(3);
        SceneManager.LoadScene(GameKlondikeScene.Name);
        // IsGameStarted may still be true from the first table, so the wait also asks for a new
        // manager.
        Assert.True(table.host.RunUntil(() => GameManagerNew.Instance != table.manager && GameManagerNew.IsGameStarted, 20));
        // Reports track 3 once more; the count below must stay at 2, for tracks 0 and 3.
        GameManagerNew.Instance!.AddAchiForMusic(3);

        var stats = UserCareer_Stats.Instance!;
        Assert.Equal((1, 1), (CareerRun.Achievement(AchiIds.PLAY_CLASSIC).CurrentStatus, CareerRun.Achievement(AchiIds.PLAY_VEGAS).CurrentStatus));
        Assert.Equal(1, CareerRun.Achievement(AchiIds.USE_ALL_AVERSE).CurrentStatus);
        Assert.Equal(1, CareerRun.Achievement(AchiIds.USE_ALL_TABLE).CurrentStatus);
        Assert.Equal(2, CareerRun.Achievement(AchiIds.USE_ALL_MUSIC).CurrentStatus);
        Assert.True(UserSystem.IsMusicPlayed(0) && UserSystem.IsMusicPlayed(3) && !UserSystem.IsMusicPlayed(1));
        // One game each with tracks 0 and 3: the tie goes to the lower id.
        Assert.Equal((0, 0), (stats.GetFavoriteAverseID(), stats.GetFavoriteMusicID()));
    }

    [Fact]
    public void An_undo_and_a_shown_hint_each_count_once_and_a_new_deal_empties_the_unlock_queue()
    {
        // The 5H can go on the 6S, which gives the hint a move to show and the undo one to take
        // back.
        var table = ArrangedTable.Deal(withServices: true).Arrange("C0: 5H | C1: 6S | C2: [9D]");
        table.manager.PrepareHints();
        table.manager.ShowHint();
        Assert.True(table.Move("5H", table.Column(1)));
        Assert.True(table.manager.UndoMove());
        // Without an entry in the queue, finding it empty after the new deal would prove nothing.
        UserCareer.Instance!.unlockQueue.Enqueue(new UnlockItem(UnlockType.Table, 2, 4));

        SceneManager.LoadScene(GameKlondikeScene.Name);
        table.host.Step(2);

        Assert.Equal((1, 1), (CareerRun.Achievement(AchiIds.USE_HINT).CurrentStatus, CareerRun.Achievement(AchiIds.USE_UNDO).CurrentStatus));
        Assert.Empty(UserCareer.Instance.unlockQueue);
    }
}
