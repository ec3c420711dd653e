namespace Solitaire.Tests.Content;

/// <summary>Tests that start a host and build objects in its scene: the engine's state is the process's, so they take turns.</summary>
[CollectionDefinition(Name)]
public sealed class EngineStateCollection
{
    public const string Name = "Engine state";
}
