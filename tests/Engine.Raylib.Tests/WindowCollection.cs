/*
 * Gives the test classes that name this collection one shared window fixture.
 */
namespace Engine.Raylib.Tests;

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "Window";
}
