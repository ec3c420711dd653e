using Solitaire.Solver;

namespace Solitaire.Solver.Tests;

/// <summary>
/// Positions written as "C0: [9C] 7S | X0: 5D | W: 6H | S: [2C] [4D]", piles bottom card first. The cards a layout
/// leaves out lie home: for Klondike and FreeCell each suit's missing cards must run up from its Ace, and go to the
/// first foundations left empty; for Spider the missing cards make whole runs.
/// </summary>
internal static class Layout
{
    public static KlondikePosition Klondike(string layout, int drawCount = 1)
    {
        var piles = Read(layout);
        var foundations = SuitFoundations(piles);
        return new KlondikePosition(drawCount, Named(piles, "C", 7), foundations, Pile(piles, "S"), Pile(piles, "W"));
    }

    public static FreeCellPosition FreeCell(string layout)
    {
        var piles = Read(layout);
        var foundations = SuitFoundations(piles);
        return new FreeCellPosition(Named(piles, "C", 8), Named(piles, "X", 4), foundations);
    }

    public static SpiderPosition Spider(string layout)
    {
        var piles = Read(layout);
        var shown = piles.Values.SelectMany(p => p).ToList();
        var suit = shown.Count > 0 ? shown[0].Suit : Suit.Hearts;
        var runs = 8 - shown.Count / 13;
        var foundations = Enumerable.Range(0, 8).Select(i => i < runs
            ? Enumerable.Range(1, 13).Select(r => SolverCard.Of(r, suit)).ToList()
            : new List<SolverCard>()).ToArray();
        return new SpiderPosition(Named(piles, "C", 10), Pile(piles, "S"), foundations);
    }

    private static Dictionary<string, List<SolverCard>> Read(string layout) =>
        TableLayout.Parse(layout).Piles.ToDictionary(p => p.Pile.ToString(), p => p.Cards.ToList());

    private static List<SolverCard> Pile(Dictionary<string, List<SolverCard>> piles, string name) =>
        piles.TryGetValue(name, out var pile) ? pile : new List<SolverCard>();

    private static List<SolverCard>[] Named(Dictionary<string, List<SolverCard>> piles, string prefix, int count) =>
        Enumerable.Range(0, count).Select(i => Pile(piles, prefix + i)).ToArray();

    private static List<SolverCard>[] SuitFoundations(Dictionary<string, List<SolverCard>> piles)
    {
        var present = piles.Values.SelectMany(p => p).Select(c => c.Index).ToHashSet();
        var foundations = Enumerable.Range(0, 4).Select(_ => new List<SolverCard>()).ToArray();
        var next = 0;
        foreach (var suit in Enum.GetValues<Suit>())
        {
            var missing = Enumerable.Range(1, 13).Where(r => !present.Contains(SolverCard.Of(r, suit).Index)).ToList();
            if (missing.Count == 0) continue;
            if (missing[^1] != missing.Count) throw new ArgumentException($"The missing {suit} do not run up from the Ace.");
            foundations[next++].AddRange(missing.Select(r => SolverCard.Of(r, suit)));
        }
        return foundations;
    }
}
