/*
 * Checks that a column squeezed by many cards returns to full spacing after a run leaves it, even
 * if the player is holding other cards when the spacing is due. The test picks a column and a
 * departure action by name, runs the action, then holds a Queen through the re-spacing and puts it
 * back. It finally measures the gaps between the cards in units of FanStep. The waits between the
 * calls decide whether the hand is full at the right moment.
 */
using System.Numerics;
using Solitaire.Scenes;
using Solitaire.Table;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class SpiderSpacingTests
{
    private static readonly string KingToTwo = string.Join(' ', Constants.CARDNAMES.Skip(1).Reverse().Select(n => n + "H"));

    public static TheoryData<string> Departures => new() { "a run goes home", "a run is moved away", "an undo takes a run back" };

    /// <summary>
    /// Cards leave a long, squeezed column while, a moment later, the player holds other cards: the column's re-spacing
    /// falls while the hand is full. Once the held cards are put back, the column spreads to the full step again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Departures))]
    public void A_column_squeezed_by_a_long_run_spreads_again_when_the_run_has_left_it_even_while_other_cards_were_held(string departure)
    {
        // C0 starts with 4 + 12 = 16 cards. It keeps 4 if the run goes home, or 8 if the Nine and
        // the seven cards on it move to C2. C2 goes from 5 to 13 and back to 5 in the undo case.
        var table = ArrangedTable.Deal(variant: GameVariants.Spider, skipAnimations: false)
            .Arrange($"C0: [5H] [6H] [7H] [8H] {KingToTwo} | C1: 3H AH | C2: [4H] [4H] [4H] [4H] 10H | C3: KH QH | C4: 5H");
        // Settles all piles at their proper spacing first, so that C0 is really squeezed before
        // anything leaves.
        foreach (var pile in table.manager.allStacks) pile.FixCardsDistribution(0);
        table.host.RunFor(0.5);
        var manager = table.manager;
        var (column, leave) = departure switch
        {
            "a run goes home" => (table.Column(0), (Action)(() => Drop(table, table.Column(1).GetTopCard(), table.Column(0)))),
            "a run is moved away" => (table.Column(0), () => Drop(table, Nine(table), table.Column(2))),
            _ => (table.Column(2), () =>
            {
                Drop(table, Nine(table), table.Column(2));
                table.host.RunFor(1.5);
                Assert.True(manager.UndoMove());
            }
            ),
        };
        // The undo case is exempt because C2 is still short here; it grows long inside its own
        // departure action.
        Assert.True(column.GetAmountOfCardsInStack() > column.maxCardsInStackWithoutResize || departure.StartsWith("an undo", StringComparison.Ordinal));

        leave();
        // The run home leaves from 0.8 s on; the other departures re-space their column within 0.6 s.
        table.host.RunFor(departure == "a run goes home" ? 1.5 : 0.2);
        // The Queen comes from C3, a pile none of the departures touch, and is held for 1.5 s so
        // that the re-spacing falls within that time.
        var queen = table.Column(3).GetTopCard();
        Assert.True(manager.OnTouchDown(table.Column(3), queen, Vector3.Zero));
        table.host.RunFor(1.5);
        Assert.False(manager.OnTouchOver(table.Column(3), null));
        table.host.RunFor(1);

        Assert.InRange(column.GetAmountOfCardsInStack(), 1, column.maxCardsInStackWithoutResize);
        var top = column.transform.position.Y;
        // Distance below the column's origin, in fan steps, rounded to hide small float errors. A
        // fully spread column gives 0, 1, 2 and so on.
        var steps = column.GetCards().Select(c => MathF.Round((top - c.transform.position.Y) / TableGeometry.FanStep, 2));
        Assert.Equal(Enumerable.Range(0, column.GetAmountOfCardsInStack()).Select(k => (float)k), steps);
    }

    /// <summary>
    /// Number counts from zero, so 8 is the Nine.
    /// </summary>
    private static CardNew Nine(ArrangedTable table) => table.Column(0).GetCards().First(c => c.Number == 8 && c.IsRevealedByQuaternion());

    private static void Drop(ArrangedTable table, CardNew card, StackNew onto)
    {
        Assert.True(table.manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero));
        Assert.True(table.manager.OnTouchOver(onto, null));
    }
}
