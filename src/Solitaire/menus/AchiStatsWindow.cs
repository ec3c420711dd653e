
namespace Solitaire.Menus;

/// <summary>
/// The achievements and statistics window: two tabs, the achievement list with its claims and the pages of
/// statistics. The shoulder buttons, Page Up and Page Down or Tab switch between them.
/// </summary>
public sealed class AchiStatsWindow : TabbedScreen
{
    public const float fHiddenWindowPositionX = 1450f;
    public const float fSwitchWindowsAnimationTime = 0.33f;

    public AchivementsTab? achiTab;

    protected override float HiddenTabX => fHiddenWindowPositionX;
    protected override float LeavingTabX => fHiddenWindowPositionX;
    protected override float SwitchSeconds => fSwitchWindowsAnimationTime;

    protected override void Awake()
    {
        currentTab = tabs.FirstOrDefault();
        ReadTabColors();
    }

    protected override void OnTabChosen(int target)
    {
        if (tabs[target].GetComponent<AchivementsTab>() == null) achiTab?.AButton?.SetActive(false);
    }
}
