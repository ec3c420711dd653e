using System.Globalization;
using Engine.Assets;
using Engine.Rendering;

namespace Solitaire.Content.Cards;

/// <summary>
/// Answers "DeckTextures/{set}{look}/{suit}/{card}" (e.g. "DeckTextures/3/Hearts/Q", "DeckTextures/3+large+four/Hearts/Q", the
/// look as <see cref="FaceLook.PathSuffix"/> writes it) and "DeckTextures/Reverses/{id}" with generated pictures. The first
/// face asked of a set in a look paints all 52 of it at once; backs are painted one by one. Backs are kept, and so are the
/// faces of the look asked last: a face in another look lets the others' pixels go.
/// </summary>
public sealed class DeckTextureProvider : IResourceProvider
{
    private const string Root = "DeckTextures/";
    private const string Backs = "Reverses";
    private static readonly string[] suitNames = { "Hearts", "Diamonds", "Clubs", "Spades" };

    private readonly Dictionary<(int set, FaceLook look), Texture2D[]> sets = new();
    private readonly Dictionary<int, Texture2D> backs = new();
    private readonly object gate = new();

    public object? Load(string path)
    {
        if (!path.StartsWith(Root, StringComparison.Ordinal)) return null;
        var parts = path[Root.Length..].Split('/');
        if (parts is [Backs, var back]) return Back(back);
        if (parts is not [var set, var suit, var card]) return null;
        return Face(set, suit, card);
    }

    private Texture2D? Back(string text)
    {
        if (!TryId(text, CardBackGenerator.Count, out var id)) return null;
        lock (gate)
        {
            if (!backs.TryGetValue(id, out var back)) backs[id] = back = CardBackGenerator.MakeBack(id);
            return back;
        }
    }

    private Texture2D? Face(string setText, string suitName, string cardName)
    {
        var suit = Array.IndexOf(suitNames, suitName);
        var rank = Array.IndexOf(CornerIndex.RankNames, cardName);
        var lookAt = setText.IndexOf('+', StringComparison.Ordinal) is var plus and >= 0 ? plus : setText.Length;
        if (!TryId(setText[..lookAt], CardFaceGenerator.SetCount, out var set) || !FaceLook.TryParse(setText[lookAt..], out var look)
            || suit < 0 || rank < 0) return null;
        lock (gate)
        {
            if (!sets.TryGetValue((set, look), out var faces))
            {
                DropLooksOtherThan(look);
                sets[(set, look)] = faces = CardFaceGenerator.MakeSet(set, look);
            }
            return faces[suit * 13 + rank];
        }
    }

    /// <summary>
    /// Forgets the faces of every other look and lets their pixels go; whoever still holds one gets it painted again
    /// if it is ever drawn, so at most one look's pixels stay in memory however often the player switches.
    /// </summary>
    private void DropLooksOtherThan(FaceLook look)
    {
        foreach (var key in sets.Keys.Where(k => k.look != look).ToList())
        {
            foreach (var face in sets[key]) face.ReleasePixels();
            sets.Remove(key);
        }
    }

    /// <summary>A plain decimal id below <paramref name="count"/>: no sign, spaces or leading zeros.</summary>
    private static bool TryId(string text, int count, out int id)
    {
        id = -1;
        if (text.Length is 0 or > 3 || (text.Length > 1 && text[0] == '0') || !text.All(char.IsAsciiDigit)) return false;
        id = int.Parse(text, CultureInfo.InvariantCulture);
        return id < count;
    }
}
