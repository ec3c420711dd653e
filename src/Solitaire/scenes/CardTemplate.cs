/*
 * Describes how a card object is put together: a CardNew on the root, two quads for its sides and
 * a box collider on a child. Create hands Build to a Prefab as the recipe, and Build calls Side
 * once per face.
 */
using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The card template: face as child 0, back as child 1 (turned half about y), and a collider child tagged "Card".</summary>
public static class CardTemplate
{
    /// <summary>
    /// Must stay above Quad, whose initialiser reads it; in the other order the mesh would be 0 by
    /// 0.
    /// </summary>
    public static readonly Vector2 Size = new(HintManagerNew.eCardWidth, HintManagerNew.eCardHeight);

    private static readonly Mesh Quad = Mesh.Quad(Size.X, Size.Y, "Card");

    public static Prefab Create() => new("Card", Build);

    private static GameObject Build(Transform? parent)
    {
        var go = new GameObject("Card", parent);
        var card = go.AddComponent<CardNew>();
        Side(go, "Face", Vector3.Zero);
        Side(go, "Back", new Vector3(0, 180, 0));
        var collider = new GameObject("Collider", go.transform) { tag = Constants.TAG_CARDS };
        collider.AddComponent<BoxCollider>().size = new Vector3(Size.X, Size.Y, 0.02f);
        card.boxColliderObject = collider;
        return go;
    }

    /// <summary>
    /// Both sides of every card share one mesh, but each gets a Material of its own, so changing
    /// one side's material leaves the other cards alone.
    /// </summary>
    private static void Side(GameObject card, string name, Vector3 euler)
    {
        var side = new GameObject(name, card.transform);
        side.transform.localEulerAngles = euler;
        var renderer = side.AddComponent<MeshRenderer>();
        renderer.mesh = Quad;
        renderer.material = new Material();
    }
}
