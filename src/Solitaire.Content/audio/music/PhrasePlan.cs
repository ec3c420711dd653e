using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Music;

/// <summary>
/// The rhythm of each bar of a phrase and the scale steps its notes move by. Bar three repeats bar one; the
/// last bar is a cadence rhythm.
/// </summary>
internal sealed class PhrasePlan
{
    private static readonly int[] sizes = [0, 1, 1, 1, 1, 1, 2, 2, 2, 3, 4];

    private PhrasePlan(string[] rhythms, int[][] steps)
    {
        this.rhythms = rhythms;
        this.steps = steps;
    }

    public string[] rhythms { get; }
    public int[][] steps { get; }
    public int bars => rhythms.Length;

    public static PhrasePlan Ask(MelodyShape shape, int bars, AudioRandom random)
    {
        var rhythms = new string[bars];
        var steps = new int[bars][];
        for (var bar = 0; bar < bars; bar++)
        {
            var final = bar == bars - 1 && bars > 1;
            rhythms[bar] = bar == 2 ? rhythms[0] : random.Pick(final ? shape.cadences : shape.motifs);
            steps[bar] = bar == 2 ? steps[0] : Steps(random);
        }
        return new PhrasePlan(rhythms, steps);
    }

    /// <summary>The answer opens like the question and differs from its third bar on.</summary>
    public PhrasePlan Answer(AudioRandom random)
    {
        var answerRhythms = (string[])rhythms.Clone();
        var answerSteps = (int[][])steps.Clone();
        if (bars > 2) answerSteps[2] = Steps(random);
        return new PhrasePlan(answerRhythms, answerSteps);
    }

    private static int[] Steps(AudioRandom random)
    {
        var steps = new int[16];
        for (var i = 0; i < steps.Length; i++)
        {
            var size = random.Pick(sizes);
            steps[i] = random.Chance(0.5) ? size : -size;
        }
        return steps;
    }
}
