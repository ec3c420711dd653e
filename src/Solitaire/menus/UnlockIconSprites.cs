using Engine.Assets;
using Engine.Rendering;
using Solitaire.Profile;

namespace Solitaire.Menus;

/// <summary>The icons that stand for a level's reward, shared by the score screen and the equipment window's level bar.</summary>
public sealed class UnlockIconSprites
{
    public const string Folder = "CareerIcons/";

    /// <summary>Card-face rewards of one to four quarters, by quarters − 1.</summary>
    public Sprite?[] averseQuarterIconUnlockSprite = new Sprite?[UserCareer.ITEM_QUARTERS];
    /// <summary>Card-back rewards of one to four quarters, by quarters − 1.</summary>
    public Sprite?[] reverseQuarterIconUnlockSprite = new Sprite?[UserCareer.ITEM_QUARTERS];
    public Sprite? tableIconUnlockSprite;
    public Sprite? musicIconUnlockSprite;
    public Sprite? emptyUnlockSprite;

    /// <summary>The painted career icons.</summary>
    public static UnlockIconSprites Load() => new()
    {
        averseQuarterIconUnlockSprite = Quarters("Faces"),
        reverseQuarterIconUnlockSprite = Quarters("Backs"),
        tableIconUnlockSprite = Resources.Load<Sprite>(Folder + "Table"),
        musicIconUnlockSprite = Resources.Load<Sprite>(Folder + "Music"),
        emptyUnlockSprite = Resources.Load<Sprite>(Folder + "Empty"),
    };

    /// <summary>The icon of <paramref name="item"/>, or <paramref name="current"/> for a reward it has no icon for.</summary>
    public Sprite? For(UnlockItem? item, Sprite? current) => item switch
    {
        { unlockType: UnlockType.Averse, partFraction: >= 1 and <= UserCareer.ITEM_QUARTERS } => averseQuarterIconUnlockSprite[item.partFraction - 1],
        { unlockType: UnlockType.Reverse, partFraction: >= 1 and <= UserCareer.ITEM_QUARTERS } => reverseQuarterIconUnlockSprite[item.partFraction - 1],
        { unlockType: UnlockType.Table } => tableIconUnlockSprite,
        { unlockType: UnlockType.Music } => musicIconUnlockSprite,
        _ => current,
    };

    private static Sprite?[] Quarters(string kind) =>
        Enumerable.Range(1, UserCareer.ITEM_QUARTERS).Select(q => Resources.Load<Sprite>(Folder + kind + q)).ToArray();
}
