/*
 * Holds boxed values in one dictionary, where the runtime type of each box decides which getter
 * can read it. The setters go through Put, which calls Changed only when the stored value differs,
 * so a derived store can use that hook to track unsaved work.
 */
namespace Engine.Prefs;

/// <summary>The typed values of a preference store, shared by the memory and the file store.</summary>
public class PreferenceValues
{
    protected readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>
    /// The type test does not convert: after SetInt("x", 3), GetFloat("x", 1f) answers 1.
    /// </summary>
    public int GetInt(string key, int defaultValue) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue) => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public bool HasKey(string key) => values.ContainsKey(key);

    public void SetInt(string key, int value) => Put(key, value);
    public void SetFloat(string key, float value) => Put(key, value);
    public void SetString(string key, string value) => Put(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key)) Changed();
    }

    public void DeleteAll()
    {
        values.Clear();
        Changed();
    }

    /// <summary>Called after every change.</summary>
    protected virtual void Changed()
    {
    }

    private void Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        // Equals on boxed values compares type as well as value, so replacing int 1 with float 1
        // is stored as a change, while setting the same value every frame causes no write.
        if (values.TryGetValue(key, out var old) && old.Equals(value)) return;
        values[key] = value;
        Changed();
    }
}
