/*
 * Captures what a renderer shows as a plain value, so that states from two frames can be compared
 * with record equality, field by field. Of picks the fields by concrete renderer type, and the
 * Detail overloads fold changing points into one number. Nothing is cached: each call reads the
 * renderer as it stands.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Where a renderer is and what it shows, enough to tell whether it would draw differently from an earlier frame.
/// Lines and particles, whose points change in place, are summed up by a hash in <see cref="detail"/>.
/// </summary>
public readonly record struct RendererState(Renderer renderer, Matrix4x4 world, int sortingOrder, RendererLook front, RendererLook back, bool flipX, bool flipY, int detail)
{
    /// <summary>
    /// The back look takes the material itself as its shape, so gaining or swapping a back material
    /// changes the state even when texture and tint match.
    /// </summary>
    public static RendererState Of(Renderer renderer) => renderer switch
    {
        MeshRenderer r => new(r, r.transform.localToWorldMatrix, r.sortingOrder, RendererLook.Of(r.mesh, r.material.mainTexture, r.material.color),
            r.backMaterial is { } back ? RendererLook.Of(back, back.mainTexture, back.color) : default, false, false, 0),
        SpriteRenderer r => new(r, r.transform.localToWorldMatrix, r.sortingOrder, RendererLook.Of(r.sprite, r.sprite?.texture, r.color), default, r.flipX, r.flipY, 0),
        LineRenderer r => new(r, r.transform.localToWorldMatrix, r.sortingOrder, default, default, false, false, Detail(r)),
        ParticleSystem r => new(r, r.transform.localToWorldMatrix, r.sortingOrder, RendererLook.Of(r.sprite, r.sprite?.texture, r.startColor), default, false, false, Detail(r)),
        _ => new(renderer, renderer.transform.localToWorldMatrix, renderer.sortingOrder, default, default, false, false, 0),
    };

    /// <summary>
    /// Order counts in the hash, so two points trading places alter it too. HashCode is seeded per
    /// process, so values compare only within one run.
    /// </summary>
    private static int Detail(LineRenderer line)
    {
        var hash = new HashCode();
        hash.Add(line.useWorldSpace);
        hash.Add(line.loop);
        hash.Add(line.startWidth);
        hash.Add(line.endWidth);
        hash.Add(line.widthMultiplier);
        hash.Add(line.startColor);
        hash.Add(line.endColor);
        for (var i = 0; i < line.positionCount; i++) hash.Add(line.GetPosition(i));
        return hash.ToHashCode();
    }

    /// <summary>
    /// Age and velocity can stay out, as their effect arrives through colour and position.
    /// </summary>
    private static int Detail(ParticleSystem system)
    {
        var hash = new HashCode();
        foreach (var p in system.particles)
        {
            hash.Add(p.position);
            hash.Add(p.size);
            hash.Add(p.color);
        }
        return hash.ToHashCode();
    }
}
