/*
 * Subscribes to the static Debug.LineLogged event on construction and unsubscribes on Dispose; an
 * instance left undisposed would keep collecting lines logged by later tests.
 */
using Engine.Logging;

namespace Engine.Tests.Prefs;

/// <summary>Collects the lines logged while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    public LogCapture() => Debug.LineLogged += Add;

    public List<(LogLevel level, string message)> Lines { get; } = new();

    public void Dispose() => Debug.LineLogged -= Add;

    private void Add(LogLevel level, string message) => Lines.Add((level, message));
}
