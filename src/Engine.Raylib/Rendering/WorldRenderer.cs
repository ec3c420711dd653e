using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// The 3D view of a camera: every active renderer, the opaque ones first, then the transparent ones far to near so
/// that translucent texels (a card's rounded corners) blend over what lies behind them. Meshes draw at once
/// through their own buffers while sprites, lines and particles go through raylib's batch, so the batch is flushed
/// whenever the kind changes to keep the order. Batched quads show from both sides; meshes cull their back faces
/// so each side of a card shows its own texture.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private readonly TextureCache textures;
    private readonly MeshCache meshes;
    private readonly CutoutShader cutout = new();
    private readonly MeshDrawer meshDrawer;
    private bool batching;

    public WorldRenderer(TextureCache textures, MeshCache meshes)
    {
        this.textures = textures;
        this.meshes = meshes;
        meshDrawer = new MeshDrawer(cutout.shader);
    }

    /// <summary>
    /// Draws <paramref name="items"/> from index <paramref name="from"/> up to <paramref name="to"/>, in order, onto a
    /// target of the given size; <paramref name="withEffects"/> multiplies in the camera's colour filter and vignette.
    /// </summary>
    public void Draw(Camera camera, int frame, List<DrawItem> items, int from, int to, bool withEffects, int width, int height)
    {
        if (from >= to) return;
        Rlgl.DrawRenderBatchActive();
        var effects = camera.postProcessing;
        if (withEffects) cutout.SetEffects(ScreenEffects.Multiplier(effects.colorFilter), ScreenEffects.Strength(effects.vignette), width, height);
        else cutout.SetEffects(Color.white, 0, width, height);
        ViewPass.Begin(camera, cutout.shader);
        batching = false;
        for (var i = from; i < to; i++) Draw(items[i].renderer, camera, frame);
        ViewPass.End();
    }

    /// <summary>Fills <paramref name="items"/> with the renderers the static layer always holds, or all the others, in drawing order.</summary>
    public void Queue(Camera camera, int frame, bool statics, List<DrawItem> items)
    {
        items.Clear();
        var view = camera.worldToCameraMatrix;
        var all = RenderRegistry.All;
        for (var i = 0; i < all.Count; i++)
            if (StaticLayer.Holds(all[i]) == statics)
                items.Add(new DrawItem(all[i], Transparent(all[i], frame), Vector3.Transform(Anchor(all[i]), view).Z, i));
        items.Sort();
    }

    public void Dispose()
    {
        meshDrawer.Dispose();
        cutout.Dispose();
    }

    private bool Transparent(Renderer renderer, int frame) => renderer switch
    {
        MeshRenderer r => !Opaque(r.material, frame) || (r.backMaterial is { } back && !Opaque(back, frame)),
        SpriteRenderer r => r.color.a < 1 || !textures.IsOpaque(r.sprite?.texture, frame),
        _ => true,
    };

    private bool Opaque(Material material, int frame) => material.color.a >= 1 && textures.IsOpaque(material.mainTexture, frame);

    /// <summary>The point whose camera depth orders a renderer among the others.</summary>
    private static Vector3 Anchor(Renderer renderer)
    {
        if (renderer is not LineRenderer { useWorldSpace: true, positionCount: > 0 } line) return renderer.transform.position;
        var sum = Vector3.Zero;
        for (var i = 0; i < line.positionCount; i++) sum += line.GetPosition(i);
        return sum / line.positionCount;
    }

    private void Draw(Renderer renderer, Camera camera, int frame)
    {
        switch (renderer)
        {
            case MeshRenderer { mesh: { } mesh } r:
                DrawMesh(r, mesh, frame);
                break;
            case SpriteRenderer { sprite: { } sprite } r:
                Batch();
                SpriteDrawer.Draw(r, textures.Get(sprite.texture, frame));
                break;
            case LineRenderer r:
                Batch();
                LineDrawer.Draw(r, camera.transform.position);
                break;
            case ParticleSystem r:
                Batch();
                ParticleDrawer.Draw(r, textures.Get(r.sprite?.texture, frame), camera);
                break;
        }
    }

    private void DrawMesh(MeshRenderer renderer, Mesh mesh, int frame)
    {
        if (batching)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            batching = false;
        }
        var world = renderer.transform.localToWorldMatrix;
        var front = renderer.material;
        meshDrawer.Draw(meshes.Front(mesh, frame), textures.Get(front.mainTexture, frame), front.color, world);
        if (renderer.backMaterial is not { } back) return;
        meshDrawer.Draw(meshes.Back(mesh, frame), textures.Get(back.mainTexture, frame), back.color, world);
    }

    private void Batch()
    {
        if (batching) return;
        Rlgl.DisableBackfaceCulling();
        batching = true;
    }
}
