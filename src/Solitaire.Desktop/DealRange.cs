/*
 * Reads the --solve argument in three checks, of form, number limits and order, and stops at the
 * first failure with a one-line reason and a default range.
 */
using Solitaire.Services;

namespace Solitaire.Desktop;

/// <summary>The deal numbers "FIRST-LAST" of --solve, both ends included.</summary>
public readonly record struct DealRange(int First, int Last)
{
    public static bool TryParse(string text, out DealRange range, out string refusal)
    {
        range = default;
        var parts = text.Split('-');
        // Splitting at each dash gives "-5-7" three parts and "5-" an empty one, so both fail
        // here.
        if (parts.Length != 2 || !parts.All(IsDigits))
        {
            refusal = $"--solve wants deal numbers FIRST-LAST, like 1-1000 (or 7-7 for one deal); not {Echo.Quote(text)}.";
            return false;
        }
        if (!DealChoice.TryParse(parts[0], out var first) || !DealChoice.TryParse(parts[1], out var last))
        {
            refusal = $"--solve: deal numbers run from {DealChoice.FirstNumber} to {DealChoice.LastNumber}; not {Echo.Quote(text)}.";
            return false;
        }
        // DealSolving counts up from First until it meets Last, so a reversed pair must not pass.
        if (first > last)
        {
            refusal = $"--solve: the first deal {first} comes after the last {last}.";
            return false;
        }
        range = new DealRange(first, last);
        refusal = "";
        return true;
    }

    private static bool IsDigits(string text) => text.Length > 0 && text.All(char.IsAsciiDigit);
}
