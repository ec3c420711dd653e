using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>
/// Announces one level's reward: the card, table or music picture with a headline, and over a card a lock that opens
/// by the quarters collected. It slides in from above and away downwards, in real time, so it also moves while the
/// game is paused. A click, the console's A button, Enter or Space dismisses it.
/// </summary>
public sealed class UnlockPopup : Component, IPointerClickHandler
{
    public const float SlideSeconds = 0.5f;
    public const float LockDelaySeconds = 5f;
    public const float LockOpenSeconds = 0.3f;
    private const float EnterHeight = 1000f;
    private const float LeaveHeight = -1600f;

    /// <summary>True while the pop-up is on screen; screens ignore their own input meanwhile.</summary>
    public static bool IsUnlockPopupPresented;

    public string TID_ITEM_UNLOCKED = "TID_NEW_ITEM_UNLOCKED";
    public string TID_ITEM_PROGRESS = "TID_ITEM_PROGRESS";
    public Text? unlockTopText;
    public Text? unlockBotText;
    public Image? cardUnlock;
    public Image? bgUnlock;
    public Image? musicUnlock;
    public Image? cardLockImage;
    /// <summary>Card-face pictures by set id, made on first use.</summary>
    public IReadOnlyList<Lazy<Texture2D?>> averseTextures = Array.Empty<Lazy<Texture2D?>>();
    public IReadOnlyList<Lazy<Sprite?>> reverseSprites = Array.Empty<Lazy<Sprite?>>();
    public IReadOnlyList<Lazy<Sprite?>> bgSprites = Array.Empty<Lazy<Sprite?>>();
    /// <summary>Real seconds before the console button can dismiss; counted down once, never renewed.</summary>
    public float timer = 2f;

    private IReadOnlyList<Lazy<Sprite?>> averseSprites = Array.Empty<Lazy<Sprite?>>();

    public void Setup(UnlockItem unlock)
    {
        if (!ShowArea(unlock.unlockType)) return;
        switch (unlock.unlockType)
        {
            case UnlockType.Averse:
                SetupCard(averseSprites, unlock);
                break;
            case UnlockType.Reverse:
                SetupCard(reverseSprites, unlock);
                break;
            case UnlockType.Table:
                if (bgUnlock != null) bgUnlock.sprite = ItemPictures.SpriteAt(bgSprites, unlock.itemId);
                SetHeadline(ReloadedUnlocks(c => c.tablesUnlocks, unlock.itemId) == UserCareer.ITEM_QUARTERS);
                break;
            case UnlockType.Music:
                SetHeadline(ReloadedUnlocks(c => c.musicUnlocks, unlock.itemId) == UserCareer.ITEM_QUARTERS);
                break;
        }
    }

    /// <summary>Slides the pop-up away over 0.5 real seconds, then hides it.</summary>
    public void SkipUnlock()
    {
        transform.KillTweens();
        transform.TweenLocalPositionY(LeaveHeight, SlideSeconds).SetUpdate(true).OnComplete(() => gameObject.SetActive(false));
    }

    public void OnPointerClick(PointerEventData eventData) => SkipUnlock();

    protected override void Awake()
    {
        averseSprites = averseTextures
            .Select(texture => new Lazy<Sprite?>(() => texture.Value is { } t ? new Sprite(t, 100f) : null))
            .ToArray();
    }

    // A pop-up shown again while it was still sliding away keeps none of that slide, nor the last item's lock.
    protected override void OnEnable()
    {
        transform.KillTweens();
        transform.localPosition = new Vector3(0, EnterHeight, 0);
        transform.TweenLocalPosition(Vector3.Zero, SlideSeconds).SetUpdate(true);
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

    private void SetupCard(IReadOnlyList<Lazy<Sprite?>> sprites, UnlockItem unlock)
    {
        RunLockAnimation(unlock.actualPart);
        var picture = ItemPictures.SpriteAt(sprites, unlock.itemId);
        if (cardUnlock != null) cardUnlock.sprite = picture;
        // The lock is the card's own picture darkened, so that it has the card's shape.
        if (cardLockImage != null) cardLockImage.sprite = picture;
        SetHeadline(unlock.actualPart == UserCareer.ITEM_QUARTERS);
    }

    // Fully locked at first; five seconds later the collected quarters open.
    private void RunLockAnimation(int actualPart)
    {
        if (cardLockImage == null) return;
        cardLockImage.KillTweens();
        cardLockImage.fillAmount = 1;
        cardLockImage.TweenFill(UserCareer.LockFill(actualPart), LockOpenSeconds).SetDelay(LockDelaySeconds).SetUpdate(true);
    }

    private void SetHeadline(bool complete)
    {
        if (unlockTopText == null) return;
        unlockTopText.text = complete
            ? LanguagePack.GetTranslatedString(TID_ITEM_UNLOCKED, TranslateText.BaseId)
            : LanguagePack.GetTranslatedString(TID_ITEM_PROGRESS, TranslateText.BaseId).ToUpperInvariant();
    }

    private static int ReloadedUnlocks(Func<UserCareer, Dictionary<int, int>> table, int itemId)
    {
        if (UserCareer.Instance is not { } career) return 0;
        career.ReloadUnlocks();
        return table(career).GetValueOrDefault(itemId);
    }
}
