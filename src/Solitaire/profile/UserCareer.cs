using Solitaire.Game;
using Solitaire.Menus;

namespace Solitaire.Profile;

/// <summary>
/// The player's career: experience and levels, the items each level unlocks, and the queue of unlock pop-ups.
/// Everything follows from the stored total experience; nothing else is kept between runs.
/// </summary>
public sealed partial class UserCareer : Singleton<UserCareer>
{
    public const int MAX_LEVEL = 100;
    public const string KEY_TOTAL_EXP = "TotalPlayerExp";

    public const int AVERSE_COUNT = 11;
    public const int REVERSE_COUNT = 14;
    public const int TABLE_COUNT = 15;
    public const int MUSIC_COUNT = 27;
    public const int ITEM_COUNT = AVERSE_COUNT + REVERSE_COUNT + TABLE_COUNT + MUSIC_COUNT;
    /// <summary>Quarters that make an item usable.</summary>
    public const int ITEM_QUARTERS = 4;

    /// <summary>The items every player can use from the start, whatever the level.</summary>
    public static readonly IReadOnlyList<(UnlockType type, int id)> StartItems = new[]
    {
        (UnlockType.Averse, 0), (UnlockType.Averse, 1),
        (UnlockType.Reverse, 0), (UnlockType.Reverse, 1),
        (UnlockType.Table, 0),
        (UnlockType.Music, 0), (UnlockType.Music, 1),
    };

    /// <summary>Experience of the step up to level i, for i = 1..100; entry 0 is 0.</summary>
    public List<int> LevelExp = new();
    /// <summary>The reward table: <c>Items[L − 1]</c> is granted on reaching level L.</summary>
    public List<UnlockItem> Items = new();
    public Dictionary<int, int> averseUnlocks = new();
    public Dictionary<int, int> reverseUnlocks = new();
    public Dictionary<int, int> tablesUnlocks = new();
    public Dictionary<int, int> musicUnlocks = new();
    public Queue<UnlockItem> unlockQueue = new();
    public UnlockPopup? unlockPopup;
    /// <summary>Collected-equipment percentage, 0..100, as last computed.</summary>
    public int percentageEQ;

    protected override void Awake()
    {
        base.Awake();
        if (Instance != this) return;
        DontDestroyOnLoad(gameObject);
        unlockQueue = new Queue<UnlockItem>();
        LevelExp = BuildLevelExp();
        ReloadUnlocks();
    }

    // The first step and the last one are kept as they are; every step between costs seven times its base.
    private static List<int> BuildLevelExp() =>
        Exp.exp.Select((exp, level) => level is >= 2 and < MAX_LEVEL ? exp * 7 : exp).ToList();
}
