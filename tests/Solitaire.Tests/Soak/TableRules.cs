using Engine.Tweening;
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Variants.Klondike;

namespace Solitaire.Tests.Soak;

/// <summary>
/// What must hold of a table at every moment: each card of the deck in exactly one pile; on a Klondike table also
/// face down only where the rules put it.
/// </summary>
internal static class TableRules
{
    /// <summary>The first broken rule, or null.</summary>
    public static string? Broken(GameManagerNew manager)
    {
        if (Unconserved(manager) is { } lost) return lost;
        var atRest = GameManagerNew.IsGameStarted && !manager.allCards.Any(c => c.transform.IsTweening());
        return atRest && manager is Klondike_GameManagerNew klondike ? FaceDownWhereAllowed(klondike) : null;
    }

    /// <summary>How the cards fail to lie each in exactly one pile of the table or the hand, or null.</summary>
    public static string? Unconserved(GameManagerNew manager)
    {
        var piles = manager.allStacks.Append(manager.handStack!).ToList();
        var held = piles.SelectMany(p => p.GetCards().Select(c => (pile: p, card: c))).ToList();
        if (held.Count != manager.allCards.Count || held.Select(h => h.card).Distinct().Count() != held.Count)
            return $"{held.Count} places for {manager.allCards.Count} cards, {held.Select(h => h.card).Distinct().Count()} distinct";
        if (held.FirstOrDefault(h => h.card.CardCurrentStack != h.pile) is { card: { } stray } wrong)
            return $"{Name(stray)} lies in {wrong.pile.name} but thinks it is in {stray.CardCurrentStack?.name ?? "none"}";
        return null;
    }

    /// <summary>
    /// Once dealt and nothing moves: the stock all face down, the waste, foundations and hand face up, a column's
    /// face-down cards under its face-up ones. A column's top may lie face down for the moment before it turns.
    /// </summary>
    private static string? FaceDownWhereAllowed(Klondike_GameManagerNew manager)
    {
        if (manager.suitStack!.GetCards().FirstOrDefault(c => c.IsRevealedByQuaternion()) is { } up) return $"{Name(up)} lies face up in the stock";
        var open = manager.completeStacks.Append(manager.discardStack!).Append(manager.handStack!);
        foreach (var pile in open)
            if (pile.GetCards().FirstOrDefault(c => !c.IsRevealedByQuaternion()) is { } down) return $"{Name(down)} lies face down in {pile.name}";
        foreach (var column in manager.tableStacks)
        {
            var cards = column.GetCards();
            for (var i = 1; i < cards.Count; i++)
                if (cards[i - 1].IsRevealedByQuaternion() && !cards[i].IsRevealedByQuaternion())
                    return $"{Name(cards[i])} lies face down on face-up {Name(cards[i - 1])} in {column.name}";
        }
        return null;
    }

    private static string Name(CardNew card) => Constants.CARDNAMES[card.Number] + "HDCS"[card.Suit];
}
