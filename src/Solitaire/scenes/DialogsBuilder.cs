/*
 * Builds the game scene's four yes/no dialogs on one canvas and wires them to the game manager,
 * the HUD and the pause overlay. Dialog makes the common panel, texts and answers; Build then adds
 * what each kind needs and hands the dialog to the object that opens it. The automatic finish is
 * opened by the manager's event, while the other three are stored on the overlay. Nothing is shown
 * here: each dialog is left switched off.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>The game scene's yes/no dialogs, hidden above the view: the automatic finish, giving up, a new deal and leaving for the menu.</summary>
public static class DialogsBuilder
{
    /// <summary>
    /// Below the 100 of the career pop-ups' canvas, so an unlock or an achievement draws over an
    /// open dialog.
    /// </summary>
    private const int SortingOrder = 45;
    private static readonly Color PanelColour = new(0.04f, 0.13f, 0.09f, 0.97f);
    private static readonly Color HeaderColour = Color.FromHex("#F0C060");
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");
    private static readonly Color AlertColour = Color.FromHex("#8E2A22");
    private static readonly Vector2 PanelSize = new(1000, 520);
    private static readonly FootButtons Buttons = new(new Vector2(360, 100), 30, 40, 42);

    public static void Build(GameManagerNew manager, HUD_MainGameplayHud hud, HUD_PauseOptions overlay)
    {
        var canvas = UiBuilder.Canvas("Dialogs", SortingOrder);
        var autoFill = Dialog<YesNoAutoFill>(canvas.transform, "YesNoAutoFill", "TID_AUTOFILL_TITLE", "TID_AUTOFILL_TEXT");
        autoFill.gameManager = manager;
        // The handler only switches the dialog on; it keeps a reference to it for as long as the
        // subscription lasts.
        manager.events.FinishOffered += () => autoFill.gameObject.SetActive(true);
        hud.finishOffer = autoFill;

        var concede = Dialog<YesNoConcede>(canvas.transform, "YesNoConcede", "TID_CONCEDE_TITLE", "TID_CONCEDE_TEXT");
        concede.gameManager = manager;
        concede.optionsScreen = overlay;
        // Read once, here: the HUD must already have its score screen when Build runs, as one set
        // later would not reach this dialog.
        concede.scoreScreen = hud.scoreScreen;
        overlay.yesNoConcede = concede;

        var restart = Dialog<YesNoRestart>(canvas.transform, "YesNoRestart", "TID_RESTART_TITLE", "TID_RESTART_TEXT");
        restart.optionsScreen = overlay;
        // Found by the name that Dialog gave the text's object, so both places must go on using
        // the same constant; a missing child would fail here with a null reference.
        restart.description = restart.transform.Find(YesNoGenericGameMenu.DescriptionName)!.gameObject.GetComponent<TranslateText>();
        (restart.alertContainer, restart.alertText) = Alert(restart.transform);
        overlay.yesNoRestart = restart;

        var leave = Dialog<YesNoMainMenu>(canvas.transform, "YesNoMainMenu", "TID_LEAVE_TITLE", "TID_LEAVE_TEXT");
        leave.optionsScreen = overlay;
        overlay.yesNoMainMenu = leave;
    }

    /// <summary>A hidden dialog with its two texts, its no and yes answers and the glow behind the selected one.</summary>
    private static T Dialog<T>(Transform canvas, string name, string headerId, string textId) where T : YesNoGenericGameMenu, new()
    {
        var panel = UiBuilder.Rect(name, canvas, new Vector2(0.5f, 0.5f), new Vector2(0, YesNoGenericGameMenu.HiddenHeight), PanelSize);
        // Off before the dialog component is added, so that it is still off while its answers and
        // links are filled in.
        panel.SetActive(false);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Rect(YesNoGenericGameMenu.HeaderName, panel.transform, new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(900, 84)),
            headerId, 52, TextAnchor.MiddleCenter, HeaderColour, FontStyle.Bold), 28);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Rect(YesNoGenericGameMenu.DescriptionName, panel.transform, new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(860, 170)),
            textId, 36, TextAnchor.MiddleCenter, TextColour), 22);
        var dialog = panel.AddComponent<T>();
        // Made before the answers so that the glow lies behind them; side 1 is the side of the yes
        // button.
        dialog.answerMark = Buttons.DefaultMark(panel.transform, 1);
        dialog.answers.Add(Buttons.Choice(panel.transform, "No", "TID_NO", -1, dialog, YesNoGenericGameMenu.NoAnswer));
        dialog.answers.Add(Buttons.Choice(panel.transform, "Yes", "TID_YES", 1, dialog, YesNoGenericGameMenu.YesAnswer));
        return dialog;
    }

    /// <summary>The warning strip that rises above the restart dialog.</summary>
    private static (GameObject, Text) Alert(Transform dialog)
    {
        // The panel's top is 260 above its middle and the strip's middle 320, so the 80 high strip
        // begins 20 above the panel. As a child of the dialog it moves with it.
        var strip = UiBuilder.Rect("Alert", dialog, new Vector2(0.5f, 0.5f), new Vector2(0, PanelSize.Y / 2 + 60), new Vector2(840, 80));
        strip.SetActive(false);
        UiBuilder.Panel(strip, AlertColour, UiSprites.Panel);
        var text = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Fill("Text", strip.transform), 36, TextAnchor.MiddleCenter, TextColour, style: FontStyle.Bold), 20);
        return (strip, text);
    }
}
