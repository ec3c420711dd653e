using Engine.Core;
using Engine.Tweening;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Variants;

namespace Solitaire.Menus;

/// <summary>
/// The statistics tab: pages of tables, turned left and right, the new page sliding in as the old one leaves.
/// The general table comes first, then each counting method with each draw count, then each game with records of its own.
/// Up and down scroll the table a line at a time.
/// </summary>
public sealed class StatsTab : Component, IKeyTab
{
    public const float SlideSeconds = 0.2f;
    public const float SlideDistance = 1800f;

    /// <summary>The page headers: the general table, the counting methods, then the games with tables of their own.</summary>
    public static readonly string[] Headers = new[] { "TID_STATS_GENERAL", "TID_COUNTINGTYPE_DEFAULT", "TID_COUNTINGTYPE_VEGAS" }
        .Concat(GameVariants.WithOwnRecords.Select(v => v.TitleId)).ToArray();
    private const int FirstVariantPage = 3;

    public StatsTabSystem[] countingSystems = Array.Empty<StatsTabSystem>();
    public StatsTabSystem? currentStatsSystem;
    public string[] statsTables = Headers;
    public int currentSystem;
    public int currentCardsSystem;
    public GameObject? selectButton;

    private static int LastGameType => UserSystem.GAME_TYPE_NAMES.Length - 1;

    public void OnLeftAction() => ChangePage(-1);

    public void OnRightAction() => ChangePage(1);

    public void OnStep(Direction direction)
    {
        switch (direction)
        {
            case Direction.Left: ChangePage(-1); break;
            case Direction.Right: ChangePage(1); break;
            case Direction.Up: CellNavigation.ScrollBy(currentStatsSystem?.scrollRect, -StatsTabSystem.LineHeight); break;
            case Direction.Down: CellNavigation.ScrollBy(currentStatsSystem?.scrollRect, StatsTabSystem.LineHeight); break;
        }
    }

    public void OnConfirm()
    {
    }

    /// <summary>Turns the page by <paramref name="changeValue"/>, +1 or −1, wrapping round.</summary>
    public void ChangePage(int changeValue)
    {
        SoundSystem.PlayClick();
        if (HasGameTypes(currentSystem))
        {
            currentCardsSystem += changeValue;
            if (currentCardsSystem > LastGameType)
            {
                currentCardsSystem = 0;
                currentSystem += changeValue;
            }
            else if (currentCardsSystem < 0)
            {
                currentCardsSystem = LastGameType;
                currentSystem += changeValue;
            }
        }
        else
        {
            currentCardsSystem = changeValue < 0 ? LastGameType : 0;
            currentSystem += changeValue;
        }
        if (currentSystem > statsTables.Length - 1) currentSystem = 0;
        else if (currentSystem < 0) currentSystem = statsTables.Length - 1;
        var next = countingSystems.First(panel => panel != currentStatsSystem);
        SetupPage(next);
        Slide(next, changeValue);
    }

    protected override void OnEnable()
    {
        currentStatsSystem ??= countingSystems.FirstOrDefault();
        if (currentStatsSystem != null) SetupPage(currentStatsSystem);
        selectButton?.SetActive(false);
        currentStatsSystem?.ScrollToTop();
    }

    /// <summary>Counting-method pages have a table per draw count; the general page and the games' pages have one.</summary>
    private static bool HasGameTypes(int system) => system is 1 or 2;

    private void SetupPage(StatsTabSystem panel)
    {
        panel.SetHeaderName(statsTables[currentSystem]);
        panel.SetAmountCardsName(UserSystem.GAME_TYPE_NAMES[currentCardsSystem]);
        panel.SetAmountCardsNameActive(HasGameTypes(currentSystem));
        if (UserCareer_Stats.Instance is not { } stats) return;
        panel.SetupStats(currentSystem == 0 ? stats.GetGeneralPage()
            : currentSystem >= FirstVariantPage ? stats.GetGameVariantPage(GameVariants.WithOwnRecords[currentSystem - FirstVariantPage].Id)
            : stats.GetGameTypePage(currentSystem, currentCardsSystem));
    }

    private void Slide(StatsTabSystem next, int changeValue)
    {
        // A panel turned away a moment ago may still be on its way out: it comes back instead.
        next.transform.KillTweens();
        var shown = currentStatsSystem;
        if (shown != null)
        {
            shown.transform.CompleteTweens();
            var away = shown.gameObject;
            shown.transform.TweenLocalPositionX(changeValue < 0 ? SlideDistance : -SlideDistance, SlideSeconds).OnComplete(() => away.SetActive(false));
        }
        next.transform.localPosition = next.transform.localPosition with { X = changeValue < 0 ? -SlideDistance : SlideDistance };
        next.gameObject.SetActive(true);
        next.transform.TweenLocalPositionX(0, SlideSeconds);
        currentStatsSystem = next;
        next.ScrollToTop();
    }
}
