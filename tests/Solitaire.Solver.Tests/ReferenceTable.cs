/*
 * Serves as the yardstick for the solver: the brute-force search expands tables through LegalMoves
 * and tells them apart by Key, while replays feed a verdict's moves through PlayAll. Both rest on
 * Refusal, which judges a move without changing anything, and Play, which applies it only when
 * there is no refusal. After each move, face-down column tops are turned and, in Spider, finished
 * runs go home. The state is one dictionary of named piles, and the first letter of a name decides
 * which rules apply.
 */
using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

/// <summary>
/// The rules of the three games written plainly and slowly, apart from the solver: it lays out a position, applies
/// moves written in the solver's notation, refuses any the game would refuse, and says when the game is won.
/// </summary>
internal sealed class ReferenceTable
{
    /// <summary>
    /// Keys are C, F and X with an index, plus S and W. The last card of each list is the top of
    /// its pile.
    /// </summary>
    private readonly Dictionary<string, List<SolverCard>> piles = new();
    private readonly string game;
    private readonly int drawCount;

    public ReferenceTable(SolverPosition position)
    {
        // ToList copies each pile, so playing moves here leaves the solver's position as it was.
        for (var i = 0; i < position.Columns.Count; i++) piles[$"C{i}"] = position.Columns[i].ToList();
        for (var i = 0; i < position.Foundations.Count; i++) piles[$"F{i}"] = position.Foundations[i].ToList();
        switch (position)
        {
            case KlondikePosition k:
                game = "Klondike";
                drawCount = k.DrawCount;
                piles["S"] = k.Stock.ToList();
                piles["W"] = k.Waste.ToList();
                break;
            case FreeCellPosition f:
                game = "FreeCell";
                for (var i = 0; i < 4; i++) piles[$"X{i}"] = f.Cells[i].ToList();
                break;
            case SpiderPosition s:
                game = "Spider";
                piles["S"] = s.Stock.ToList();
                break;
            default:
                throw new ArgumentException("Unknown game.");
        }
    }

    private ReferenceTable(ReferenceTable other)
    {
        game = other.game;
        drawCount = other.drawCount;
        // The lists are copied as well as the dictionary; sharing them would let a move on one
        // table alter the other.
        foreach (var (name, pile) in other.piles) piles[name] = pile.ToList();
    }

    /// <summary>
    /// The whole table as text, each kind of pile as a sorted set: the rules treat every column alike, and every
    /// free cell and foundation, so two tables with the same key can be won alike.
    /// </summary>
    public string Key => string.Join(" | ", piles.GroupBy(p => p.Key[0]).OrderBy(g => g.Key)
        .Select(g => g.Key + ": " + string.Join(" / ", g.Select(p => string.Join(' ', p.Value)).Order(StringComparer.Ordinal))));

    /// <summary>Every move the rules allow here, with the table it leads to: each pair of piles and count is tried.</summary>
    public IEnumerable<(string Move, ReferenceTable After)> LegalMoves()
    {
        // Candidates are mostly illegal; Refusal sorts them out. The stock press is offered in
        // every game and refused where there is no stock.
        var candidates = new List<string> { "S" };
        foreach (var (from, pile) in piles)
            foreach (var to in piles.Keys)
                for (var n = 1; n <= pile.Count; n++)
                    candidates.Add(n == 1 ? $"{from}>{to}" : $"{from}>{to}*{n}");
        foreach (var move in candidates)
        {
            if (Refusal(move) != null) continue;
            var after = new ReferenceTable(this);
            after.Play(move);
            yield return (move, after);
        }
    }

    /// <summary>
    /// Only counts are checked, because the drop rules and the clearing of runs already decide what
    /// can reach a foundation.
    /// </summary>
    public bool IsWon => piles.Where(p => p.Key.StartsWith('F')).All(p => p.Value.Count == 13);

    /// <summary>Plays every move; the message names the first move the rules refuse and why.</summary>
    public void PlayAll(IEnumerable<SolverMove> moves)
    {
        var k = 0;
        foreach (var move in moves)
        {
            var refusal = Play(move.ToString());
            if (refusal != null) throw new InvalidOperationException($"Move {k} '{move}' is refused: {refusal}.");
            k++;
        }
    }

    /// <summary>Plays one move; null when the rules allow it, else why not.</summary>
    public string? Play(string move)
    {
        var refusal = Refusal(move);
        if (refusal != null) return refusal;
        if (move == "S") PressStock();
        else MoveCards(move);
        // A move may bare a face-down card. It has to be turned before the next move is judged,
        // since face-down cards can neither be moved nor built on.
        TurnTops();
        if (game == "Spider") ClearFinishedRuns();
        return null;
    }

