/*
 * Holds the data each soundtrack loop is built from: one recipe for the menu and an array for
 * play. Building the table composes nothing, because style only refers to an Arrange method; notes
 * come into being when a caller invokes recipe.style(recipe) and gets a Score back. The loop's
 * length can be read before that through frames, which needs only the form, the bar counts, the
 * metre and the tempo. Where entries share a style, flavour picks the instruments, except in the
 * baroque and folk styles, which branch on beatsPerBar instead. The recipes are static, so all
 * callers read the same objects.
 */
using Solitaire.Content.Audio.Styles;

namespace Solitaire.Content.Audio.Music;

/// <summary>The menu track and the gameplay tracks, in music-id order. Keys are tonic pitch classes (0 = C).</summary>
internal static class TrackCatalog
{
    /// <summary>
    /// Stands apart from Gameplay, so no index into that array reaches it. The form and metre stay
    /// at their defaults, AABA in four, and LobbyStyle does not read flavour, so setting one here
    /// would change nothing. Tempo decides the bar count as well as the pace: a bar lasts 4 * 60 /
    /// 80 = 3 seconds and both progressions have 4 bars, so one pass of the four sections takes 48
    /// seconds. While that is below Arranger.MinimumSeconds, sectionBars adds 4 more bars per
    /// section, which lengthens the loop in steps of 48 seconds.
    /// </summary>
    public static readonly TrackRecipe Menu = new()
    {
        title = "Evening Lobby", seed = 100, bpm = 80, tonic = 1, mode = Mode.Major,
        verse = "Imaj7 | IVmaj7 | iii7 | vi7", bridge = "ii7 | V7 | Imaj7 | V7sus4", style = LobbyStyle.Arrange,
    };

