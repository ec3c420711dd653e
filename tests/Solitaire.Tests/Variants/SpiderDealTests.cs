/*
 * Checks the Spider deal of 104 hearts. The first test compares columns, stock, card faces,
 * starting score and the recorded text with the order of the manager's deck, with and without
 * animations and for both counting methods. The second loads the real scene with animations
 * skipped and requires the table seen after one frame to stay as it is.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;
using Solitaire.Variants.Spider;

namespace Solitaire.Tests.Variants;

public class SpiderDealTests
{
    [Theory]
    [InlineData(true, 0, 0)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 1, 52)]
    [InlineData(false, 1, 52)]
    public void The_deal_lays_six_or_five_cards_round_the_columns_with_the_tops_turned_and_fifty_in_the_stock(bool skipAnimations, int counting, int init)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, skipAnimations: skipAnimations, countingMethod: counting);
        var manager = table.manager;
        var deck = manager.allCards;

        Assert.Equal(104, deck.Count);
        Assert.All(deck, c => Assert.Equal(Constants.HEARTS_VALUE, c.Suit));
        // Eight full runs of thirteen hearts, so each number occurs eight times.
        Assert.All(Enumerable.Range(0, 13), n => Assert.Equal(8, deck.Count(c => c.Number == n)));
        Assert.All(deck, c => Assert.Same(manager.averseTextures[Constants.HEARTS_VALUE][c.Number], Face(c)));
        for (var i = 0; i < 10; i++)
        {
            var column = table.Column(i);
            // The first 54 cards go round the ten columns one at a time: column 3 gets cards 3,
            // 13, 23, 33, 43 and 53, column 4 only 4 to 44. That gives the first four columns six
            // cards and the others five.
            Assert.Equal(deck.Take(54).Where((_, n) => n % 10 == i), column.GetCards());
            Assert.Equal(i < 4 ? 6 : 5, column.GetAmountOfCardsInStack());
            // The top card must be the only one turned up, so the comparison fails on an extra
            // open card as well as on a closed top.
            Assert.Equal(new[] { column.GetTopCard() }, column.GetCards().Where(c => c.IsRevealedByQuaternion()));
            for (var j = 0; j < column.GetAmountOfCardsInStack(); j++)
                Assert.Equal(column.transform.position.Y - TableGeometry.FanStep * j, column.GetCard(j).transform.position.Y, 3);
        }
        Assert.Equal(deck.Skip(54), table.Stock.GetCards());
        Assert.All(table.Stock.GetCards(), c => Assert.False(c.IsRevealedByQuaternion()));
        Assert.All(deck, c => Assert.Equal(Vector3.One, c.transform.localScale));
        Assert.Equal(init, manager.GetScore());
        Assert.Equal($"Good arrangement (draw 1), deal {manager.DealNumber}: \n" + string.Concat(deck.Select(c => $"0 {c.Number}\n")), manager.initListOfCardsString);
    }

    [Fact]
    public void With_animations_skipped_the_first_frame_shows_the_table_dealt_and_nothing_moves_after()
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        UserSystem.SetAnimationSkipped(true);
        // The game and the skipped animations are settings the scene starts from, so both are
        // stored before it loads.
        UserSystem.SetGameVariant(GameVariants.Spider);
        SceneManager.LoadScene(GameKlondikeScene.Name);

        host.Step();
        var manager = (Spider_GameManagerNew)GameManagerNew.Instance!;
        // The list holds the first frame's values; without it both sides would be read after the
        // wait.
        var dealt = manager.allCards.Select(c => (c.transform.position, c.IsRevealedByQuaternion())).ToList();
        host.RunFor(1);

        Assert.True(GameManagerNew.IsGameStarted);
        Assert.Equal(dealt, manager.allCards.Select(c => (c.transform.position, c.IsRevealedByQuaternion())));
        Assert.DoesNotContain(manager.allCards, c => c.transform.IsTweening());
        var hints = manager.hintManager!.GetHintDataCount();
        Assert.Equal($"1/{hints}", GameObject.FindObjectOfType<HUD_MainGameplayHud>()!.hintText!.text);
    }

    private static Texture2D? Face(CardNew card) => card.averse!.GetComponent<MeshRenderer>()!.material.mainTexture;
}
