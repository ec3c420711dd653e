namespace Solitaire.Content.Audio.Music;

/// <summary>
/// The range (MIDI) a melody moves in, the bar rhythms its phrases are made of, the rhythms that end a phrase,
/// and how much of each note's length it holds (1 is fully legato).
/// </summary>
internal sealed record MelodyShape(int low, int high, string[] motifs, string[] cadences, double legato = 0.92);
