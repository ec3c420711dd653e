/*
 * Tests the game's dependencies on its compiled assembly rather than its source.
 * TypeReferences.Read yields pairs of user and used type, Layers.Of gives each a layer, and
 * Allowed holds the pair against AllowedEdges. The same pairs also check the table itself, so an
 * outdated exception or a layer without a row fails too. A last test compares the reference lists
 * of whole assemblies.
 */
using System.Reflection;

namespace Solitaire.Tests.Architecture;

/// <summary>Every use of one type by another in the game runs along an edge of <see cref="AllowedEdges"/>.</summary>
public class LayerTests
{
    /// <summary>
    /// Static, because xUnit creates a new instance of the class for each test and the assembly
    /// need be read only once.
    /// </summary>
    private static readonly IReadOnlySet<(TypeName From, TypeName To)> Edges = TypeReferences.Read(typeof(SolitaireGame).Assembly.Location);

    [Fact]
    public void Every_use_runs_along_an_allowed_edge()
    {
        var wrong = Edges
            .Where(edge => !Allowed(edge.From, edge.To) && !AllowedEdges.Exceptions.ContainsKey((edge.From.ToString(), edge.To.ToString())))
            .Select(edge => $"{edge.From} ({Layers.Of(edge.From)}) uses {edge.To} ({Layers.Of(edge.To)})")
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(wrong.Count == 0, "Uses that run the wrong way (see AllowedEdges):\n" + string.Join('\n', wrong));
    }

    [Fact]
    public void Every_exception_is_still_used_and_says_why()
    {
        var used = Edges.Select(edge => (edge.From.ToString(), edge.To.ToString())).ToHashSet();
        Assert.Empty(AllowedEdges.Exceptions.Where(e => !used.Contains(e.Key) || string.IsNullOrWhiteSpace(e.Value)).Select(e => e.Key));
    }

    [Fact]
    public void The_table_names_every_layer_of_the_game()
    {
        var layers = Edges.Select(edge => Layers.Of(edge.From)).OfType<string>().Where(layer => layer != Layers.Engine && layer != Layers.Content);
        Assert.Empty(layers.Distinct().Except(AllowedEdges.Uses.Keys));
    }

    [Theory]
    [InlineData("Engine", new string[0])]
    [InlineData("Solitaire.Content", new[] { "Engine" })]
    [InlineData("Solitaire", new[] { "Engine", "Solitaire.Content", "Solitaire.Solver" })]
    [InlineData("Solitaire.Solver", new string[0])]
    [InlineData("Solitaire.Desktop", new[] { "Engine", "Engine.Raylib", "Solitaire", "Solitaire.Solver" })]
    public void A_project_references_only_the_projects_below_it(string project, string[] below)
    {
        // The C# compiler records only references the code really uses, so this compares actual
        // use, not the project file. The lists must be equal: a listed project that is no longer
        // used fails as well.
        var ours = Assembly.Load(project).GetReferencedAssemblies().Select(a => a.Name!).Where(IsOurs);
        Assert.Equal(below.Order(StringComparer.Ordinal), ours.Order(StringComparer.Ordinal));
    }

    private static bool IsOurs(string assembly) =>
        assembly == Layers.Engine || assembly.StartsWith(Layers.Engine + ".", StringComparison.Ordinal) || assembly.StartsWith(Layers.Game, StringComparison.Ordinal);

    private static bool Allowed(TypeName from, TypeName to)
    {
        var (source, target) = (Layers.Of(from), Layers.Of(to));
        // A null layer means a runtime type, open to all. Content and Solver pass freely only as
        // the source; as a target they must be in the user's row, so a Profile type that names a
        // Solver type fails.
        if (source is null or Layers.Engine or Layers.Content or Layers.Solver || target is null or Layers.Engine || source == target) return true;
        return AllowedEdges.Shared.Contains(to.ToString()) || (AllowedEdges.Uses.TryGetValue(source, out var uses) && uses.Contains(target));
    }
}
