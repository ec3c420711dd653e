namespace Solitaire.Profile;

/// <summary>One level's reward: quarters of one item.</summary>
public sealed class UnlockItem
{
    public UnlockType unlockType;
    public int itemId;
    /// <summary>Quarters this reward grants, 1 to 4.</summary>
    public int partFraction;
    /// <summary>Quarters the item holds after this reward; the career fills it in when it queues the reward.</summary>
    public int actualPart;

    public UnlockItem(UnlockType unlockType, int itemId, int partFraction)
    {
        this.unlockType = unlockType;
        this.itemId = itemId;
        this.partFraction = partFraction;
    }
}
