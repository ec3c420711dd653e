using System.Numerics;
using Engine.Core;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Table;

namespace Solitaire.Variants.Spider;

/// <summary>The Spider table: the stock at the left of the top row, eight foundations to its right, ten columns below.</summary>
public sealed class SpiderTable : TableVariant
{
    public const float ColumnStep = 2.0f;
    private const int Columns = 10;
    private const int Foundations = 8;

    /// <summary>A card can go to every other column.</summary>
    public override int HintArrowCount => Columns - 1;

    /// <summary>
    /// The rows sit this far left of the table's middle: the HUD's buttons fill the bottom right corner, where the
    /// last column's fan reaches, and a 4:3 window has no room to spare at the sides.
    /// </summary>
    public const float LayoutX = -1.5f;

    public override float CameraBackOff => 6.5f;

    public override IEnumerable<(int Suit, int Number)> Deck => Spider_GameManagerNew.Deck;

    /// <summary>Local x of column i (0..9) and of the top-row slot above it.</summary>
    public static float SlotX(int i) => TableGeometry.SlotX(i, Columns, ColumnStep);

    public override GameManagerNew AddManager(GameObject go, StackNew hand)
    {
        var foundationRow = PileBuilder.Container("Foundations", new Vector3(LayoutX, TableGeometry.TopRowY, TableGeometry.PileZ));
        var columnRow = PileBuilder.Container("Columns", new Vector3(LayoutX, TableGeometry.ColumnsY, TableGeometry.PileZ));
        var stockPlace = PileBuilder.Container("Stock", new Vector3(LayoutX, TableGeometry.TopRowY, TableGeometry.PileZ));
        var foundations = Enumerable.Range(0, Foundations).Select(i => Foundation(foundationRow, i)).ToList();
        var columns = Enumerable.Range(0, Columns).Select(i => Column(columnRow, i)).ToList();
        var stock = Stock(stockPlace);
        // The manager comes after its piles so that they have started before it deals.
        var manager = go.AddComponent<Spider_GameManagerNew>();
        manager.completeStacks = foundations;
        manager.tableStacks = columns;
        StartStack = columns[0];
        manager.suitStack = stock;
        manager.handStack = hand;
        manager.parentCompleteStacks = foundationRow;
        manager.parentTableStacks = columnRow;
        manager.parentSuitStacks = stockPlace;
        return manager;
    }

    /// <summary>A foundation is filled by the game, a finished run one card at a time; the player never drops on it.</summary>
    private static StackNew Foundation(Transform container, int i)
    {
        var pile = PileBuilder.Pile($"Foundation {i}", container, SlotX(1 + i));
        pile.acceptOnlyOneCard = true;
        pile.canIGetCardsFromHandStack = false;
        return pile;
    }

    /// <summary>Any card goes on a card one higher and any card on an empty column; runs of one suit may be taken.</summary>
    private static StackNew Column(Transform container, int i)
    {
        var pile = PileBuilder.Column($"Column {i}", container, SlotX(i), EcardsColorType.eCardsColor_One);
        pile.cardsColorTypeForGet = EcardsColorType.eCardsColor_All;
        pile.fromTheHighest = false;
        pile.aceOnTwo = true;
        return pile;
    }

    private static StackNew Stock(Transform container)
    {
        var stock = PileBuilder.Pile("Stock", container, SlotX(0));
        stock.availableCardsRot = ECardsRot.eCardsRotRevers;
        stock.canIGetCardsFromHandStack = false;
        return stock;
    }
}
