namespace Solitaire.Content.Audio.Synth;

/// <summary>Room size 0..1 (tail length), damping 0..1 (darkness of the tail), wet level, pre-delay in seconds.</summary>
internal readonly record struct ReverbSettings(float room, float damping, float wet, double preDelay);
