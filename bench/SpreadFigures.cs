namespace Bench;

/// <summary>Printing of a figure measured over several runs as its min, median and max, in the columns of <see cref="Figures"/>.</summary>
public static class SpreadFigures
{
    public static void PrintHeader() => Console.WriteLine($"{"",-52} {"min",10} {"median",10} {"max",10}");

    public static void Print(string name, IEnumerable<double?> values, string unit)
    {
        var known = values.OfType<double>().ToList();
        if (known.Count == 0) return;
        Console.WriteLine($"{name,-52} {known.Min(),10:F3} {Figures.Percentile(known, 0.5),10:F3} {known.Max(),10:F3} {unit}");
    }
}
