using System.Numerics;

namespace Engine.Rendering;

/// <summary>Triangles with texture coordinates (v = 0 at the top of the texture). The backend uploads it once.</summary>
public sealed class Mesh
{
    public Mesh(Vector3[] vertices, Vector2[] uv, int[] triangles, string name = "")
    {
        if (uv.Length != vertices.Length) throw new ArgumentException("Each vertex needs one texture coordinate.", nameof(uv));
        if (triangles.Length % 3 != 0) throw new ArgumentException("Triangles come in threes.", nameof(triangles));
        this.vertices = vertices;
        this.uv = uv;
        this.triangles = triangles;
        this.name = name;
    }

    public Vector3[] vertices { get; }
    public Vector2[] uv { get; }
    public int[] triangles { get; }
    public string name { get; }

    /// <summary>A rectangle in the local x–y plane centred on the origin, facing −z (towards the viewer); front triangles wind clockwise as seen from the front.</summary>
    public static Mesh Quad(float width, float height, string name = "Quad")
    {
        var w = width / 2;
        var h = height / 2;
        return new Mesh(
            new[] { new Vector3(-w, h, 0), new Vector3(w, h, 0), new Vector3(w, -h, 0), new Vector3(-w, -h, 0) },
            new[] { new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1) },
            new[] { 0, 1, 2, 0, 2, 3 },
            name);
    }
}
