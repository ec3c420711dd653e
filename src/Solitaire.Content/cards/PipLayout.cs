namespace Solitaire.Content.Cards;

/// <summary>Where the pips of the number cards sit: column −1, 0 or 1 (left, middle, right) and row from 0 (top) to 1 (bottom).</summary>
internal static class PipLayout
{
    private static readonly (int column, float row)[][] layouts =
    {
        new[] { (0, 0f), (0, 1f) },
        new[] { (0, 0f), (0, 0.5f), (0, 1f) },
        Sides(0, 1),
        [.. Sides(0, 1), (0, 0.5f)],
        Sides(0, 0.5f, 1),
        [.. Sides(0, 0.5f, 1), (0, 0.25f)],
        [.. Sides(0, 0.5f, 1), (0, 0.25f), (0, 0.75f)],
        [.. Sides(0, 1 / 3f, 2 / 3f, 1), (0, 0.5f)],
        [.. Sides(0, 1 / 3f, 2 / 3f, 1), (0, 1 / 6f), (0, 5 / 6f)],
    };

    /// <summary>The pips of the card of <paramref name="rank"/> 1 to 9 (the two to the ten).</summary>
    public static (int column, float row)[] For(int rank) => layouts[rank - 1];

    private static (int column, float row)[] Sides(params float[] rows) =>
        rows.SelectMany(r => new[] { (-1, r), (1, r) }).ToArray();
}
