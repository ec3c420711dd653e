namespace Solitaire.Content.Texts;

/// <summary>Every text the source gave, in source order, and the problems of the lines it could not take as written.</summary>
internal sealed record ParsedTexts(IReadOnlyList<TextEntry> entries, IReadOnlyList<TextsProblem> problems);
