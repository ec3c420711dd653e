/*
 * Checks that static renderers, drawn from a cached image, look right when something in them or in
 * the camera changes, and that moving cards draw properly over that image. The theory draws a
 * green quad once, applies a change by name through Change, and looks at one point in the next
 * capture. The other tests compare blending, and a card's look before and after it stops moving.
 * Static makes the quads that belong to the cached layer.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class StaticLayerTests
{
    private readonly WindowFixture fixture;

    public StaticLayerTests(WindowFixture fixture) => this.fixture = fixture;

    /// <summary>A change to what the cached image shows, the world point to look at afterwards, and what should be there.</summary>
    public static TheoryData<string, Vector3, Color> Changes => new()
    {
        { "move", Vector3.Zero, TestScene.background },
        { "move parent", Vector3.Zero, TestScene.background },
        { "disable", Vector3.Zero, TestScene.background },
        { "repaint", Vector3.Zero, Color.black },
        { "tint", Vector3.Zero, Color.blue },
        { "add", Vector3.Zero, Color.red },
        { "switch camera", Vector3.Zero, Color.green },
        { "turn camera", new Vector3(1.5f, 0.5f, 0), TestScene.background },
        { "narrow view", new Vector3(0.9f, 0, 0), Color.green },
        { "background", new Vector3(3, 0, 0), Color.blue },
    };

    /// <summary>
    /// Each row of Changes gets a fresh scene. The capture before the change matters: it shows the
    /// green quad was drawn, so an image kept too long would show up as the wrong colour
    /// afterwards.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Changes))]
    public void A_change_to_a_static_quad_or_the_camera_shows_in_the_next_frame(string change, Vector3 look, Color expected)
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var parent = new GameObject("Parent");
        var quad = Static(Vector3.Zero, TestScene.Solid(Color.white), Color.green);
        // The parent stands at the origin, so attaching the quad leaves it in place. It exists for
        // the row that moves only the parent.
        quad.transform.SetParent(parent.transform);
        TestScene.Near(Color.green, window.Capture().At(camera, Vector3.Zero), "before the change");

        Change(change, camera, quad);
        var shot = window.Capture();

        // The point is mapped through the current camera, not the local one, because one of the
        // changes brings in a second camera.
        TestScene.Near(expected, shot.At(Camera.current!, look), change);
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_draws_over_the_static_layer_and_its_clear_parts_show_the_blended_layer(bool depthOfField)
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        camera.postProcessing.depthOfField = depthOfField;
        var table = Static(new Vector3(0, 0, 0.5f), TestScene.Solid(Color.white), Color.green);
        // Scaled by 4, the table is 8 units wide and ends at x 4, which is why x 5 below has to
        // show the background.
        table.transform.localScale = new Vector3(4, 4, 1);
        var light = new GameObject("Light").AddComponent<SpriteRenderer>();
        // The 8 pixel texture at 2 pixels per unit covers 4 by 4 units, more than the whole card.
        light.sprite = new Sprite(TestScene.Solid(Color.white), pixelsPerUnit: 2);
        light.color = Color.red.WithAlpha(0.5f);
        light.isStatic = true;
        // Nearer than the card, yet static: the card still draws over it.
        light.transform.position = new Vector3(0, 0, -1);
        // Only the top left quarter is clear; the checks look into the middle of the bottom right
        // and the top left quarters.
        var card = TestScene.Card(Vector3.Zero, Vector3.Zero, TestScene.Quarters(Color.clear, Color.blue, Color.blue, Color.blue));
        window.Step(2);

        var shot = window.Capture();

        var quarter = TestScene.cardSize / 4;
        TestScene.Near(Color.blue, shot.At(camera, card.transform.TransformPoint(new Vector3(quarter.X, -quarter.Y, 0))), "the card");
        // Half of red (1, 0, 0) over green (0, 1, 0) gives (0.5, 0.5, 0). Any other colour means
        // the light was lost or blended twice on the way through the layer.
        TestScene.Near(new Color(0.5f, 0.5f, 0), shot.At(camera, card.transform.TransformPoint(new Vector3(-quarter.X, quarter.Y, 0))), "the layer through the clear quarter");
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(5, 0, 0.5f)), "beyond the table");
    }

    [SkippableFact]
    public void A_card_looks_the_same_moving_over_the_layer_and_settled_into_it()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        camera.postProcessing.colorFilter = new Color(1f, 0.5f, 0.25f);
        camera.postProcessing.vignette = 1;
        // The card stands away from the middle, where the vignette has an effect. It is not marked
        // static, so the frames below have to settle it.
        var card = TestScene.Card(new Vector3(2.5f, 1.5f, 0), Vector3.Zero, TestScene.Solid(Color.white));
        var moving = window.Capture().At(camera, card.transform.position);

        // Five frames without a change give the card time to pass into the layer before it is
        // compared.
        window.Step(5);
        var settled = window.Capture();
        // The new place mirrors the old one, so the vignette darkens both alike and the colours
        // can be compared directly.
        card.transform.position = new Vector3(-2.5f, 1.5f, 0);
        var moved = window.Capture();

        TestScene.Near(moving, settled.At(camera, new Vector3(2.5f, 1.5f, 0)), "the settled card against the moving one", 0.02f);
        // The filter alone would turn white into (1, 0.5, 0.25). Each limit lies 2 or 3 percent
        // below that, so passing needs both the filter and the vignette. Without this check, two
        // equally wrong captures would agree.
        Assert.True(moving.r < 0.97f && moving.g < 0.49f && moving.b < 0.245f, $"the filter or the vignette is missing: {moving}");
        TestScene.Near(moving, moved.At(camera, new Vector3(-2.5f, 1.5f, 0)), "the card where it moved", 0.02f);
        Assert.True(TestScene.Distance(moving, moved.At(camera, new Vector3(2.5f, 1.5f, 0))) > 0.5f, "the card still shows where it was");
    }

    private static MeshRenderer Static(Vector3 position, Texture2D texture, Color tint)
    {
        var quad = TestScene.Card(position, Vector3.Zero, texture);
        quad.material.color = tint;
        quad.isStatic = true;
        return quad;
    }

    /// <summary>
    /// Applies the change named in a row of Changes. A name without a case leaves the scene as it
    /// is, so a new row needs a case here too.
    /// </summary>
    private static void Change(string change, Camera camera, MeshRenderer quad)
    {
        switch (change)
        {
            case "move": quad.transform.position = new Vector3(4, 0, 0); break;
            // The quad's own local position stays the same, so the change is visible only through
            // its parent.
            case "move parent": quad.transform.parent!.position = new Vector3(-4, 0, 0); break;
            case "disable": quad.enabled = false; break;
            // The quad keeps its green tint, and red (1, 0, 0) times green (0, 1, 0) is black, the
            // colour the row expects.
            case "repaint": Repaint(quad.material.mainTexture!, Color.red); break;
            case "tint": quad.material.color = Color.blue; break;
            // The new quad lies 0.1 nearer to the camera, so it covers the green one.
            case "add": Static(new Vector3(0, 0, -0.1f), TestScene.Solid(Color.red), Color.white); break;
            case "switch camera": TestScene.Camera().transform.position = new Vector3(3, 0, -5); Camera.current!.depth = 1; break;
            case "turn camera": camera.transform.eulerAngles = new Vector3(0, 15, 0); break;
            case "narrow view": camera.fieldOfView = 20; break;
            case "background": camera.backgroundColor = Color.blue; break;
        }
    }

    private static void Repaint(Texture2D texture, Color color)
    {
        for (var y = 0; y < texture.height; y++)
            for (var x = 0; x < texture.width; x++)
                texture.SetPixel(x, y, color);
        // Apply comes after the whole loop, so the new pixels are handed over together.
        texture.Apply();
    }
}
