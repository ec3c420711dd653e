namespace Engine.UI;

/// <summary>The UI of the current frame flattened into draw commands, back to front; rebuilt by <see cref="Build"/>.</summary>
public static class UIDrawList
{
    private static readonly List<UIVertex> vertexList = new();
    private static readonly List<UIDrawCommand> commandList = new();
    private static readonly UIDrawWalker walker = new(new UIMeshBuilder(vertexList, commandList));

    public static IReadOnlyList<UIVertex> vertices => vertexList;
    public static IReadOnlyList<UIDrawCommand> commands => commandList;

    /// <summary>How many leading commands come from backdrop canvases (<see cref="Canvas.isBackdrop"/>) drawn before any other.</summary>
    public static int backdropCommands => walker.backdropCommands;
    /// <summary>How many leading vertices the backdrop commands hold.</summary>
    public static int backdropVertices => walker.backdropVertices;

    /// <summary>Walks every active canvas in sorting order and records what it shows; reuses its buffers.</summary>
    public static void Build()
    {
        vertexList.Clear();
        commandList.Clear();
        walker.Run();
    }

    internal static void Reset()
    {
        vertexList.Clear();
        commandList.Clear();
    }
}
