namespace Solitaire.Content.Audio.Instruments;

/// <summary>One note for an instrument: pitch in Hz, how long the key is held, how hard, and its own seed.</summary>
internal readonly record struct PlayedNote(double hz, int gateFrames, float velocity, ulong seed);
