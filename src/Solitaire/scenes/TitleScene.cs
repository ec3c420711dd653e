/*
 * Builds the title screen from a tagged main camera with a plain backdrop and a canvas holding one
 * large, centred text.
 */
using System.Numerics;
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

        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var title = GameObject.CreateUI("Title", canvas.transform);
        var rect = title.rectTransform;
        // Anchors at opposite corners with a zero size delta stretch the rect over the whole
        // canvas, so the centred text stays in the middle at any size.
        rect.anchorMin = Vector2.Zero;
        rect.anchorMax = Vector2.One;
        rect.sizeDelta = Vector2.Zero;
        var text = title.AddComponent<Text>();
        text.text = SolitaireGame.Title;
        text.fontSize = 96;
        text.fontStyle = FontStyle.Bold;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = Color.FromHex("#F3E9C6");
    }
}
