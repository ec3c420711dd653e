/*
 * Checks which of several overlapping surfaces ends up visible when some are clear, translucent or
 * at equal depth. Each test places its objects in an order or under a camera angle that would give
 * the wrong colour if drawing simply followed creation order or distance from the camera, then
 * samples a capture at points on the upper object. A smaller Z is nearer the viewer, as the camera
 * looks from negative Z.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class DrawOrderTests
{
    private readonly WindowFixture fixture;

    public DrawOrderTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableFact]
    public void Transparent_parts_of_a_near_card_show_the_card_behind_even_when_the_near_one_came_first()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        // The near card is created first and its left half is clear. Were it drawn first and its
        // clear pixels written to the depth buffer, the green card behind would be hidden there.
        var near = TestScene.Card(new Vector3(0, 0, -0.5f), Vector3.Zero, TestScene.Quarters(Color.clear, Color.red, Color.clear, Color.red));
        TestScene.Card(new Vector3(0, 0, 0), Vector3.Zero, TestScene.Solid(Color.green));

        var shot = window.Capture();

        var left = near.transform.TransformPoint(new Vector3(-0.5f, 0, 0));
        var right = near.transform.TransformPoint(new Vector3(0.5f, 0, 0));
        TestScene.Near(Color.green, shot.At(camera, left), "through the clear half");
        TestScene.Near(Color.red, shot.At(camera, right), "the opaque half");
    }

    [SkippableFact]
    public void Under_a_tilted_camera_what_lies_below_a_card_shows_through_its_clear_and_translucent_parts()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        // Looking up the table, a card high on it lies deeper from the camera than the table's middle and than a
        // lower card it overlaps, though it lies on top of both.
        camera.transform.position = new Vector3(0, -3, -9);
        camera.transform.eulerAngles = new Vector3(-18, 0, 0);
        // The three layers lie at Z 0, -0.01 and -0.02, table lowest. Scaling the table card makes
        // it reach under both others.
        var table = TestScene.Card(Vector3.Zero, Vector3.Zero, TestScene.Solid(Color.green));
        table.transform.localScale = new Vector3(6, 4, 1);
        var top = TestScene.Card(new Vector3(0, 2.8f, -0.02f), Vector3.Zero, TestScene.Quarters(Color.clear, Color.red.WithAlpha(0.5f), Color.red, Color.red));
        // Shifted left and down from the top card, so it lies under that card's clear top left
        // quarter but leaves the table alone under the translucent top right one.
        TestScene.Card(new Vector3(-1.2f, 2.3f, -0.01f), Vector3.Zero, TestScene.Quarters(Color.blue, Color.blue, Color.blue, Color.blue.WithAlpha(0.5f)));

        var shot = window.Capture();

        var quarter = TestScene.cardSize / 4;
        TestScene.Near(Color.blue, shot.At(camera, top.transform.TransformPoint(new Vector3(-quarter.X, quarter.Y, 0))), "the lower card through the clear quarter");
        // Red at alpha 0.5 over green gives half of each, (0.5, 0.5, 0). Any other mix means the
        // table was missing when the card was blended, or something else lay between.
        TestScene.Near(new Color(0.5f, 0.5f, 0), shot.At(camera, top.transform.TransformPoint(new Vector3(quarter.X, quarter.Y, 0))), "the table through the translucent quarter");
    }

    [SkippableFact]
    public void At_equal_depth_the_higher_sorting_order_draws_on_top()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        // Both sprites stay at the same position, and the one that must win is created first, so
        // only the sorting order can put it on top.
        var top = Sprite(Color.red, sortingOrder: 1);
        Sprite(Color.green, sortingOrder: 0);

        TestScene.Near(Color.red, window.Capture().At(camera, top.transform.position));
    }

    private static SpriteRenderer Sprite(Color color, int sortingOrder)
    {
        var renderer = new GameObject("Sprite").AddComponent<SpriteRenderer>();
        // The texture is plain white, so the renderer's colour alone decides what is seen.
        renderer.sprite = new Sprite(TestScene.Solid(Color.white), pixelsPerUnit: 8);
        renderer.color = color;
        renderer.sortingOrder = sortingOrder;
        return renderer;
    }
}
