using Solitaire.Table;

namespace Solitaire.Game;

/// <summary>One proposed move: a card and the piles it could go to, with two drawing hints for its arrows.</summary>
public sealed class HintData
{
    public CardNew? card;
    public List<StackNew> stacksList = new();
    public bool bForceHorizFirstElement;
    public bool shortArrowToTargetStack;

    /// <summary>The hint of one move: <paramref name="card"/> to <paramref name="to"/>, the arrow drawn as for the game's own hints.</summary>
    public static HintData Of(CardNew card, StackNew to, bool shortArrowToTargetStack = false)
    {
        var hint = new HintData();
        hint.Set(card, new List<StackNew> { to }, false, shortArrowToTargetStack);
        return hint;
    }

    public void Set(CardNew card, List<StackNew> stacksList, bool bForceHorizFirstElement, bool shortArrowToTargetStack)
    {
        this.card = card;
        this.stacksList = new List<StackNew>(stacksList);
        this.bForceHorizFirstElement = bForceHorizFirstElement;
        this.shortArrowToTargetStack = shortArrowToTargetStack;
    }
}
