namespace Solitaire.Services;

/// <summary>One generator per thread, seeded at its first use from the uptime and the thread id.</summary>
public static class ThreadSafeRandom
{
    [ThreadStatic]
    private static Random? local;

    public static Random ThisThreadsRandom => local ??= new Random(unchecked((int)Environment.TickCount64 * 31 + Environment.CurrentManagedThreadId));
}
