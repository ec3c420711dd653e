namespace Engine.Prefs;

/// <summary>A store that lives as long as the process; for tests and for a game run without a writable folder.</summary>
public sealed class MemoryPreferenceStore : PreferenceValues, IPreferenceStore
{
    public void Flush()
    {
    }
}
