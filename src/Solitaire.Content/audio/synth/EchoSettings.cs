namespace Solitaire.Content.Audio.Synth;

/// <summary>Delay time in seconds, feedback 0..1, wet level, and the cutoff that softens each repeat.</summary>
internal readonly record struct EchoSettings(double delay, float feedback, float wet, double tone);
