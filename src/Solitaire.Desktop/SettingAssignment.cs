/*
 * Splits a setting into key and number and refuses it at the first failed check. Launcher and
 * SolveGame skip the settings it refuses, and they must go by the return value, since key and
 * value may already be filled when it is false.
 */
using System.Globalization;
using Solitaire.Profile;

namespace Solitaire.Desktop;

/// <summary>A "KEY=VALUE" setting from the command line: a known settings key and a whole number, written plainly.</summary>
public static class SettingAssignment
{
    public static bool TryParse(string text, out string key, out int value, out string refusal)
    {
        key = "";
        value = 0;
        var parts = text.Split('=', 2);
        if (parts.Length != 2)
        {
            refusal = $"--set wants KEY=VALUE, not {Echo.Quote(text)}.";
            return false;
        }
        key = parts[0];
        // Has to come before the range check, which looks the key up in SettingRanges.
        if (!UserSystem.SettingDefaults.ContainsKey(key))
        {
            refusal = $"--set: unknown setting {Echo.Quote(key)}; known: {string.Join(", ", UserSystem.SettingDefaults.Keys)}.";
            return false;
        }
        if (!IsWholeNumber(parts[1]))
        {
            refusal = $"--set: {Echo.Quote(parts[1])} is not a whole number for '{key}'.";
            return false;
        }
        // Text of digits only can still overflow int, so "99999999999" gets the range refusal, not
        // the whole-number one.
        if (!int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value) || !UserSystem.SettingRanges[key].Holds(value))
        {
            refusal = $"--set: {key} must be in {UserSystem.SettingRanges[key]}, not {Echo.Cut(parts[1])}.";
            return false;
        }
        refusal = "";
        return true;
    }

    /// <summary>Digits with an optional leading minus: no plus, no spaces, no separators.</summary>
    private static bool IsWholeNumber(string text)
    {
        var digits = text.StartsWith('-') ? text[1..] : text;
        return digits.Length > 0 && digits.All(char.IsAsciiDigit);
    }
}
