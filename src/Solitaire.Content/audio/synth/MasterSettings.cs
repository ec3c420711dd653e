namespace Solitaire.Content.Audio.Synth;

/// <summary>Loudness target (RMS, dBFS) and the top of the spectrum (Hz) a loop is finished to.</summary>
internal readonly record struct MasterSettings(double loudnessDb, double toneCutoff);
