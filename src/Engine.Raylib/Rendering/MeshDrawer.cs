using System.Numerics;

namespace Engine.Raylib;

/// <summary>Draws uploaded meshes through one raylib material whose texture and tint change per draw.</summary>
internal sealed unsafe class MeshDrawer : IDisposable
{
    private RlMaterial material = RL.LoadMaterialDefault();

    public MeshDrawer(Shader shader) => material.Shader = shader;

    public void Draw(RlMesh mesh, RlTexture texture, Color tint, Matrix4x4 localToWorld)
    {
        var albedo = &material.Maps[(int)MaterialMapIndex.Albedo];
        albedo->Texture = texture;
        albedo->Color = tint.ToRaylib();
        RL.DrawMesh(mesh, material, Matrix4x4.Transpose(localToWorld));
    }

    /// <summary>Frees only the material's maps: unloading the material would unload the shader and textures others own.</summary>
    public void Dispose() => RL.MemFree(material.Maps);
}
