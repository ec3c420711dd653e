/*
 * Forwards each call to one static store, so callers share the same preferences without holding a
 * reference to it. Until Use installs another store, values live in memory only and Save has
 * nothing to write. Setters only change the store's values; Save or FlushWhenDue passes them on
 * for writing.
 */
namespace Engine.Prefs;

/// <summary>The game's persistent preferences. Changes are made durable at the end of the frame and on <see cref="Save"/>.</summary>
public static class PlayerPrefs
{
    private static IPreferenceStore store = new MemoryPreferenceStore();

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => store.SetInt(key, value);
    public static void SetFloat(string key, float value) => store.SetFloat(key, value);
    public static void SetString(string key, string value) => store.SetString(key, value);
    public static bool HasKey(string key) => store.HasKey(key);
    public static void DeleteKey(string key) => store.DeleteKey(key);
    public static void DeleteAll() => store.DeleteAll();

    /// <summary>Writes pending changes now.</summary>
    public static void Save() => store.Flush();

    /// <summary>
    /// Nothing is copied or flushed from the previous store, so values set before this call are no
    /// longer seen through this class.
    /// </summary>
    internal static void Use(IPreferenceStore preferences) => store = preferences;
    internal static void FlushWhenDue() => store.FlushWhenDue();
}
