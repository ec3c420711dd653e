/*
 * Checks the geometry that Image produces for its filled, sliced and aspect-preserving modes.
 * Tests configure one 300×150 image, call Build, and compare the resulting command's area, bounds
 * and vertices with pixel values worked out by hand. The canvas scale is 2/3, so sizes in canvas
 * units shrink by that factor on screen.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ImageTests
{
    // At 1280×720 a centred 300×150 image covers screen pixels (540, 310)–(740, 410).
    private static readonly Rect onScreen = Rect.MinMax(540, 310, 740, 410);

    public ImageTests()
    {
        // The host is created for its side effects alone; nothing here steps it, as Build can be
        // called directly.
        _ = new HeadlessHost();
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, true, 0.5f, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, true, 0.25f, 0.25f, 0.75f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 0, true, 0.5f, 0.5f, 0f, 0.5f, 1f, 1f)]
    [InlineData(FillMethod.Vertical, 1, true, 0.25f, 0.25f, 0f, 0f, 1f, 0.25f)]
    [InlineData(FillMethod.Radial360, 0, true, 1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 0, true, 0.25f, 0.25f, 0f, 0.5f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial360, 0, false, 0.25f, 0.25f, 0.5f, 0.5f, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 2, true, 0.5f, 0.5f, 0.5f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Radial360, 0, true, 0.125f, 0.125f, 0f, 0.5f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial180, 0, true, 0.5f, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(FillMethod.Radial180, 0, true, 1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Radial90, 0, true, 0.5f, 0.5f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Radial90, 0, true, 1f, 1f, 0f, 0f, 1f, 1f)]
    public void Filled_image_covers_its_fill_fraction_from_its_origin(
        FillMethod method, int origin, bool clockwise, float amount, float areaFraction, float x0, float y0, float x1, float y1)
    {
        var image = NewImage();
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        image.fillAmount = amount;

        var command = Assert.Single(Build());

        // Bounds alone cannot pin down a radial fill: an eighth of a full circle has the same
        // bounds as a quarter but half its area.
        Ui.AssertNear(areaFraction * onScreen.width * onScreen.height, Ui.Area(command), 1f);
        var expected = Rect.MinMax(
            onScreen.x + x0 * onScreen.width, onScreen.y + y0 * onScreen.height,
            onScreen.x + x1 * onScreen.width, onScreen.y + y1 * onScreen.height);
        Ui.AssertNear(expected, Ui.Bounds(command), 0.05f);
    }

    [Theory]
    [InlineData(FillMethod.Radial360)]
    [InlineData(FillMethod.Horizontal)]
    public void An_empty_fill_draws_nothing(FillMethod method)
    {
        var image = NewImage();
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = 0;

        Assert.Empty(Build());
    }

    [Fact]
    public void Sliced_image_keeps_its_borders_and_maps_them_to_the_sprite_edges()
    {
        var image = NewImage();
        image.sprite = new Sprite(new Texture2D(40, 40), border: new Vector4(10));
        image.type = ImageType.Sliced;

        var vertices = Ui.Vertices(Assert.Single(Build())).ToList();

        // Nine patches of two triangles each.
        Assert.Equal(9 * 6, vertices.Count);
        // Ten sprite pixels are ten canvas units here, or about 6.667 screen pixels.
        var border = 10 * 2f / 3f;
        Assert.Equal(Distinct(new[] { 540, 540 + border, 740 - border, 740 }), Distinct(vertices.Select(v => v.position.X)));
        Assert.Equal(Distinct(new[] { 310, 310 + border, 410 - border, 410 }), Distinct(vertices.Select(v => v.position.Y)));
        // The borders end at 10/40 and 30/40 of the texture, however far the middle is stretched.
        Assert.Equal(new[] { 0, 0.25f, 0.75f, 1 }, Distinct(vertices.Select(v => v.uv.X)));
        Assert.Contains(vertices, v => Near(v.position, new Vector2(540, 310)) && v.uv == Vector2.Zero);
        Assert.Contains(vertices, v => Near(v.position, new Vector2(740 - border, 410 - border)) && Near(v.uv, new Vector2(0.75f)));
    }

    [Theory]
    [InlineData(300f, true, 54)]
    [InlineData(300f, false, 48)]
    [InlineData(15f, true, 36)]
    public void Sliced_image_too_narrow_for_its_borders_shrinks_them_and_drops_the_middle(float width, bool fillCenter, int vertexCount)
    {
        var image = NewImage();
        image.rectTransform.sizeDelta = new Vector2(width, 150);
        image.sprite = new Sprite(new Texture2D(40, 40), border: new Vector4(10));
        image.type = ImageType.Sliced;
        image.fillCenter = fillCenter;

        var command = Assert.Single(Build());

        Assert.Equal(vertexCount, command.vertexCount);
        // Shrunken borders must still fill the width exactly: 15 units give 10 pixels.
        Ui.AssertNear(width * 2f / 3f, Ui.Bounds(command).width);
    }

    [Fact]
    public void A_sprite_region_maps_to_its_texture_coordinates_and_preserve_aspect_keeps_its_shape()
    {
        var image = NewImage();
        var atlas = new Texture2D(100, 50);
        // The region is the right half of the atlas, so U runs from 0.5 to 1 and V from 0 to 1.
        image.sprite = new Sprite(atlas, new Rect(50, 0, 50, 50), new Vector2(0.5f, 0.5f));
        image.preserveAspect = true;

        var command = Assert.Single(Build());

        Assert.Same(atlas, command.texture);
        // A square sprite in a 200×100 area is limited by the height, giving 100×100 pixels
        // centred on x = 640.
        Ui.AssertNear(Rect.MinMax(590, 310, 690, 410), Ui.Bounds(command));
        var vertices = Ui.Vertices(command).ToList();
        Assert.Contains(vertices, v => Near(v.position, new Vector2(590, 310)) && v.uv == new Vector2(0.5f, 0));
        Assert.Contains(vertices, v => Near(v.position, new Vector2(690, 410)) && v.uv == new Vector2(1, 1));
    }

    private static Image NewImage() => Ui.Add<Image>(Ui.NewCanvas().transform, "image", Vector2.Zero, new Vector2(300, 150));

    private static IReadOnlyList<UIDrawCommand> Build()
    {
        UIDrawList.Build();
        return UIDrawList.commands;
    }

    /// <summary>
    /// Rounds to three decimals before removing duplicates, so that edges shared by neighbouring
    /// patches merge despite float noise, and sorts so that vertex order does not matter.
    /// </summary>
    private static float[] Distinct(IEnumerable<float> values) =>
        values.Select(v => MathF.Round(v, 3)).Distinct().Order().ToArray();

    private static bool Near(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.01f;
}
