namespace Solitaire.Content.Audio.Music;

/// <summary>
/// What makes a track itself: its title, seed, tempo, metre, key (tonic pitch class and scale), its two
/// progressions in Roman numerals (bars split by '|', chords in a bar by spaces), its form, a flavour its
/// style may use to vary instruments, and the style that arranges it.
/// </summary>
internal sealed record TrackRecipe
{
    public required string title { get; init; }
    public required ulong seed { get; init; }
    public required double bpm { get; init; }
    public int beatsPerBar { get; init; } = 4;
    public required int tonic { get; init; }
    public required int[] mode { get; init; }
    public required string verse { get; init; }
    public required string bridge { get; init; }
    public string form { get; init; } = "AABA";
    public int flavour { get; init; }
    public required Func<TrackRecipe, Score> style { get; init; }

    /// <summary>Bars in each section: whole progressions, as many as make the form last <see cref="Arranger.MinimumSeconds"/>.</summary>
    public int sectionBars
    {
        get
        {
            var progressionBars = Math.Max(verse.Split('|').Length, bridge.Split('|').Length);
            var barSeconds = beatsPerBar * 60 / bpm;
            var bars = progressionBars;
            while (form.Length * bars * barSeconds < Arranger.MinimumSeconds) bars += progressionBars;
            return bars;
        }
    }

    /// <summary>The loop's length in frames, known without arranging it.</summary>
    public int frames => Score.Frames(form.Length * sectionBars * beatsPerBar, bpm);
}
