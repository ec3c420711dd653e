/*
 * Runs the same assertions against the memory store and the file store, picked by the kind string
 * that Kinds feeds to the theories. Tests write through Open, then pass the store to Reopen and go
 * on with what it returns, so for the file kind the later reads come from disk. The temporary
 * folder belongs to the test instance, which xUnit creates anew for each case, so no preferences
 * carry over.
 */
using Engine.Prefs;

namespace Engine.Tests.Prefs;

/// <summary>What every store answers; the file store is reopened between steps so each answer also survives a reload.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Kinds => new() { "memory", "file" };

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Values_are_read_back_by_key_and_type(string kind)
    {
        var store = Open(kind);
        store.SetInt("score", 7);
        store.SetInt("score", 9);
        store.SetFloat("volume", 0.25f);
        // A key holds one value of one type: this string replaces the float, so GetFloat below
        // answers its default of -1 and not 0.25.
        store.SetString("volume", "loud");
        store.SetString("name", "Ann");
        store = Reopen(kind, store);

        Assert.Equal(9, store.GetInt("score", -1));
        Assert.Equal("loud", store.GetString("volume", ""));
        Assert.Equal("Ann", store.GetString("name", ""));
        // The stored int 9 is not converted: asking for another type answers the caller's default,
        // as if the key were missing.
        Assert.Equal(-1f, store.GetFloat("score", -1f));
        Assert.Equal("none", store.GetString("score", "none"));
        Assert.Equal(-1f, store.GetFloat("volume", -1f));
        Assert.Equal(3, store.GetInt("name", 3));
        Assert.Equal(3, store.GetInt("missing", 3));
        Assert.True(store.HasKey("name"));
        Assert.False(store.HasKey("missing"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Deleted_keys_answer_defaults(string kind)
    {
        var store = Open(kind);
        store.SetInt("a", 1);
        store.SetFloat("b", 2f);
        store.SetString("c", "3");
        store = Reopen(kind, store);

        store.DeleteKey("a");
        // Deleting a key that was never set must pass without an exception.
        store.DeleteKey("never set");
        store = Reopen(kind, store);
        Assert.False(store.HasKey("a"));
        Assert.Equal(5, store.GetInt("a", 5));
        Assert.Equal(2f, store.GetFloat("b", 0f));

        store.DeleteAll();
        store = Reopen(kind, store);
        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));

        // A store emptied by DeleteAll still takes new values and saves them.
        store.SetInt("a", 4);
        store = Reopen(kind, store);
        Assert.Equal(4, store.GetInt("a", 0));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_null_string_is_refused_and_the_store_stays_usable(string kind)
    {
        var store = Open(kind);
        Assert.Throws<ArgumentNullException>(() => store.SetString("name", null!));
        store.SetInt("score", 1);
        store = Reopen(kind, store);

        Assert.False(store.HasKey("name"));
        Assert.Equal(1, store.GetInt("score", 0));
    }

    private IPreferenceStore Open(string kind) =>
        kind == "memory" ? new MemoryPreferenceStore() : new FilePreferenceStore(folder.File("preferences.json"));

    /// <summary>
    /// Callers must continue with the returned store. The file kind is flushed first, since the new
    /// instance sees only what has reached the file; the memory kind has nothing to reload and
    /// comes back unchanged.
    /// </summary>
    private IPreferenceStore Reopen(string kind, IPreferenceStore store)
    {
        if (kind == "memory") return store;
        store.Flush();
        return Open(kind);
    }
}