    /// <summary>
    /// Returns the cards of all columns in one list and, through the out parameter, how many
    /// columns are empty.
    /// </summary>
    private List<SolverCard> Columns(out int empty)
    {
        var cols = piles.Where(p => p.Key.StartsWith('C')).Select(p => p.Value).ToList();
        empty = cols.Count(c => c.Count == 0);
        return cols.SelectMany(c => c).ToList();
    }

    /// <summary>Why the rules refuse <paramref name="move"/> here, or null when they allow it.</summary>
    public string? Refusal(string move) => move == "S" ? StockRefusal() : MoveRefusal(move);

    private string? StockRefusal()
    {
        if (!piles.TryGetValue("S", out var stock)) return "there is no stock";
        if (game == "Spider")
        {
            if (stock.Count == 0) return "the stock is empty";
            // An empty column blocks the deal only when the columns hold at least ten cards,
            // enough to fill them all. Three cards in three columns may be dealt over; eleven
            // cards with one empty column may not.
            return Columns(out var empty).Count >= 10 && empty > 0 ? "a column is empty" : null;
        }
        return stock.Count == 0 && piles["W"].Count == 0 ? "stock and waste are both empty" : null;
    }

    private void PressStock()
    {
        var stock = piles["S"];
        if (game == "Spider")
        {
            // A stock of fewer than ten cards serves the first columns only: two cards go to C0
            // and C1.
            for (var i = 0; i < 10 && stock.Count > 0; i++) MoveTop("S", $"C{i}", faceDown: false);
            return;
        }
        // Turning the waste over is a press of its own and draws nothing. Moving cards top first
        // reverses them, so the card drawn first is again the first to be drawn.
        if (stock.Count == 0)
        {
            while (piles["W"].Count > 0) MoveTop("W", "S", faceDown: true);
            return;
        }
        // The last card drawn ends on top of the waste. With three to draw and two left, both are
        // drawn.
        for (var i = 0; i < drawCount && stock.Count > 0; i++) MoveTop("S", "W", faceDown: false);
    }

    private void MoveTop(string from, string to, bool faceDown)
    {
        var card = piles[from][^1];
        piles[from].RemoveAt(piles[from].Count - 1);
        piles[to].Add(card.Turned(faceDown));
    }

    /// <summary>
    /// Reads "C0&gt;C1*3" as three cards from C0 to C1, and a move without a star as one card. Null
    /// means the text has another shape.
    /// </summary>
    private static (string From, string To, int Count)? Parse(string move)
    {
        var parts = move.Split('>');
        if (parts.Length != 2) return null;
        var countAt = parts[1].IndexOf('*');
        if (countAt < 0) return (parts[0], parts[1], 1);
        return int.TryParse(parts[1][(countAt + 1)..], out var n) ? (parts[0], parts[1][..countAt], n) : null;
    }

    private string? MoveRefusal(string move)
    {
        // The pattern fails on a null result, so the three names are set whenever the code goes
        // on.
        if (Parse(move) is not var (from, to, n)) return "not a move";
        if (!piles.ContainsKey(from) || !piles.ContainsKey(to) || from == to) return "no such piles";
        var source = piles[from];
        if (n < 1 || n > source.Count) return $"{from} holds {source.Count} cards";
        // The lifted cards keep their order, bottom card first, so moving[0] is the one that meets
        // the target.
        var moving = source.GetRange(source.Count - n, n);
        if (moving.Any(c => c.FaceDown)) return "a moved card lies face down";
        return CheckTake(from, moving) ?? CheckDrop(from, to, moving);
    }

    private void MoveCards(string move)
    {
        // Needs a move that Refusal has passed: Parse is then not null, the piles differ and the
        // count fits the source.
        var (from, to, n) = Parse(move)!.Value;
        var source = piles[from];
        piles[to].AddRange(source.GetRange(source.Count - n, n));
        source.RemoveRange(source.Count - n, n);
    }

