namespace Solitaire.Solver;

/// <summary>
/// A card in a byte: bits 0–5 hold its place in the deck order AC AD AH AS 2C … KS, (rank − 1) × 4 + suit, and bit 7
/// is set while it lies face down. Written "7S", "10H", "AD", "KC"; face down in brackets, "[9C]".
/// </summary>
public readonly record struct SolverCard(byte Code)
{
    private const byte DownBit = 0x80;
    private const string SuitLetters = "CDHS";
    private static readonly string[] RankNames = { "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K" };

    public static SolverCard Of(int rank, Suit suit, bool faceDown = false)
    {
        if (rank is < 1 or > 13) throw new ArgumentOutOfRangeException(nameof(rank), rank, "A rank runs from 1 (Ace) to 13 (King).");
        return new SolverCard((byte)((rank - 1) * 4 + (int)suit + (faceDown ? DownBit : 0)));
    }

    /// <summary>1 for an Ace up to 13 for a King.</summary>
    public int Rank => Index / 4 + 1;
    public Suit Suit => (Suit)(Code & 3);
    public bool FaceDown => (Code & DownBit) != 0;
    public bool IsRed => Suit is Suit.Diamonds or Suit.Hearts;

    /// <summary>The card's place in the deck order, face left out: 0 for AC up to 51 for KS.</summary>
    public int Index => Code & 0x3F;

    public SolverCard Turned(bool faceDown) => new((byte)(Index | (faceDown ? DownBit : 0)));

    public string Name => RankNames[Rank - 1] + SuitLetters[(int)Suit];

    public override string ToString() => FaceDown ? $"[{Name}]" : Name;

    /// <summary>Reads "7S", "10H" (or "TH"), "[9C]"; throws <see cref="FormatException"/> naming the text it cannot read.</summary>
    public static SolverCard Parse(string text)
    {
        var s = text.Trim();
        var down = s.Length > 2 && s[0] == '[' && s[^1] == ']';
        if (down) s = s[1..^1];
        if (s.Length < 2) throw new FormatException($"'{text}' is not a card (write it like 7S, 10H, AD or [9C]).");
        var suit = SuitLetters.IndexOf(char.ToUpperInvariant(s[^1]));
        var rankText = s[..^1].ToUpperInvariant();
        var rank = rankText == "T" ? 10 : Array.IndexOf(RankNames, rankText) + 1;
        if (suit < 0 || rank < 1) throw new FormatException($"'{text}' is not a card (write it like 7S, 10H, AD or [9C]).");
        return Of(rank, (Suit)suit, down);
    }
}
