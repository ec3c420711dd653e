using Engine.Core;
using Solitaire.Controls;
using Solitaire.Game;
using Solitaire.Table;
using Solitaire.Variants;

namespace Solitaire.Scenes;

/// <summary>The game scene of all three games (the name is the scene's stored name, from when it held Klondike only): cameras, background, deck and hold points, hand, hint arrows, cursor and pointer input, HUD and its notice line, pause overlay, dialogs and score screen, with the stored game's piles and manager.</summary>
public static class GameKlondikeScene
{
    public const string Name = Constants.SCENE_GAME;
    private const int LoadingSortingOrder = 90;

    public static void Build()
    {
        var variant = GameVariants.Stored.Table();
        var angle = TableCameras.Angled(variant.CameraBackOff);
        var topDown = TableCameras.TopDown(variant.CameraBackOff);
        var bg = TableBackground.Build(angle, topDown);
        var hand = PileBuilder.Hand();
        var hints = HintArrows.Build(variant.HintArrowCount);
        var cursor = CursorBuilder.Build();
        var touch = new GameObject("TouchController").AddComponent<TouchController>();
        var deck = new GameObject("DeckPoint");
        deck.transform.position = TableGeometry.DeckPoint;
        var hold = new GameObject("HoldPoint");
        hold.transform.position = TableGeometry.HoldPoint;

        WinnableDealSteps.ChooseProven();
        var manager = variant.AddManager(new GameObject("GameManager"), hand);
        manager.DealProven = WinnableDealSteps.IsProven(manager);
        WinnableDealSteps.Prepare();
        manager.bgCreator = bg;
        manager.touchController = touch;
        manager.hintManager = hints;
        manager.solving = manager.gameObject.AddComponent<TableSolving>();
        manager.solving.manager = manager;
        manager.angleCamera = angle;
        manager.topDownCamera = topDown;
        manager.initPoint = deck.transform;
        manager.holdPoint = hold.transform;
        manager.cardTemplate = CardTemplate.Create();
        touch.gameManager = manager;
        CursorBuilder.Connect(cursor, manager, variant.StartStack);
        var hud = GameplayHudBuilder.Build(manager);
        manager.events.StockRefused += TableNoticeBuilder.Build().Show;
        TableSounds.Listen(manager.events);
        var loading = UiBuilder.LoadingCover(LoadingSortingOrder);
        hud.scoreScreen = ScoreScreenBuilder.Build(loading);
        manager.events.GameWon += hud.ShowWin;
        DialogsBuilder.Build(manager, hud, PauseOverlayBuilder.Build(hud, loading));
    }
}
