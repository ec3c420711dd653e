using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Variants;

/// <summary>What one game brings to the shared table scene: its piles, its manager wired to them, and its layout numbers.</summary>
public abstract class TableVariant
{
    /// <summary>The most arrows one hint of this game can show at once.</summary>
    public abstract int HintArrowCount { get; }

    /// <summary>How much further back than the Klondike table's the cameras stand, in table units.</summary>
    public virtual float CameraBackOff => 0;

    /// <summary>The game's cards by suit and number, each as often as its deck holds it.</summary>
    public virtual IEnumerable<(int Suit, int Number)> Deck => GameManagerNew.StandardDeck;

    /// <summary>Where the gamepad cursor starts: the first column, once <see cref="AddManager"/> has built it.</summary>
    public StackNew? StartStack { get; protected set; }

    /// <summary>Builds the piles and adds the game's manager to <paramref name="go"/> with its piles and <paramref name="hand"/> in place.</summary>
    public abstract GameManagerNew AddManager(Engine.Core.GameObject go, StackNew hand);
}
