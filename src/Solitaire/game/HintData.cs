using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>One proposed move: a card and the piles it could go to, with two drawing hints for its arrows.</summary>
public sealed class HintData
{
    public CardNew? card;
    public List<StackNew> stacksList = new();
    public bool bForceHorizFirstElement;
    public bool shortArrowToTargetStack;

    public void Set(CardNew card, List<StackNew> stacksList, bool bForceHorizFirstElement, bool shortArrowToTargetStack)
    {
        this.card = card;
        this.stacksList = new List<StackNew>(stacksList);
        this.bForceHorizFirstElement = bForceHorizFirstElement;
        this.shortArrowToTargetStack = shortArrowToTargetStack;
    }
}
