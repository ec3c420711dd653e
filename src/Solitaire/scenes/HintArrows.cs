/*
 * Creates the hint manager's object and the arrows below it, as many as the caller asks for. Arrow
 * assembles each one from six line renderers by way of Child and Line, which set colours and
 * widths but no points.
 */
using Engine.Core;
using Engine.Rendering;
using Solitaire.Game;

namespace Solitaire.Scenes;

/// <summary>The hint store with one arrow for each place the game's widest hint can point at.</summary>
public static class HintArrows
{
    private static readonly Color Fill = Color.FromHex("#FFD54A");
    private static readonly Color Rim = Color.FromHex("#2B1E00CC");

    public static HintManagerNew Build(int count)
    {
        var go = new GameObject("HintManager");
        var manager = go.AddComponent<HintManagerNew>();
        // ToArray makes the arrows at once. A count of zero leaves an empty array rather than
        // null, and a negative count throws.
        manager.hintLines = Enumerable.Range(0, count).Select(i => Arrow(go.transform, i)).ToArray();
        return manager;
    }

    private static HintLine Arrow(Transform parent, int index)
    {
        var go = new GameObject($"HintLine {index}", parent);
        // This line sits on the arrow's own object and is put in no field, unlike the five on
        // child objects.
        Line(go, Fill, 1f, 1f);
        var arrow = go.AddComponent<HintLine>();
        arrow.outline = Line(Child(go, "Outline"), Rim, 0.14f, 0.14f);
        arrow.start = Line(Child(go, "Start"), Fill, 0.08f, 0.08f);
        arrow.startOutline = Line(Child(go, "StartOutline"), Rim, 0.14f, 0.14f);
        // An end width of zero tapers the head to a point.
        arrow.arrow = Line(Child(go, "Arrow"), Fill, 0.3f, 0f);
        arrow.arrowOutline = Line(Child(go, "ArrowOutline"), Rim, 0.42f, 0f);
        return arrow;
    }

    private static GameObject Child(GameObject parent, string name) => new(name, parent.transform);

    private static LineRenderer Line(GameObject go, Color colour, float startWidth, float endWidth)
    {
        var line = go.AddComponent<LineRenderer>();
        line.startColor = colour;
        line.endColor = colour;
        line.startWidth = startWidth;
        line.endWidth = endWidth;
        return line;
    }
}
