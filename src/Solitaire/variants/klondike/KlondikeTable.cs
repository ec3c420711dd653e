using System.Numerics;
using Engine.Core;
using Solitaire.Content.Tables;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Table;

namespace Solitaire.Variants.Klondike;

/// <summary>The Klondike table: stock and waste at the left of the top row, four foundations at its right, seven columns below.</summary>
public sealed class KlondikeTable : TableVariant
{
    public const float ColumnStep = 2.1f;
    public const float WasteSpread = 0.45f;
    private const int Slots = 7;

    /// <summary>Container places for draw one: foundations, columns, stock, waste.</summary>
    public static readonly Vector3[] DrawOnePlaces =
    {
        new(0, TableGeometry.TopRowY, TableGeometry.PileZ), new(0, TableGeometry.ColumnsY, TableGeometry.PileZ),
        new(0, TableGeometry.TopRowY, TableGeometry.PileZ), new(0, TableGeometry.TopRowY, TableGeometry.PileZ),
    };

    /// <summary>For draw three the waste moves right so that its sideways fan clears the stock.</summary>
    public static readonly Vector3[] DrawThreePlaces =
    {
        DrawOnePlaces[0], DrawOnePlaces[1], DrawOnePlaces[2], DrawOnePlaces[3] + new Vector3(0.55f, 0, 0),
    };

    public override int HintArrowCount => 8;

    /// <summary>Local x of column i (0..6) and of the top-row slots above them.</summary>
    public static float SlotX(int i) => TableGeometry.SlotX(i, Slots, ColumnStep);

    public override GameManagerNew AddManager(GameObject go, StackNew hand)
    {
        string[] names = { "Foundations", "Columns", "Stock", "Waste" };
        var containers = names.Select((name, i) => PileBuilder.Container(name, DrawOnePlaces[i])).ToArray();
        var foundations = Enumerable.Range(0, 4).Select(i => Foundation(containers[0], i)).ToList();
        var columns = Enumerable.Range(0, Slots)
            .Select(i => PileBuilder.Column($"Column {i}", containers[1], SlotX(i), EcardsColorType.eCardsColor_RedBlackRed)).ToList();
        var stock = Stock(containers[2]);
        var waste = Waste(containers[3]);
        // The manager comes after its piles so that they have started before it deals.
        var manager = go.AddComponent<Klondike_GameManagerNew>();
        manager.completeStacks = foundations;
        manager.tableStacks = columns;
        StartStack = columns[0];
        manager.suitStack = stock;
        manager.discardStack = waste;
        manager.handStack = hand;
        manager.parentCompleteStacks = containers[0];
        manager.parentTableStacks = containers[1];
        manager.parentSuitStacks = containers[2];
        manager.parentDiscardStacks = containers[3];
        manager.cards3Places = DrawThreePlaces.ToList();
        return manager;
    }

    private static StackNew Foundation(Transform container, int i)
    {
        var pile = PileBuilder.Pile($"Foundation {i}", container, SlotX(3 + i), PileMark.Ace);
        // A foundation's top card may be taken back to a column; the hints propose such moves.
        pile.isDragable = true;
        pile.acceptOnlyOneCard = true;
        return pile;
    }

    private static StackNew Stock(Transform container)
    {
        var stock = PileBuilder.Pile("Stock", container, SlotX(0));
        stock.availableCardsRot = ECardsRot.eCardsRotRevers;
        return stock;
    }

    private static StackNew Waste(Transform container)
    {
        var waste = PileBuilder.Pile("Waste", container, SlotX(1));
        waste.isDragable = true;
        waste.dragOnlyOneCard = true;
        // Cards reach the waste only from the stock; nothing carried may be dropped on it.
        waste.canIGetCardsFromHandStack = false;
        waste.xCardColumnWidth = WasteSpread;
        return waste;
    }
}
