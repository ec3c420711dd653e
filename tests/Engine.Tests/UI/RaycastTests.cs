/*
 * Checks which UI elements EventSystem.RaycastAll reports at a screen point, and in what order,
 * from the topmost down. Each test builds a small canvas tree with the Ui helpers, then probes
 * points picked so that the rule under test decides the answer. Hits turns the result into names
 * where order or identity matters; the scale and rotation cases compare the count. xUnit makes a
 * new instance for each test case, so the host is built before the canvases, and the pointer test
 * also steps frames through it.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>At 1280×720 a canvas unit is 2/3 of a pixel and the canvas centre is screen (640, 360).</summary>
public class RaycastTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Later_siblings_and_children_are_on_top_and_only_active_enabled_targets_count()
    {
        // The probe lies at canvas x = (560 - 640) × 1.5 = -120, inside back (-300 to 300), child
        // (-225 to -75) and front (-250 to 50), so each change below removes exactly one name.
        var canvas = Ui.NewCanvas();
        var back = Ui.Add<Image>(canvas.transform, "back", Vector2.Zero, new Vector2(600, 300));
        var child = Ui.Add<Image>(back.transform, "child", new Vector2(-150, 0), new Vector2(150, 150));
        var front = Ui.Add<Image>(canvas.transform, "front", new Vector2(-100, 0), new Vector2(300, 300));
        var point = new Vector2(560, 360);

        Assert.Equal(new[] { "front", "child", "back" }, Hits(point));
        front.raycastTarget = false;
        Assert.Equal(new[] { "child", "back" }, Hits(point));
        child.gameObject.SetActive(false);
        Assert.Equal(new[] { "back" }, Hits(point));
        back.enabled = false;
        Assert.Empty(Hits(point));
    }

    [Fact]
    public void A_higher_sorting_order_puts_a_canvas_on_top_whatever_the_creation_order()
    {
        var overlay = Ui.NewCanvas(sortingOrder: 5);
        Ui.Add<Image>(overlay.transform, "popup", Vector2.Zero, new Vector2(100, 100));
        // Created second and left at order 0, so creation order alone would put backdrop on top.
        var table = Ui.NewCanvas();
        Ui.Add<Image>(table.transform, "backdrop", Vector2.Zero, new Vector2(1920, 1080));

        Assert.Equal(new[] { "popup", "backdrop" }, Hits(new Vector2(640, 360)));
        overlay.enabled = false;
        Assert.Equal(new[] { "backdrop" }, Hits(new Vector2(640, 360)));
    }

    [Fact]
    public void Masks_hide_the_parts_of_their_children_outside_them_and_nested_masks_intersect()
    {
        var canvas = Ui.NewCanvas();
        var viewport = Ui.Add<Image>(canvas.transform, "viewport", Vector2.Zero, new Vector2(300, 300));
        viewport.gameObject.AddComponent<RectMask2D>();
        Ui.Add<Image>(viewport.transform, "wide", new Vector2(300, 0), new Vector2(600, 100));
        var inner = Ui.NewElement(viewport.transform, "inner", new Vector2(-100, 0), new Vector2(300, 100));
        inner.gameObject.AddComponent<RectMask2D>();
        Ui.Add<Image>(inner, "big", Vector2.Zero, new Vector2(1000, 1000));

        // The inner mask spans screen x 473 to 673, so big is cut off at 700; wide hangs from
        // viewport directly and answers to the outer mask alone.
        Assert.Equal(new[] { "wide", "viewport" }, Hits(new Vector2(700, 360)));
        // Unmasked, wide would reach x = 1040, but the viewport mask ends at 740.
        Assert.Empty(Hits(new Vector2(800, 360)));
        Assert.Equal(new[] { "big", "viewport" }, Hits(new Vector2(600, 360)));
        // The inner mask spans y 327 to 393, so big is hidden here although its own rect covers
        // the point.
        Assert.Equal(new[] { "viewport" }, Hits(new Vector2(600, 300)));
    }

    [Fact]
    public void A_canvas_group_that_does_not_block_raycasts_hides_its_whole_subtree()
    {
        var canvas = Ui.NewCanvas();
        Ui.Add<Image>(canvas.transform, "under", Vector2.Zero, new Vector2(300, 300));
        var panel = Ui.Add<Image>(canvas.transform, "panel", Vector2.Zero, new Vector2(300, 300));
        Ui.Add<Image>(panel.transform, "label", Vector2.Zero, new Vector2(100, 100));
        panel.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;

        Assert.Equal(new[] { "under" }, Hits(new Vector2(640, 360)));
    }

    /// <summary>
    /// Doubling the group moves the item to 140–260 units, screen x 733 to 813. Unscaled it would
    /// cover 687 to 727, so the miss at 690 shows that the unscaled area no longer answers.
    /// </summary>
    [Theory]
    [InlineData(800f, 360f, true)]
    [InlineData(690f, 360f, false)]
    public void A_scaled_parent_scales_the_area_its_children_answer_for(float x, float y, bool hit)
    {
        var canvas = Ui.NewCanvas();
        var group = Ui.NewElement(canvas.transform, "group", Vector2.Zero, new Vector2(10, 10));
        group.localScale = new Vector3(2, 2, 1);
        Ui.Add<Image>(group, "item", new Vector2(100, 0), new Vector2(60, 60));

        Assert.Equal(hit, EventSystem.RaycastAll(new Vector2(x, y)).Count == 1);
    }

    /// <summary>
    /// Turned upright, the bar spans x 630 to 650 and y 260 to 460. Lying flat it would give the
    /// opposite answer at both points.
    /// </summary>
    [Theory]
    [InlineData(640f, 300f, true)]
    [InlineData(700f, 360f, false)]
    public void A_rotated_element_answers_for_its_turned_shape(float x, float y, bool hit)
    {
        var canvas = Ui.NewCanvas();
        var bar = Ui.Add<Image>(canvas.transform, "bar", Vector2.Zero, new Vector2(300, 30));
        bar.transform.localEulerAngles = new Vector3(0, 0, 90);

        Assert.Equal(hit, EventSystem.RaycastAll(new Vector2(x, y)).Count == 1);
    }

    [Fact]
    public void IsPointerOverGameObject_answers_for_the_current_pointer()
    {
        var canvas = Ui.NewCanvas();
        Ui.Add<Image>(canvas.transform, "button", Vector2.Zero, new Vector2(300, 150));

        host.MovePointer(new Vector2(640, 360));
        // The pointer is moved first and a frame stepped before the query, which takes no position
        // of its own.
        host.Step();
        Assert.True(EventSystem.IsPointerOverGameObject());
        host.MovePointer(new Vector2(10, 10));
        host.Step();
        Assert.False(EventSystem.IsPointerOverGameObject());
    }

    private static IEnumerable<string> Hits(Vector2 screenPoint) => EventSystem.RaycastAll(screenPoint).Select(g => g.name);
}
