using Solitaire.Profile;
using Solitaire.Solver;
using Solitaire.Variants;

namespace Solitaire.Desktop;

/// <summary>The game --solve deals, with its name on the output lines and its draw count where it has one.</summary>
internal sealed record SolveGame(string Name, int? Draw, Func<int, SolverPosition> Deal)
{
    /// <summary>
    /// The game the line's settings choose (--game is the last gameVariant), else the settings' defaults. The stored
    /// preferences are not read, so that a range gives the same lines on every machine.
    /// </summary>
    public static SolveGame From(IReadOnlyList<string> settings)
    {
        var variant = GameVariants.All[Last(settings, UserSystem.KEY_GAME_VARIANT)];
        var draw = Last(settings, UserSystem.KEY_GAME_TYPE) == 1 ? 3 : 1;
        return new SolveGame(variant.Name, variant.HasDrawCount ? draw : null, n => variant.Deal(n, draw));
    }

    private static int Last(IReadOnlyList<string> settings, string key)
    {
        var value = UserSystem.SettingDefaults[key];
        foreach (var setting in settings)
            if (SettingAssignment.TryParse(setting, out var k, out var v, out _) && k == key) value = v;
        return value;
    }
}
