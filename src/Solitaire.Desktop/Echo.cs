namespace Solitaire.Desktop;

/// <summary>Values from the command line as a reason shows them: short, on one line, without control characters.</summary>
internal static class Echo
{
    /// <summary>The most characters of a value a reason shows; a longer one keeps its two ends.</summary>
    public const int MaxLength = 60;

    public static string Quote(string value) => $"'{Cut(value)}'";

    /// <summary>The value cut to <see cref="MaxLength"/> characters around an ellipsis, control characters shown as '?'.</summary>
    public static string Cut(string value)
    {
        var printable = Printable(value);
        if (printable.Length <= MaxLength) return printable;
        var head = KeepWhole(printable, MaxLength / 2);
        var tail = printable.Length - KeepWhole(printable, printable.Length - MaxLength / 2);
        return $"{printable[..head]}…{printable[^tail..]}";
    }

    /// <summary>
    /// The reason as one line, with every value of <paramref name="args"/> that it holds (as given or as a full
    /// path) cut: the parser's messages and the file system's quote them whole.
    /// </summary>
    public static string Line(string reason, IEnumerable<string> args)
    {
        foreach (var value in args.SelectMany(Forms).Where(NeedsCut).Distinct().OrderByDescending(v => v.Length))
            reason = reason.Replace(value, Cut(value));
        return Printable(string.Join(' ', reason.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)));
    }

    private static bool NeedsCut(string value) => value.Length > MaxLength || value.Any(char.IsControl);

    private static IEnumerable<string> Forms(string value)
    {
        yield return value;
        if (FullPath(value) is { } full && full != value) yield return full;
    }

    /// <summary>The full path of <paramref name="value"/>, or null when it is no path.</summary>
    public static string? FullPath(string value)
    {
        try
        {
            return Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    private static string Printable(string text) => string.Concat(text.Select(c => char.IsControl(c) ? '?' : c));

    /// <summary>An index at or before <paramref name="index"/> that does not split a surrogate pair.</summary>
    private static int KeepWhole(string text, int index) => index > 0 && char.IsHighSurrogate(text[index - 1]) ? index - 1 : index;
}
