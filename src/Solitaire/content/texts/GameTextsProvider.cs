using Engine;

namespace Solitaire;

/// <summary>Answers "gameTexts" with the language pack compiled from the texts source embedded in the game, compiled on first load.</summary>
public sealed class GameTextsProvider : IResourceProvider
{
    public const string ResourceName = "gameTexts";
    private const string SourceResource = "Solitaire.texts.txt";

    private readonly Lazy<byte[]> pack = new(() => LanguagePackWriter.Write(TextsSource.Parse(ReadSource())));

    public object? Load(string path) => path == ResourceName ? new TextAsset(ResourceName, pack.Value) : null;

    internal static string ReadSource()
    {
        using var stream = typeof(GameTextsProvider).Assembly.GetManifestResourceStream(SourceResource)
            ?? throw new InvalidOperationException($"The game carries no texts source '{SourceResource}'.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
