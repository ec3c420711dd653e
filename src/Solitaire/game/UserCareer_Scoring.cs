/*
 * Holds Klondike's points as tables keyed by move name, reached through a list indexed by counting
 * method.
 */
namespace Solitaire.Game;

/// <summary>The points of each kind of move, one table per counting method (0 standard, 1 Vegas).</summary>
public static class UserCareer_Scoring
{
    public static readonly IReadOnlyDictionary<string, int> klondikeStandard = new Dictionary<string, int>
    {
        ["init"] = 0,
        ["fromRowToRow"] = 3,
        ["fromRowToSuit"] = 10,
        ["fromDeckToRow"] = 5,
        ["fromDeckToSuit"] = 10,
        ["revealCard"] = 5,
    };

    public static readonly IReadOnlyDictionary<string, int> klondikeVegas = new Dictionary<string, int>
    {
        ["init"] = 52,
        ["fromRowToRow"] = 0,
        ["fromRowToSuit"] = 5,
        ["fromDeckToRow"] = 0,
        ["fromDeckToSuit"] = 5,
        ["revealCard"] = 0,
    };

    /// <summary>
    /// Must stay below both tables: static fields initialise in textual order, so placed higher it
    /// would hold nulls. For example, klondike[0]["fromRowToSuit"] is 10 and
    /// klondike[1]["fromRowToSuit"] is 5.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyDictionary<string, int>> klondike = new[] { klondikeStandard, klondikeVegas };
}
