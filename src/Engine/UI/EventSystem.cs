namespace Engine;

/// <summary>Delivers pointer events to UI widgets once per frame, before the update pass.</summary>
public static class EventSystem
{
    internal static void Reset()
    {
    }

    internal static void Process()
    {
    }
}
