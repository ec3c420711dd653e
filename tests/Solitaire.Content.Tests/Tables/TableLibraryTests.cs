/*
 * Runs the same checks over every table in the library: its background, lights, screen effects,
 * marker colour and surface texture. The tests that instantiate objects first start a HeadlessHost
 * and then build under a holder in its scene. The others need no scene and measure the surface
 * texture through TablePixels, which reduces it to mean colours of blocks.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Rendering;
using Solitaire.Content.Tables;

namespace Solitaire.Tests.Content.Tables;

[Collection(EngineStateCollection.Name)]
public class TableLibraryTests
{
    public static TheoryData<int> Indices()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < TableLibrary.Count; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void The_background_is_an_opaque_textured_surface_that_reaches_past_the_view(int index)
    {
        // Built only for its effect on the engine's shared state, and before the first GameObject,
        // which goes into the host's scene.
        _ = new HeadlessHost();
        var holder = new GameObject("Background holder");

        var table = TableLibrary.Background(index).Instantiate(holder.transform);

        Assert.Same(holder.transform, table.transform.parent);
        var tiles = table.GetComponentsInChildren<MeshRenderer>();
        Assert.NotEmpty(tiles);
        var texture = TableLibrary.SurfaceTexture(index);
        // The library must hand out one kept texture, since the tiles are compared with this very
        // instance below.
        Assert.Same(texture, TableLibrary.SurfaceTexture(index));
        Assert.True(texture.mipmaps);
        Assert.All(Enumerable.Range(0, texture.width * texture.height), i => Assert.Equal(255, texture.pixels[i * 4 + 3]));
        foreach (var tile in tiles)
        {
            Assert.NotNull(tile.mesh);
            Assert.Same(texture, tile.material.mainTexture);
            Assert.Equal(0f, tile.transform.position.Z, 4);
        }
        var (min, max) = Bounds(tiles);
        // In world units the surface must cover at least 48 × 32 around the origin.
        Assert.True(min.X <= -24 && max.X >= 24 && min.Y <= -16 && max.Y >= 16, $"surface spans {min} to {max}");
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void The_lights_lie_translucent_between_the_surface_and_the_cards(int index)
    {
        _ = new HeadlessHost();
        var holder = new GameObject("Lights holder");

        var lights = TableLibrary.Light(index).Instantiate(holder.transform).GetComponentsInChildren<SpriteRenderer>();

        Assert.NotEmpty(lights);
        foreach (var light in lights)
        {
            Assert.NotNull(light.sprite);
            Assert.InRange(light.color.a, 0.01f, 0.9f);
            // The surface lies at Z = 0, and the lights must be strictly on its negative side to
            // be drawn apart from it.
            Assert.InRange(light.transform.position.Z, -0.09f, -0.001f);
        }
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void The_screen_effects_are_a_gentle_tint_and_vignette_and_each_camera_gets_its_own(int index)
    {
        var profile = TableLibrary.PostProcess(index);

        Assert.All(new[] { profile.colorFilter.r, profile.colorFilter.g, profile.colorFilter.b }, c => Assert.InRange(c, 0.9f, 1f));
        Assert.InRange(profile.vignette, 0.05f, 0.6f);
        Assert.False(profile.depthOfField);
        // A new profile for each call, so that a change to one camera's effects does not reach
        // another's.
        Assert.NotSame(profile, TableLibrary.PostProcess(index));
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void The_marker_colour_stands_out_from_its_table(int index)
    {
        var table = TablePixels.Average(TableLibrary.SurfaceTexture(index));
        var marker = TableLibrary.MarkerColor(index);
        // Blends the marker over the table's mean colour by its alpha, as it will be seen. The
        // step in luminance is therefore alpha times their difference: at alpha 0.3 the two must
        // differ by 0.4 to reach 0.12.
        var outline = Vector3.Lerp(table, new Vector3(marker.r, marker.g, marker.b), marker.a);

        Assert.InRange(marker.a, 0.3f, 0.8f);
        Assert.True(MathF.Abs(TablePixels.Luminance(outline) - TablePixels.Luminance(table)) >= 0.12f,
            $"outline {outline} on table {table}");
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void The_surface_tile_meets_itself_without_a_seam(int index)
    {
        // Blocks of 8 × 8 pixels average the fine grain away and leave the shapes. Across a seam they would jump by
        // more than between any two neighbouring lines inside, joints between boards included.
        var texture = TableLibrary.SurfaceTexture(index);
        var cells = texture.width / 8;
        // The same number of cells is used both ways, so the blocks are 8 pixels high only if the
        // texture is square.
        var blocks = TablePixels.Thumbnail(texture, cells);
        var inside = Enumerable.Range(0, cells - 1);

        // Compares the last column with the first, which touch when the tile repeats.
        var acrossX = TablePixels.ColumnStep(blocks, cells, cells - 1, 0);
        var acrossY = TablePixels.RowStep(blocks, cells, cells - 1, 0);

        // The limit comes from the texture itself: the largest step between neighbouring columns
        // inside it.
        Assert.True(acrossX <= inside.Max(c => TablePixels.ColumnStep(blocks, cells, c, c + 1)), $"left and right edges differ by {acrossX}");
        Assert.True(acrossY <= inside.Max(r => TablePixels.RowStep(blocks, cells, r, r + 1)), $"top and bottom edges differ by {acrossY}");
    }

    [Fact]
    public void No_two_tables_look_alike()
    {
        var looks = Enumerable.Range(0, TableLibrary.Count).Select(i => TablePixels.Thumbnail(TableLibrary.SurfaceTexture(i), 8)).ToArray();

        for (var a = 0; a < looks.Length; a++)
            for (var b = a + 1; b < looks.Length; b++)
            {
                // Cells are compared place by place, so two tables with the same mean colour still
                // differ if their patterns do.
                var difference = looks[a].Zip(looks[b], (x, y) => Vector3.Distance(x, y)).Average();
                Assert.True(difference > 0.05f, $"tables {a} and {b} differ by only {difference}");
            }
    }

    private static (Vector3 min, Vector3 max) Bounds(IEnumerable<MeshRenderer> tiles)
    {
        // Takes every mesh vertex to world space. Min and Max work on each axis apart, so the
        // results need not be actual vertices. Aggregate throws on an empty sequence, so there
        // must be at least one tile with vertices.
        var corners = tiles.SelectMany(t => t.mesh!.vertices.Select(v => t.transform.TransformPoint(v))).ToArray();
        return (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }
}
