namespace Solitaire.Content.Audio.Music;

/// <summary>
/// One section of a loop's form: its letter ('A', 'B'), its position in the form, and where it lies in bars.
/// </summary>
internal readonly record struct Section(char letter, int index, int startBar, int bars);
