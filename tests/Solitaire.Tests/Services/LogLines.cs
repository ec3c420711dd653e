using Engine.Logging;

namespace Solitaire.Tests.Services;

/// <summary>Collects the log lines written while it is alive.</summary>
internal sealed class LogLines : IDisposable
{
    public LogLines() => Debug.LineLogged += Add;

    public List<string> lines { get; } = new();

    public void Dispose() => Debug.LineLogged -= Add;

    private void Add(LogLevel level, string line) => lines.Add(line);
}
