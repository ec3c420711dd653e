namespace Solitaire.Tests.Content;

/// <summary>Tests that measure the whole process, run after the others and one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AloneCollection
{
    public const string Name = "Alone";
}
