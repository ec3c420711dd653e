/*
 * Build puts up a canvas with a switched-off panel, adds the overlay component to it and links
 * overlay and HUD both ways. One loop then makes the rows, so a row's id, its caption, its label
 * and its place in selectableObjects share one index. BuildRowControls relies on that when it
 * looks rows up by the overlay's row constants, so it has to run after the loop. The foot and the
 * verdict line are placed from the panel's bottom edge, independently of the rows.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;

namespace Solitaire.Scenes;

/// <summary>
/// The pause overlay, hidden until the game is paused: a title over eleven rows with a selector behind the chosen one,
/// the arrows, switch and volume buttons the pointer uses, and the confirm hint.
/// </summary>
public static class PauseOverlayBuilder
{
    private const int SortingOrder = 40;
    private const float FirstRowY = 352;
    private const float RowStep = 70;
    private static readonly Color PanelColour = new(0.04f, 0.13f, 0.09f, 0.95f);
    private static readonly Color TitleColour = Color.FromHex("#F0C060");
    private static readonly Color VerdictColour = new(0.85f, 0.9f, 0.85f, 1f);
    private static readonly Vector2 VerdictSize = new(1000, 32);
    private static readonly Vector2 PanelSize = new(1100, 1060);
    private static readonly Vector2 RowSize = new(1000, 66);
    private static readonly Vector2 DealNumberSize = new(380, 66);
    private static readonly Vector2 FootButton = new(420, 76);

    /// <summary>
    /// Indexed by row id, so the order has to follow the row constants of HUD_PauseOptions, with an
    /// entry for each id below RowCount. A null entry makes the row's label a plain one that code
    /// writes; the volume rows use this, as their caption doubles as the volume's label.
    /// </summary>
    private static readonly string?[] captions =
    {
        "TID_MUSIC_TRACK", "TID_RESUME", "TID_CONTROLTYPE", "TID_HIDE_HUD", null, null, null, "TID_RESTART", "TID_PLAY_DEAL_AGAIN", "TID_CONCEDE",
        "TID_PAUSE_MAIN_MENU",
    };

    public static HUD_PauseOptions Build(HUD_MainGameplayHud hud, GameObject loadingScreen)
    {
        var canvas = UiBuilder.Canvas("PauseOverlay", SortingOrder);
        var panel = UiBuilder.Rect("Options", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, PanelSize);
        // Only the panel is switched off and the canvas above it stays active, so the overlay
        // appears when this panel is activated.
        panel.SetActive(false);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel);
        var overlay = panel.AddComponent<HUD_PauseOptions>();
        overlay.mainHud = hud;
        overlay.loadingScreen = loadingScreen;
        hud.pauseMenu = overlay;
        UiBuilder.Translated(UiBuilder.Rect("Title", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(900, 80)),
            "TID_PAUSE", 60, TextAnchor.MiddleCenter, TitleColour, FontStyle.Bold);
        // Starts on the resume row, not on the row at the top. It is made before the rows so that
        // it lies behind them.
        overlay.selector = RowWidgets.Selector(panel.transform, RowY(HUD_PauseOptions.ResumeRow), RowSize);
        var labels = new List<Text>();
        for (var id = 0; id < HUD_PauseOptions.RowCount; id++)
        {
            var row = RowWidgets.Row(overlay, panel.transform, id, RowY(id), RowSize);
            labels.Add(RowWidgets.Caption(row, captions[id]));
            overlay.selectableObjects.Add(row);
        }
        BuildRowControls(overlay, labels);
        BuildFoot(overlay, panel.transform);
        BuildVerdict(panel.transform);
        return overlay;
    }

    /// <summary>
    /// Heights are measured from the panel's middle and fall as the id grows: id 0 gives 352, id 5
    /// gives 2 and id 10 gives -348. Rows 66 high at a step of 70 leave a gap of 4.
    /// </summary>
    private static float RowY(int id) => FirstRowY - id * RowStep;

    /// <summary>
    /// Adds to each row what it needs beyond its caption. The arrows call the overlay's Side with
    /// the row's id and a direction of -1 or 1. The HUD switch gets no handler, because its images
    /// ignore the pointer and a click there falls to the row itself.
    /// </summary>
    private static void BuildRowControls(HUD_PauseOptions overlay, List<Text> labels)
    {
        var rows = overlay.selectableObjects;
        overlay.musicTrackNameText = RowWidgets.Stepper(rows[HUD_PauseOptions.MusicTrackRow],
            () => overlay.Side(HUD_PauseOptions.MusicTrackRow, -1), () => overlay.Side(HUD_PauseOptions.MusicTrackRow, 1));
        overlay.controlTypeValueText = RowWidgets.Stepper(rows[HUD_PauseOptions.ControlTypeRow],
            () => overlay.Side(HUD_PauseOptions.ControlTypeRow, -1), () => overlay.Side(HUD_PauseOptions.ControlTypeRow, 1));
        (overlay.hudBGSwitch, overlay.hudSwitch) = RowWidgets.Switch(rows[HUD_PauseOptions.HudRow]);
        // The row reads "Hide HUD", so a hidden HUD (entry 0) shows the switch on, as its knob to the right says.
        overlay.offOnBGSprites = new List<Sprite?> { UiSprites.SwitchTracks[1], UiSprites.SwitchTracks[0] };
        // Knobs and tracks have to be reversed together, so that both lists pair track 1 with knob
        // 1 at entry 0.
        overlay.offOnSprites = new List<Sprite?> { UiSprites.SwitchKnobs[1], UiSprites.SwitchKnobs[0] };
        (overlay.soundFillImg, overlay.soundNameValueText, overlay.soundsVol) = Volume(overlay, labels, HUD_PauseOptions.SoundsRow);
        (overlay.ambientFillImg, overlay.ambientNameValueText, overlay.ambientVol) = Volume(overlay, labels, HUD_PauseOptions.AmbientRow);
        (overlay.musicFillImg, overlay.musicNameValueText, overlay.musicVol) = Volume(overlay, labels, HUD_PauseOptions.MusicRow);
        // The caption covers 36 to 556 of the row's 1000 units and this label 584 to 964, so the
        // two don't meet. Long numbers shrink from size 30 down to 16.
        var deal = UiBuilder.Rect("DealNumber", rows[HUD_PauseOptions.ReplayRow].transform, new Vector2(1, 0.5f), new Vector2(-36, 0), DealNumberSize);
        overlay.dealNumberText = UiBuilder.Fitted(UiBuilder.Label(deal, 30, TextAnchor.MiddleRight, RowWidgets.TextColour, style: FontStyle.Bold), 16);
    }

    /// <summary>
    /// Passes the row's own caption label on as the volume's text, and points both held buttons
    /// back at this overlay.
    /// </summary>
    private static (Image, Text, List<GameVolumeOptionsButtonPressed>) Volume(HUD_PauseOptions overlay, List<Text> labels, int id) =>
        RowWidgets.HeldVolume<GameVolumeOptionsButtonPressed>(overlay.selectableObjects[id], labels[id], held => held.pauseOptions = overlay);

    /// <summary>The solver's verdict, in a line of its own between the last row and the confirm hint.</summary>
    private static void BuildVerdict(Transform panel)
    {
        // Fits a narrow gap: above the panel's bottom edge the hint button ends at 106, this line
        // covers 112 to 144, and the last row begins at 149. Another row, or a taller hint, would
        // run into it.
        var line = UiBuilder.Rect("Verdict", panel, new Vector2(0.5f, 0), new Vector2(0, 112), VerdictSize);
        UiBuilder.Fitted(UiBuilder.Label(line, 24, TextAnchor.MiddleCenter, VerdictColour), 16);
        line.AddComponent<SolverVerdictLine>();
    }

    /// <summary>The confirm hint (Enter or the gamepad's A).</summary>
    private static void BuildFoot(HUD_PauseOptions overlay, Transform panel)
    {
        // The hint's label says what confirming the selected row does, so the overlay writes it.
        var (hint, label) = RowWidgets.TextButton(panel, "AButton", null, new Vector2(0.5f, 0), new Vector2(0, 30), FootButton, overlay.AButtonAction);
        overlay.AButton = hint.gameObject;
        overlay.AButtonText = label;
    }
}
