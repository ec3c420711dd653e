namespace Engine.Raylib;

/// <summary>
/// Engine meshes on the GPU, uploaded once each and unloaded after going undrawn for a while.
/// Engine front faces wind clockwise as seen from the front, and OpenGL keeps counter-clockwise faces: the front
/// is uploaded with its winding reversed. The back keeps the engine's winding (it faces the other way) with u
/// mirrored, so a card's back reads the right way round from behind.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Dictionary<Mesh, GpuMesh> entries = new();
    private readonly List<Mesh> idle = new();

    public int count => entries.Count;

    public RlMesh Front(Mesh mesh, int frame) => Entry(mesh, frame).front;

    public RlMesh Back(Mesh mesh, int frame)
    {
        var entry = Entry(mesh, frame);
        entry.back ??= Upload(mesh, front: false);
        return entry.back.Value;
    }

    /// <summary>Keeps an uploaded mesh from going idle without uploading one that is not.</summary>
    public void Touch(Mesh mesh, int frame)
    {
        if (entries.TryGetValue(mesh, out var entry)) entry.lastUsedFrame = frame;
    }

    /// <summary>Unloads meshes not drawn in the last <paramref name="maxIdleFrames"/> frames; call with no draw pending.</summary>
    public void Evict(int frame, int maxIdleFrames)
    {
        idle.Clear();
        foreach (var (mesh, entry) in entries)
            if (frame - entry.lastUsedFrame > maxIdleFrames) idle.Add(mesh);
        foreach (var mesh in idle)
        {
            Unload(entries[mesh]);
            entries.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values) Unload(entry);
        entries.Clear();
    }

    private GpuMesh Entry(Mesh mesh, int frame)
    {
        if (!entries.TryGetValue(mesh, out var entry))
        {
            entry = new GpuMesh(Upload(mesh, front: true));
            entries.Add(mesh, entry);
        }
        entry.lastUsedFrame = frame;
        return entry;
    }

    private static void Unload(GpuMesh entry)
    {
        RL.UnloadMesh(entry.front);
        if (entry.back is { } back) RL.UnloadMesh(back);
    }

    private static RlMesh Upload(Mesh source, bool front)
    {
        if (source.vertices.Length > ushort.MaxValue)
            throw new NotSupportedException($"Mesh '{source.name}' has {source.vertices.Length} vertices; raylib meshes index at most {ushort.MaxValue}.");
        var mesh = new RlMesh { VertexCount = source.vertices.Length, TriangleCount = source.triangles.Length / 3 };
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        FillVertices(source, mesh.VerticesAs<float>(), mesh.TexCoordsAs<float>(), front);
        FillIndices(source.triangles, mesh.IndicesAs<ushort>(), front);
        RL.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static void FillVertices(Mesh source, Span<float> positions, Span<float> uvs, bool front)
    {
        for (var i = 0; i < source.vertices.Length; i++)
        {
            var p = source.vertices[i];
            positions[i * 3] = p.X;
            positions[i * 3 + 1] = p.Y;
            positions[i * 3 + 2] = p.Z;
            var uv = source.uv[i];
            uvs[i * 2] = front ? uv.X : 1f - uv.X;
            uvs[i * 2 + 1] = uv.Y;
        }
    }

    private static void FillIndices(int[] triangles, Span<ushort> indices, bool front)
    {
        for (var t = 0; t < triangles.Length; t += 3)
        {
            indices[t] = (ushort)triangles[t];
            indices[t + 1] = (ushort)triangles[front ? t + 2 : t + 1];
            indices[t + 2] = (ushort)triangles[front ? t + 1 : t + 2];
        }
    }
}
