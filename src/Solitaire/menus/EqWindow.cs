using Engine.Core;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// The equipment window: the items the career has unlocked, in three tabs (deck, tables, music), each cell under a
/// lock that opens by the quarters collected. Picking an unlocked item stores it at once and shows it in the preview.
/// The shoulder buttons, Page Up and Page Down or Tab change tabs.
/// </summary>
public sealed partial class EqWindow : TabbedScreen
{
    private const float TabAwayX = 1800f;
    private const float TabSlideSeconds = 0.2f;

    public CardEQTab? deckTab;
    public GameObject? AButton;
    public Text? AButtonText;

    protected override float HiddenTabX => TabAwayX;
    protected override float LeavingTabX => TabAwayX;
    protected override float SwitchSeconds => TabSlideSeconds;
    protected override bool RestartsOrnamentPunch => false;

    private EQTab? CurrentEqTab => currentTab?.GetComponent<EQTab>();

    /// <summary>A tab button: that tab; nothing, not even the click, when it is the one in view.</summary>
    public override void ChangeTabTo(int tabID)
    {
        if (tabID == CurrentTabIndex) return;
        SoundSystem.PlayClick();
        ChangeTab(tabID);
    }

    public void AButtonClick() => CurrentEqTab?.PerformPickSelected();

    public void YButtonClick() => CurrentEqTab?.PerformPreview();

    public void EnableAButton(bool enable) => AButton?.SetActive(enable);

    protected override void Awake()
    {
        menuBackground ??= FindObjectOfType<MenuBackground>()?.transform.Find("Surface")?.gameObject.GetComponent<Image>();
        LoadUnlocks();
        BuildCellLists();
        currentTab = deckTab?.gameObject;
        picturedLook = UserSystem.GetFaceLook();
        SetCellPictures();
        RefreshItems();
        PlaceMarkers();
        ReadTabColors();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FollowFaceLook();
        RefreshItems();
    }

    protected override void OnTabChosen(int target) => tabs[target].GetComponent<EQTab>()?.SetAButtonToSelectedItem();

    protected override void OtherKeys()
    {
        if (MenuInput.Preview) CurrentEqTab?.PerformPreview();
    }
}
