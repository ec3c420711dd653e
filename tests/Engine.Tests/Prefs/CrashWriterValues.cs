using Engine.Prefs;

namespace Engine.Tests.Prefs;

/// <summary>
/// What the crash writer sets on its n-th write, shared by the writer and the kill test: every value derives from n,
/// so a file left by one complete write holds the values of a single n.
/// </summary>
internal static class CrashWriterValues
{
    public const string Counter = "write";
    public const string Started = "writing";
    private const int KeysPerType = 12;

    public static void Set(IPreferenceStore store, int write)
    {
        store.SetInt(Counter, write);
        for (var k = 0; k < KeysPerType; k++)
        {
            store.SetInt($"int{k}", Int(write, k));
            store.SetFloat($"float{k}", Float(write, k));
            store.SetString($"string{k}", Text(write, k));
        }
    }

    /// <summary>The keys that do not hold the value of write <paramref name="write"/>.</summary>
    public static IEnumerable<string> Mismatches(IPreferenceStore store, int write)
    {
        for (var k = 0; k < KeysPerType; k++)
        {
            if (store.GetInt($"int{k}", -1) != Int(write, k)) yield return $"int{k}";
            if (store.GetFloat($"float{k}", -1f) != Float(write, k)) yield return $"float{k}";
            if (store.GetString($"string{k}", "") != Text(write, k)) yield return $"string{k}";
        }
    }

    private static int Int(int write, int k) => write * 37 + k;
    private static float Float(int write, int k) => -write / (k + 2f);
    private static string Text(int write, int k) => $"{write} \"ключ\" {k}\n";
}
