namespace Solitaire.Solver;

/// <summary>
/// The cards of a table by pile, each pile bottom card first, written "C0: [9C] 7S | F0: AH | X0: 5D | W: 6H | S: [2C]":
/// piles joined by " | ", a pile's name, a colon and its cards; empty piles are left out. A card may appear more
/// than once (Spider plays two decks); a position checks the deck it needs.
/// </summary>
public sealed class TableLayout : IEquatable<TableLayout>
{
    private readonly List<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> piles;

    /// <summary>Throws <see cref="ArgumentException"/> when a pile is named twice.</summary>
    public TableLayout(IEnumerable<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> piles)
    {
        this.piles = piles.Select(p => (p.Pile, (IReadOnlyList<SolverCard>)p.Cards.ToArray())).ToList();
        var twice = this.piles.GroupBy(p => p.Pile).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new ArgumentException($"The pile {twice.Key} is named twice.");
    }

    /// <summary>The piles in the order they were given, empty ones included.</summary>
    public IReadOnlyList<(SolverPile Pile, IReadOnlyList<SolverCard> Cards)> Piles => piles;

    /// <summary>The cards of <paramref name="pile"/>, bottom first; none when the layout does not name it.</summary>
    public IReadOnlyList<SolverCard> this[SolverPile pile] =>
        piles.FirstOrDefault(p => p.Pile == pile).Cards ?? Array.Empty<SolverCard>();

    /// <summary>Reads the notation; throws <see cref="FormatException"/> naming the text it cannot read.</summary>
    public static TableLayout Parse(string text)
    {
        var read = new List<(SolverPile, IReadOnlyList<SolverCard>)>();
        foreach (var part in text.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var colon = part.IndexOf(':');
            if (colon < 0) throw new FormatException($"'{part}' is not a pile (write it like C0: [9C] 7S).");
            var pile = SolverPile.Parse(part[..colon]);
            if (read.Exists(p => p.Item1 == pile)) throw new FormatException($"The pile {pile} is named twice in '{text}'.");
            var cards = part[(colon + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(SolverCard.Parse).ToArray();
            read.Add((pile, cards));
        }
        return new TableLayout(read);
    }

    /// <summary>Throws <see cref="ArgumentException"/> naming a pile with cards that <paramref name="game"/>'s table has not.</summary>
    internal void CheckPiles(Func<SolverPile, bool> hasPile, string game)
    {
        var stray = piles.FirstOrDefault(p => p.Cards.Count > 0 && !hasPile(p.Pile));
        if (stray.Cards != null) throw new ArgumentException($"A {game} table has no pile {stray.Pile}.");
    }

    /// <summary>The piles of one kind, 0 to <paramref name="count"/> − 1.</summary>
    internal IReadOnlyList<IReadOnlyList<SolverCard>> Row(PileKind kind, int count) =>
        Enumerable.Range(0, count).Select(i => this[new SolverPile(kind, i)]).ToArray();

    public override string ToString() =>
        string.Join(" | ", piles.Where(p => p.Cards.Count > 0).Select(p => $"{p.Pile}: {string.Join(' ', p.Cards)}"));

    /// <summary>The same cards on the same piles; the order the piles were named in and empty piles do not count.</summary>
    public bool Equals(TableLayout? other) => other != null && Key() == other.Key();

    public override bool Equals(object? obj) => Equals(obj as TableLayout);

    public override int GetHashCode() => StringComparer.Ordinal.GetHashCode(Key());

    private string Key() =>
        string.Join(" | ", piles.Where(p => p.Cards.Count > 0).OrderBy(p => p.Pile.Kind).ThenBy(p => p.Pile.Index)
            .Select(p => $"{p.Pile}: {string.Join(' ', p.Cards)}"));
}
