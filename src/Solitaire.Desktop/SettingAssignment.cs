/*
 * Checks a setting in steps, shape, key, number and range, and stops at the first failure with its
 * reason in refusal. On failure, key and value may already be partly filled, so callers must go by
 * the returned bool.
 */
using System.Globalization;

namespace Solitaire.Desktop;

/// <summary>A "KEY=VALUE" setting from the command line: a known settings key and a whole number.</summary>
public static class SettingAssignment
{
    public static bool TryParse(string text, out string key, out int value, out string refusal)
    {
        key = "";
        value = 0;
        // Splits at the first '=' only: "gameType=1=2" leaves "1=2", which fails as a number.
        var parts = text.Split('=', 2);
        if (parts.Length != 2)
        {
            refusal = $"--set wants KEY=VALUE, not '{text}'.";
            return false;
        }
        key = parts[0].Trim();
        if (!UserSystem.SettingDefaults.ContainsKey(key))
        {
            refusal = $"--set: unknown setting '{key}'; known: {string.Join(", ", UserSystem.SettingDefaults.Keys)}.";
            return false;
        }
        if (!int.TryParse(parts[1].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value))
        {
            refusal = $"--set: '{parts[1]}' is not a whole number for '{key}'.";
            return false;
        }
        // Looked up by a key checked against SettingDefaults, so a new setting needs a range too.
        if (!UserSystem.SettingRanges[key].Holds(value))
        {
            refusal = $"--set: {key} must be in {UserSystem.SettingRanges[key]}, not {value}.";
            return false;
        }
        refusal = "";
        return true;
    }
}
