namespace Solitaire.Profile;

public sealed partial class UserCareer
{
    /// <summary>Rebuilds the four unlock tables from the current level: the quarters of every reward reached, then the start items.</summary>
    public void ReloadUnlocks()
    {
        averseUnlocks = new Dictionary<int, int>();
        reverseUnlocks = new Dictionary<int, int>();
        tablesUnlocks = new Dictionary<int, int>();
        musicUnlocks = new Dictionary<int, int>();
        var level = GetCurrentLevelFromPrefs();
        for (var i = 0; i < level && i < Items.Count; i++)
        {
            if (UnlocksOf(Items[i].unlockType) is not { } table) continue;
            table[Items[i].itemId] = table.GetValueOrDefault(Items[i].itemId) + Items[i].partFraction;
        }
        foreach (var (type, id) in StartItems) UnlocksOf(type)![id] = ITEM_QUARTERS;
    }

    public Dictionary<int, int> GetAverseUnlocks()
    {
        ReloadUnlocks();
        return averseUnlocks;
    }

    public Dictionary<int, int> GetReverseUnlocks()
    {
        ReloadUnlocks();
        return reverseUnlocks;
    }

    public Dictionary<int, int> GetTableUnlocks()
    {
        ReloadUnlocks();
        return tablesUnlocks;
    }

    public Dictionary<int, int> GetMusicUnlocks()
    {
        ReloadUnlocks();
        return musicUnlocks;
    }

    /// <summary><c>Items[level]</c>, the reward of reaching level + 1; null outside the table.</summary>
    public UnlockItem? GetUnlockTypeOnLevel(int level) => level >= 0 && level < Items.Count ? Items[level] : null;

    /// <summary>The reward of the level reached last; null at level 0.</summary>
    public UnlockItem? GetUnlockTypeOnLastLevel() => GetUnlockTypeOnLevel(GetCurrentLevelFromPrefs() - 1);

    /// <summary>The reward of the next level; null at level 100.</summary>
    public UnlockItem? GetUnlockTypeOnNextLevel() => GetUnlockTypeOnLevel(GetCurrentLevelFromPrefs());

    /// <summary>Collected-equipment percentage: items with all four quarters, the start items included, out of every item.</summary>
    public int GetPercentageEQValue()
    {
        ReloadUnlocks();
        var count = new[] { averseUnlocks, reverseUnlocks, tablesUnlocks, musicUnlocks }
            .Sum(table => table.Values.Count(quarters => quarters == ITEM_QUARTERS));
        return (int)Math.Min(100f, count * 100f / ITEM_COUNT);
    }

    /// <summary>How much of an item's lock still covers it: all of it at no quarters, none at four.</summary>
    public static float LockFill(int quarters) => 1 - (float)quarters / ITEM_QUARTERS;

    public static bool IsFullyUnlocked(int quarters) => quarters >= ITEM_QUARTERS;

    public void UpdatePerctenageEQ() => percentageEQ = GetPercentageEQValue();

    public int GetPercentageValue() => percentageEQ;

    private Dictionary<int, int>? UnlocksOf(UnlockType type) => type switch
    {
        UnlockType.Averse => averseUnlocks,
        UnlockType.Reverse => reverseUnlocks,
        UnlockType.Table => tablesUnlocks,
        UnlockType.Music => musicUnlocks,
        _ => null,
    };
}
