using Engine;

namespace Solitaire;

/// <summary>A quiet table-green screen with the game's name; where the program starts until the menus exist.</summary>
public static class TitleScene
{
    public const string Name = "Title";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().backgroundColor = Color.FromHex("#0E4D2C");
    }
}
