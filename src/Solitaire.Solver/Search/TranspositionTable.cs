namespace Solitaire.Solver;

/// <summary>
/// The keys of the positions a search has seen, in one open-addressed array that doubles as it fills, never past
/// the bytes it is allowed. Full means it can neither take another key nor grow.
/// </summary>
internal sealed class TranspositionTable
{
    public const int BytesPerEntry = 16;
    private const int SmallestEntries = 1 << 15;

    private ulong[] slots = new ulong[SmallestEntries * 2];
    private MemoryCap? cap;
    private int mask = SmallestEntries - 1;
    private int count;

    public int Count => count;
    public bool IsFull { get; private set; }
    public long Bytes => (long)slots.Length * sizeof(ulong);

    /// <summary>Empties the table for a new search within <paramref name="memory"/>; a large table goes back to its smallest size.</summary>
    public void Reset(MemoryCap memory)
    {
        cap = memory;
        IsFull = false;
        count = 0;
        if (slots.Length > SmallestEntries * 2) slots = new ulong[SmallestEntries * 2];
        else Array.Clear(slots);
        mask = SmallestEntries - 1;
    }

    /// <summary>Adds <paramref name="key"/>; false when it was there already, or when the table is full.</summary>
    public bool Add(Hash128 key)
    {
        if (count >= (mask + 1) / 4 * 3 && !Grow() && count >= (mask + 1) / 10 * 9)
        {
            IsFull = true;
            return false;
        }
        var a = key.A == 0 ? 1 : key.A;
        var i = (int)a & mask;
        while (true)
        {
            var at = slots[2 * i];
            if (at == 0)
            {
                slots[2 * i] = a;
                slots[2 * i + 1] = key.B;
                count++;
                return true;
            }
            if (at == a && slots[2 * i + 1] == key.B) return false;
            i = (i + 1) & mask;
        }
    }

    /// <summary>Doubles the array while the old and the new one together stay within the cap.</summary>
    private bool Grow()
    {
        var entries = mask + 1;
        if (entries >= 1 << 29 || cap?.Allows((long)entries * 2 * BytesPerEntry) != true) return false;
        var old = slots;
        slots = new ulong[old.Length * 2];
        mask = entries * 2 - 1;
        for (var j = 0; j < old.Length; j += 2)
        {
            if (old[j] == 0) continue;
            var i = (int)old[j] & mask;
            while (slots[2 * i] != 0) i = (i + 1) & mask;
            slots[2 * i] = old[j];
            slots[2 * i + 1] = old[j + 1];
        }
        return true;
    }
}
