/*
 * Wraps a memory store and forwards the calls to it, adding the key and value of each SetInt to a
 * list. Tests use the list to see intermediate totals that a later write has replaced, and to find
 * which keys were written at all.
 */
using Engine.Prefs;

namespace Solitaire.Tests.Profile;

/// <summary>A memory store that keeps every integer write, in order.</summary>
internal sealed class RecordingStore : IPreferenceStore
{
    private readonly MemoryPreferenceStore inner = new();

    public List<(string key, int value)> IntWrites { get; } = new();

    /// <summary>
    /// The query is lazy and runs over the live list, so a caller needing a baseline must count or
    /// copy it before writing more.
    /// </summary>
    public IEnumerable<int> WritesOf(string key) => IntWrites.Where(w => w.key == key).Select(w => w.value);

    public int GetInt(string key, int defaultValue) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue) => inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        IntWrites.Add((key, value));
        inner.SetInt(key, value);
    }

    public void SetFloat(string key, float value) => inner.SetFloat(key, value);
    public void SetString(string key, string value) => inner.SetString(key, value);
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    public void Flush() => inner.Flush();
}
