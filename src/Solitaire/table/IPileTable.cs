namespace Solitaire.Table;

/// <summary>The table a pile lies on, as far as the pile reads it; the game's manager is one.</summary>
public interface IPileTable
{
    /// <summary>The pile that carries the cards the player holds.</summary>
    StackNew? CarryingPile { get; }

    /// <summary>Whether the deal is over and the cards are in play: only then does a pile turn or cover its top card.</summary>
    bool CardsInPlay { get; }

    /// <summary>Seconds a card takes for each leg of its travel.</summary>
    float CardMoveTime { get; }
}
