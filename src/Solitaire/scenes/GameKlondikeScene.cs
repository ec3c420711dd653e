using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>The game scene with the Klondike table: cameras, background, piles, hand, deck, hint arrows, pointer input and the manager.</summary>
public static class GameKlondikeScene
{
    public const string Name = "GameKlondike";

    public static void Build()
    {
        var angle = TableCameras.Angled();
        var topDown = TableCameras.TopDown();
        var bg = TableBackground.Build(angle, topDown);
        var piles = KlondikePiles.Build();
        var hints = HintArrows.Build();
        var touch = new GameObject("TouchController").AddComponent<TouchController>();
        var deck = new GameObject("DeckPoint");
        deck.transform.position = KlondikeLayout.DeckPoint;
        var hold = new GameObject("HoldPoint");
        hold.transform.position = KlondikeLayout.HoldPoint;

        // The manager comes last so that the piles have started before it deals.
        var manager = new GameObject("GameManager").AddComponent<Klondike_GameManagerNew>();
        piles.AssignTo(manager);
        manager.bgCreator = bg;
        manager.touchController = touch;
        manager.hintManager = hints;
        manager.angleCamera = angle;
        manager.topDownCamera = topDown;
        manager.initPoint = deck.transform;
        manager.holdPoint = hold.transform;
        manager.cardTemplate = CardTemplate.Create();
        touch.gameManager = manager;
        GameplayHudBuilder.Build(manager);
    }
}
