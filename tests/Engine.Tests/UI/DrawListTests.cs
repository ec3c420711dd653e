/*
 * Checks the commands and vertices that UIDrawList.Build makes from the canvases in the scene.
 * Each test sets up a small UI, builds, and reads the static lists, which reflect the scene as it
 * was at that build. Images become triangle commands that can be merged, while text becomes
 * commands of its own carrying string and colour. Expected pixel positions use a 1280×720 screen
 * centred on (640, 360) and a canvas scale of 2/3.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class DrawListTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void Commands_follow_canvas_order_then_depth_first_child_order()
    {
        // Created first but sorted above the other canvas, so creation order alone would put it in
        // the wrong place.
        var top = Ui.NewCanvas(sortingOrder: 1);
        Label(top.transform, "top");
        var main = Ui.NewCanvas();
        Ui.Add<Image>(main.transform, "panel", Vector2.Zero, new Vector2(400, 400));
        var a = Label(main.transform, "a");
        var child = Label(a.transform, "a.child");
        Label(child.transform, "a.grandchild");
        Label(main.transform, "b");
        Label(main.transform, "hidden").gameObject.SetActive(false);

        UIDrawList.Build();

        Assert.Equal(
            new[] { "Triangles", "a", "a.child", "a.grandchild", "b", "top" },
            UIDrawList.commands.Select(c => c.kind == UIDrawKind.Text ? c.text : c.kind.ToString()));
    }

    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 0)]
    public void Backdrop_canvases_drawn_first_count_their_commands_which_never_join_the_next_canvas(bool lowIsBackdrop, bool highIsBackdrop, int expected)
    {
        var low = Ui.NewCanvas();
        low.isBackdrop = lowIsBackdrop;
        Ui.Add<Image>(low.transform, "surface", Vector2.Zero, new Vector2(400, 400));
        var high = Ui.NewCanvas(sortingOrder: 1);
        high.isBackdrop = highIsBackdrop;
        Ui.Add<Image>(high.transform, "panel", Vector2.Zero, new Vector2(100, 100));

        UIDrawList.Build();

        // Neither image has a sprite, so they could share one command; merged, it would straddle
        // the end of the backdrop.
        Assert.Equal(2, UIDrawList.commands.Count);
        Assert.Equal(expected, UIDrawList.backdropCommands);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_backdrop_vertices_are_exactly_those_its_commands_hold_even_when_it_ends_on_text(bool lowIsBackdrop, bool highIsBackdrop)
    {
        var low = Ui.NewCanvas();
        low.isBackdrop = lowIsBackdrop;
        Ui.Add<Image>(low.transform, "surface", Vector2.Zero, new Vector2(400, 400));
        Label(low.transform, "caption");
        var high = Ui.NewCanvas(sortingOrder: 1);
        high.isBackdrop = highIsBackdrop;
        Ui.Add<Image>(high.transform, "panel", Vector2.Zero, new Vector2(100, 100));

        UIDrawList.Build();

        // Finds the furthest vertex the backdrop commands reach. The maximum is used rather than
        // the last command's end, because the backdrop may finish on text, and DefaultIfEmpty
        // covers the case with no backdrop commands, where Max would throw.
        var held = UIDrawList.commands.Take(UIDrawList.backdropCommands).Select(c => c.firstVertex + c.vertexCount).DefaultIfEmpty(0).Max();
        Assert.Equal(held, UIDrawList.backdropVertices);
    }

    [Fact]
    public void Graphics_under_masks_carry_the_intersection_of_every_mask_above_them()
    {
        var canvas = Ui.NewCanvas();
        var viewport = Ui.Add<Image>(canvas.transform, "viewport", Vector2.Zero, new Vector2(300, 300));
        viewport.gameObject.AddComponent<RectMask2D>();
        var inner = Ui.NewElement(viewport.transform, "inner", new Vector2(-100, 0), new Vector2(300, 100));
        inner.gameObject.AddComponent<RectMask2D>();
        Label(inner, "clipped");
        Label(canvas.transform, "free");

        UIDrawList.Build();

        var commands = UIDrawList.commands;
        // The first command is the viewport's own image, which its mask does not clip.
        Assert.False(commands[0].clipped);
        var clipped = commands.Single(c => c.text == "clipped");
        Assert.True(clipped.clipped);
        // The viewport spans 540 to 740 in x and the inner mask 473.333 to 673.333, so 540 to
        // 673.333 remains. In y the inner mask is the tighter one: 100 units × 2/3 = 66.667 pixels
        // around 360.
        Ui.AssertNear(Rect.MinMax(540, 326.667f, 673.333f, 393.333f), clipped.clip);
        Assert.False(commands.Single(c => c.text == "free").clipped);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_the_colours_below_and_zero_hides_them()
    {
        var canvas = Ui.NewCanvas();
        var panel = Ui.Add<Image>(canvas.transform, "panel", Vector2.Zero, new Vector2(400, 400));
        panel.color = new Color(1, 0, 0, 0.8f);
        Label(panel.transform, "label");
        // The group is on the panel itself, so it fades the panel's image (0.8 × 0.5 = 0.4) as
        // well as the label below it.
        var group = panel.gameObject.AddComponent<CanvasGroup>();
        group.alpha = 0.5f;

        UIDrawList.Build();
        Assert.All(UIDrawList.vertices, v => Assert.Equal(new Color(1, 0, 0, 0.4f), v.color));
        Assert.Equal(0.5f, UIDrawList.commands.Single(c => c.kind == UIDrawKind.Text).color.a);

        group.alpha = 0;
        UIDrawList.Build();
        // Fully transparent graphics are left out altogether, not emitted with alpha 0.
        Assert.Empty(UIDrawList.commands);
    }

    [Fact]
    public void Parent_scale_and_rotation_shape_the_drawn_geometry()
    {
        var canvas = Ui.NewCanvas();
        var holder = Ui.NewElement(canvas.transform, "holder", Vector2.Zero, new Vector2(10, 10));
        holder.localScale = new Vector3(2, 2, 1);
        holder.localEulerAngles = new Vector3(0, 0, 90);
        Ui.Add<Image>(holder, "bar", Vector2.Zero, new Vector2(60, 30));

        UIDrawList.Build();

        // The 60×30 bar doubles to 120×60, the quarter turn makes it 60×120, and the canvas scale
        // gives 40×80 pixels around the centre.
        Ui.AssertNear(Rect.MinMax(620, 320, 660, 400), Ui.Bounds(Assert.Single(UIDrawList.commands)), 0.01f);
    }

    [Fact]
    public void Neighbouring_graphics_that_share_a_texture_share_a_command()
    {
        var canvas = Ui.NewCanvas();
        var sheet = new Sprite(new Texture2D(8, 8));
        Ui.Add<Image>(canvas.transform, "one", Vector2.Zero, new Vector2(10, 10)).sprite = sheet;
        Ui.Add<Image>(canvas.transform, "two", Vector2.Zero, new Vector2(10, 10)).sprite = sheet;
        Ui.Add<Image>(canvas.transform, "plain", Vector2.Zero, new Vector2(10, 10));

        UIDrawList.Build();

        // A plain image is two triangles, or 6 vertices. The two that share the sheet make 12, and
        // the one without a sprite starts a new command.
        Assert.Equal(new[] { 12, 6 }, UIDrawList.commands.Select(c => c.vertexCount));
    }

    [Fact]
    public void Rebuilding_an_unchanged_UI_allocates_nothing()
    {
        // The scene mixes a mask, a group, sliced and filled images and best-fit text, so that
        // their separate build paths are all measured.
        var canvas = Ui.NewCanvas();
        var viewport = Ui.Add<Image>(canvas.transform, "viewport", Vector2.Zero, new Vector2(600, 400));
        viewport.gameObject.AddComponent<RectMask2D>();
        viewport.gameObject.AddComponent<CanvasGroup>().alpha = 0.9f;
        var frame = Ui.Add<Image>(viewport.transform, "frame", Vector2.Zero, new Vector2(300, 200));
        frame.sprite = new Sprite(new Texture2D(32, 32), border: new Vector4(8));
        frame.type = ImageType.Sliced;
        var dial = Ui.Add<Image>(viewport.transform, "dial", Vector2.Zero, new Vector2(100, 100));
        dial.type = ImageType.Filled;
        dial.fillAmount = 0.6f;
        Label(viewport.transform, "a label that wraps over more than one line").resizeTextForBestFit = true;
        // Two builds come first so that buffers have grown and first-use allocations are over
        // before the measured one.
        UIDrawList.Build();
        UIDrawList.Build();

        var before = GC.GetAllocatedBytesForCurrentThread();
        UIDrawList.Build();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Adds a centred 200×50 text whose object name is also its content, which lets tests find its
    /// command by text.
    /// </summary>
    private static Text Label(Transform parent, string text)
    {
        var label = Ui.Add<Text>(parent, text, Vector2.Zero, new Vector2(200, 50));
        label.text = text;
        return label;
    }
}
