/*
 * Builds a Score from a recipe: the constructor turns the form into sections and the chord text
 * into one Harmony that the pitched writers share. Each part method then sets up a writer or
 * rhythm and passes it to Add, which calls it for each section the mask lets play and gathers the
 * notes into a ScorePart. Scatter builds its part directly, across the whole loop. Finish comes
 * last, copying the parts collected so far into the score.
 */
using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// Lays a recipe's progressions out over its form, long enough to last at least <see cref="MinimumSeconds"/>,
/// and lets a style add parts section by section. A part's section mask has one character per section:
/// 'x' plays, 'o' plays softly, '.' rests.
/// </summary>
internal sealed class Arranger
{
    public const double MinimumSeconds = 48;
    /// <summary>
    /// Loudness per section, repeating after six: section 6 takes 0.86 again.
    /// </summary>
    private static readonly float[] lift = [0.86f, 1f, 0.94f, 1.02f, 0.97f, 1f];
    private readonly List<ScorePart> parts = new();
    private readonly TrackRecipe recipe;
    private readonly Harmony harmony;
    private readonly List<Section> sections;
    private readonly int sectionBars;

    public Arranger(TrackRecipe recipe)
    {
        this.recipe = recipe;
        sectionBars = recipe.sectionBars;
        // Order matters here: Sections reads sectionBars, and Spans reads the finished sections.
        sections = Sections();
        harmony = new Harmony(recipe.tonic, recipe.mode, Spans());
    }

    private int beatsPerBar => recipe.beatsPerBar;

    public void Melody(Instrument instrument, MelodyShape shape, string mask, PartMix mix)
    {
        // The fixed number mixed into the recipe's seed keeps the melody repeatable and apart from
        // the other random users here, which mix in their own.
        var writer = new MelodyWriter(harmony, shape, beatsPerBar, AudioRandom.Mix(recipe.seed, 11));
        Add(instrument, mix, mask, writer.Write);
    }

    public void Counter(Instrument instrument, int low, int high, string mask, PartMix mix)
    {
        var writer = new CounterWriter(harmony, low, high);
        Add(instrument, mix, mask, section => writer.Write(section, beatsPerBar));
    }

    public void Chords(Instrument instrument, Voicing voicing, string pattern, string mask, PartMix mix, double strumBeats = 0)
    {
        var writer = new ChordWriter(harmony, voicing, beatsPerBar);
        var rhythm = RhythmPattern.Parse(pattern, beatsPerBar);
        // Strike fills a list it is given, whereas Add wants a function that returns one; Collect
        // bridges the two.
        Add(instrument, mix, mask, section => Collect(notes => writer.Strike(section, rhythm, strumBeats, notes)));
    }

    public void Pad(Instrument instrument, Voicing voicing, string mask, PartMix mix)
    {
        var writer = new ChordWriter(harmony, voicing, beatsPerBar);
        Add(instrument, mix, mask, section => Collect(notes => writer.Hold(section, notes)));
    }

    public void Arpeggio(Instrument instrument, int low, int[] order, double stepBeats, string mask, PartMix mix, double ring = 1)
    {
        var writer = new ArpWriter(harmony, low, order, stepBeats, ring);
        Add(instrument, mix, mask, section => writer.Write(section, beatsPerBar));
    }

    public void Bass(Instrument instrument, BassMotion motion, string pattern, int low, string mask, PartMix mix)
    {
        var writer = new BassWriter(harmony, low, motion);
        var rhythm = RhythmPattern.Parse(pattern, beatsPerBar);
        Add(instrument, mix, mask, section => writer.Write(section, rhythm, beatsPerBar));
    }

    public void Drum(Instrument instrument, string pattern, string mask, PartMix mix)
    {
        var rhythm = RhythmPattern.Parse(pattern, beatsPerBar);
        Add(instrument, mix, mask, section => DrumHits(section, rhythm));
    }

    /// <summary>Hits at random over the whole loop, about <paramref name="perSecond"/> a second, at random strengths.</summary>
    public void Scatter(Instrument instrument, double perSecond, PartMix mix)
    {
        var random = new AudioRandom(AudioRandom.Mix(recipe.seed, 29));
        var totalBeats = sections.Count * sectionBars * beatsPerBar;
        // Beats become seconds through the tempo: 128 beats at 80 bpm last 96 s, so 0.5 a second
        // gives 48 hits. A fraction is cut off.
        var count = (int)(perSecond * totalBeats * 60 / recipe.bpm);
        var part = new ScorePart { instrument = instrument, gain = mix.gain, pan = mix.pan, reverb = mix.reverb, panSpread = mix.spread };
        // Cubing the draw makes most hits quiet: 0.5 becomes 0.125. Hits are added in the order
        // drawn, not in order of time.
        for (var i = 0; i < count; i++)
            part.notes.Add(new NoteEvent(random.NextDouble() * totalBeats, 0.05, 0, (float)Math.Pow(random.NextDouble(), 3)));
        parts.Add(part);
    }

