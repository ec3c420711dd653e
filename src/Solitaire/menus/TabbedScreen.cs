using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// A screen of tabs: the tab in view slides away as the next one slides in, and the row of tab buttons marks the
/// chosen one by its fill, its ornament and its background. The shoulder buttons, Page Up and Page Down or Tab change
/// tabs; the directions and confirm go to the chosen tab, even while it slides in, so that every press counts.
/// </summary>
public abstract class TabbedScreen : BaseScreen
{
    public const float TabFillSeconds = 0.2f;
    public const float SelectedTabFill = 1f;
    public const float OtherTabFill = UiSprites.TabFillLead;
    private const float FlashSeconds = 0.15f;
    private const float PunchSeconds = 0.3f;
    private const int PunchVibrato = 3;
    private const float PunchElasticity = 1f;
    private const float OrnamentFadeSeconds = 0.25f;
    private const float BackColorSeconds = 0.25f;
    private static readonly Vector3 OrnamentPunch = new(-1.25f, 1.25f, 0);

    public List<GameObject> tabs = new();
    public List<Image> tabBtns = new();
    public List<Image> selectTabAdditionalImg = new();
    public List<Image> backColorImages = new();
    public Color basicOrnamentColor;
    public Color basicBackColor;
    public Color selectedBackColor;
    /// <summary>The tab chosen last: the one in view, or the one sliding in.</summary>
    public GameObject? currentTab;
    public bool isSwitchTabAnimationOn;

    private readonly MenuRepeat repeat = new();
    private GameObject? leavingTab;

    /// <summary>Local X where the next tab waits before it slides in.</summary>
    protected abstract float HiddenTabX { get; }

    /// <summary>Local X the leaving tab slides to.</summary>
    protected abstract float LeavingTabX { get; }

    protected abstract float SwitchSeconds { get; }

    /// <summary>Whether a new punch of the ornament finishes the running one, or leaves it to end alone.</summary>
    protected virtual bool RestartsOrnamentPunch => true;

    public int CurrentTabIndex => currentTab == null ? 0 : Math.Max(0, tabs.IndexOf(currentTab));

    /// <summary>Whether the screen is the one in view, settled, and not under the unlock pop-up.</summary>
    public bool TakesInput => IsCurrentAndStill && !UnlockPopup.IsUnlockPopupPresented;

    /// <summary>A tab button: the click, then that tab unless it is the one in view.</summary>
    public virtual void ChangeTabTo(int tabID)
    {
        SoundSystem.PlayClick();
        ChangeTab(tabID);
    }

    public void ChangeTabToLeft()
    {
        SoundSystem.PlayClick();
        ChangeTab(LeftOf(CurrentTabIndex));
    }

    public void ChangeTabToRight()
    {
        SoundSystem.PlayClick();
        ChangeTab(RightOf(CurrentTabIndex));
    }

    /// <summary>Slides the tab in view out and <paramref name="nextTab"/> in; a slide still running ends at once first.</summary>
    public void SwitchTab(GameObject nextTab)
    {
        if (nextTab == currentTab || currentTab == null) return;
        FinishSwitch();
        isSwitchTabAnimationOn = true;
        var old = leavingTab = currentTab;
        currentTab = nextTab;
        nextTab.transform.localPosition = nextTab.transform.localPosition with { X = HiddenTabX };
        nextTab.SetActive(true);
        old.transform.TweenLocalPositionX(LeavingTabX, SwitchSeconds);
        nextTab.transform.TweenLocalPositionX(0, SwitchSeconds).OnComplete(() =>
        {
            old.SetActive(false);
            isSwitchTabAnimationOn = false;
            leavingTab = null;
        });
    }

    public void FillBtnOnClick(Image button)
    {
        foreach (var tabButton in tabBtns) tabButton.TweenFill(tabButton == button ? SelectedTabFill : OtherTabFill, TabFillSeconds);
    }

    protected void ReadTabColors()
    {
        basicOrnamentColor = selectTabAdditionalImg[0].color;
        basicBackColor = backColorImages[1].color;
        selectedBackColor = backColorImages[0].color;
    }

    protected override void OnEnable() => repeat.Reset();

    protected override void NintendoControls()
    {
        if (!IsCurrent) return;
        var step = repeat.Next();
        if (repeat.Quiet) return;
        if (MenuInput.TabLeft) ChangeTabToLeft();
        else if (MenuInput.TabRight) ChangeTabToRight();
        var tab = currentTab?.GetComponent<IKeyTab>();
        if (step is { } direction) tab?.OnStep(direction);
        if (MenuInput.Confirm) tab?.OnConfirm();
        OtherKeys();
    }

    /// <summary>The screen's own keys besides the tabs, the directions and confirm; not in the frame the screen is shown.</summary>
    protected virtual void OtherKeys()
    {
    }

    private int LeftOf(int index) => (index - 1 + tabs.Count) % tabs.Count;

    private int RightOf(int index) => (index + 1) % tabs.Count;

    protected void ChangeTab(int target)
    {
        if (target == CurrentTabIndex) return;
        SwitchTab(tabs[target]);
        OnTabChosen(target);
        FillBtnOnClick(tabBtns[target]);
        Ornaments(target);
        BackColors(target);
    }

    /// <summary>What the screen does as soon as tab <paramref name="target"/> is on its way in.</summary>
    protected virtual void OnTabChosen(int target)
    {
    }

    // Both tweens end where they were going, and the slide's end hides the tab that left.
    private void FinishSwitch()
    {
        leavingTab?.transform.CompleteTweens();
        currentTab?.transform.CompleteTweens();
    }

    private void Ornaments(int target)
    {
        for (var i = 0; i < selectTabAdditionalImg.Count; i++)
        {
            var ornament = selectTabAdditionalImg[i];
            if (i != target)
            {
                ornament.gameObject.SetActive(false);
                ornament.TweenColor(basicOrnamentColor.WithAlpha(0), OrnamentFadeSeconds);
                continue;
            }
            ornament.gameObject.SetActive(true);
            ornament.KillTweens();
            Tweens.Sequence(ornament)
                .Append(ornament.TweenColor(Color.white, FlashSeconds))
                .Append(ornament.TweenColor(basicOrnamentColor, FlashSeconds));
            PunchOrnament(ornament.transform);
        }
    }

    // Two punches on top of each other would leave the ornament at the first one's offset.
    private void PunchOrnament(Transform ornament)
    {
        if (ornament.IsTweening())
        {
            if (!RestartsOrnamentPunch) return;
            ornament.CompleteTweens();
        }
        ornament.PunchScale(OrnamentPunch, PunchSeconds, PunchVibrato, PunchElasticity);
    }

    private void BackColors(int target)
    {
        for (var i = 0; i < backColorImages.Count; i++)
            backColorImages[i].TweenColor(i == target ? selectedBackColor : basicBackColor, BackColorSeconds);
    }
}
