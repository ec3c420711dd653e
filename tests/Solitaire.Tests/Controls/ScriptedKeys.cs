using Engine.Devices;
using Engine.Hosting;
using Solitaire.Controls;
using Solitaire.Table;
using Solitaire.Tests.Game;

namespace Solitaire.Tests.Controls;

/// <summary>
/// Plays an arranged table with the keyboard alone, through the headless host: each step is a key pressed for one
/// frame and let go. The helpers only read where the cursor is to choose the next key; every move is made by keys.
/// </summary>
internal sealed class ScriptedKeys
{
    /// <summary>Longer than a double press, so that the next take or drop press counts on its own.</summary>
    private const double AfterTake = JoyController.DoublePressTime + 0.05;
    /// <summary>Long enough for a drop's reveal, re-spacing and re-selection.</summary>
    private const double AfterDrop = 0.8;
    private const int MostPresses = 30;

    private readonly ArrangedTable table;

    public ScriptedKeys(ArrangedTable table) => this.table = table;

    private HeadlessHost host => table.host;
    public JoyController joy => table.manager.joyController!;
    public StackNew? At => joy.currentStack;

    public void Tap(KeyCode key) => host.Tap(key);

    /// <summary>A gamepad button pressed for one frame and let go.</summary>
    public void Tap(GamepadButton button) => host.Tap(button);

    /// <summary>Presses <paramref name="key"/> until the cursor is where <paramref name="there"/> says; fails after <see cref="MostPresses"/>.</summary>
    public void Until(Func<bool> there, KeyCode key, string what)
    {
        for (var i = 0; i < MostPresses && !there(); i++) Tap(key);
        Assert.True(there(), $"{key} never reached {what}; the cursor is on {table.Name(At)} at {Code(joy.currentCard)}");
    }

    public void To(StackNew pile, KeyCode key = KeyCode.RightArrow) => Until(() => At == pile, key, table.Name(pile));

    /// <summary>Along the selected column with up until <paramref name="card"/> is the selected card.</summary>
    public void UpTo(CardNew card) => Until(() => joy.currentCard == card, KeyCode.UpArrow, ArrangedTable.Code(card));

    /// <summary>Goes to <paramref name="card"/> (rightwards over the piles, then up the column) and takes it with the cards above it.</summary>
    public void Take(CardNew card, KeyCode key = KeyCode.RightArrow)
    {
        To(card.CardCurrentStack!, key);
        UpTo(card);
        Tap(KeyCode.Return);
        host.RunFor(AfterTake);
        Assert.Same(card, table.Hand.IsStackEmpty() ? null : table.Hand.GetBottomCard());
    }

    /// <summary>Carries the cards in hand over the piles with <paramref name="key"/> until they are over <paramref name="pile"/>, and drops them there.</summary>
    public void DropOn(StackNew pile, KeyCode key = KeyCode.RightArrow)
    {
        To(pile, key);
        Enter();
    }

    /// <summary>One take-or-drop press, and time for what it did to settle.</summary>
    public void Enter()
    {
        Tap(KeyCode.Return);
        host.RunFor(AfterDrop);
    }

    /// <summary>Takes <paramref name="card"/> and presses again at once: the game sends it to its one place.</summary>
    public void Send(CardNew card, KeyCode key = KeyCode.RightArrow)
    {
        To(card.CardCurrentStack!, key);
        UpTo(card);
        Tap(KeyCode.Return);
        Tap(KeyCode.Return);
        host.RunFor(AfterDrop);
        Assert.True(table.Hand.IsStackEmpty(), $"{ArrangedTable.Code(card)} stayed in the hand");
    }

    public void Move(CardNew card, StackNew to, KeyCode towards = KeyCode.RightArrow)
    {
        Take(card);
        DropOn(to, towards);
        Assert.Same(to, card.CardCurrentStack);
    }

    private static string Code(CardNew? card) => card == null ? "no card" : ArrangedTable.Code(card);
}
