using System.Numerics;
using Engine.Core;
using Solitaire.Content.Tables;
using Solitaire.Game;
using Solitaire.Scenes;
using Solitaire.Table;

namespace Solitaire.Variants.FreeCell;

/// <summary>The FreeCell table: four free cells over the left four columns, four foundations over the right four, eight columns below.</summary>
public sealed class FreeCellTable : TableVariant
{
    private const float ColumnStep = 2.1f;
    private const int Slots = 8;
    private const int Cells = 4;

    /// <summary>A column's top card may go to a foundation, the seven other columns and a free cell; a free cell's card to a foundation and all eight columns.</summary>
    public override int HintArrowCount => 9;

    /// <summary>Far enough back that the eighth column's longest fan clears the HUD's buttons in a 4:3 window.</summary>
    public override float CameraBackOff => 5.5f;

    /// <summary>Local x of column i (0..7) and of the top-row slot above it.</summary>
    private static float SlotX(int i) => TableGeometry.SlotX(i, Slots, ColumnStep);

    public override GameManagerNew AddManager(GameObject go, StackNew hand)
    {
        var top = new Vector3(0, TableGeometry.TopRowY, TableGeometry.PileZ);
        var cellsRow = PileBuilder.Container("FreeCells", top);
        var foundationsRow = PileBuilder.Container("Foundations", top);
        var columnsRow = PileBuilder.Container("Columns", new Vector3(0, TableGeometry.ColumnsY, TableGeometry.PileZ));
        var cells = Enumerable.Range(0, Cells).Select(i => FreeCell(cellsRow, i)).ToList();
        var foundations = Enumerable.Range(0, Cells).Select(i => Foundation(foundationsRow, i)).ToList();
        var columns = Enumerable.Range(0, Slots).Select(i => Column(columnsRow, i)).ToList();
        // The manager comes after its piles so that they have started before it deals.
        var manager = go.AddComponent<FreeCell_GameManagerNew>();
        manager.suitStacks = cells;
        manager.completeStacks = foundations;
        manager.tableStacks = columns;
        StartStack = columns[0];
        manager.handStack = hand;
        manager.parentSuitStacks = cellsRow;
        manager.parentCompleteStacks = foundationsRow;
        manager.parentTableStacks = columnsRow;
        return manager;
    }

    private static StackNew FreeCell(Transform container, int i)
    {
        var cell = PileBuilder.Pile($"Free cell {i}", container, SlotX(i));
        cell.isDragable = true;
        cell.onlyOneCard = true;
        cell.acceptOnlyOneCard = true;
        cell.fromTheHighest = false;
        return cell;
    }

    /// <summary>Not draggable: a card taken back off a foundation would score again each time it returned.</summary>
    private static StackNew Foundation(Transform container, int i)
    {
        var pile = PileBuilder.Pile($"Foundation {i}", container, SlotX(Cells + i), PileMark.Ace);
        pile.acceptOnlyOneCard = true;
        return pile;
    }

    /// <summary>An empty column takes any card, and a run may reach down to a column's first card whatever its rank.</summary>
    private static StackNew Column(Transform container, int i)
    {
        var column = PileBuilder.Column($"Column {i}", container, SlotX(i), EcardsColorType.eCardsColor_RedBlackRed);
        column.fromTheHighest = false;
        return column;
    }
}
