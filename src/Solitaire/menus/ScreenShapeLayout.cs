using System.Numerics;
using Engine.Core;

namespace Solitaire.Menus;

/// <summary>
/// On a screen's root, which covers its canvas: lays the screen out for the window's shape when the screen is shown
/// and whenever the shape changes.
/// </summary>
public sealed class ScreenShapeLayout : Component
{
    /// <summary>Places the screen's parts for a canvas of the given size, in canvas units.</summary>
    public Action<Vector2>? arrange;

    private Vector2 laidOutFor;

    protected override void OnEnable() => Follow(force: true);

    protected override void Update() => Follow(force: false);

    private void Follow(bool force)
    {
        var size = gameObject.rectTransform.rect.size;
        if (!force && size == laidOutFor) return;
        laidOutFor = size;
        arrange?.Invoke(size);
    }
}
