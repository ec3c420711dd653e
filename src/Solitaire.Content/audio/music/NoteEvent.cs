namespace Solitaire.Content.Audio.Music;

/// <summary>A note in a part, in beats from the loop's start; pitch is MIDI (ignored by drums), velocity 0..1.</summary>
internal readonly record struct NoteEvent(double beat, double beats, int pitch, float velocity);
