namespace Engine.Prefs;

/// <summary>Integer, float and string values by key. Reads answer the default for a missing key or one of another type.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue);
    float GetFloat(string key, float defaultValue);
    string GetString(string key, string defaultValue);
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>Makes every change so far durable; a store without backing does nothing.</summary>
    void Flush();

    /// <summary>Like <see cref="Flush"/>, except that a store whose last write failed may wait before it tries again; called at the end of every frame.</summary>
    void FlushWhenDue() => Flush();
}
