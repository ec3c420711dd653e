using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Rendering;
using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Scenes;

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

    /// <summary>
    /// A card that is only its two pictures, face as child 0 and back as child 1, <paramref name="scale"/> times its size
    /// in its parent: for scenes that show cards without playing them.
    /// </summary>
    public static Prefab Pictures(float scale, Texture2D? face = null, Texture2D? back = null) => new("Card", parent =>
    {
        var go = new GameObject("Card", parent);
        go.transform.localScale = new Vector3(scale);
        Side(go, "Face", CardNew.FaceUp).material.mainTexture = face;
        Side(go, "Back", CardNew.FaceDown).material.mainTexture = back;
        return go;
    });

    private static GameObject Build(Transform? parent)
    {
        var go = new GameObject("Card", parent);
        var card = go.AddComponent<CardNew>();
        Side(go, "Face", CardNew.FaceUp);
        Side(go, "Back", CardNew.FaceDown);
        var collider = new GameObject("Collider", go.transform) { tag = Constants.TAG_CARDS };
        collider.AddComponent<BoxCollider>().size = new Vector3(Size.X, Size.Y, 0.02f);
        card.boxColliderObject = collider;
        return go;
    }

    private static MeshRenderer Side(GameObject card, string name, Vector3 euler)
    {
        var side = new GameObject(name, card.transform);
        side.transform.localEulerAngles = euler;
        var renderer = side.AddComponent<MeshRenderer>();
        renderer.mesh = Quad;
        renderer.material = new Material();
        return renderer;
    }
}
