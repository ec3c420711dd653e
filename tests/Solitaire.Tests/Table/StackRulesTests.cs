/*
 * Checks two questions a pile answers about its cards: whether it accepts one more, and how many
 * from the top form a run that may be taken. Cards are written bottom first, with brackets for
 * face down, and the pile kind selects the settings in PileFixture.
 */
namespace Solitaire.Tests.Table;

public class StackRulesTests
{
    /// <summary>
    /// xUnit creates the class anew for each row, so no pile or card carries over.
    /// </summary>
    private readonly PileFixture fixture = new();

    /// <summary>
    /// The cell refuses 4H because it is already occupied, although its colour setting admits any
    /// card. An ace goes on a two only where aceOnTwo is set.
    /// </summary>
    [Theory]
    [InlineData("foundation", "", "AH", true)]
    [InlineData("foundation", "", "2H", false)]
    [InlineData("foundation", "AH", "2H", true)]
    [InlineData("foundation", "AH", "2D", false)]
    [InlineData("foundation", "AH", "3H", false)]
    [InlineData("column", "", "KS", true)]
    [InlineData("column", "", "QS", false)]
    [InlineData("open", "", "5D", true)]
    [InlineData("column", "7S", "6H", true)]
    [InlineData("column", "7D", "6H", false)]
    [InlineData("column", "7S", "6S", false)]
    [InlineData("column", "7S", "8H", false)]
    [InlineData("column", "[7S]", "6H", false)]
    [InlineData("column", "2S", "AH", false)]
    [InlineData("column", "2H", "AS", false)]
    [InlineData("aceOnTwo", "2S", "AH", true)]
    [InlineData("cell", "5S", "4H", false)]
    public void A_pile_accepts_a_card_by_its_base_rank_suit_and_colour(string kind, string pile, string card, bool accepted)
    {
        var stack = fixture.Fill(fixture.Pile(kind), Split(pile));

        Assert.Equal(accepted, stack.CanIAcceptCard(fixture.Card(card)));
    }

    /// <summary>
    /// In "KS QH 10C" the ten does not follow the Queen, so the count stops at 1 and the pile is
    /// not whole. QH JC counts 2 in an open pile but 1 in a column, where fromTheHighest is set.
    /// </summary>
    [Theory]
    [InlineData("column", "", 1, true)]
    [InlineData("column", "[5S]", 1, true)]
    [InlineData("column", "KS QH JC", 3, true)]
    [InlineData("column", "[9D] 8S 7H", 2, false)]
    [InlineData("column", "QH JC", 1, false)]
    [InlineData("open", "QH JC", 2, true)]
    [InlineData("column", "KS QH JH", 1, false)]
    [InlineData("column", "KS QH 10C", 1, false)]
    [InlineData("column", "8S [7H]", 0, false)]
    [InlineData("foundation", "AH 2H 3H", 3, true)]
    [InlineData("foundation", "AH 2D", 1, false)]
    public void The_run_that_may_be_taken_counts_from_the_top_down_to_the_first_break(string kind, string pile, int valid, bool whole)
    {
        var stack = fixture.Fill(fixture.Pile(kind), Split(pile));

        Assert.Equal(valid, stack.GetValidCardsFromTop());
        Assert.Equal(whole, stack.IsStackValid());
    }

    private static string[] Split(string cards) => cards.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
