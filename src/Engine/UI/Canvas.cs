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

    /// <summary>
    /// Multiplies the fit to the window: at 2 the UI is drawn twice as large, on a canvas of half as many units each
    /// way. Above 1 it stops where the canvas would have fewer units than <see cref="minimumSize"/>.
    /// </summary>
    public float userScale { get; set; } = 1f;

    /// <summary>The fewest canvas units each way that an enlarging <see cref="userScale"/> leaves, so that what is laid out keeps its room.</summary>
    public Vector2 minimumSize { get; set; }

    /// <summary>Screen pixels per canvas unit, from the current screen size and <see cref="userScale"/>.</summary>
    public float scaleFactor
    {
        get
        {
            var byWidth = MathF.Log(Screen.width / referenceResolution.X);
            var byHeight = MathF.Log(Screen.height / referenceResolution.Y);
            var fit = MathF.Exp(byWidth + (byHeight - byWidth) * matchWidthOrHeight);
            return fit * EnlargementWithRoom(fit);
        }
    }

    private float EnlargementWithRoom(float fit)
    {
        if (userScale <= 1f) return userScale;
        var room = MathF.Min(RoomFor(Screen.width, minimumSize.X, fit), RoomFor(Screen.height, minimumSize.Y, fit));
        return MathF.Min(userScale, MathF.Max(1f, room));
    }

    private static float RoomFor(int pixels, float units, float fit) => units > 0 ? pixels / (fit * units) : float.PositiveInfinity;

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
