namespace Solitaire.Content.Audio.Music;

/// <summary>How a bass line picks its notes on the hits of its rhythm.</summary>
internal enum BassMotion
{
    /// <summary>The chord's root on every hit.</summary>
    Roots,
    /// <summary>The root on a chord's first hit, then fifth and root in turn.</summary>
    RootFifth,
    /// <summary>Root, fifth, octave, fifth: a rolling figure.</summary>
    Rolling,
    /// <summary>Quarter notes walking through chord and scale tones to a half-step approach into the next root.</summary>
    Walking,
}
