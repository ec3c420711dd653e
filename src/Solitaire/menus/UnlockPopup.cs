using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Events;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// Announces one level's reward on a panel over a shade: a headline, the item's kind and name, its card, table or
/// music picture (over a card a lock that opens by the quarters collected) and which quarter this is, or that the
/// item is complete. The panel slides in from above and away downwards, in real time, so it also moves while the
/// game is paused. A click, the console's A button, Enter or Space dismisses it.
/// </summary>
public sealed class UnlockPopup : Component, IPointerClickHandler
{
    public const float SlideSeconds = 0.5f;
    public const float LockDelaySeconds = 5f;
    public const float LockOpenSeconds = 0.3f;
    public const string TID_FACES = "TID_UNLOCK_FACES";
    public const string TID_BACK = "TID_UNLOCK_BACK";
    public const string TID_TABLE = "TID_UNLOCK_TABLE";
    public const string TID_TRACK = "TID_UNLOCK_TRACK";
    public const string TID_PIECE = "TID_UNLOCK_PIECE";
    public const string TID_COMPLETE = "TID_UNLOCK_COMPLETE";
    private const float EnterHeight = 1000f;
    private const float LeaveHeight = -1600f;

    /// <summary>True while the pop-up is on screen; screens ignore their own input meanwhile.</summary>
    public static bool IsUnlockPopupPresented;

    public string TID_ITEM_UNLOCKED = "TID_NEW_ITEM_UNLOCKED";
    public string TID_ITEM_PROGRESS = "TID_ITEM_PROGRESS";
    public Text? unlockTopText;
    /// <summary>The item's kind and name, "Card back 7".</summary>
    public Text? unlockNameText;
    /// <summary>Which quarter this reward is, or that the item is complete.</summary>
    public Text? unlockBotText;
    /// <summary>The part that slides; the pop-up's own rect is the shade over the whole window.</summary>
    public Transform? panel;
    public Image? shade;
    public Image? cardUnlock;
    public Image? bgUnlock;
    public Image? musicUnlock;
    public Image? cardLockImage;
    public IReadOnlyList<Lazy<Sprite?>> reverseSprites = Array.Empty<Lazy<Sprite?>>();
    public IReadOnlyList<Lazy<Sprite?>> bgSprites = Array.Empty<Lazy<Sprite?>>();
    /// <summary>Real seconds before the console button can dismiss; counted down once, never renewed.</summary>
    public float timer = 2f;

    private float shadeAlpha;

    public void Setup(UnlockItem unlock)
    {
        if (!ShowArea(unlock.unlockType)) return;
        int quarters;
        switch (unlock.unlockType)
        {
            case UnlockType.Averse:
                SetupCard(ItemPictures.SetCard(unlock.itemId), unlock);
                quarters = unlock.actualPart;
                break;
            case UnlockType.Reverse:
                SetupCard(ItemPictures.SpriteAt(reverseSprites, unlock.itemId), unlock);
                quarters = unlock.actualPart;
                break;
            case UnlockType.Table:
                if (bgUnlock != null) bgUnlock.sprite = ItemPictures.SpriteAt(bgSprites, unlock.itemId);
                quarters = ReloadedUnlocks(c => c.tablesUnlocks, unlock.itemId);
                break;
            default:
                quarters = ReloadedUnlocks(c => c.musicUnlocks, unlock.itemId);
                break;
        }
        SetTexts(unlock, quarters);
    }

    /// <summary>Slides the pop-up away over 0.5 real seconds, then hides it.</summary>
    public void SkipUnlock()
    {
        if (panel == null) return;
        panel.KillTweens();
        shade?.KillTweens();
        shade?.TweenAlpha(0, SlideSeconds).SetUpdate(true);
        panel.TweenLocalPositionY(LeaveHeight, SlideSeconds).SetUpdate(true).OnComplete(() => gameObject.SetActive(false));
    }

    public void OnPointerClick(PointerEventData eventData) => SkipUnlock();

    protected override void Awake()
    {
        shadeAlpha = shade?.color.a ?? 0;
    }

