using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Solitaire.Desktop;

/// <summary>The game --solve deals, with its name on the output lines and Klondike's draw count (null for the others).</summary>
internal sealed record SolveGame(string Name, int? Draw, Func<int, SolverPosition> Deal)
{
    /// <summary>
    /// The game the line's settings choose (--game is the last gameVariant), else the settings' defaults. The stored
    /// preferences are not read, so that a range gives the same lines on every machine.
    /// </summary>
    public static SolveGame From(IReadOnlyList<string> settings)
    {
        var draw = Last(settings, UserSystem.KEY_GAME_TYPE) == 1 ? 3 : 1;
        return Last(settings, UserSystem.KEY_GAME_VARIANT) switch
        {
            GameVariants.FreeCell => new SolveGame("freecell", null, Deals.FreeCell),
            GameVariants.Spider => new SolveGame("spider", null, Deals.Spider),
            _ => new SolveGame("klondike", draw, n => Deals.Klondike(n, draw)),
        };
    }

    private static int Last(IReadOnlyList<string> settings, string key)
    {
        var value = UserSystem.SettingDefaults[key];
        foreach (var setting in settings)
            if (SettingAssignment.TryParse(setting, out var k, out var v, out _) && k == key) value = v;
        return value;
    }
}
