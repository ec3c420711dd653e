using Engine.Rendering;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// The UI draw list of the last frame. Commands that differ damage where they drew and where they draw: those
/// between the longest run of equal commands at the start and the longest at the end.
/// </summary>
internal sealed class DrawnUI
{
    private readonly List<UIDrawCommand> commands = new();
    private readonly List<int> textureVersions = new();
    private readonly List<UIVertex> vertices = new();

    public void Clear()
    {
        commands.Clear();
        textureVersions.Clear();
        vertices.Clear();
    }

    /// <summary>Takes in <see cref="UIDrawList"/>; answers whether it differs from the list taken before.</summary>
    public bool Update(Damage damage)
    {
        var now = UIDrawList.commands;
        var nowVertices = UIDrawList.vertices;
        var start = 0;
        while (start < now.Count && start < commands.Count && Same(start, start)) start++;
        if (start == now.Count && start == commands.Count) return false;
        var end = 0;
        while (end < now.Count - start && end < commands.Count - start && Same(commands.Count - 1 - end, now.Count - 1 - end)) end++;
        for (var i = start; i < commands.Count - end; i++) damage.Add(Bounds(commands[i], vertices));
        for (var i = start; i < now.Count - end; i++) damage.Add(Bounds(now[i], nowVertices));
        Remember(now, nowVertices);
        return true;
    }

    /// <summary>Whether the kept command <paramref name="was"/> draws exactly as the current command <paramref name="now"/>.</summary>
    private bool Same(int was, int now)
    {
        var a = commands[was];
        var b = UIDrawList.commands[now];
        if (a with { firstVertex = 0 } != b with { firstVertex = 0 } || textureVersions[was] != (b.texture?.version ?? 0)) return false;
        var drawnVertices = UIDrawList.vertices;
        for (var v = 0; v < a.vertexCount; v++)
            if (vertices[a.firstVertex + v] != drawnVertices[b.firstVertex + v]) return false;
        return true;
    }

    private void Remember(IReadOnlyList<UIDrawCommand> now, IReadOnlyList<UIVertex> nowVertices)
    {
        commands.Clear();
        textureVersions.Clear();
        vertices.Clear();
        foreach (var command in now)
        {
            commands.Add(command);
            textureVersions.Add(command.texture?.version ?? 0);
        }
        for (var v = 0; v < nowVertices.Count; v++) vertices.Add(nowVertices[v]);
    }

    private static Rect Bounds(UIDrawCommand command, IReadOnlyList<UIVertex> from)
    {
        var area = command.kind == UIDrawKind.Triangles ? TrianglesBounds(command, from) : TextBounds(command);
        return command.clipped ? area.Intersect(command.clip) : area;
    }

    private static Rect TrianglesBounds(UIDrawCommand command, IReadOnlyList<UIVertex> from)
    {
        if (command.vertexCount == 0) return default;
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        for (var v = command.firstVertex; v < command.firstVertex + command.vertexCount; v++)
        {
            var p = from[v].position;
            (x0, y0, x1, y1) = (Math.Min(x0, p.X), Math.Min(y0, p.Y), Math.Max(x1, p.X), Math.Max(y1, p.Y));
        }
        return Rect.MinMax(x0 - 1, y0 - 1, x1 + 1, y1 + 1);
    }

    /// <summary>The line's measured box with half its size to spare round it, for glyphs that reach past their advance and the rounding of the pen.</summary>
    private static Rect TextBounds(UIDrawCommand command)
    {
        if (string.IsNullOrEmpty(command.text)) return default;
        var metrics = command.fontStyle == FontStyle.Bold ? FontMetrics.current.Bold : FontMetrics.current;
        var size = command.fontSize;
        var width = metrics.MeasureWidth(command.text, size);
        var height = Math.Max(size, metrics.LineHeight(size));
        var p = command.position;
        return Rect.MinMax(p.X - size / 2, p.Y - size / 2, p.X + width + size / 2, p.Y + height + size / 2);
    }
}
