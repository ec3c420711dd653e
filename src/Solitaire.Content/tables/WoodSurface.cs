/*
 * Shade finds the board under a point, mixes the dark and light colours by that board's grain,
 * varies the tone and darkens the seams. Randomness comes from TableNoise with seeds made from row
 * and piece, so the same point gives the same colour on each bake and rows can be baked in
 * parallel.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>Planks laid along x with staggered joints, each with its own tone and a long, gently wavering grain.</summary>
internal sealed class WoodSurface(Vector3 light, Vector3 dark, int planks, int seed) : ISurface
{
    private const int PlanksPerRow = 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 Shade(float u, float v)
    {
        // Expects v in 0..1 without 1 itself, which would give a row beyond the last plank.
        var row = (int)(v * planks);
        var across = v * planks - row;
        var stagger = TableNoise.Random(row, 0, seed);
        var along = u * PlanksPerRow + stagger;
        // A board that crosses the tile's right edge goes on at the left: with a stagger of 0.6, u
        // = 0.8 gives along 2.2 and piece 0, the same as u = 0.
        var piece = TableNoise.Wrap((int)MathF.Floor(along), PlanksPerRow);
        var pieceSeed = seed + row * 31 + piece * 7;
        var grain = Grain(u, v, across, pieceSeed);
        var tone = 0.9f + 0.2f * TableNoise.Random(row, piece, seed + 3);
        var colour = Vector3.Lerp(dark, light, grain) * tone;
        return colour * Gaps(across, along - MathF.Floor(along));
    }

    /// <summary>0 (dark late wood) .. 1 (light early wood).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Grain(float u, float v, float across, int pieceSeed)
    {
        var warp = TableNoise.Fractal(u, v, 2, planks, 3, pieceSeed);
        // About 3.5 rings cross each plank, bent by the warp; the seed term shifts them so that
        // boards differ.
        var rings = across * 3.5f + 2.2f * warp + pieceSeed * 0.37f;
        var ring = 0.5f + 0.5f * MathF.Sin(rings * MathF.Tau);
        var streaks = TableNoise.Fractal(u, v, 6, planks * 40, 2, pieceSeed + 5);
        var pores = TableNoise.Gradient(u, v, 64, 1024, pieceSeed + 9);
        return Math.Clamp(0.55f + 0.25f * ring * ring + 0.18f * streaks + 0.08f * pores, 0f, 1f);
    }

    /// <summary>Darkening along the seams between boards.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Gaps(float across, float along)
    {
        // Distances are in pixels of a full-size tile, so seams keep their share of the tile in
        // smaller bakes too.
        var side = MathF.Min(across, 1 - across) / planks * SurfaceBaker.Size;
        var end = MathF.Min(along, 1 - along) * SurfaceBaker.Size / PlanksPerRow;
        var seam = MathF.Min(side, end);
        return 0.55f + 0.45f * TableNoise.Smooth(0.5f, 2.5f, seam);
    }
}
