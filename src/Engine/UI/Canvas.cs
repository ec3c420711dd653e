using System.Numerics;
using Engine.App;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// The root of a UI tree, on a root UI object. Its rect covers the screen in canvas units: the reference resolution
/// scaled to the window, blending the width and height ratios by <see cref="matchWidthOrHeight"/> in log space.
/// Canvas space has its origin at the canvas's bottom-left, y up.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> enabledCanvases = new();
    private static readonly List<Canvas> drawOrder = new();

    public Vector2 referenceResolution { get; set; } = new(1920, 1080);
    /// <summary>0 scales by the width ratio, 1 by the height ratio.</summary>
    public float matchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Canvases with a higher order draw later, on top.</summary>
    public int sortingOrder { get; set; }

    /// <summary>
    /// Drawn first, it covers the whole window with an opaque picture, so that the window may hide the 3D view under
    /// it and keep its picture to copy while nothing in it changes.
    /// </summary>
    public bool isBackdrop { get; set; }

    /// <summary>Screen pixels per canvas unit, from the current screen size.</summary>
    public float scaleFactor
    {
        get
        {
            var byWidth = MathF.Log(Screen.width / referenceResolution.X);
            var byHeight = MathF.Log(Screen.height / referenceResolution.Y);
            return MathF.Exp(byWidth + (byHeight - byWidth) * matchWidthOrHeight);
        }
    }

    public RectTransform rectTransform => gameObject.rectTransform;

    /// <summary>The screen in canvas units.</summary>
    internal Vector2 size => new Vector2(Screen.width, Screen.height) / scaleFactor;

    /// <summary>Enabled root canvases, lowest sorting order first; ties keep the order they were enabled in.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        drawOrder.Clear();
        foreach (var c in enabledCanvases)
            if (c.rectTransform.IsCanvasRoot) Insert(c);
        return drawOrder;
    }

    protected override void Awake()
    {
        if (transform is not RectTransform) throw new InvalidOperationException($"Canvas on '{name}' needs a UI object (GameObject.CreateUI).");
    }

    internal static void ResetAll()
    {
        enabledCanvases.Clear();
        drawOrder.Clear();
    }

    protected override void OnEnable() => enabledCanvases.Add(this);

    protected override void OnDisable() => enabledCanvases.Remove(this);

    private static void Insert(Canvas c)
    {
        var i = drawOrder.Count;
        while (i > 0 && drawOrder[i - 1].sortingOrder > c.sortingOrder) i--;
        drawOrder.Insert(i, c);
    }
}
