using System.Numerics;

namespace Solitaire.Menus;

/// <summary>A list of rows with one selected, as the pause overlay and the menu screens show them.</summary>
public interface IRowList
{
    /// <summary>Whether pointer events on the rows count now (not while the list closes or slides).</summary>
    bool TakesPointer { get; }

    int SelectedRow { get; }

    /// <summary>Where the pointer was when the list was shown; hovering counts only once it has moved.</summary>
    Vector2 PointerAtShow { get; }

    void SelectRow(int row);

    void ConfirmRow(int row);
}
