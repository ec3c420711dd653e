namespace Solitaire.Solver.Tests;

/// <summary>Whether a small table can be won, by trying every legal move from every position reached, with no pruning at all.</summary>
internal static class ReferenceSearch
{
    public static bool IsWinnable(ReferenceTable table, int maxPositions = 200_000)
    {
        var seen = new HashSet<string> { table.Key };
        var queue = new Queue<ReferenceTable>();
        queue.Enqueue(table);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            if (t.IsWon) return true;
            foreach (var (_, after) in t.LegalMoves())
                if (seen.Add(after.Key)) queue.Enqueue(after);
            if (seen.Count > maxPositions) throw new InvalidOperationException("The table is too large to search through by brute force.");
        }
        return false;
    }
}
