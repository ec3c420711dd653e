using Engine;

namespace Solitaire;

/// <summary>
/// The achievements and statistics window: two tabs, the achievement list with its claims and the pages of
/// statistics. The shoulder buttons, Page Up and Page Down or Tab switch between them.
/// </summary>
public sealed class AchiStatsWindow : TabbedScreen
{
    public const float fHiddenWindowPositionX = 1450f;
    public const float fSwitchWindowsAnimationTime = 0.33f;
    public const float TabCoolDownSeconds = 0.4f;
    public const float ShowCoolDownSeconds = 0.5f;

    /// <summary>The gamepad cool-down, shared with the statistics tab's page turns.</summary>
    public static float timer;

    public AchivementsTab? achiTab;

    protected override float HiddenTabX => fHiddenWindowPositionX;
    protected override float LeavingTabX => fHiddenWindowPositionX;
    protected override float SwitchSeconds => fSwitchWindowsAnimationTime;

    protected override void Awake()
    {
        currentTab = tabs.FirstOrDefault();
        ReadTabColors();
    }

    protected override void OnEnable() => timer = ShowCoolDownSeconds;

    protected override void OnTabChosen(int target)
    {
        if (tabs[target].GetComponent<AchivementsTab>() == null) achiTab?.AButton?.SetActive(false);
    }

    // With two tabs, both shoulders switch between them.
    protected override void NintendoControls() => timer = ShoulderTabs(timer, TabCoolDownSeconds);
}
