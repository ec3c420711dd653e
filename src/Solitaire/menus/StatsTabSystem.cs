/*
 * Fills one scrolling statistics table with a row per StatModel and sets its two translated
 * labels. SetupStats discards the previous rows, stacks new ones downwards and sizes the content
 * holder to fit, so it can be called again with fresh figures. The UI references may be null, and
 * the steps that need a missing one are skipped.
 */
using Engine.Core;
using Engine.UI;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>One statistics table: its header, the game-type label under it, and a scrolling list of lines.</summary>
public sealed class StatsTabSystem : Component
{
    public const float LineHeight = 101f;
    public const float ContentPadding = 30f;

    public Prefab? cellTemplate;
    public Text? systemNameTextField;
    public Text? systemNameCards;
    public ScrollRect? scrollRect;
    public RectTransform? contentHolder;
    public List<StatCell> cells = new();

    public void SetupStats(List<StatModel> stats)
    {
        // The old rows go before the null check, so a missing template or holder leaves the table
        // empty, not stale.
        foreach (var cell in cells) Destroy(cell.gameObject);
        cells = new List<StatCell>();
        if (cellTemplate == null || contentHolder == null) return;
        for (var i = 0; i < stats.Count; i++)
        {
            var cell = Instantiate(cellTemplate, contentHolder);
            cell.transform.localPosition = new System.Numerics.Vector3(0, -LineHeight * i, 0);
            var statCell = cell.GetComponent<StatCell>()!;
            statCell.SetupCell(stats[i]);
            cells.Add(statCell);
        }
        // Only the height changes: three rows give 3 × 101 + 30 = 333.
        contentHolder.sizeDelta = contentHolder.sizeDelta with { Y = cells.Count * LineHeight + ContentPadding };
    }

    public void SetHeaderName(string name) => SetTranslated(systemNameTextField, name);

    public void SetAmountCardsName(string name) => SetTranslated(systemNameCards, name);

    public void SetAmountCardsNameActive(bool active) => systemNameCards?.gameObject.SetActive(active);

    public void ScrollToTop()
    {
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = 1;
    }

    private static void SetTranslated(Text? label, string id)
    {
        if (label != null) label.text = LanguagePack.GetTranslatedString(id, TranslateText.BaseId);
    }
}
