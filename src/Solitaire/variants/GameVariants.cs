using System.Globalization;
using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Variants.FreeCell;
using Solitaire.Variants.Klondike;
using Solitaire.Variants.Spider;

namespace Solitaire.Variants;

/// <summary>
/// The games the table scene runs, in the order of the "gameVariant" setting's ids. This list is the one place that
/// names them all: the settings' range, the command line, the pregame window, the statistics and the how-to-play
/// window go through it.
/// </summary>
public static class GameVariants
{
    public const int Klondike = 0;
    public const int FreeCell = 1;
    public const int Spider = 2;

    public static readonly IReadOnlyList<GameVariant> All = new GameVariant[]
    {
        new(Klondike, "klondike", "TID_GAME_KLONDIKE", null, RulesPages(1, 3), HasDrawCount: true, () => new KlondikeTable(), Deals.Klondike),
        new(FreeCell, "freecell", "TID_GAME_FREECELL", "_freecell", RulesPages(4, 5), HasDrawCount: false, () => new FreeCellTable(), (n, _) => Deals.FreeCell(n)),
        new(Spider, "spider", "TID_GAME_SPIDER", "_spider", RulesPages(6, 7), HasDrawCount: false, () => new SpiderTable(), (n, _) => Deals.Spider(n)),
    };

    /// <summary>The games' names on the command line, in id order.</summary>
    public static readonly IReadOnlyList<string> Names = All.Select(v => v.Name).ToArray();

    /// <summary>The games with records and a statistics page of their own, in id order.</summary>
    public static readonly IReadOnlyList<GameVariant> WithOwnRecords = All.Where(v => v.StatsKeySuffix != null).ToArray();

    /// <summary>The cards a press on the stock draws in the stored game: 1 or 3.</summary>
    public static int StoredDrawCount => Stored.HasDrawCount && UserSystem.GetGameType() == 1 ? 3 : 1;

    /// <summary>The game the stored "gameVariant" setting names.</summary>
    public static GameVariant Stored => All[UserSystem.GetGameVariant()];

    /// <summary>The rules tab's pages <paramref name="first"/> to <paramref name="last"/>, both included.</summary>
    private static string[] RulesPages(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => "TID_HTP_RULES_" + n.ToString(CultureInfo.InvariantCulture)).ToArray();
}
