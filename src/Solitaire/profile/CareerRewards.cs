namespace Solitaire.Profile;

/// <summary>
/// The reward of every level, 1 to 100. Each item not usable from the start is completed exactly once: tables and
/// tracks whole, card faces and backs in quarters spread over a few levels, so that something new becomes usable
/// every one to three levels.
/// </summary>
public static class CareerRewards
{
    /// <summary>A fresh table, <c>[L − 1]</c> for level L; the career fills in each entry's <see cref="UnlockItem.actualPart"/>.</summary>
    public static List<UnlockItem> Items() => new()
    {
        // Levels 1–10
        Table(1), Back(2, 2), Music(2), Faces(2, 2), Back(2, 2), Table(2), Faces(2, 2), Music(3), Back(3, 1), Faces(3, 1),
        // Levels 11–20
        Music(4), Back(3, 1), Table(3), Faces(3, 1), Back(3, 2), Music(5), Back(4, 2), Music(6), Faces(3, 2), Back(4, 1),
        // Levels 21–30
        Table(4), Faces(4, 1), Back(4, 1), Music(7), Faces(4, 2), Music(8), Back(5, 1), Faces(4, 1), Table(5), Back(5, 2),
        // Levels 31–40
        Music(9), Back(5, 1), Faces(5, 2), Music(10), Back(6, 1), Table(6), Faces(5, 1), Back(6, 1), Music(11), Faces(5, 1),
        // Levels 41–50
        Back(6, 2), Music(12), Faces(6, 1), Table(7), Back(7, 2), Music(13), Back(7, 1), Faces(6, 1), Table(8), Back(7, 1),
        // Levels 51–60
        Faces(6, 2), Music(14), Back(8, 1), Music(15), Faces(7, 1), Back(8, 2), Table(9), Back(8, 1), Music(16), Faces(7, 2),
        // Levels 61–70
        Back(9, 1), Music(17), Faces(7, 1), Back(9, 1), Table(10), Faces(8, 2), Music(18), Back(9, 2), Faces(8, 1), Music(19),
        // Levels 71–80
        Back(10, 2), Table(11), Back(10, 1), Faces(8, 1), Music(20), Back(10, 1), Music(21), Faces(9, 1), Back(11, 1), Table(12),
        // Levels 81–90
        Faces(9, 1), Back(11, 2), Music(22), Faces(9, 1), Music(23), Back(11, 1), Back(12, 1), Table(13), Faces(9, 1), Music(24),
        // Levels 91–100
        Back(12, 1), Faces(10, 1), Music(25), Back(12, 2), Table(14), Faces(10, 2), Back(13, 2), Music(26), Faces(10, 1), Back(13, 2),
    };

    private static UnlockItem Faces(int id, int quarters) => new(UnlockType.Averse, id, quarters);

    private static UnlockItem Back(int id, int quarters) => new(UnlockType.Reverse, id, quarters);

    private static UnlockItem Table(int id) => new(UnlockType.Table, id, UserCareer.ITEM_QUARTERS);

    private static UnlockItem Music(int id) => new(UnlockType.Music, id, UserCareer.ITEM_QUARTERS);
}
