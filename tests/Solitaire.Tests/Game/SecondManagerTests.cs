/*
 * Checks that adding a second game manager to a running game gets that newcomer destroyed within
 * two frames, while Instance still points to the first and a press on the stock still draws a
 * card.
 */
using Engine.Core;
using Solitaire.Game;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Game;

public class SecondManagerTests
{
    [Fact]
    public void A_second_game_manager_destroys_its_own_object_and_the_running_game_goes_on()
    {
        var table = ArrangedTable.Deal().Arrange("C0: KH | S: [5D] [6D]");
        var second = new GameObject("Another manager").AddComponent<Klondike_GameManagerNew>();

        table.host.Step(2);

        Assert.True(second.IsDestroyed);
        Assert.Same(table.manager, GameManagerNew.Instance);
        Assert.True(GameManagerNew.IsGameStarted);
        table.PressStock();
        Assert.Equal(new[] { "6D" }, ArrangedTable.Codes(table.Waste));
    }
}
