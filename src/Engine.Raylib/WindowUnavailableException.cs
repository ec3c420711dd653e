namespace Engine.Raylib;

/// <summary>The window could not be opened: no display answered. The message says why, in one line for the player.</summary>
public sealed class WindowUnavailableException : Exception
{
    public WindowUnavailableException(string reason) : base(reason)
    {
    }
}
