/*
 * Checks that the scope from StackNew.Keeping restores both static switches when it is disposed,
 * whether nested, ended normally or left by an exception.
 */
using Solitaire.Table;

namespace Solitaire.Tests.Table;

public class PileSwitchScopeTests
{
    /// <summary>
    /// The first switch is the inverse of its argument: lastStacks true reads as false here, while
    /// lastPositions reads as given.
    /// </summary>
    private static (bool, bool) Switches => (StackNew.saveLastStack, StackNew.setLastCardPosition);

    [Fact]
    public void A_scope_sets_the_switches_for_its_moves_and_puts_back_what_it_found_also_when_a_move_throws()
    {
        StackNew.ResetSwitches();
        using (StackNew.Keeping(lastStacks: true))
        {
            Assert.Equal((false, false), Switches);
            using (StackNew.Keeping(lastStacks: false, lastPositions: true)) Assert.Equal((true, true), Switches);
            Assert.Equal((false, false), Switches);
        }
        Assert.Equal((true, false), Switches);

        // Disposal runs while the exception unwinds, so the values from the reset are back.
        Assert.Throws<InvalidOperationException>(FailingMove);
        Assert.Equal((true, false), Switches);
    }

    private static void FailingMove()
    {
        using (StackNew.Keeping(lastStacks: true, lastPositions: true)) throw new InvalidOperationException("a move failed");
    }
}