    private string? CheckTake(string from, List<SolverCard> moving)
    {
        switch (game)
        {
            case "Klondike":
                if (from == "S") return "cards leave the stock only by pressing it";
                if (from != "W" && !from.StartsWith('C') && !from.StartsWith('F')) return "cannot take from there";
                if (!from.StartsWith('C') && moving.Count > 1) return "only one card at a time leaves the waste or a foundation";
                // No run is asked for in Klondike: any number of face-up column cards may be
                // lifted, and CheckDrop looks at the bottom one.
                return null;
            case "FreeCell":
                if (from.StartsWith('F')) return "foundation cards stay home";
                return IsRun(moving, alternate: true) ? null : "the cards are not one run";
            default:
                if (!from.StartsWith('C')) return "cards move only between columns";
                return IsRun(moving, alternate: false) ? null : "the cards are not one run of a suit";
        }
    }

    /// <summary>
    /// Every card must be one rank below the card under it, with the other colour when alternate is
    /// set and the same suit otherwise. 9S 8H 7C passes the first test and fails the second. A
    /// single card always passes.
    /// </summary>
    private static bool IsRun(List<SolverCard> cards, bool alternate)
    {
        for (var k = 1; k < cards.Count; k++)
        {
            var (under, over) = (cards[k - 1], cards[k]);
            if (over.Rank != under.Rank - 1) return false;
            if (alternate ? over.IsRed == under.IsRed : over.Suit != under.Suit) return false;
        }
        return true;
    }

    private string? CheckDrop(string from, string to, List<SolverCard> moving)
    {
        var target = piles[to];
        var bottom = moving[0];
        if (to.StartsWith('F'))
        {
            if (game == "Spider") return "finished runs go home by themselves";
            if (moving.Count > 1) return "a foundation takes one card at a time";
            // An empty foundation belongs to no suit until an Ace lands on it; from then on the
            // top card sets the suit and the next rank.
            return target.Count == 0 ? bottom.Rank == 1 ? null : "an empty foundation takes an Ace"
                : bottom.Suit == target[^1].Suit && bottom.Rank == target[^1].Rank + 1 ? null : "the card does not follow the foundation's top";
        }
        if (to.StartsWith('X'))
            return moving.Count == 1 && target.Count == 0 ? null : "a free cell takes one card when empty";
        if (!to.StartsWith('C')) return "cannot drop there";
        // This comes before the empty-column case so that the limit also binds runs moved to an
        // empty column.
        if (game == "FreeCell" && moving.Count > FreeCellLimit(from, to, moving.Count)) return "the run is longer than the free cells and columns allow";
        if (target.Count == 0) return game == "Klondike" && bottom.Rank != 13 ? "an empty column takes a King" : null;
        var top = target[^1];
        if (top.FaceDown || bottom.Rank != top.Rank - 1) return "the card is not one lower than the column's top";
        if (game != "Spider" && bottom.IsRed == top.IsRed) return "the colours do not alternate";
        // Spider is exempt because its runs must reach down to the Ace before they leave.
        if (game != "Spider" && bottom.Rank == 1) return "an Ace never goes on a two in a column";
        return null;
    }

    /// <summary>One plus the empty free cells plus the empty columns other than the target, with the run lifted.</summary>
    private int FreeCellLimit(string from, string to, int n)
    {
        var emptyCells = Enumerable.Range(0, 4).Count(i => piles[$"X{i}"].Count == 0);
        // The source column counts as empty when the run is all it holds. Two empty cells and one
        // empty column besides the target give 1 + 2 + 1 = 4 cards.
        var emptyColumns = Enumerable.Range(0, 8).Count(i => $"C{i}" != to && ($"C{i}" == from ? piles[from].Count == n : piles[$"C{i}"].Count == 0));
        return 1 + emptyCells + emptyColumns;
    }

    private void TurnTops()
    {
        foreach (var (name, pile) in piles)
            if (name.StartsWith('C') && pile.Count > 0 && pile[^1].FaceDown) pile[^1] = pile[^1].Turned(faceDown: false);
    }

    private void ClearFinishedRuns()
    {
        for (var i = 0; i < 10; i++)
        {
            var column = piles[$"C{i}"];
            if (column.Count < 13) continue;
            var run = column.GetRange(column.Count - 13, 13);
            // Thirteen descending cards that start with a King must end with the Ace.
            if (run.Any(c => c.FaceDown) || !IsRun(run, alternate: false) || run[0].Rank != 13) continue;
            var foundation = Enumerable.Range(0, 8).First(f => piles[$"F{f}"].Count == 0);
            // Cards go over top first, so the Ace lies at the bottom of the foundation and the
            // King on top.
            for (var k = 0; k < 13; k++) MoveTop($"C{i}", $"F{foundation}", faceDown: false);
            // The departed run may have bared a face-down card, and Play's own call to TurnTops
            // has already passed.
            TurnTops();
        }
    }
}
