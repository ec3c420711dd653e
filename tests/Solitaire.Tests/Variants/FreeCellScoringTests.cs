/*
 * Checks the points of single FreeCell moves under both counting methods. The table of moves is
 * expanded into one case per move and method, and each case looks its move up again by name,
 * deals, moves the card and compares the change in score.
 */
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellScoringTests
{
    // A column out of sequence keeps these small tables from being finished automatically.
    private const string Unsorted = " | C7: 3D 8C";

    /// <summary>
    /// A name is the key by which a test case finds its row, so two rows may not share one.
    /// Emptying a column earns 3 points a card under the standard count: 6H alone gives 3, 6H with
    /// 5S gives 6.
    /// </summary>
    private static readonly (string name, string layout, string card, string to, int standard, int vegas)[] Moves =
    {
        ("a card off a column that keeps cards", "C0: 9D 6H | C1: 7S", "6H", "C1", 0, 0),
        ("a card emptying its column", "C0: 6H | C1: 7S", "6H", "C1", 3, 0),
        ("a run of two emptying its column", "C0: 6H 5S | C1: 7C", "6H", "C1", 6, 0),
        ("a column to a foundation", "C0: 9D AH", "AH", "F0", 10, 5),
        ("a free cell to a column", "X0: 6H | C0: 7S", "6H", "C0", 3, 0),
        ("a free cell to a foundation", "X0: AH", "AH", "F0", 10, 5),
        ("a column to a free cell", "C0: 9D 6H", "6H", "X0", 0, 0),
        ("a free cell to another", "X0: 6H", "6H", "X1", 0, 0),
    };

    public static IEnumerable<object[]> MovesInBothCountings() =>
        Moves.SelectMany(m => new[] { new object[] { m.name, 0, m.standard }, new object[] { m.name, 1, m.vegas } });

    [Theory]
    [MemberData(nameof(MovesInBothCountings))]
    public void Each_move_scores_from_the_table_of_the_counting_method(string move, int counting, int points)
    {
        var (_, layout, card, to, _, _) = Moves.Single(m => m.name == move);
        var table = ArrangedTable.Deal(countingMethod: counting, variant: GameVariants.FreeCell).Arrange(layout + Unsorted);
        // Only the difference is compared, so the score the deal starts with drops out.
        var before = table.manager.GetScore();

        Assert.True(table.Move(card, table.Pile(to)));

        Assert.Equal(points, table.manager.GetScore() - before);
    }
}
