/*
 * Reads a live table into a snapshot without changing it. Capture first lists each named pile's
 * cards, with a carried run put back on its pile, and derives the layout and all card places from
 * those same lists so that they agree. FanOf adds the sideways columns, which the layout does not
 * hold.
 */
using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Game;

public sealed partial record TableSnapshot
{
    /// <summary>The table as it lies now; cards the hand carries count as back on the pile they came from.</summary>
    public static TableSnapshot Capture(GameManagerNew manager)
    {
        var piles = new TablePiles(manager);
        var cards = piles.All.Select(p => (p.Name, Cards: CardsOf(p.Pile, manager.handStack))).ToList();
        var layout = new TableLayout(cards.Select(p => (p.Name, (IReadOnlyList<SolverCard>)p.Cards.Select(SolverCards.Of).ToArray())));
        CardPlace? PlaceOf(CardNew card)
        {
            // The index counts from 0 in the pile's own order; a card on no named pile has no
            // place.
            foreach (var (name, list) in cards)
                if (list.IndexOf(card) is var i and >= 0) return new CardPlace(name, i);
            return null;
        }
        // Records whose card has no place are dropped. An unnamed source pile is kept as null.
        var undo = manager.undoList
            .Select(u => (Place: PlaceOf(u.card), u))
            .Where(e => e.Place != null)
            .Select(e => new UndoEntry(e.Place!.Value, piles.NameOf(e.u.stack), e.u.position, e.u.orientation))
            .ToArray();
        // The place cannot be null here, as each card comes from the lists PlaceOf searches.
        var outOfScore = cards.SelectMany(p => p.Cards.Where(c => c.outOfScore).Select(c => PlaceOf(c)!.Value)).ToArray();
        var (variant, draw, counting) = ChosenGame();
        return new TableSnapshot(variant, draw, counting, manager.DealNumber,
            layout, manager.score, manager.timePlayInSeconds, manager.undoScore, undo, outOfScore,
            manager.hintManager?.currentHintData ?? 0, GameManagerNew.Phase.AutoFillOffered, FanOf(piles, manager.handStack),
            manager.UndoComesBack, GameManagerNew.Phase.AutoFillUsed);
    }

    /// <summary>The columns of the sideways fan; a card in the hand counts where it lay before it was taken.</summary>
    private static int[] FanOf(TablePiles piles, StackNew? hand)
    {
        var pile = piles.All.Select(p => p.Pile).FirstOrDefault(p => p.xCardColumnWidth != 0);
        if (pile == null) return [];
        var middle = FloatRounded.SpecialRoundedMath(pile.transform.position.X);
        // Whole columns from the pile's middle: with middle 2 and width 0.5, X 1.5 gives -1 and X
        // 2.5 gives 1.
        return CardsOf(pile, hand)
            .Select(c => c.CardCurrentStack == pile ? c.transform.position.X : c.SavedLastPosition.X)
            .Select(x => Math.Clamp((int)MathF.Round((x - middle) / pile.xCardColumnWidth), -1, 1))
            .ToArray();
    }

    private static List<CardNew> CardsOf(StackNew pile, StackNew? hand)
    {
        // ToList makes a new list, so adding the hand's cards leaves the pile itself unchanged.
        var cards = pile.GetCards().ToList();
        // The bottom card's LastStack decides for the whole run, which goes on the end, as the
        // pile's top cards.
        if (hand != null && !hand.IsStackEmpty() && hand.GetBottomCard().LastStack == pile) cards.AddRange(hand.GetCards());
        return cards;
    }
}
