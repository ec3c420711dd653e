using Engine.Assets;
using Engine.Logging;

namespace Solitaire.Content.Texts;

/// <summary>Answers "gameTexts" with the language pack compiled from the texts source embedded in the game, compiled on first load.</summary>
public sealed class GameTextsProvider : IResourceProvider
{
    public const string ResourceName = "gameTexts";
    private const string SourceResource = "Solitaire.texts.txt";

    private readonly Lazy<byte[]> pack;

    public GameTextsProvider() : this(ReadSource)
    {
    }

    /// <summary>Compiles the source that <paramref name="source"/> gives instead of the embedded one.</summary>
    internal GameTextsProvider(Func<byte[]> source) => pack = new(() => Compile(source()));

    public object? Load(string path) => path == ResourceName ? new TextAsset(ResourceName, pack.Value) : null;

    internal static byte[] ReadSource()
    {
        using var stream = typeof(GameTextsProvider).Assembly.GetManifestResourceStream(SourceResource)
            ?? throw new InvalidOperationException($"The game carries no texts source '{SourceResource}'.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    // A damaged copy of the source must not stop the game: it starts with what could be read, each problem logged.
    private static byte[] Compile(byte[] source)
    {
        var texts = TextsSource.Parse(source);
        foreach (var problem in texts.problems) Debug.LogError(problem);
        return LanguagePackWriter.Write(texts.entries);
    }
}
