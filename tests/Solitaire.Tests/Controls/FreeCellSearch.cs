using System.Text;

namespace Solitaire.Tests.Controls;

/// <summary>
/// A small best-first search for the moves that take a FreeCell table to one the game finishes by itself: free cells
/// empty and every column one run. It plays by the table's rules: runs down in alternating colours, no Ace put on a
/// Two, any card on an empty column, a run as long as the empty cells and columns let move, one card at a time to a
/// cell or a foundation. Cards are numbered suit × 13 + rank, suits in suit id order (hearts, diamonds, clubs, spades).
/// </summary>
internal static class FreeCellSearch
{
    public enum To { Foundation, Cell, Column }

    /// <summary>Move <paramref name="card"/> and the cards above it to a foundation, a free cell, or column <paramref name="column"/>.</summary>
    public readonly record struct Move(int card, To to, int column);

    private sealed class Node
    {
        public required int[][] columns;
        public required int[] cells;
        public required int[] home;
        public Node? parent;
        public Move move;
        public int depth;
    }

    /// <summary>The moves from the dealt <paramref name="columns"/> (bottom card first), or null when none are found within <paramref name="budget"/> tables.</summary>
    public static List<Move>? Solve(int[][] columns, int budget = 200_000)
    {
        var start = new Node { columns = columns, cells = new[] { -1, -1, -1, -1 }, home = new int[4] };
        var queue = new PriorityQueue<Node, int>();
        var seen = new HashSet<string> { Key(start) };
        queue.Enqueue(start, 0);
        while (queue.TryDequeue(out var node, out _) && seen.Count < budget)
        {
            if (IsReady(node)) return Path(node);
            foreach (var next in Successors(node))
                if (seen.Add(Key(next))) queue.Enqueue(next, Cost(next));
        }
        return null;
    }

    public static int Rank(int card) => card % 13;
    public static int Suit(int card) => card / 13;
    private static bool Red(int card) => Suit(card) < 2;

    /// <summary>Whether <paramref name="above"/> continues a run down in alternating colours from <paramref name="below"/>.</summary>
    private static bool Follows(int below, int above) => Rank(above) == Rank(below) - 1 && Red(above) != Red(below);

    private static int RunLength(int[] column)
    {
        if (column.Length == 0) return 0;
        var n = 1;
        while (n < column.Length && Follows(column[^(n + 1)], column[^n])) n++;
        return n;
    }

    private static bool IsReady(Node n) => n.cells.All(c => c < 0) && n.columns.All(c => RunLength(c) == c.Length);

    private static IEnumerable<Node> Successors(Node n)
    {
        for (var i = 0; i < 4; i++)
            if (n.cells[i] >= 0 && n.home[Suit(n.cells[i])] == Rank(n.cells[i])) yield return FromCell(n, i, To.Foundation, -1);
        for (var s = 0; s < 8; s++)
            if (n.columns[s].Length > 0 && n.home[Suit(n.columns[s][^1])] == Rank(n.columns[s][^1])) yield return FromColumn(n, s, 1, To.Foundation, -1);
        for (var i = 0; i < 4; i++)
            if (n.cells[i] >= 0)
                foreach (var t in Targets(n, n.cells[i], -1, 1, false)) yield return FromCell(n, i, To.Column, t);
        for (var s = 0; s < 8; s++)
            for (var k = 1; k <= RunLength(n.columns[s]); k++)
                foreach (var t in Targets(n, n.columns[s][^k], s, k, k == n.columns[s].Length)) yield return FromColumn(n, s, k, To.Column, t);
        if (Array.IndexOf(n.cells, -1) >= 0)
            for (var s = 0; s < 8; s++)
                if (n.columns[s].Length > 0) yield return FromColumn(n, s, 1, To.Cell, -1);
    }

    /// <summary>Columns that take <paramref name="card"/> with <paramref name="k"/> cards in all; of the empty ones only the first, and never for a whole column.</summary>
    private static IEnumerable<int> Targets(Node n, int card, int source, int k, bool wholeColumn)
    {
        var free = n.cells.Count(c => c < 0) + n.columns.Count(c => c.Length == 0) + (wholeColumn ? 1 : 0);
        var emptyOffered = false;
        for (var t = 0; t < 8; t++)
        {
            if (t == source) continue;
            var column = n.columns[t];
            if (column.Length == 0)
            {
                if (emptyOffered || wholeColumn || k > free) continue;
                emptyOffered = true;
                yield return t;
            }
            else if (k <= free + 1 && Rank(card) > 0 && Follows(column[^1], card))
            {
                yield return t;
            }
        }
    }

    private static Node FromCell(Node n, int cell, To to, int target)
    {
        var card = n.cells[cell];
        var next = Child(n, new Move(card, to, target));
        next.cells[cell] = -1;
        Land(next, new[] { card }, to, target);
        return next;
    }

    private static Node FromColumn(Node n, int source, int k, To to, int target)
    {
        var moving = n.columns[source][^k..];
        var next = Child(n, new Move(moving[0], to, target));
        next.columns[source] = n.columns[source][..^k];
        Land(next, moving, to, target);
        return next;
    }

    private static void Land(Node n, int[] cards, To to, int target)
    {
        if (to == To.Foundation) n.home[Suit(cards[0])]++;
        else if (to == To.Cell) n.cells[Array.IndexOf(n.cells, -1)] = cards[0];
        else n.columns[target] = n.columns[target].Concat(cards).ToArray();
    }

    private static Node Child(Node n, Move move) => new()
    {
        columns = (int[][])n.columns.Clone(), cells = (int[])n.cells.Clone(), home = (int[])n.home.Clone(),
        parent = n, move = move, depth = n.depth + 1,
    };

    /// <summary>Fewer cards away from home, fewer cards over the next ones each foundation needs, fewer cells taken; shorter paths break ties.</summary>
    private static int Cost(Node n)
    {
        var away = 52 - n.home.Sum();
        var buried = 0;
        foreach (var column in n.columns)
            for (var i = 0; i < column.Length; i++)
                if (n.home[Suit(column[i])] == Rank(column[i])) buried += column.Length - 1 - i;
        var unsorted = n.columns.Sum(c => c.Length - RunLength(c));
        return 10 * away + 3 * buried + 2 * unsorted + 3 * n.cells.Count(c => c >= 0) + n.depth / 4;
    }

    /// <summary>The same table whatever the order of its columns and cells.</summary>
    private static string Key(Node n)
    {
        var columns = n.columns.Select(c => new string(c.Select(x => (char)('0' + x)).ToArray())).OrderBy(s => s, StringComparer.Ordinal);
        var cells = new string(n.cells.Where(c => c >= 0).Order().Select(x => (char)('0' + x)).ToArray());
        return new StringBuilder().AppendJoin('|', columns).Append('#').Append(cells).ToString();
    }

    private static List<Move> Path(Node n)
    {
        var moves = new List<Move>();
        for (var at = n; at.parent != null; at = at.parent) moves.Add(at.move);
        moves.Reverse();
        return moves;
    }
}
