/*
 * Holds the ambient loops as data: a name, a length in whole seconds, a seed, noise beds and
 * events for each. An entry's position is the id that AmbientLibrary takes, so reordering entries
 * changes which loop an id plays. On opening, AmbientScore turns the events into a score and the
 * beds into noise layers, and LoopStream renders both. The name is also the key into LoopLevels:
 * without a level there, opening the loop at its default gain throws. Settings left out of an
 * entry take the defaults in AmbientRecipe and AmbientEvents.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>The ambient loops, one per table background id.</summary>
internal static class AmbientCatalog
{
    /// <summary>
    /// Shared empty list for beds without swells. Static initialisers run in textual order, so this
    /// field and anyPitch must stay above Loops, or the entries would capture null.
    /// </summary>
    private static readonly Swell[] still = [];
    /// <summary>
    /// Part picks a pitch for every event, so the NoiseHit events need a list too; with one
    /// element, each of their notes gets pitch 60.
    /// </summary>
    private static readonly int[] anyPitch = [60];

    /// <summary>
    /// An event with a period ignores its perSecond, which is why those entries give 0. Each period
    /// here divides its loop's length, so the beat carries evenly over the seam: Harbour's 7.5 s in
    /// 30 s gives events around 0, 7.5, 15 and 22.5, and the next falls at the restart. Without a
    /// period, perSecond times the length, rounded, is the exact count per pass: 1.0 / 30 over 30 s
    /// is one thunder, and 0.12 over 25 s is three pages. A rate too low for its length rounds to
    /// no events at all.
    /// </summary>
    public static readonly AmbientRecipe[] Loops =
    [
        new("Quiet Room", 24, 300,
            [new(FilterKind.Low, 250, 0.7, 1, [new(3, 0.15f)]), new(FilterKind.Band, 2500, 0.5, 0.12f, still)],
            []) { loudnessDb = -28 },
        new("Soft Rain", 30, 301,
            [new(FilterKind.Band, 3500, 0.4, 1, [new(2, 0.25f, 1.5)], 0.8f), new(FilterKind.Low, 300, 0.7, 0.5f, still)],
            [new(WaterDrop.Drop, 25, AmbientEvents.Range(88, 100), new(0.3f, 0, 0.3f, spread: 0.9f)) { softest = 0.1f, loudest = 0.6f },
             new(WaterDrop.Bubble, 3, AmbientEvents.Range(76, 88), new(0.2f, 0.2f, 0.4f, spread: 0.6f))]) { toneCutoff = 7000 },
        new("Fireplace", 28, 302,
            [new(FilterKind.Low, 180, 0.7, 1, [new(5, 0.3f, 2), new(3, 0.2f)], 0.6f), new(FilterKind.Band, 900, 0.8, 0.15f, [new(7, 0.5f, 3)], 0.3f)],
            [new(NoiseHit.Ember, 7, anyPitch, new(0.35f, 0, 0.2f, spread: 0.6f)) { softest = 0.05f },
             new(NoiseHit.Crackle, 12, anyPitch, new(0.15f, 0, 0.1f, spread: 0.7f)) { softest = 0.05f, loudest = 0.6f }]),
        new("Café", 30, 303,
            [new(FilterKind.Band, 500, 2, 1, [new(93, 0.6f, 2), new(37, 0.3f)], 0.3f),
             new(FilterKind.Band, 900, 2.5, 0.7f, [new(129, 0.7f, 2, 0.3), new(51, 0.3f)], 0.25f),
             new(FilterKind.Band, 1600, 3, 0.3f, [new(157, 0.8f, 3, 0.6)], 0.2f),
             new(FilterKind.Low, 200, 0.7, 0.35f, still)],
            [new(Mallet.Cup, 0.4, AmbientEvents.Range(96, 103), new(0.15f, 0, 0.5f, spread: 0.8f)) { softest = 0.2f, loudest = 0.6f }])
            { toneCutoff = 5000 },
        new("Crickets", 24, 304,
            [new(FilterKind.Low, 400, 0.7, 0.25f, [new(2, 0.3f)])],
            [new(Cricket.Field, 0, [108], new(0.3f, -0.5f, 0.3f)) { period = 0.8, jitter = 0.03, softest = 0.7f },
             new(Cricket.Tree, 0, [110], new(0.2f, 0.6f, 0.35f)) { period = 1.2, jitter = 0.04, softest = 0.6f },
             new(Cricket.Field, 0, [106], new(0.12f, 0.1f, 0.6f)) { period = 0.6, jitter = 0.02, softest = 0.6f }]) { loudnessDb = -26 },
        new("Sea Waves", 26, 305,
            [new(FilterKind.Low, 500, 0.6, 1, [new(3, 1, 3), new(2, 0.4f, 2, 0.3)], 0.15f) { cutoffSwing = 1.5 },
             new(FilterKind.Band, 3000, 0.5, 0.35f, [new(3, 1, 5, 0.05)], 0.05f)],
            []) { toneCutoff = 6500 },
        new("Wind", 30, 306,
            [new(FilterKind.Band, 600, 1.2, 1, [new(3, 0.8f, 2), new(5, 0.4f, 1.5, 0.3)], 0.3f) { cutoffSwing = 0.8 },
             new(FilterKind.Band, 1400, 6, 0.2f, [new(3, 0.8f, 3, 0.1)], 0.1f) { cutoffSwing = 0.4 },
             new(FilterKind.Low, 150, 0.7, 0.3f, still)],
            []),
        new("Mantel Clock", 24, 307,
            [new(FilterKind.Low, 250, 0.7, 0.6f, still)],
            [new(ClockTick.Mantel, 0, [91], new(0.5f, 0.1f, 0.3f)) { period = 2, softest = 0.7f, loudest = 0.75f, length = 1.2 }]) { loudnessDb = -27 },
        new("Forest", 30, 308,
            [new(FilterKind.Band, 1200, 0.5, 0.4f, [new(2, 0.5f, 2)], 0.5f)],
            [new(BirdCall.Songbird, 0.6, AmbientEvents.Range(93, 105), new(0.25f, 0, 0.4f, spread: 0.9f)),
             new(BirdCall.Songbird, 0.2, AmbientEvents.Range(86, 92), new(0.2f, 0, 0.5f, spread: 0.9f))]),
        new("Library", 25, 309,
            [new(FilterKind.Low, 300, 0.7, 0.6f, still), new(FilterKind.Band, 3000, 0.5, 0.06f, still)],
            [new(NoiseHit.Page, 0.12, anyPitch, new(0.25f, 0, 0.4f, spread: 0.7f)) { softest = 0.4f, loudest = 0.8f }]) { loudnessDb = -28 },
        new("Brook", 28, 310,
            [new(FilterKind.Band, 1200, 0.6, 0.6f, [new(7, 0.2f), new(11, 0.15f)], 0.8f), new(FilterKind.Low, 400, 0.7, 0.3f, still)],
            [new(WaterDrop.Bubble, 35, AmbientEvents.Range(74, 91), new(0.2f, 0, 0.3f, spread: 0.7f)) { softest = 0.1f, loudest = 0.7f }]),
        new("Distant Storm", 30, 311,
            [new(FilterKind.Band, 3000, 0.4, 1, [new(2, 0.3f)]), new(FilterKind.Low, 250, 0.7, 0.6f, still)],
            [new(NoiseHit.Thunder, 1.0 / 30, anyPitch, new(0.8f, 0, 0.6f)) { softest = 0.8f },
             new(WaterDrop.Drop, 15, AmbientEvents.Range(88, 100), new(0.25f, 0, 0.3f, spread: 0.9f)) { softest = 0.1f, loudest = 0.6f }]),
        new("Harbour", 30, 312,
            [new(FilterKind.Low, 350, 0.8, 1, [new(9, 0.8f, 2)], 0.2f), new(FilterKind.Low, 120, 0.7, 0.3f, still)],
            [new(Mallet.Chime, 0, [76, 78], new(0.15f, -0.3f, 0.8f)) { period = 7.5, jitter = 0.4, softest = 0.3f, loudest = 0.5f }]),
        new("Snowfall", 30, 313,
            [new(FilterKind.Band, 800, 0.8, 0.5f, [new(2, 0.6f, 2)], 0.3f)],
            [new(Mallet.Glockenspiel, 0.35, [81, 84, 86, 88, 91, 93], new(0.12f, 0, 0.6f, spread: 0.8f)) { softest = 0.2f, loudest = 0.6f }]),
        new("Meadow", 24, 314,
            [new(FilterKind.Band, 1500, 0.5, 0.3f, [new(2, 0.5f, 2)], 0.4f)],
            [new(Cricket.Field, 0, [110], new(0.1f, 0.4f, 0.3f)) { period = 0.5, jitter = 0.02, softest = 0.6f },
             new(BirdCall.Songbird, 0.3, AmbientEvents.Range(95, 104), new(0.2f, 0, 0.4f, spread: 0.9f))]),
    ];
}
