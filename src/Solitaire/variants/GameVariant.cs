using Solitaire.Solver;

namespace Solitaire.Variants;

/// <summary>One game the table runs: what the settings, the command line and the menus know of it.</summary>
/// <param name="Id">Its value of the "gameVariant" setting, which is also its place in <see cref="GameVariants.All"/>.</param>
/// <param name="Name">Its name after <c>--game</c> on the command line.</param>
/// <param name="TitleId">The text id of its name: the pregame window's game row, its statistics page's header.</param>
/// <param name="StatsKeySuffix">
/// The suffix its record keys end with, and it has a statistics page of its own; null for Klondike, whose records are
/// kept per draw count under the keys without a game suffix and shown on the counting methods' pages.
/// </param>
/// <param name="RulesPages">The text ids of its pages on the how-to-play window's rules tab, in order.</param>
/// <param name="HasDrawCount">Whether the pregame window offers the draw count for it.</param>
/// <param name="Table">Makes its table: the piles, and its manager wired to them.</param>
/// <param name="Deal">The first position of a numbered deal for the solver, from the number and the draw count (1 or 3; read only where it has one).</param>
public sealed record GameVariant(
    int Id, string Name, string TitleId, string? StatsKeySuffix, IReadOnlyList<string> RulesPages, bool HasDrawCount, Func<TableVariant> Table,
    Func<int, int, SolverPosition> Deal);
