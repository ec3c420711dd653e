namespace Solitaire;

/// <summary>A direction of the equipment tabs' selection frame.</summary>
public enum Direction
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
