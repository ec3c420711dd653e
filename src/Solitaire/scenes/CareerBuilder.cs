using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Menus;
using Solitaire.Profile;

namespace Solitaire.Scenes;

/// <summary>
/// The career's services with their content (the reward table, the achievement records), and the two career pop-ups
/// on one canvas above every screen that outlives scene changes: the unlock pop-up in the middle over a shade, the
/// achievement announcement in the top right corner, above the shade.
/// </summary>
public static class CareerBuilder
{
    public const string MusicIconPath = UnlockIconSprites.Folder + "Music";
    private const int PopupsSortingOrder = 100;
    private static readonly Color HeadlineColour = Color.FromHex("#F0C060");
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");
    private static readonly Color CaptionColour = LevelBarBuilder.CaptionColour;
    private static readonly Color ShadeColour = new(0, 0, 0, 0.6f);
    private static readonly Color LockColour = new(0.02f, 0.03f, 0.03f, 0.78f);
    private static readonly Vector2 UnlockPanelSize = new(920, 700);
    private static readonly Vector2 UnlockLineSize = new(840, 60);
    private static readonly Vector2 CardSize = new(236, 328);
    private static readonly Vector2 TableSize = new(450, 300);
    private static readonly Vector2 MusicSize = new(260, 260);
    // The announcement stands in the right margin, which the piles leave free at 16:9 and 4:3 and the score screen's panel too.
    private static readonly Vector2 AchievementPanelSize = new(232, 262);
    private static readonly Vector2 AchievementIconSize = new(96, 96);
    private static readonly Vector2 AchievementLineSize = new(208, 36);
    private const float AchievementMargin = 24;
    private const float BelowHud = 162;

    public static void Build(GameObject career, GameObject stats, GameObject achievements)
    {
        var canvas = UiBuilder.Canvas("CareerPopups", PopupsSortingOrder);
        GameObject.DontDestroyOnLoad(canvas);
        var unlockPopup = BuildUnlockPopup(canvas.transform);
        var achievementPopup = BuildAchievementPopup(canvas.transform);

        career.SetActive(false);
        var userCareer = career.AddComponent<UserCareer>();
        userCareer.Items = CareerRewards.Items();
        userCareer.unlockPopup = unlockPopup;
        career.SetActive(true);

        stats.AddComponent<UserCareer_Stats>();

        achievements.SetActive(false);
        var list = achievements.AddComponent<Career_Achivements>();
        list.Achievements = AchievementRecords.All();
        list.achivementPopup = achievementPopup;
        achievements.SetActive(true);
    }

    private static UnlockPopup BuildUnlockPopup(Transform parent)
    {
        var root = UiBuilder.Fill("UnlockPopup", parent);
        // Built hidden: the career shows it, and its first showing makes the card sprites.
        root.SetActive(false);
        // The shade takes the clicks around the panel, which dismiss the pop-up as the panel's own do.
        var shade = root.AddComponent<Image>();
        shade.color = ShadeColour;
        var panel = UiBuilder.Rect("Panel", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, UnlockPanelSize);
        Framed(panel);
        var popup = root.AddComponent<UnlockPopup>();
        popup.shade = shade;
        popup.panel = panel.transform;
        popup.unlockTopText = Line("TopText", panel.transform, new Vector2(0.5f, 1), -30, 46, HeadlineColour, FontStyle.Bold);
        popup.unlockNameText = Line("NameText", panel.transform, new Vector2(0.5f, 1), -100, 38, TextColour, FontStyle.Bold);
        popup.unlockBotText = Line("BotText", panel.transform, new Vector2(0.5f, 0), 30, 32, CaptionColour, FontStyle.Normal);
        popup.cardUnlock = Picture("Card", panel.transform, CardSize);
        popup.cardLockImage = Lock(popup.cardUnlock.transform);
        popup.bgUnlock = Picture("Table", panel.transform, TableSize);
        popup.musicUnlock = Picture("Music", panel.transform, MusicSize);
        popup.musicUnlock.sprite = Resources.Load<Sprite>(MusicIconPath);
        // Until the icon is painted the area stays empty rather than a white block.
        popup.musicUnlock.enabled = popup.musicUnlock.sprite != null;
        popup.reverseSprites = ItemPictures.OnDemand(UserCareer.REVERSE_COUNT, ItemPictures.Back);
        popup.bgSprites = ItemPictures.OnDemand(UserCareer.TABLE_COUNT, id => TableTop(ItemPictures.Table(id)));
        return popup;
    }

    /// <summary>Both pop-ups' panel, opaque in a thin gold rim as the buttons are; a gold headline over white words goes on it.</summary>
    private static Image Framed(GameObject panel) => UiBuilder.Panel(panel, Color.white, UiSprites.Button);

    /// <summary>The middle of a table's square surface in the proportions of a table top, so that it reads as a table.</summary>
    private static Sprite? TableTop(Sprite? surface)
    {
        if (surface == null) return null;
        var full = surface.rect;
        var height = full.width * TableSize.Y / TableSize.X;
        return new Sprite(surface.texture, new Rect(full.x, full.y + (full.height - height) / 2, full.width, height), new Vector2(0.5f, 0.5f));
    }

    private static Text Line(string name, Transform panel, Vector2 anchor, float y, int size, Color colour, FontStyle style) =>
        UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect(name, panel, anchor, new Vector2(0, y), UnlockLineSize), size, TextAnchor.MiddleCenter, colour, style: style), 20);

    private static Image Picture(string name, Transform panel, Vector2 size) => UiBuilder.Picture(name, panel, new Vector2(0.5f, 0.5f), new Vector2(0, -20), size);

    /// <summary>A dark cover over the card that opens clockwise from the top, one quarter per collected part.</summary>
    private static Image Lock(Transform card)
    {
        var image = UiBuilder.Fill("Lock", card).AddComponent<Image>();
        image.preserveAspect = true;
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Radial360;
        image.fillOrigin = 2;
        image.fillClockwise = false;
        image.color = LockColour;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A narrow card of an announcement: the icon over "Completed" over the achievement's name; it takes no pointer.</summary>
    private static AchivementPopup BuildAchievementPopup(Transform parent)
    {
        var panel = UiBuilder.Rect("AchivementPopup", parent, Vector2.One, new Vector2(-AchievementMargin, -AchievementMargin), AchievementPanelSize);
        panel.SetActive(false);
        Framed(panel).raycastTarget = false;
        panel.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var popup = panel.AddComponent<AchivementPopup>();
        popup.topMargin = AchievementMargin;
        popup.belowHud = BelowHud;
        popup.achiImage = UiBuilder.Picture("Icon", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -18), AchievementIconSize);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Rect("Caption", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -120), AchievementLineSize),
            "TID_ACHI_COMPLETED", 26, TextAnchor.MiddleCenter, HeadlineColour), 16);
        // Regular letters: bold ones come out wider than the measure that wraps them, and this line is narrow.
        popup.achiText = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Name", panel.transform, new Vector2(0.5f, 0), new Vector2(0, 14), AchievementLineSize with { Y = 92 }),
            32, TextAnchor.MiddleCenter, TextColour), 18);
        return popup;
    }
}
