namespace Solitaire.Solver;

/// <summary>
/// A move inside the search: what its game means by <see cref="Kind"/>, <see cref="From"/>, <see cref="To"/> and
/// <see cref="Count"/>, the card it moves, the score that orders it among its siblings (higher first), and what
/// the game notes when it makes the move so that it can take it back.
/// </summary>
internal struct SearchMove
{
    public const int Bytes = 12;

    public int Note;
    public byte Kind;
    public byte From;
    public byte To;
    public byte Count;
    public byte Card;
    public short Score;

    public SearchMove(int kind, int from, int to, int count, int card, int score)
    {
        Kind = (byte)kind;
        From = (byte)from;
        To = (byte)to;
        Count = (byte)count;
        Card = (byte)card;
        Score = (short)score;
        Note = 0;
    }

    /// <summary>Orders the moves best first, keeping the order of equal scores.</summary>
    public static void SortByScore(Span<SearchMove> moves)
    {
        for (var i = 1; i < moves.Length; i++)
        {
            var m = moves[i];
            var j = i - 1;
            while (j >= 0 && moves[j].Score < m.Score)
            {
                moves[j + 1] = moves[j];
                j--;
            }
            moves[j + 1] = m;
        }
    }
}
