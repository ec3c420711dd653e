namespace Engine;

/// <summary>Advances every running tween once per frame.</summary>
internal static class TweenManager
{
    public static void Reset()
    {
    }

    public static void Update()
    {
    }
}
