/*
 * Checks where the gamepad cursor goes on a FreeCell table and which pile the gamepad picks for a
 * carried card. Each case arranges a small table from a layout text, lifts cards with a press
 * where it needs them, asks for a pile and compares that pile's short name, "none" standing for no
 * pile. X, F and C name free cells, foundations and columns. Cards have to be lifted before the
 * question is put, because the answer depends on what the hand holds.
 */
using System.Numerics;
using Engine.Core;
using Solitaire.Controls;
using Solitaire.Tests.Game;
using Solitaire.Variants;

namespace Solitaire.Tests.Variants;

public class FreeCellJoyTests
{
    // Columns C2..C7 hold cards that take none of the cases' cards.
    private const string Others = " | C2: 2C | C3: 3C | C4: 4C | C5: 5C | C6: 2D | C7: 3D 8C";

    /// <summary>
    /// The top row counts as eight slots, X0 to X3 and then F0 to F3, and slot n stands over column
    /// n: F0 is slot 4, so down leads to C4.
    /// </summary>
    [Theory]
    [InlineData("X0", "left", "F3")]
    [InlineData("X0", "right", "X1")]
    [InlineData("X0", "down", "C0")]
    [InlineData("X1", "left", "X0")]
    [InlineData("X3", "right", "F0")]
    [InlineData("X2", "down", "C2")]
    [InlineData("F0", "left", "X3")]
    [InlineData("F0", "right", "F1")]
    [InlineData("F0", "down", "C4")]
    [InlineData("F2", "left", "F1")]
    [InlineData("F3", "right", "X0")]
    [InlineData("F3", "down", "C7")]
    [InlineData("C0", "left", "C7")]
    [InlineData("C3", "left", "C2")]
    [InlineData("C3", "right", "C4")]
    [InlineData("C7", "right", "C0")]
    [InlineData("C3", "down", "none")]
    [InlineData("X1", "up", "none")]
    [InlineData("F1", "up", "none")]
    [InlineData("hand", "left", "none")]
    [InlineData("hand", "up", "none")]
    public void The_top_row_and_the_columns_each_run_round_and_down_leads_from_the_top_row_to_the_column_below(
        string from, string direction, string to)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange("C0: 9D" + Others);
        var current = from == "hand" ? table.Hand : table.Pile(from);

        Assert.Equal(to, table.Name(table.Joy(direction, current)));
    }

    [Theory]
    [InlineData("C2", "", "", "X2")]
    [InlineData("C1", "5C", "", "X1")]
    [InlineData("C5", "5C", "", "F1")]
    [InlineData("C7", "3D", "", "F3")]
    [InlineData("C7", "8C", "", "none")]
    [InlineData("C6", "2D", "6H", "F2")]
    [InlineData("C3", "", "7S 6H", "none")]
    public void Up_leads_from_a_column_to_the_slot_above_it_from_its_first_card_or_with_one_card_carried(
        string column, string cursorOn, string carried, string to)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange("C0: 7S 6H" + Others);
        var joy = new GameObject("Cursor").AddComponent<JoyController>();
        table.manager.joyController = joy;
        joy.currentCard = cursorOn == "" ? null : table.Card(cursorOn);
        if (carried != "")
        {
            // Pressing the first listed card also lifts those lying on it, so "7S 6H" puts two
            // cards in the hand, and up then finds no slot.
            var card = table.Card(carried.Split(' ')[0]);
            Assert.True(table.manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero));
        }

        Assert.Equal(to, table.Name(table.manager.OnJoyUp(table.Pile(column))));
    }

    /// <summary>
    /// The column a card came from does not count: 6H lifted off 7S has only C1 left. Two columns
    /// that take it give "none" rather than a free cell, and so do two carried cards.
    /// </summary>
    [Theory]
    [InlineData("C0: 9D 6H 5S | C1: 7C", "6H", "none")]
    [InlineData("F0: AH | X0: 2H | C0: 3S | C1: 9S", "2H", "F0")]
    [InlineData("C0: 7S 6H | C1: 7C", "6H", "C1")]
    [InlineData("X0: 6H | C0: 7S | C1: 7C", "6H", "none")]
    [InlineData("X0: KH | C0: 9D 6H | C1: 9S", "6H", "X1")]
    [InlineData("X0: KH | X1: KD | X2: KC | X3: KS | C0: 9D 6H | C1: 9S", "6H", "none")]
    public void The_gamepad_sends_one_carried_card_to_a_foundation_else_the_only_column_else_a_free_cell(string layout, string card, string best)
    {
        var table = ArrangedTable.Deal(variant: GameVariants.FreeCell).Arrange(layout + Others);
        var picked = table.Card(card);
        Assert.True(table.manager.OnTouchDown(picked.CardCurrentStack, picked, Vector3.Zero));

        Assert.Equal(best, table.Name(table.manager.FindBestStackForHandStack()));
    }
}
