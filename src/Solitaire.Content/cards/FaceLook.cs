namespace Solitaire.Content.Cards;

/// <summary>The reading aids a player may turn on for every face set: a large top-left index, and four suit colours.</summary>
public readonly record struct FaceLook(bool largePrint, bool fourColours)
{
    private const string Large = "+large";
    private const string Four = "+four";

    /// <summary>What follows the set's number in a face's path: nothing for the plain look, else "+large", "+four" or both in that order.</summary>
    public string PathSuffix => (largePrint ? Large : "") + (fourColours ? Four : "");

    /// <summary>The look a path's suffix names; false for anything but the four suffixes <see cref="PathSuffix"/> writes.</summary>
    public static bool TryParse(string suffix, out FaceLook look)
    {
        var large = suffix.StartsWith(Large, StringComparison.Ordinal);
        var rest = large ? suffix[Large.Length..] : suffix;
        look = new FaceLook(large, rest == Four);
        return rest.Length == 0 || rest == Four;
    }
}
