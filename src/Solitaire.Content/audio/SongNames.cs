using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio;

/// <summary>Display titles of the gameplay tracks by music id, shown as they are in every language.</summary>
public static class SongNames
{
    public static IReadOnlyList<string> all { get; } = TrackCatalog.Gameplay.Select(t => t.title).ToArray();
}
