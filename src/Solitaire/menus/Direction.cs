namespace Solitaire.Menus;

/// <summary>A direction a selection moves in between the cells of a list.</summary>
public enum Direction
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
