/*
 * Draws a sprite, a line and particles in the real window and checks the colours that reach the
 * screen. Each test takes the reset window from the shared fixture, places one renderer at known
 * world coordinates and captures a frame. It then looks up world points through the same camera:
 * some just inside the expected shape, some just outside, so a wrong size or position changes a
 * sampled colour.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Raylib.Tests;

[Collection(WindowCollection.Name)]
public sealed class WorldRenderersTests
{
    private readonly WindowFixture fixture;

    public WorldRenderersTests(WindowFixture fixture) => this.fixture = fixture;

    [SkippableTheory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_sprite_sits_on_its_pivot_sized_by_its_pixels_per_unit_and_flips(bool flipX, bool flipY)
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var go = new GameObject("Sprite");
        // With the pivot at the bottom left, the sprite covers (-1, -1) to (1, 1), so the samples
        // at ±0.5 fall in the middle of its quarters and those at ±1.2 beside it.
        go.transform.position = new Vector3(-1, -1, 0);
        go.transform.localScale = new Vector3(2, 2, 1);
        var renderer = go.AddComponent<SpriteRenderer>();
        // 16 pixels at 16 per unit: one unit, two once scaled, placed up and to the right of its bottom-left pivot.
        var texture = TestScene.Quarters(Color.red, Color.green, Color.blue, Color.yellow);
        renderer.sprite = new Sprite(texture, new Rect(0, 0, 16, 16), Vector2.Zero, pixelsPerUnit: 16);
        renderer.flipX = flipX;
        renderer.flipY = flipY;

        var shot = window.Capture();

        // A quarter's index is its row (0 or 2) plus its column (0 or 1). Unflipped, the upper
        // left is 0 + 0, red, and the lower right 2 + 1, yellow. flipX expects green and blue
        // there, flipY blue and green, so mixing up the two axes fails.
        var (left, right) = flipX ? (1, 0) : (0, 1);
        var (upper, lower) = flipY ? (2, 0) : (0, 2);
        var quarters = new[] { Color.red, Color.green, Color.blue, Color.yellow };
        TestScene.Near(quarters[upper + left], shot.At(camera, new Vector3(-0.5f, 0.5f, 0)), "upper left");
        TestScene.Near(quarters[lower + right], shot.At(camera, new Vector3(0.5f, -0.5f, 0)), "lower right");
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(-1.2f, 0, 0)), "left of the pivot");
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(1.2f, 0, 0)), "beyond the scaled width");
    }

    [SkippableFact]
    public void A_line_is_as_wide_as_its_width_and_fades_from_start_to_end_colour()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2, 0, 0), new Vector3(0, 0, 0), new Vector3(2, 1, 0) });
        // Half the width is 0.1, so the sample 0.05 off the centre line is on the line and the one
        // 0.2 off is beside it.
        line.startWidth = line.endWidth = 0.2f;
        line.startColor = Color.red;
        line.endColor = Color.blue;

        var shot = window.Capture();

        // The samples lie just inside the ends, where the fade has barely begun or is nearly done,
        // hence a threshold and not an exact colour.
        Assert.True(shot.At(camera, new Vector3(-1.9f, 0.05f, 0)).r > 0.8f, "red near the start");
        Assert.True(shot.At(camera, new Vector3(1.9f, 0.95f, 0)).b > 0.8f, "blue near the end");
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(-1, 0.2f, 0)), "beside the line");
    }

    [SkippableFact]
    public void Particles_draw_as_camera_facing_quads_in_their_colour()
    {
        var window = fixture.Window();
        var camera = TestScene.Camera();
        var go = new GameObject("Sparks");
        go.transform.position = new Vector3(1, 1, 0);
        var particles = go.AddComponent<ParticleSystem>();
        // No spread and no speed keep the particles stacked at (1, 1), and the long lifetime keeps
        // them alive until the capture.
        particles.shapeSize = Vector3.Zero;
        particles.startSpeed = 0;
        particles.startSize = 0.5f;
        particles.startLifetime = 100;
        particles.emissionRate = 600;
        particles.startColor = Color.yellow;
        window.Step(3);

        var shot = window.Capture();

        // The sample is 0.2 off centre on both axes: inside a square of half-size 0.25, but about
        // 0.28 from the centre, so a round particle would miss it.
        TestScene.Near(Color.yellow, shot.At(camera, new Vector3(1.2f, 0.8f, 0)), "inside a particle", tolerance: 0.06f);
        TestScene.Near(TestScene.background, shot.At(camera, new Vector3(1.4f, 1, 0)), "outside the particles");
    }
}
