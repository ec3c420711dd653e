/*
 * Checks the points of single moves under both counting methods, the starting score, and the loss
 * of points for a card taken back from a foundation. Most cases come from the Moves table, which
 * MovesInBothCountings turns into test rows holding a name that the test looks up again.
 */
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Variants;

public class KlondikeScoringTests
{
    // A card left in the stock keeps these small tables from being finished automatically.
    private const string StockCard = " | S: [9D]";

    /// <summary>
    /// The standard points add up from parts: turning a card adds 5 to the 10 for a foundation, and
    /// one or two cards leaving a face-down card give 3 + 5 = 8 or 6 + 5 = 11. Under the other
    /// counting, a foundation gives 5 and the rest nothing.
    /// </summary>
    private static readonly (string name, string layout, string card, string to, int standard, int vegas)[] Moves =
    {
        ("waste to column", "W: 6H | C0: 7S", "6H", "C0", 5, 0),
        ("waste to foundation", "W: AH", "AH", "F0", 10, 5),
        ("column to foundation", "C0: KS AH", "AH", "F0", 10, 5),
        ("column to foundation, turning the card below", "C0: [KS] AH", "AH", "F0", 15, 5),
        ("one card uncovering a face-down card", "C1: [9C] 6H | C0: 7S", "6H", "C0", 8, 0),
        ("two cards uncovering a face-down card", "C1: [9C] 6H 5S | C0: 7S", "6H", "C0", 11, 0),
        ("exposing a face-up card", "C1: 9C 6H | C0: 7S", "6H", "C0", 0, 0),
        ("a bottom King to an empty column", "C1: KS QH", "KS", "C0", 0, 0),
        ("a King off a face-down card to an empty column", "C1: [5D] KS", "KS", "C0", 8, 0),
        ("a Queen emptying its column", "C1: QH | C0: KS", "QH", "C0", 3, 0),
    };

    /// <summary>
    /// Ten moves give twenty rows, counting 0 with the standard points and 1 with the vegas points.
    /// </summary>
    public static IEnumerable<object[]> MovesInBothCountings() =>
        Moves.SelectMany(m => new[] { new object[] { m.name, 0, m.standard }, new object[] { m.name, 1, m.vegas } });

    [Theory]
    [MemberData(nameof(MovesInBothCountings))]
    public void Each_move_scores_from_the_table_of_the_counting_method(string move, int counting, int points)
    {
        // Single throws on a repeated name, so names in Moves must be unique.
        var (_, layout, card, to, _, _) = Moves.Single(m => m.name == move);
        var table = ArrangedTable.Deal(countingMethod: counting).Arrange(layout + StockCard);
        // The difference is compared because counting method 1 starts at 52, not at 0.
        var before = table.manager.GetScore();

        Assert.True(table.Move(card, table.Pile(to)));

        Assert.Equal(points, table.manager.GetScore() - before);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 52)]
    public void The_deal_itself_scores_nothing_beyond_the_starting_points(int counting, int score) =>
        Assert.Equal(score, ArrangedTable.Deal(countingMethod: counting).manager.GetScore());

    [Fact]
    public void A_card_taken_back_from_a_foundation_scores_nothing_when_it_returns()
    {
        var table = ArrangedTable.Deal().Arrange("F0: AH 2H | C0: 3S" + StockCard);

        Assert.True(table.Move("2H", table.Column(0)));
        Assert.Equal(0, table.manager.GetScore());
        Assert.True(table.Card("2H").outOfScore);

        table.manager.UndoMove();
        table.host.RunFor(1);
        // The mark outlives the undo, so the final return to the foundation earns 0 instead of the
        // usual 10.
        Assert.True(table.Card("2H").outOfScore);

        Assert.True(table.Move("2H", table.Column(0)));
        Assert.True(table.Move("2H", table.Foundation(0)));
        Assert.Equal(0, table.manager.GetScore());
    }
}
