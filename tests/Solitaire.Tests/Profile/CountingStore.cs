/*
 * Wraps a memory store and forwards the calls to it, adding one to a counter on SetInt. A test
 * compares the counter before and after a setter to learn whether the layer above passed the write
 * on.
 */
using Engine.Prefs;

namespace Solitaire.Tests.Profile;

/// <summary>A memory store that counts the integer writes that reach it.</summary>
public sealed class CountingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();

    /// <summary>
    /// Counts calls, not changes: writing the value already stored adds one too, and deleting keys
    /// does not reset it.
    /// </summary>
    public int IntWrites { get; private set; }

    public int GetInt(string key, int defaultValue) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue) => inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        IntWrites++;
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value) => inner.SetFloat(key, value);
    public void SetString(string key, string value) => inner.SetString(key, value);
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    public void Flush() => inner.Flush();
}
