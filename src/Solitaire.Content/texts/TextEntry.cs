namespace Solitaire.Content.Texts;

/// <summary>One text id with its text in every language, indexed by language id.</summary>
internal sealed record TextEntry(string id, IReadOnlyList<string> texts);
