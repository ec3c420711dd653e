using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>
/// The career's services with their content (the reward table, the achievement records), and the two career pop-ups
/// on one canvas above every screen that outlives scene changes: the unlock pop-up in the middle, the achievement
/// announcement at the top.
/// </summary>
public static class CareerBuilder
{
    public const string MusicIconPath = UnlockIconSprites.Folder + "Music";
    private const int PopupsSortingOrder = 100;
    private static readonly Color PanelColour = new(0.04f, 0.13f, 0.09f, 0.96f);
    private static readonly Color HeadlineColour = Color.FromHex("#F0C060");
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");
    private static readonly Color LockColour = new(0.02f, 0.03f, 0.03f, 0.78f);
    private static readonly Vector2 UnlockPanelSize = new(760, 600);
    private static readonly Vector2 CardSize = new(236, 328);
    private static readonly Vector2 TableSize = new(360, 360);
    private static readonly Vector2 MusicSize = new(260, 260);
    private static readonly Vector2 AchievementPanelSize = new(720, 136);

    public static void Build(GameObject career, GameObject stats, GameObject achievements)
    {
        var canvas = UiBuilder.Canvas("CareerPopups", PopupsSortingOrder);
        GameObject.DontDestroyOnLoad(canvas);
        var achievementPopup = BuildAchievementPopup(canvas.transform);
        var unlockPopup = BuildUnlockPopup(canvas.transform);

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
        var panel = UiBuilder.Rect("UnlockPopup", parent, new Vector2(0.5f, 0.5f), Vector2.Zero, UnlockPanelSize);
        // Built hidden: the career shows it, and its first showing makes the card sprites.
        panel.SetActive(false);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel);
        var popup = panel.AddComponent<UnlockPopup>();
        popup.unlockTopText = Headline(panel.transform);
        popup.unlockBotText = UiBuilder.Label(UiBuilder.Rect("BotText", panel.transform, new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(680, 50)),
            30, TextAnchor.MiddleCenter, TextColour);
        popup.cardUnlock = Picture("Card", panel.transform, CardSize);
        popup.cardLockImage = Lock(popup.cardUnlock.transform);
        popup.bgUnlock = Picture("Table", panel.transform, TableSize);
        popup.musicUnlock = Picture("Music", panel.transform, MusicSize);
        popup.musicUnlock.sprite = Resources.Load<Sprite>(MusicIconPath);
        // Until the icon is painted the area stays empty rather than a white block.
        popup.musicUnlock.enabled = popup.musicUnlock.sprite != null;
        popup.averseTextures = DeckPreviews.Faces();
        popup.reverseSprites = ItemPictures.OnDemand(UserCareer.REVERSE_COUNT, ItemPictures.Back);
        popup.bgSprites = ItemPictures.OnDemand(UserCareer.TABLE_COUNT, ItemPictures.Table);
        return popup;
    }

    private static Text Headline(Transform panel)
    {
        var headline = UiBuilder.Label(UiBuilder.Rect("TopText", panel, new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(680, 84)),
            46, TextAnchor.MiddleCenter, HeadlineColour, style: FontStyle.Bold);
        return UiBuilder.Fitted(headline, 24);
    }

    private static Image Picture(string name, Transform panel, Vector2 size) => UiBuilder.Picture(name, panel, new Vector2(0.5f, 0.5f), new Vector2(0, -22), size);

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

    private static AchivementPopup BuildAchievementPopup(Transform parent)
    {
        var panel = UiBuilder.Rect("AchivementPopup", parent, new Vector2(0.5f, 1), new Vector2(0, -28), AchievementPanelSize);
        panel.SetActive(false);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel).raycastTarget = false;
        var popup = panel.AddComponent<AchivementPopup>();
        popup.achiImage = UiBuilder.Picture("Icon", panel.transform, new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(104, 104));
        UiBuilder.Translated(UiBuilder.Rect("Caption", panel.transform, new Vector2(0, 1), new Vector2(144, -14), new Vector2(556, 40)),
            "TID_ACHI_COMPLETED", 28, TextAnchor.MiddleLeft, HeadlineColour);
        popup.achiText = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Name", panel.transform, new Vector2(0, 0), new Vector2(144, 16), new Vector2(556, 64)),
            40, TextAnchor.MiddleLeft, TextColour, style: FontStyle.Bold), 22);
        return popup;
    }
}
