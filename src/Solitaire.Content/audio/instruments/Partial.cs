namespace Solitaire.Content.Audio.Instruments;

/// <summary>One overtone of a struck or plucked body: frequency ratio to the fundamental, level, and ring time (to −60 dB, s).</summary>
internal readonly record struct Partial(double ratio, double level, double ring);
