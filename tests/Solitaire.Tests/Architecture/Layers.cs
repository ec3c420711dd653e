namespace Solitaire.Tests.Architecture;

/// <summary>The layer of a type: a folder of the game by its namespace, or the engine, the content or the solver by their assembly.</summary>
public static class Layers
{
    public const string Game = "Solitaire";
    public const string Engine = "Engine";
    public const string Content = "Solitaire.Content";
    public const string Solver = "Solitaire.Solver";

    /// <summary>The layer of <paramref name="type"/>, or null for the runtime's and the compiler's own types.</summary>
    public static string? Of(TypeName type) => type.Assembly switch
    {
        Engine => Engine,
        Content => Content,
        Solver => Solver,
        Game when type.Namespace == Game => "Root",
        Game when type.Namespace.StartsWith(Game + ".", StringComparison.Ordinal) => type.Namespace[(Game.Length + 1)..],
        _ => null,
    };
}
