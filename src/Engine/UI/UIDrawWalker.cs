namespace Engine;

/// <summary>Writes every visible graphic into the draw list, skipping subtrees a canvas group has faded out.</summary>
internal sealed class UIDrawWalker : UIWalker
{
    private readonly UIMeshBuilder mesh;

    public UIDrawWalker(UIMeshBuilder mesh) => this.mesh = mesh;

    public void Run() => WalkCanvases();

    protected override bool Visit(in UINode node)
    {
        if (node.alpha <= 0) return false;
        if (UIQuery.Enabled<Graphic>(node.rectTransform.gameObject) is { } graphic) graphic.Populate(mesh, node);
        return true;
    }
}
