using Engine.Tweening;
using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Game;

public sealed partial record TableSnapshot
{
    /// <summary>
    /// Puts the table back as the snapshot has it, at once: every pile's cards in order with their faces, in the slots
    /// the piles give them, and the facts. Cards the layout leaves out are off the table. Throws
    /// <see cref="ArgumentException"/>, the table untouched, when the snapshot is of another game or names a pile,
    /// card or place the table has not.
    /// </summary>
    public void LayOnto(GameManagerNew manager)
    {
        CheckGame();
        var piles = new TablePiles(manager);
        var laid = Deal(manager, piles);
        var undo = Undo.Select(u => new UndoData(CardAt(laid, u.Card), u.Back is { } back ? piles[back] : null, u.Position, u.Orientation)).ToList();
        var outOfScore = OutOfScore.Select(p => CardAt(laid, p)).ToList();
        ClearTable(manager);
        foreach (var (pile, cards) in laid) Lay(pile, cards);
        foreach (var card in outOfScore) card.outOfScore = true;
        SetFacts(manager, undo);
    }

    private void CheckGame()
    {
        var table = ChosenGame();
        if (table != (Variant, DrawCount, CountingMethod))
            throw new ArgumentException(FormattableString.Invariant(
                $"The snapshot is of game {Variant}, draw {DrawCount}, counting {CountingMethod}; the table plays game {table.Variant}, draw {table.DrawCount}, counting {table.CountingMethod}."));
    }

    /// <summary>The game, draw count and counting method the settings choose, as a snapshot names them.</summary>
    private static (int Variant, int DrawCount, int CountingMethod) ChosenGame() =>
        (UserSystem.GetGameVariant(), UserSystem.GetGameType() == 1 ? 3 : 1, UserSystem.GetCountingMethod());

    /// <summary>The deck's cards for each pile of the layout, with their faces.</summary>
    private List<(StackNew Pile, List<(CardNew Card, bool FaceDown)> Cards)> Deal(GameManagerNew manager, TablePiles piles)
    {
        var free = manager.allCards.ToList();
        return Layout.Piles.Select(p => (piles[p.Pile], p.Cards.Select(code => (Take(free, code, p.Pile), code.FaceDown)).ToList())).ToList();
    }

    private static CardNew Take(List<CardNew> free, SolverCard code, SolverPile pile)
    {
        var i = free.FindIndex(c => SolverCards.IsCard(c, code));
        if (i < 0) throw new ArgumentException($"{pile}: the deck has no {code.Name} left for it.");
        var card = free[i];
        free.RemoveAt(i);
        return card;
    }

    private CardNew CardAt(List<(StackNew Pile, List<(CardNew Card, bool FaceDown)> Cards)> laid, CardPlace place)
    {
        var pile = Layout.Piles.ToList().FindIndex(p => p.Pile == place.Pile);
        if (pile < 0 || place.Index < 0 || place.Index >= laid[pile].Cards.Count)
            throw new ArgumentException($"No card lies at {place}.");
        return laid[pile].Cards[place.Index].Card;
    }

    private static void ClearTable(GameManagerNew manager)
    {
        manager.HideHints();
        manager.hintManager?.Clear();
        foreach (var pile in manager.allStacks.Append(manager.handStack).OfType<StackNew>())
        {
            pile.cards.Clear();
            pile.SetCurrentColumn(0);
        }
        foreach (var card in manager.allCards)
        {
            card.transform.KillTweens();
            card.CardCurrentStack = null;
            card.LastStack = null;
            card.outOfScore = false;
            card.gameObject.SetActive(false);
        }
    }

    private void Lay(StackNew pile, List<(CardNew Card, bool FaceDown)> cards)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var card = cards[i].Card;
            card.gameObject.SetActive(true);
            card.transform.SetParent(pile.transform);
            card.transform.eulerAngles = cards[i].FaceDown ? CardNew.FaceDown : CardNew.FaceUp;
            pile.SetCurrentColumn(FanColumn(pile, i, cards.Count));
            card.transform.position = pile.GetNextCardPosition();
            card.SavedLastPosition = card.transform.position;
            card.SavedLastOrientation = card.transform.rotation.Y;
            card.CardCurrentStack = pile;
            card.LastStack = pile;
            pile.AddCard(card);
        }
        pile.SetCurrentColumn(0);
        pile.FixCardsDistribution(StackNew.RespaceTime);
        pile.CheckTweening();
    }

    /// <summary>A pile that fans sideways (the waste drawing three) lays its cards where the fan has them, else its top three side by side.</summary>
    private int FanColumn(StackNew pile, int index, int count)
    {
        if (pile.xCardColumnWidth == 0 || DrawCount == 1) return 0;
        return Fan.Count == count ? Math.Clamp(Fan[index], -1, 1) : Math.Max(-1, index - Math.Max(0, count - 3) - 1);
    }

    private void SetFacts(GameManagerNew manager, List<UndoData> undo)
    {
        if (DealNumber > 0) manager.DealNumber = DealNumber;
        manager.SetScore(Score);
        manager.timePlayInSeconds = Clock;
        manager.events.RaiseClockChanged(Clock);
        manager.undoScore = UndoScore;
        manager.undoList = undo;
        manager.UndoComesBack = UndoOffered;
        manager.events.RaiseUndoOffered(UndoOffered && manager.IsUndoEnable());
        GameManagerNew.Phase.AutoFillOffered = FinishOffered;
        manager.PrepareHints();
        if (manager.hintManager is { } hints) hints.currentHintData = HintCounter;
        manager.events.RaiseHintsCounted();
        manager.events.RaiseHintOffered((manager.hintManager?.GetHintDataCount() ?? 0) > 0);
    }
}
