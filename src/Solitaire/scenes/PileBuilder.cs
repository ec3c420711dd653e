using System.Numerics;
using Engine.Collision;
using Engine.Core;
using Engine.Rendering;
using Solitaire.Content.Tables;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>The parts every table's piles are made of: containers, piles with their outline and collider, and the hand.</summary>
public static class PileBuilder
{
    public static Transform Container(string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        return go.transform;
    }

    /// <summary>A pile at local x <paramref name="x"/> of its container, with an outline showing <paramref name="mark"/> and a collider tagged as a pile.</summary>
    public static StackNew Pile(string name, Transform container, float x, PileMark mark = PileMark.None)
    {
        var go = new GameObject(name, container);
        go.transform.localPosition = new Vector3(x, 0, 0);
        var pile = go.AddComponent<StackNew>();
        var outline = go.AddComponent<SpriteRenderer>();
        outline.sprite = PileOutline.Get(mark);
        outline.isStatic = true;
        var collider = new GameObject("Collider", go.transform) { tag = Constants.TAG_STACKS };
        collider.transform.localPosition = new Vector3(0, 0, 0.05f);
        collider.AddComponent<BoxCollider>().size = new Vector3(CardTemplate.Size.X, CardTemplate.Size.Y, 0.02f);
        return pile;
    }

    /// <summary>A column: takes and accepts runs down in rank by <paramref name="colours"/>, fanned towards the player.</summary>
    public static StackNew Column(string name, Transform container, float x, EcardsColorType colours)
    {
        var pile = Pile(name, container, x);
        pile.isDragable = true;
        pile.ascendingSort = false;
        pile.cardsColorTypeForGet = colours;
        pile.cardsColorTypeForTake = colours;
        pile.yCardDistance = TableGeometry.FanStep;
        return pile;
    }

    public static StackNew Hand()
    {
        var go = new GameObject("Hand");
        go.transform.position = new Vector3(0, 0, TableGeometry.PileZ);
        var pile = go.AddComponent<StackNew>();
        pile.yCardDistance = TableGeometry.FanStep;
        return pile;
    }
}
