/*
 * Creates the table's piles and keeps them until they are handed to the game manager. Build makes
 * the four containers first, then the foundations, columns, stock and waste as their children, and
 * last the hand, which has no container. Pile does the work common to all table piles, and the
 * callers then set the rules for dragging and accepting cards. AssignTo copies the references to
 * the manager, so it has to follow Build.
 */
using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The Klondike piles in their four containers, and the hand, configured as the rules expect.</summary>
public sealed class KlondikePiles
{
    private readonly List<StackNew> foundations = new();
    private readonly List<StackNew> columns = new();
    private readonly Transform[] containers = new Transform[4];
    private StackNew? stock;
    private StackNew? waste;
    private StackNew? hand;

    public static KlondikePiles Build()
    {
        var piles = new KlondikePiles();
        piles.BuildContainers();
        return piles;
    }

    public void AssignTo(Klondike_GameManagerNew manager)
    {
        // The manager receives these very lists, not copies, whereas ToList below gives it its own
        // list of places, so that changing an entry there leaves KlondikeLayout untouched.
        manager.completeStacks = foundations;
        manager.tableStacks = columns;
        manager.suitStack = stock;
        manager.discardStack = waste;
        manager.handStack = hand;
        manager.parentCompleteStacks = containers[0];
        manager.parentTableStacks = containers[1];
        manager.parentSuitStacks = containers[2];
        manager.parentDiscardStacks = containers[3];
        manager.cards3Places = KlondikeLayout.DrawThreePlaces.ToList();
    }

    private void BuildContainers()
    {
        // The order is shared with KlondikeLayout.DrawOnePlaces and with the container indices
        // used below and in AssignTo; change one and the others must follow.
        string[] names = { "Foundations", "Columns", "Stock", "Waste" };
        for (var i = 0; i < containers.Length; i++)
        {
            var go = new GameObject(names[i]);
            go.transform.position = KlondikeLayout.DrawOnePlaces[i];
            containers[i] = go.transform;
        }
        for (var i = 0; i < 4; i++) foundations.Add(Foundation(i));
        for (var i = 0; i < 7; i++) columns.Add(Column(i));
        stock = Pile("Stock", containers[2], 0);
        stock.availableCardsRot = ECardsRot.eCardsRotRevers;
        waste = Pile("Waste", containers[3], 1);
        waste.isDragable = true;
        waste.dragOnlyOneCard = true;
        // Cards reach the waste only from the stock; nothing carried may be dropped on it.
        waste.canIGetCardsFromHandStack = false;
        waste.xCardColumnWidth = KlondikeLayout.WasteSpread;
        hand = Hand();
    }

    private StackNew Foundation(int i)
    {
        // Foundations take slots 3 to 6, above the last four columns: x = 0, 2.1, 4.2 and 6.3. The
        // stock in slot 0 and the waste in slot 1 lie at -6.3 and -4.2, which leaves slot 2 empty.
        var pile = Pile($"Foundation {i}", containers[0], 3 + i, PileMark.Ace);
        // A foundation's top card may be taken back to a column; the hints propose such moves.
        pile.isDragable = true;
        pile.acceptOnlyOneCard = true;
        return pile;
    }

    private StackNew Column(int i)
    {
        var pile = Pile($"Column {i}", containers[1], i);
        pile.isDragable = true;
        pile.ascendingSort = false;
        pile.cardsColorTypeForGet = EcardsColorType.eCardsColor_RedBlackRed;
        pile.cardsColorTypeForTake = EcardsColorType.eCardsColor_RedBlackRed;
        pile.yCardDistance = KlondikeLayout.FanStep;
        return pile;
    }

    private static StackNew Pile(string name, Transform container, int slot, PileMark mark = PileMark.None)
    {
        var go = new GameObject(name, container);
        go.transform.localPosition = new Vector3(KlondikeLayout.SlotX(slot), 0, 0);
        var pile = go.AddComponent<StackNew>();
        var outline = go.AddComponent<SpriteRenderer>();
        outline.sprite = PileOutline.Get(mark);
        outline.isStatic = true;
        var collider = new GameObject("Collider", go.transform) { tag = Constants.TAG_STACKS };
        // Pushes the collider from the pile's plane at z 19.9 to 19.95, behind the pile but still
        // in front of the table surface at 20.
        collider.transform.localPosition = new Vector3(0, 0, 0.05f);
        collider.AddComponent<BoxCollider>().size = new Vector3(CardTemplate.Size.X, CardTemplate.Size.Y, 0.02f);
        return pile;
    }

    /// <summary>
    /// The hand is built without Pile, so it has no outline and no collider of its own. It uses the
    /// same fan step as the columns, which keeps a carried run spaced as it lay.
    /// </summary>
    private static StackNew Hand()
    {
        var go = new GameObject("Hand");
        go.transform.position = new Vector3(0, 0, KlondikeLayout.PileZ);
        var pile = go.AddComponent<StackNew>();
        pile.yCardDistance = KlondikeLayout.FanStep;
        return pile;
    }
}