    /// <summary>
    /// Position matters: inserting or reordering entries shifts the ids after them. Each seed is
    /// the index plus one, so Velvet Table at index 0 has seed 1. Metre must suit the style:
    /// HarpStyle writes six-step patterns for its six beats, and MusicBoxStyle expects three beats
    /// at flavour 0 and four at flavour 1. Verse and bridge may differ in length, since sectionBars
    /// takes the longer: Blue Felt Shuffle has 4 and 8 bars, so its sections grow in eights. A
    /// space puts two chords in one bar, so "iii7 vi7" counts as one bar, not two.
    /// </summary>
    public static readonly TrackRecipe[] Gameplay =
    [
        new() { title = "Velvet Table", seed = 1, bpm = 92, tonic = 5, mode = Mode.Major, style = LoungeStyle.Arrange,
            verse = "Imaj7 | vi7 | ii7 | V7 | iii7 | VI7 | ii7 | V7", bridge = "IVmaj7 | iv6 | iii7 | VI7 | ii7 | V7 | Imaj7 | V7" },
        new() { title = "Coastal Sunday", seed = 2, bpm = 132, tonic = 9, mode = Mode.Minor, style = BossaStyle.Arrange,
            verse = "i7 | iv7 | bVIImaj7 | bIIImaj7 | bVImaj7 | iim7b5 | V7 | i7", bridge = "iv7 | bVII7 | bIIImaj7 | bVImaj7 | iim7b5 | V7 | i7 | V7" },
        new() { title = "Rainy Window", seed = 3, bpm = 78, tonic = 3, mode = Mode.Major, style = LoFiStyle.Arrange,
            verse = "IVmaj7 | iii7 | ii7 | Imaj7", bridge = "vi7 | ii7 | IVmaj7 | V7sus4" },
        new() { title = "Slow Clouds", seed = 4, bpm = 60, tonic = 2, mode = Mode.Lydian, style = AmbientStyle.Arrange,
            verse = "Imaj7 | Imaj7 | II | II", bridge = "vi7 | IVmaj7 | iii7 | II" },
        new() { title = "Little Suite in G", seed = 5, bpm = 104, tonic = 7, mode = Mode.Major, style = BaroqueStyle.Arrange,
            verse = "I | IV | viio | iii | vi | ii | V | I", bridge = "vi | iii | IV | I | ii | V7 | I | V7" },
        new() { title = "Meadow Path", seed = 6, bpm = 96, tonic = 2, mode = Mode.Major, style = FolkStyle.Arrange,
            verse = "I | V | vi | IV | I | V | IV | V", bridge = "vi | IV | I | V | vi | IV | V | V" },
        new() { title = "Pixel Garden", seed = 7, bpm = 112, tonic = 0, mode = Mode.Major, style = ChipStyle.Arrange,
            verse = "I | vi | IV | V", bridge = "vi | IV | I | V" },
        new() { title = "Parlour Waltz", seed = 8, bpm = 138, beatsPerBar = 3, tonic = 10, mode = Mode.Major, style = WaltzStyle.Arrange,
            verse = "I | vi | ii | V7 | I | IV | V7 | I", bridge = "IV | IV | I | I | ii | V7 | I | V7" },
        new() { title = "Tin Ballerina", seed = 9, bpm = 84, beatsPerBar = 3, tonic = 4, mode = Mode.Major, style = MusicBoxStyle.Arrange,
            verse = "I | IV | I | V | I | IV | V7 | I", bridge = "vi | iii | IV | I | ii | V | I | V7" },
        new() { title = "Bamboo Courtyard", seed = 10, bpm = 108, tonic = 8, mode = Mode.Mixolydian, style = MarimbaStyle.Arrange,
            verse = "I | bVII | IV | I", bridge = "vi | IV | bVII | V" },
        new() { title = "Moonlit Study", seed = 11, bpm = 66, tonic = 1, mode = Mode.HarmonicMinor, style = NocturneStyle.Arrange,
            verse = "i | bVI | iv | V7", bridge = "iv | i | bVI | V7" },
        new() { title = "Candle Quartet", seed = 12, bpm = 72, tonic = 3, mode = Mode.Major, style = ChoraleStyle.Arrange,
            verse = "I | vi | IV | V", bridge = "IV | I | ii | V" },
        new() { title = "Misty Harbour", seed = 13, bpm = 168, beatsPerBar = 6, tonic = 4, mode = Mode.Dorian, style = HarpStyle.Arrange,
            verse = "i | IV | i | bVII", bridge = "bIII | bVII | IV | i" },
        new() { title = "Neon Drizzle", seed = 14, bpm = 88, tonic = 6, mode = Mode.Minor, style = SynthwaveStyle.Arrange,
            verse = "i | bVI | bIII | bVII", bridge = "iv | bVI | i | bVII" },
        new() { title = "Quiet Bar at Midnight", seed = 15, bpm = 72, tonic = 7, mode = Mode.Major, style = LoungeStyle.Arrange, flavour = 1,
            verse = "Imaj7 | iii7 | ii7 | V7", bridge = "IVmaj7 | iii7 vi7 | ii7 | V7" },
        new() { title = "Lemon Terrace", seed = 16, bpm = 120, tonic = 2, mode = Mode.Major, style = BossaStyle.Arrange, flavour = 1,
            verse = "Imaj7 | Imaj7 | II7 | II7 | ii7 | V7 | Imaj7 | V7", bridge = "IVmaj7 | iv6 | iii7 | VI7 | ii7 | V7 | Imaj7 | ii7 V7" },
        new() { title = "Late Homework", seed = 17, bpm = 80, tonic = 10, mode = Mode.Dorian, style = LoFiStyle.Arrange, flavour = 1,
            verse = "i9 | IV9 | bIIImaj7 | bVII", bridge = "bVImaj7 | bVII | i7 | V7sus4" },
        new() { title = "Northern Lights", seed = 18, bpm = 56, tonic = 9, mode = Mode.Minor, style = AmbientStyle.Arrange, flavour = 1,
            verse = "iadd9 | bVImaj7 | bIIImaj7 | bVII", bridge = "iv7 | bVImaj7 | i | bVII" },
        new() { title = "Clockwork Minuet", seed = 19, bpm = 112, beatsPerBar = 3, tonic = 2, mode = Mode.HarmonicMinor, style = BaroqueStyle.Arrange, flavour = 1,
            verse = "i | iv | V | i | bVI | iv | V | i", bridge = "bIII | bVII | bIII | bVI | iv | V | i | V" },
        new() { title = "Old Stone Bridge", seed = 20, bpm = 104, beatsPerBar = 3, tonic = 7, mode = Mode.Major, style = FolkStyle.Arrange, flavour = 1,
            verse = "I | IV | I | V | I | IV | V | I", bridge = "vi | IV | I | V | vi | IV | V | V" },
        new() { title = "Cartridge Dreams", seed = 21, bpm = 100, tonic = 9, mode = Mode.Minor, style = ChipStyle.Arrange, flavour = 1,
            verse = "i | bVI | bVII | i", bridge = "iv | bVI | bVII | V" },
        new() { title = "Snowy Rink", seed = 22, bpm = 150, beatsPerBar = 3, tonic = 5, mode = Mode.Major, style = WaltzStyle.Arrange, flavour = 1,
            verse = "I | iii | IV | I | ii | V7 | I | V7", bridge = "IV | iv | I | vi | ii | V7 | I | V7" },
        new() { title = "Paper Stars", seed = 23, bpm = 96, tonic = 0, mode = Mode.Major, style = MusicBoxStyle.Arrange, flavour = 1,
            verse = "I | IV | vi | V", bridge = "IV | I | ii | V" },
        new() { title = "Island Afternoon", seed = 24, bpm = 92, tonic = 2, mode = Mode.MajorPentatonic, style = MarimbaStyle.Arrange, flavour = 1,
            verse = "I | IV | I | V", bridge = "vi | IV | I | V" },
        new() { title = "Letters Never Sent", seed = 25, bpm = 76, tonic = 8, mode = Mode.Major, style = NocturneStyle.Arrange, flavour = 1,
            verse = "Imaj7 | iii7 | vi7 | IVmaj7", bridge = "ii7 | V7 | iii7 vi7 | ii7 V7" },
        new() { title = "Chapel in the Valley", seed = 26, bpm = 64, tonic = 5, mode = Mode.Major, style = ChoraleStyle.Arrange, flavour = 1,
            verse = "I | IV | I | V", bridge = "vi | iii | IV | V" },
        new() { title = "Blue Felt Shuffle", seed = 27, bpm = 116, tonic = 3, mode = Mode.Major, style = LoungeStyle.Arrange, flavour = 2,
            verse = "Imaj7 VI7 | ii7 V7 | iii7 VI7 | ii7 V7", bridge = "III7 | III7 | VI7 | VI7 | II7 | II7 | V7 | V7" },
    ];
}
