using Solitaire.Table;

namespace Solitaire.Variants.Klondike;

public sealed partial class Klondike_GameManagerNew
{
    private bool Carrying => !Hand.IsStackEmpty();
    private bool CarryingOne => Hand.GetAmountOfCardsInStack() == 1;
    private StackNew? HandFrom => Carrying ? Hand.GetTopCard().LastStack : null;

    public override StackNew? OnJoyLeft(StackNew currentStack)
    {
        list.Clear();
        var k = GetTableStackIndex(currentStack);
        if (!Carrying)
        {
            if (IsCompleteStack(currentStack)) return NonEmpty(Stock) ?? NonEmpty(Waste) ?? FirstNonEmptyColumn(6, 0, -1);
            if (k < 0) return FirstNonEmptyColumn(6, 0, -1) ?? FirstNonEmptyFoundation();
            return FirstNonEmptyColumn(k - 1, 0, -1) ?? FirstNonEmptyFoundation() ?? NonEmpty(Stock) ?? NonEmpty(Waste);
        }
        return CarriedStep(currentStack, -1);
    }

    public override StackNew? OnJoyRight(StackNew currentStack)
    {
        list.Clear();
        var k = GetTableStackIndex(currentStack);
        if (!Carrying)
        {
            if (IsCompleteStack(currentStack)) return FirstNonEmptyColumn(0, 6, 1) ?? NonEmpty(Stock) ?? NonEmpty(Waste);
            if (k < 0) return FirstNonEmptyFoundation() ?? FirstNonEmptyColumn(0, 6, 1);
            return FirstNonEmptyColumn(k + 1, 6, 1) ?? NonEmpty(Stock) ?? NonEmpty(Waste) ?? FirstNonEmptyFoundation();
        }
        return CarriedStep(currentStack, +1);
    }

    public override StackNew? OnJoyUp(StackNew currentStack) => Vertical(currentStack, -1);

    public override StackNew? OnJoyDown(StackNew currentStack) => Vertical(currentStack, +1);

    /// <summary>Up and down move between the stock and the waste, and round the foundations (−1 up, +1 down).</summary>
    private StackNew? Vertical(StackNew current, int step)
    {
        list.Clear();
        var k = Foundations.IndexOf(current);
        if (!Carrying)
        {
            if (IsDiscardStack(current)) return Stock;
            if (IsSuitStack(current)) return NonEmpty(Waste);
            if (k < 0) return null;
            for (var i = 1; i <= 3; i++)
                if (NonEmpty(Foundations[Wrap(k + step * i)]) is { } found) return found;
            return null;
        }
        return CarryingOne && k >= 0 ? Foundations[Wrap(k + step)] : null;
    }

    private static int Wrap(int i) => ((i % 4) + 4) % 4;

    private static StackNew? NonEmpty(StackNew? s) => s != null && !s.IsStackEmpty() ? s : null;

    private StackNew? FirstNonEmptyFoundation() => Foundations.FirstOrDefault(f => !f.IsStackEmpty());

    private StackNew? FirstNonEmptyColumn(int from, int to, int step) => ColumnsBetween(from, to, step).FirstOrDefault(c => !c.IsStackEmpty());

    /// <summary>
    /// One step (−1 left, +1 right) round the piles carried cards may visit: the waste when they came from it, the
    /// columns, and the foundation that takes one card. The cursor passes over those that cannot take them.
    /// </summary>
    private StackNew CarriedStep(StackNew current, int step)
    {
        if (IsDiscardStack(HandFrom)) list.Add(Waste);
        list.AddRange(Columns);
        if (FoundationForHand() is { } foundation) list.Add(foundation);
        var i = list.IndexOf(current);
        var next = i < 0 ? list[step > 0 ? 0 : ^1] : list[((i + step) % list.Count + list.Count) % list.Count];
        list.Clear();
        return next;
    }

    private StackNew? FoundationForHand() =>
        CarryingOne ? Foundations.FirstOrDefault(f => f.CanIAcceptCard(Hand.GetTopCard())) : null;

    /// <summary>Columns from index <paramref name="from"/> to <paramref name="to"/> by <paramref name="step"/>; empty when the range runs the other way.</summary>
    private IEnumerable<StackNew> ColumnsBetween(int from, int to, int step)
    {
        for (var i = from; step > 0 ? i <= to : i >= to; i += step)
            if (i >= 0 && i < Columns.Count) yield return Columns[i];
    }
}
