using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>One ambient loop: its name, whole seconds long, seed, the noise beds under it and the events over it.</summary>
internal sealed record AmbientRecipe(string name, int seconds, ulong seed, NoiseBed[] beds, AmbientEvents[] events)
{
    public ReverbSettings reverb { get; init; } = new(0.6f, 0.6f, 0.3f, 0.02);
    public double loudnessDb { get; init; } = -24;
    public double toneCutoff { get; init; } = 9000;
}
