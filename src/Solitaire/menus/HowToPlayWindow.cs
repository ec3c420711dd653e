
namespace Solitaire.Menus;

/// <summary>
/// How to play: the rules, the scoring and the controls, each a tab of pages. The shoulder buttons, Page Up and
/// Page Down or Tab change tabs; left and right turn the pages.
/// </summary>
public sealed class HowToPlayWindow : TabbedScreen
{
    private const float TabWaitX = 1800f;
    private const float TabAwayX = 1200f;
    private const float TabSlideSeconds = 0.2f;

    protected override float HiddenTabX => TabWaitX;
    protected override float LeavingTabX => TabAwayX;
    protected override float SwitchSeconds => TabSlideSeconds;

    protected override void Awake() => ReadTabColors();

    protected override void Start()
    {
        base.Start();
        currentTab = tabs.FirstOrDefault();
    }
}
