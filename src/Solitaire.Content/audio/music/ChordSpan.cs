namespace Solitaire.Content.Audio.Music;

/// <summary>A chord held from a beat for a number of beats.</summary>
internal readonly record struct ChordSpan(double beat, double beats, Chord chord)
{
    public double end => beat + beats;
}
