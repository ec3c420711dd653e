namespace Solitaire.Controls;

/// <summary>The object layers the game uses.</summary>
public static class Layers
{
    public const int UI = 5;
}
