using Engine;

namespace Solitaire;

/// <summary>The gamepad cursor's selection: the pile it points at and, on a fanned pile, the card.</summary>
public sealed class JoyController : Component
{
    public GameManagerNew? gameManager;
    public StackNew? currentStack;
    public CardNew? currentCard;

    public StackNew? GetCurrentStack() => currentStack;
    public CardNew? GetCurrentCard() => currentCard;
}
