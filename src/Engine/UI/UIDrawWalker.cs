namespace Engine.UI;

/// <summary>Writes every visible graphic into the draw list, skipping subtrees a canvas group has faded out.</summary>
internal sealed class UIDrawWalker : UIWalker
{
    private readonly UIMeshBuilder mesh;

    private bool backdropsOnly;

    public UIDrawWalker(UIMeshBuilder mesh) => this.mesh = mesh;

    /// <summary>How many leading commands the backdrop canvases drew, when they come first.</summary>
    public int backdropCommands { get; private set; }
    /// <summary>How many leading vertices those commands hold.</summary>
    public int backdropVertices { get; private set; }

    public void Run()
    {
        mesh.Seal();
        backdropCommands = 0;
        backdropVertices = 0;
        backdropsOnly = true;
        WalkCanvases();
    }

    protected override void CanvasWalked(Canvas canvas)
    {
        mesh.Seal();
        backdropsOnly &= canvas.isBackdrop;
        if (!backdropsOnly) return;
        backdropCommands = mesh.commandCount;
        backdropVertices = mesh.vertexCount;
    }

    protected override bool Visit(in UINode node)
    {
        if (node.alpha <= 0) return false;
        if (UIQuery.Enabled<Graphic>(node.rectTransform.gameObject) is { } graphic) graphic.Populate(mesh, node);
        return true;
    }
}