    // A pop-up shown again while it was still sliding away keeps none of that slide, nor the last item's lock.
    protected override void OnEnable()
    {
        if (panel != null)
        {
            panel.KillTweens();
            panel.localPosition = new Vector3(0, EnterHeight, 0);
            panel.TweenLocalPosition(Vector3.Zero, SlideSeconds).SetUpdate(true);
        }
        if (shade != null)
        {
            shade.KillTweens();
            shade.color = shade.color.WithAlpha(0);
            shade.TweenAlpha(shadeAlpha, SlideSeconds).SetUpdate(true);
        }
        if (cardLockImage != null)
        {
            cardLockImage.KillTweens();
            cardLockImage.fillAmount = 0;
        }
        IsUnlockPopupPresented = true;
    }

    protected override void Update()
    {
        timer = Math.Max(0f, timer - Time.unscaledDeltaTime);
        if (timer == 0f && MenuInput.Confirm) SkipUnlock();
    }

    protected override void OnDisable() => IsUnlockPopupPresented = false;

    private bool ShowArea(UnlockType type)
    {
        if (!Enum.IsDefined(type)) return false;
        var card = type is UnlockType.Averse or UnlockType.Reverse;
        cardUnlock?.gameObject.SetActive(card);
        bgUnlock?.gameObject.SetActive(type == UnlockType.Table);
        musicUnlock?.gameObject.SetActive(type == UnlockType.Music);
        return true;
    }

    private void SetupCard(Sprite? picture, UnlockItem unlock)
    {
        RunLockAnimation(unlock.actualPart);
        if (cardUnlock != null) cardUnlock.sprite = picture;
        // The lock is the card's own picture darkened, so that it has the card's shape.
        if (cardLockImage != null) cardLockImage.sprite = picture;
    }

    // Fully locked at first; five seconds later the collected quarters open.
    private void RunLockAnimation(int actualPart)
    {
        if (cardLockImage == null) return;
        cardLockImage.KillTweens();
        cardLockImage.fillAmount = 1;
        cardLockImage.TweenFill(UserCareer.LockFill(actualPart), LockOpenSeconds).SetDelay(LockDelaySeconds).SetUpdate(true);
    }

    private void SetTexts(UnlockItem unlock, int quarters)
    {
        var complete = UserCareer.IsFullyUnlocked(quarters);
        SetText(unlockTopText, Translate(complete ? TID_ITEM_UNLOCKED : TID_ITEM_PROGRESS));
        SetText(unlockNameText, Translate(KindText(unlock.unlockType)).Replace("{0}", ItemName(unlock)));
        SetText(unlockBotText, complete
            ? Translate(TID_COMPLETE)
            : Translate(TID_PIECE)
                .Replace("{0}", quarters.ToString(CultureInfo.InvariantCulture))
                .Replace("{1}", UserCareer.ITEM_QUARTERS.ToString(CultureInfo.InvariantCulture)));
    }

    private static string KindText(UnlockType type) => type switch
    {
        UnlockType.Averse => TID_FACES,
        UnlockType.Reverse => TID_BACK,
        UnlockType.Table => TID_TABLE,
        _ => TID_TRACK,
    };

    // Tracks have names; faces, backs and tables are known by their number, counted from 1 as the statistics count them.
    private static string ItemName(UnlockItem unlock)
    {
        if (unlock.unlockType != UnlockType.Music) return (unlock.itemId + 1).ToString(CultureInfo.InvariantCulture);
        var names = SoundSystem.Instance?.SongNames ?? Array.Empty<string>();
        return unlock.itemId >= 0 && unlock.itemId < names.Length ? names[unlock.itemId] : (unlock.itemId + 1).ToString(CultureInfo.InvariantCulture);
    }

    private static string Translate(string id) => LanguagePack.GetTranslatedString(id, TranslateText.BaseId);

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    private static int ReloadedUnlocks(Func<UserCareer, Dictionary<int, int>> table, int itemId)
    {
        if (UserCareer.Instance is not { } career) return 0;
        career.ReloadUnlocks();
        return table(career).GetValueOrDefault(itemId);
    }
}
