using System.Numerics;

namespace Engine.Raylib;

/// <summary>Where a static renderer was and what it showed when the static layer was drawn; any difference makes the layer stale.</summary>
internal readonly record struct StaticState(Renderer renderer, Matrix4x4 world, int sortingOrder, StaticLook front, StaticLook back, bool flipX, bool flipY)
{
    public static StaticState Of(Renderer renderer) => renderer switch
    {
        MeshRenderer r => new(r, r.transform.localToWorldMatrix, r.sortingOrder, StaticLook.Of(r.mesh, r.material.mainTexture, r.material.color),
            r.backMaterial is { } back ? StaticLook.Of(back, back.mainTexture, back.color) : default, false, false),
        SpriteRenderer r => new(r, r.transform.localToWorldMatrix, r.sortingOrder, StaticLook.Of(r.sprite, r.sprite?.texture, r.color), default, r.flipX, r.flipY),
        _ => throw new ArgumentException($"'{renderer.name}' cannot be drawn into the static layer.", nameof(renderer)),
    };
}
