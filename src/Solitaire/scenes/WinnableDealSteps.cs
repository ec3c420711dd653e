using Engine.Logging;
using Engine.Timing;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Variants;

namespace Solitaire.Scenes;

/// <summary>
/// Winnable deals only, as the scenes take part: the loading screen starts the search and holds the deal for at most
/// one position's budget while it runs; a table takes the proven number, and its deal starts the search for the next.
/// </summary>
public static class WinnableDealSteps
{
    private const double HoldSeconds = BackgroundSolver.PositionMilliseconds / 1000.0;

    /// <summary>Starts the search for the stored game's next deal, when winnable deals only are asked for and no number is chosen.</summary>
    public static void Prepare()
    {
        if (!Wanted()) return;
        var game = GameVariants.Stored;
        var draw = GameVariants.StoredDrawCount;
        WinnableDeals.Ensure().Prepare(game.Id, draw, number => game.Deal(number, draw));
    }

    /// <summary>While the loading screen may still wait for a proven number: the search runs, and it has waited less than one budget since first asked.</summary>
    public static Func<bool> Hold()
    {
        double? since = null;
        return () =>
        {
            since ??= Time.realtimeSinceStartup;
            return WinnableDeals.Instance?.IsSearching == true && Time.realtimeSinceStartup - since < HoldSeconds;
        };
    }

    /// <summary>Chooses the proven number for the table about to be built, when one is wanted and held.</summary>
    public static void ChooseProven()
    {
        if (!Wanted()) return;
        if (WinnableDeals.Instance?.Take(GameVariants.Stored.Id, GameVariants.StoredDrawCount) is not { } number)
        {
            Debug.Log("No deal was proven winnable in time; the table deals a random one.");
            return;
        }
        Debug.Log(FormattableString.Invariant($"The solver proved deal {number} winnable."));
        DealChoice.Ensure().Choose(number);
    }

    /// <summary>Whether the table's deal is one this run proved winnable.</summary>
    public static bool IsProven(GameManagerNew manager) =>
        WinnableDeals.Instance?.IsProven(GameVariants.Stored.Id, GameVariants.StoredDrawCount, manager.DealNumber) == true;

    private static bool Wanted() => UserSystem.GetWinnableOnly() == 1 && DealChoice.Instance?.Chosen == null;
}
