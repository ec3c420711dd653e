namespace Engine.Raylib;

/// <summary>TrueType files for the UI text; null where none was found (bold falls back to regular).</summary>
internal readonly record struct FontFiles(string? regular, string? bold);