    /// <summary>
    /// Call this after the parts have been added: the list is copied, so a part added later does
    /// not reach this score.
    /// </summary>
    public Score Finish(ReverbSettings reverb, MasterSettings master, EchoSettings echo = default, double swing = 0.5, double swingPair = 1)
    {
        var score = new Score
        {
            name = recipe.title, bpm = recipe.bpm, beatsPerBar = beatsPerBar, bars = sections.Count * sectionBars,
            seed = recipe.seed, swing = swing, swingPair = swingPair, reverb = reverb, master = master, echo = echo,
        };
        score.parts.AddRange(parts);
        return score;
    }

    /// <summary>
    /// Runs the writer at once, section by section, and adds the part even if the mask rests
    /// throughout. The writer is not called for resting sections.
    /// </summary>
    private void Add(Instrument instrument, PartMix mix, string mask, Func<Section, List<NoteEvent>> write)
    {
        var part = new ScorePart
        {
            instrument = instrument, gain = mix.gain, pan = mix.pan, reverb = mix.reverb, echo = mix.echo,
            panSpread = mix.spread, looseness = mix.looseness,
        };
        foreach (var section in sections)
        {
            // A short mask repeats over the form: "x." plays sections 0, 2 and 4. It must hold at
            // least one character, or the remainder divides by zero.
            var play = mask[section.index % mask.Length];
            if (play == '.') continue;
            // Soft play multiplies with the lift, so an 'o' in the first section comes to about
            // 0.6.
            var level = lift[section.index % lift.Length] * (play == 'o' ? 0.7f : 1f);
            // Velocity is capped at 1 because a lift of 1.02 could push a full-strength note past
            // it.
            foreach (var note in write(section)) part.notes.Add(note with { velocity = Math.Min(1, note.velocity * level) });
        }
        parts.Add(part);
    }

    private List<NoteEvent> DrumHits(Section section, RhythmPattern rhythm)
    {
        // Seeding by section index makes a section's variations independent of which other
        // sections play.
        var random = new AudioRandom(AudioRandom.Mix(recipe.seed, (ulong)section.index * 7 + 3));
        var notes = new List<NoteEvent>();
        // A pattern may span several bars, so it is laid down once per its own length: two bars in
        // an eight-bar section start at bars 0, 2, 4 and 6.
        for (var bar = 0; bar < section.bars; bar += rhythm.bars)
            foreach (var hit in rhythm.hits)
            {
                var beat = (section.startBar + bar) * beatsPerBar + hit.beat;
                notes.Add(new NoteEvent(beat, hit.beats, 0, hit.weight * (0.85f + 0.15f * random.Signed())));
            }
        return notes;
    }

    private static List<NoteEvent> Collect(Action<List<NoteEvent>> write)
    {
        var notes = new List<NoteEvent>();
        write(notes);
        return notes;
    }

    /// <summary>
    /// Sections are equally long and laid end to end: with eight bars each, the third letter of the
    /// form starts at bar 16.
    /// </summary>
    private List<Section> Sections() =>
        recipe.form.Select((letter, i) => new Section(letter, i, i * sectionBars, sectionBars)).ToList();

    private List<ChordSpan> Spans()
    {
        var spans = new List<ChordSpan>();
        foreach (var section in sections)
        {
            // Only 'A' takes the verse; any other letter takes the bridge.
            var bars = (section.letter == 'A' ? recipe.verse : recipe.bridge).Split('|');
            for (var bar = 0; bar < section.bars; bar++)
            {
                // A progression shorter than the section starts over: four written bars play twice
                // in an eight-bar section.
                var chords = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                // Chords share their bar equally, so two in a four-beat bar last two beats each.
                // Dividing as double keeps three chords at 1.33 beats instead of rounding down to
                // 1.
                var length = (double)beatsPerBar / chords.Length;
                var start = (section.startBar + bar) * beatsPerBar;
                for (var c = 0; c < chords.Length; c++)
                    spans.Add(new ChordSpan(start + c * length, length, ChordSymbol.Parse(chords[c], recipe.tonic)));
            }
        }
        return spans;
    }
}
