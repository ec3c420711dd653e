using Solitaire.Services;

namespace Solitaire.Game;

public static class ListExtensions
{
    /// <summary>Fisher–Yates from the end, drawing from this thread's generator.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        var rng = ThreadSafeRandom.ThisThreadsRandom;
        var n = list.Count;
        while (n > 1)
        {
            var k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
