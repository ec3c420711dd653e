using System.Numerics;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite (or, without one, a plain rectangle) drawn in the element's rect, tinted by <see cref="Graphic.color"/>.</summary>
public sealed class Image : Graphic
{
    /// <summary>A sprite at 100 pixels per unit shows one canvas unit per pixel.</summary>
    private const float ReferencePixelsPerUnit = 100f;

    private float fillAmountValue = 1f;

    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>
    /// Where filling starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial90: 0 bottom-left,
    /// 1 top-left, 2 top-right, 3 bottom-right. Radial180: 0 bottom, 1 left, 2 top, 3 right. Radial360: 0 bottom,
    /// 1 right, 2 top, 3 left.
    /// </summary>
    public int fillOrigin { get; set; }
    public bool fillClockwise { get; set; } = true;
    public float fillAmount { get => fillAmountValue; set => fillAmountValue = Math.Clamp(value, 0f, 1f); }
    /// <summary>Sliced only: whether the middle patch is drawn.</summary>
    public bool fillCenter { get; set; } = true;
    /// <summary>Simple and Filled: shrink the drawn area to the sprite's aspect, placed by the pivot.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Sizes the rect to the sprite's pixels (at 100 pixels per unit, one canvas unit each), unstretching its anchors.</summary>
    public void SetNativeSize()
    {
        if (sprite == null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = sprite.rect.size * UnitsPerPixel(sprite);
    }

    internal override void Populate(UIMeshBuilder mesh, in UINode node)
    {
        mesh.Begin(node, drawColor, sprite?.texture);
        var uv = SpriteUV();
        var area = preserveAspect && type != ImageType.Sliced ? FitAspect(node.rect) : node.rect;
        switch (type)
        {
            case ImageType.Sliced when sprite != null && sprite.border != Vector4.Zero:
                ImageSlices.Add(mesh, area, uv, sprite, UnitsPerPixel(sprite), fillCenter);
                break;
            case ImageType.Filled:
                ImageFill.Add(mesh, area, uv, fillMethod, fillOrigin, fillClockwise, fillAmountValue);
                break;
            default:
                mesh.AddQuad(area, area, uv);
                break;
        }
    }

    private Rect SpriteUV()
    {
        if (sprite == null) return new Rect(0, 0, 1, 1);
        var t = sprite.texture;
        var r = sprite.rect;
        return new Rect(r.x / t.width, r.y / t.height, r.width / t.width, r.height / t.height);
    }

    private Rect FitAspect(Rect r)
    {
        if (sprite == null || sprite.rect.width <= 0 || sprite.rect.height <= 0 || r.height <= 0) return r;
        var aspect = sprite.rect.width / sprite.rect.height;
        var size = r.width / r.height > aspect ? new Vector2(r.height * aspect, r.height) : new Vector2(r.width, r.width / aspect);
        var pivot = rectTransform.pivot;
        return new Rect(r.x + (r.width - size.X) * pivot.X, r.y + (r.height - size.Y) * pivot.Y, size.X, size.Y);
    }

    private static float UnitsPerPixel(Sprite s) => ReferencePixelsPerUnit / s.pixelsPerUnit;
}
