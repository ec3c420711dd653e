using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>The gameplay HUD: score and time in the top corners, the deal's number small under the time, the options, hint, undo and camera buttons stacked at the right, clear of the piles.</summary>
public static class GameplayHudBuilder
{
    private static readonly Color PanelColour = new(0.02f, 0.06f, 0.04f, 0.55f);
    private static readonly Color CaptionColour = new(0.93f, 0.89f, 0.78f, 0.85f);
    private static readonly Color ValueColour = Color.FromHex("#F7F1DE");
    private static readonly Vector2 ButtonSize = new(230, 96);
    private const float CounterRise = 18;
    private const float Margin = 24;
    private static readonly Vector2 CornerSize = new(340, 118);
    private const float CornerTop = 20;

    public static HUD_MainGameplayHud Build(GameManagerNew manager)
    {
        var canvas = UiBuilder.Canvas("HUD", 0, UiScale.TableRoom);
        // Wired while inactive, so that the HUD wakes with its references in place.
        canvas.SetActive(false);
        var hud = canvas.AddComponent<HUD_MainGameplayHud>();
        hud.gameManager = manager;
        manager.events.ScoreChanged += hud.UpdateScore;
        manager.events.ClockChanged += hud.UpdateTimer;
        manager.events.HintOffered += hud.SetHintEnable;
        manager.events.HintsCounted += hud.ActualizeHintText;
        manager.events.UndoOffered += hud.SetUndoEnable;
        manager.events.RedoOffered += hud.SetRedoShown;
        var top = UiBuilder.Fill("TopBar", canvas.transform);
        var bottom = UiBuilder.Fill("BotBar", canvas.transform);
        hud.topBar = top.rectTransform;
        hud.botBar = bottom.rectTransform;

        var scorePanel = CornerPanel("Score", top.transform, new Vector2(0, 1), new Vector2(Margin, -CornerTop));
        UiBuilder.Translated(UiBuilder.Rect("Caption", scorePanel.transform, new Vector2(0, 1), new Vector2(22, -10), new Vector2(300, 36)),
            "TID_SCORE", 28, TextAnchor.UpperLeft, CaptionColour);
        hud.scoreText = UiBuilder.Label(UiBuilder.Rect("Value", scorePanel.transform, new Vector2(0, 0), new Vector2(22, 8), new Vector2(300, 56)),
            46, TextAnchor.LowerLeft, ValueColour, "0", FontStyle.Bold);

        var timePanel = CornerPanel("Time", top.transform, new Vector2(1, 1), new Vector2(-Margin, -CornerTop));
        hud.timeText = UiBuilder.Label(UiBuilder.Rect("Value", timePanel.transform, new Vector2(0.5f, 1), new Vector2(0, -10), new Vector2(CornerSize.X, 66)),
            40, TextAnchor.MiddleCenter, ValueColour, "", FontStyle.Bold);
        hud.dealText = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Deal", timePanel.transform, new Vector2(0.5f, 0), new Vector2(0, 8), new Vector2(CornerSize.X - 40, 34)),
            24, TextAnchor.MiddleCenter, CaptionColour), 14);

        var buttons = UiBuilder.Rect("Buttons", bottom.transform, new Vector2(1, 0), new Vector2(-Margin, Margin), new Vector2(ButtonSize.X, ButtonSize.Y * 4 + 48));
        HudButton("Options", buttons.transform, 3, "TID_OPTIONS", hud.ShowOptions);
        (hud.hintButton, hud.hintCaption) = HudButton("Hint", buttons.transform, 2, "TID_HINT", hud.ShowHint);
        hud.hintText = Counter(hud.hintButton.gameObject, hud.hintCaption);
        (hud.undoButton, hud.undoText) = HudButton("Undo", buttons.transform, 1, "TID_UNDO", hud.UndoTheMove);
        HudButton("Camera", buttons.transform, 0, "TID_CAMERA", hud.ChangeCamera);
        hud.redoButton = Redo(hud, buttons.transform);
        hud.hideableElements = new List<GameObject> { scorePanel, timePanel, buttons };
        // While paused each bar leaves the window whole, rather than stopping half out and cut by its edge.
        hud.topBarOut = CornerTop + CornerSize.Y + Margin;
        hud.botBarOut = Margin + buttons.rectTransform.sizeDelta.Y + Margin;
        canvas.SetActive(true);
        return hud;
    }

    private static GameObject CornerPanel(string name, Transform parent, Vector2 anchor, Vector2 at)
    {
        var panel = UiBuilder.Rect(name, parent, anchor, at, CornerSize);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel);
        return panel;
    }

    /// <summary>A button in row <paramref name="row"/> from the bottom with its caption in the colours of a button that can be pressed.</summary>
    private static (Button, Text) HudButton(string name, Transform parent, int row, string captionId, Action onClick)
    {
        var go = UiBuilder.Rect(name, parent, new Vector2(0.5f, 0), new Vector2(0, row * (ButtonSize.Y + 16)), ButtonSize);
        var image = UiBuilder.Panel(go, HUD_MainGameplayHud.ButtonEnabled, UiSprites.Button);
        var button = go.AddComponent<Button>();
        button.targetGraphic = image;
        button.colors = button.colors with { disabledColor = Color.white };
        button.onClick.AddListener(onClick);
        var caption = UiBuilder.Translated(UiBuilder.Rect("Caption", go.transform, new Vector2(0, 0.5f), new Vector2(18, 0), new Vector2(ButtonSize.X - 34, 60)),
            captionId, 30, TextAnchor.MiddleLeft, HUD_MainGameplayHud.TextEnabled, FontStyle.Bold);
        // Long words ("Rückgängig") shrink to fit rather than break.
        return (button, UiBuilder.Fitted(caption, 16));
    }

    /// <summary>Redo, left of undo: it shows only while there is a step to make again, so it needs no disabled look.</summary>
    private static Button Redo(HUD_MainGameplayHud hud, Transform buttons)
    {
        var (button, _) = HudButton("Redo", buttons, 1, "TID_REDO", hud.RedoTheMove);
        button.gameObject.rectTransform.anchoredPosition -= new Vector2(ButtonSize.X + 16, 0);
        button.gameObject.SetActive(false);
        return button;
    }

    /// <summary>
    /// The hint counter on a line of its own below the caption, which moves up to make room: side by side, a long
    /// word ("Подсказка") and a two-digit count ("12/14") would not both fit.
    /// </summary>
    private static Text Counter(GameObject button, Text caption)
    {
        var line = caption.rectTransform;
        line.anchoredPosition += new Vector2(0, CounterRise);
        line.sizeDelta = new Vector2(line.sizeDelta.X, ButtonSize.Y / 2 - 4);
        var counter = UiBuilder.Label(UiBuilder.Rect("State", button.transform, new Vector2(1, 0), new Vector2(-16, 8), new Vector2(ButtonSize.X - 34, 34)),
            26, TextAnchor.MiddleRight, HUD_MainGameplayHud.TextEnabled, "", FontStyle.Bold);
        return UiBuilder.Fitted(counter, 14);
    }
}
