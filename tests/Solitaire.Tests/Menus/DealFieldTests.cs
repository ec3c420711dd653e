/*
 * Checks the field for a deal number, where null stands for a random deal: typing and deleting
 * digits, and stepping through the numbers as a ring.
 */
using Solitaire.Menus;

namespace Solitaire.Tests.Menus;

public class DealFieldTests
{
    /// <summary>What is typed, "&lt;" for a Backspace, and the number that stands (null: random).</summary>
    [Theory]
    [InlineData("617", 617)]
    [InlineData("0617", 617)]
    [InlineData("6a1 -7,", 617)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("21474836479", int.MaxValue)]
    [InlineData("2147483648", 214748364)]
    [InlineData("99999999999", 999999999)]
    [InlineData("617<", 61)]
    [InlineData("6<", null)]
    [InlineData("<<", null)]
    [InlineData("60<<7", 7)]
    [InlineData("", null)]
    public void Digits_type_backspace_deletes_and_the_number_stops_at_the_largest(string keys, int? number)
    {
        // A digit that would pass int.MaxValue is dropped and the rest stays: 2147483648 loses its
        // 8 and leaves 214748364.
        var field = new DealField();
        foreach (var key in keys)
        {
            if (key == '<') field.Delete();
            else field.Type(key.ToString());
        }

        Assert.Equal(number, field.Number);
    }

    [Theory]
    [InlineData(null, 1, 1)]
    [InlineData(null, -1, int.MaxValue)]
    [InlineData(1, -1, null)]
    [InlineData(int.MaxValue, 1, null)]
    [InlineData(616, 1, 617)]
    [InlineData(618, -1, 617)]
    public void Stepping_runs_from_random_through_every_number_and_round_again(int? from, int step, int? to)
    {
        // The ring runs null, 1, up to int.MaxValue and back to null, so stepping up from the
        // largest gives random instead of overflowing.
        var field = new DealField();
        field.Set(from);

        field.Step(step);

        Assert.Equal(to, field.Number);
    }
}
