/*
 * Checks how canvases scale to the window and how RectTransform turns anchors, pivot, anchored
 * position and size into rects and positions. Each test builds a HeadlessHost first, since the
 * canvas is never handed the host yet takes its size from the window that host sets up. Expected
 * values are in canvas units with y pointing up: local positions count from the parent's pivot,
 * world positions from the canvas's bottom-left corner. AssertCorners compares whole rects through
 * their world corners.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The expected scale is the geometric mean of width / 1920 and height / 1080. For 1024×768
    /// that is sqrt(0.5333 × 0.7111) = 0.61584; where both ratios agree, as at 1280×720, it is
    /// simply that ratio.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 2f / 3f)]
    [InlineData(3840, 2160, 2f)]
    [InlineData(1024, 768, 0.61584f)]
    [InlineData(1920, 600, 0.74536f)]
    public void Canvas_scales_by_the_log_blend_of_width_and_height_and_covers_the_screen(int width, int height, float scale)
    {
        _ = new HeadlessHost(width, height);
        var canvas = Ui.NewCanvas();

        Ui.AssertNear(scale, canvas.scaleFactor, 1e-4f);
        var r = canvas.rectTransform.rect;
        Ui.AssertNear(width, r.width * canvas.scaleFactor, 0.05f);
        Ui.AssertNear(height, r.height * canvas.scaleFactor, 0.05f);
        var corners = new Vector3[4];
        canvas.rectTransform.GetWorldCorners(corners);
        Assert.Equal(Vector3.Zero, corners[0]);
    }

    /// <summary>A 1280×720 window fits the canvas at 2/3; the user's scale multiplies that, and enlarging stops at the canvas's minimum size.</summary>
    [Theory]
    [InlineData(0.75f, 0, 0, 0.5f)]
    [InlineData(2f, 0, 0, 4f / 3f)]
    [InlineData(2f, 1600, 760, 0.8f)]
    [InlineData(1.1f, 1600, 760, 11f / 15f)]
    [InlineData(0.75f, 1600, 760, 0.5f)]
    [InlineData(2f, 2400, 760, 2f / 3f)]
    public void The_user_s_scale_multiplies_the_fit_and_enlarges_only_while_the_canvas_keeps_its_minimum_size(float userScale, float minWidth, float minHeight, float scale)
    {
        _ = new HeadlessHost(1280, 720);
        var canvas = Ui.NewCanvas();
        canvas.userScale = userScale;
        // The minimum size caps the scale at the smaller of 1280 / minWidth and 720 / minHeight,
        // but never below the plain fit. With 1600×760 the cap is 0.8, so 2 × 2/3 stops there
        // while 1.1 × 2/3 passes untouched; with 2400 the cap of 0.533 is under the fit, so the
        // scale stays at 2/3.
        canvas.minimumSize = new Vector2(minWidth, minHeight);

        Ui.AssertNear(scale, canvas.scaleFactor, 1e-4f);
        Ui.AssertNear(1280, canvas.rectTransform.rect.width * canvas.scaleFactor, 0.05f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Anchors_pivots_and_stretching_place_rects_against_the_current_canvas(int width, int height)
    {
        _ = new HeadlessHost(width, height);
        var canvas = Ui.NewCanvas();
        var size = canvas.rectTransform.rect.size;
        var corner = Ui.NewElement(canvas.transform, "corner", new Vector2(-20, -10), new Vector2(200, 100));
        // NewElement has already stored position and size. Moving the anchors and pivot keeps
        // those numbers and changes what they are measured from, here the canvas's top-right
        // corner.
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.One;
        var stretch = Ui.NewElement(canvas.transform, "stretch", Vector2.Zero, Vector2.Zero);
        stretch.anchorMin = Vector2.Zero;
        stretch.anchorMax = Vector2.One;
        // With anchors spanning the parent, the offsets are insets from its edges, so negative
        // offsetMax values pull the right and top edges inwards.
        stretch.offsetMin = new Vector2(10, 20);
        stretch.offsetMax = new Vector2(-30, -40);
        var footer = Ui.NewElement(stretch, "footer", new Vector2(0, 5), new Vector2(100, 50));
        footer.anchorMin = footer.anchorMax = footer.pivot = new Vector2(0.5f, 0);

        AssertCorners(corner, size.X - 220, size.Y - 110, size.X - 20, size.Y - 10);
        AssertCorners(stretch, 10, 20, size.X - 30, size.Y - 40);
        // The stretch rect runs from 10 to size.X - 30, so its middle is (size.X - 20) / 2; its
        // bottom at 20 plus the footer's offset of 5 gives 25.
        AssertCorners(footer, (size.X - 20) / 2 - 50, 25, (size.X - 20) / 2 + 50, 75);
    }

    [Fact]
    public void LocalPosition_is_the_anchor_point_plus_the_anchored_position_and_writes_back_to_it()
    {
        var host = new HeadlessHost();
        var canvas = Ui.NewCanvas();
        var panel = Ui.NewElement(canvas.transform, "panel", Vector2.Zero, new Vector2(0, 200));
        panel.anchorMin = new Vector2(0, 1);
        panel.anchorMax = Vector2.One;
        panel.pivot = new Vector2(0.5f, 1);
        var side = Ui.NewElement(canvas.transform, "side", new Vector2(-100, 0), new Vector2(50, 50));
        side.anchorMin = side.anchorMax = new Vector2(1, 0.5f);

        // The anchor point is the middle of the canvas's top edge, 540 above its centre. Writing a
        // local y of -1800 must therefore store -1800 - 540 = -2340.
        Assert.Equal(new Vector3(0, 540, 0), panel.localPosition);
        panel.localPosition = new Vector3(0, -1800, 3);
        Assert.Equal(new Vector2(0, -2340), panel.anchoredPosition);
        panel.localPosition = panel.localPosition with { X = 2200 };
        Assert.Equal(new Vector2(2200, -2340), panel.anchoredPosition);
        Assert.Equal(new Vector3(2200, -1800, 3), panel.localPosition);

        Assert.Equal(860, side.localPosition.X, 3);
        host.Width = 1024;
        host.Height = 768;
        host.Step();
        // The anchored position is what survives a resize; the local position is worked out again
        // from the new canvas width.
        Assert.Equal(new Vector2(-100, 0), side.anchoredPosition);
        Assert.Equal(canvas.rectTransform.rect.width / 2 - 100, side.localPosition.X, 3);
    }

    [Fact]
    public void World_position_is_canvas_space_through_scaled_parents_and_setting_it_moves_the_anchored_position()
    {
        _ = new HeadlessHost();
        var canvas = Ui.NewCanvas();
        var list = Ui.NewElement(canvas.transform, "list", new Vector2(300, -100), new Vector2(400, 600));
        list.localScale = new Vector3(1.5f, 1.5f, 1);
        var row = Ui.NewElement(list, "row", new Vector2(0, 80), new Vector2(400, 60));
        var holder = Ui.NewElement(canvas.transform, "holder", new Vector2(-400, 200), new Vector2(10, 10));
        var selector = Ui.NewElement(holder, "selector", Vector2.Zero, new Vector2(40, 40));

        // The list sits at (960 + 300, 540 - 100) = (1260, 440), and the row's offset of 80 is
        // scaled by 1.5 to 120, giving y = 560. The holder is at y = 740, so the selector needs
        // -180 to reach the same height.
        Assert.Equal(new Vector3(1260, 560, 0), row.position);
        selector.position = selector.position with { Y = row.position.Y };

        Assert.Equal(new Vector3(560, 560, 0), selector.position);
        Assert.Equal(new Vector2(0, -180), selector.anchoredPosition);
    }

    /// <summary>
    /// Size is the anchor span plus sizeDelta: across the full 1920 units a width of 500 needs 500
    /// - 1920 = -1420, while coinciding anchors span nothing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 500f, -1420f)]
    [InlineData(0.5f, 0.5f, 500f, 500f)]
    public void SetSizeWithCurrentAnchors_sizes_the_rect_whatever_the_anchor_span(float anchorMin, float anchorMax, float size, float sizeDelta)
    {
        _ = new HeadlessHost();
        var canvas = Ui.NewCanvas();
        var rt = Ui.NewElement(canvas.transform, "panel", Vector2.Zero, Vector2.Zero);
        rt.anchorMin = new Vector2(anchorMin);
        rt.anchorMax = new Vector2(anchorMax);

        rt.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, size);

        Assert.Equal(size, rt.rect.width, 3);
        Assert.Equal(sizeDelta, rt.sizeDelta.X, 3);
    }

    /// <summary>
    /// Corners 0 and 2 are taken as the minimum and maximum, which holds for rects that are not
    /// rotated.
    /// </summary>
    private static void AssertCorners(RectTransform rt, float x0, float y0, float x1, float y1)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        Ui.AssertNear(Rect.MinMax(x0, y0, x1, y1), Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y));
    }
}
