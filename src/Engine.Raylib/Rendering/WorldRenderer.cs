using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// The 3D view of a camera: every active renderer, the opaque ones first, then the transparent ones far to near so
/// that translucent texels (a card's rounded corners) blend over what lies behind them. Meshes draw at once
/// through their own buffers while sprites, lines and particles go through raylib's batch, so the batch is flushed
/// whenever the kind changes to keep the order. Batched quads show from both sides; of a two-sided mesh (a card)
/// only the side facing the camera is drawn, with its own texture.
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

    /// <summary>Draws all of <paramref name="items"/> in order without leaving depth behind, so that whatever is drawn next lies in front of them.</summary>
    public void DrawBehind(Camera camera, int frame, List<DrawItem> items, bool withEffects, int width, int height)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Draw(camera, frame, items, 0, items.Count, withEffects, width, height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Fills <paramref name="items"/> with the renderers the static layer always holds, or all the others, in drawing order.</summary>
    public void Queue(Camera camera, int frame, bool statics, List<DrawItem> items)
    {
        items.Clear();
        var view = camera.worldToCameraMatrix;
        var all = RenderRegistry.All;
        for (var i = 0; i < all.Count; i++)
            if (StaticLayer.Holds(all[i]) == statics)
                items.Add(new DrawItem(all[i], Transparent(all[i], camera, frame), Vector3.Transform(Anchor(all[i]), view).Z, i));
        items.Sort();
    }

    public void Dispose()
    {
        meshDrawer.Dispose();
        cutout.Dispose();
    }

    private bool Transparent(Renderer renderer, Camera camera, int frame) => renderer switch
    {
        MeshRenderer r => VisibleMaterial(r, camera) is not { } material || !Opaque(material, frame),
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
                DrawMesh(r, mesh, camera, frame);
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

    /// <summary>
    /// Draws the side of the mesh that faces the camera (the back material's, for a two-sided mesh seen from
    /// behind); a side that faces away is never drawn, so its texture need not even be uploaded (the faces of a
    /// deck lying face down).
    /// </summary>
    private void DrawMesh(MeshRenderer renderer, Mesh mesh, Camera camera, int frame)
    {
        if (VisibleMaterial(renderer, camera) is not { } material) return;
        if (batching)
        {
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableBackfaceCulling();
            batching = false;
        }
        var shape = material == renderer.material ? meshes.Front(mesh, frame) : meshes.Back(mesh, frame);
        meshDrawer.Draw(shape, textures.Get(material.mainTexture, frame), material.color, renderer.transform.localToWorldMatrix);
    }

    /// <summary>The material of the side facing the camera, or null when only the mesh's back faces it and it has no back material.</summary>
    private static Material? VisibleMaterial(MeshRenderer renderer, Camera camera)
    {
        if (renderer.mesh is not { } mesh || FrontFaces(mesh, renderer.transform.localToWorldMatrix, camera.transform.position)) return renderer.material;
        return renderer.backMaterial;
    }

    /// <summary>Whether the side the mesh's first triangle winds towards faces the eye.</summary>
    private static bool FrontFaces(Mesh mesh, Matrix4x4 world, Vector3 eye)
    {
        if (mesh.triangles.Length < 3) return true;
        var a = Vector3.Transform(mesh.vertices[mesh.triangles[0]], world);
        var b = Vector3.Transform(mesh.vertices[mesh.triangles[1]], world);
        var c = Vector3.Transform(mesh.vertices[mesh.triangles[2]], world);
        return Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) >= 0;
    }

    private void Batch()
    {
        if (batching) return;
        Rlgl.DisableBackfaceCulling();
        batching = true;
    }
}
