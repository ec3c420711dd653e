using System.Numerics;
using Engine;

namespace Solitaire;

/// <summary>
/// The pause overlay, hidden until the game is paused: a title over nine rows with a selector behind the chosen one,
/// the arrows, switch and volume buttons the pointer uses, the confirm hint and a way to the main menu.
/// </summary>
public static class PauseOverlayBuilder
{
    private const int SortingOrder = 40;
    private const float RowWidth = 1000;
    private const float RowHeight = 74;
    private const float FirstRowY = 330;
    private const float RowStep = 82;
    private static readonly Color PanelColour = new(0.04f, 0.13f, 0.09f, 0.95f);
    private static readonly Color TitleColour = Color.FromHex("#F0C060");
    private static readonly Color TextColour = Color.FromHex("#F7F1DE");
    private static readonly Color SelectorColour = new(0.94f, 0.67f, 0.24f, 0.22f);
    private static readonly Color BarColour = new(0, 0, 0, 0.45f);
    private static readonly Color FillColour = Color.FromHex("#E3B04B");
    private static readonly Color Clear = new(1, 1, 1, 0.001f);
    private static readonly Vector2 PanelSize = new(1100, 1010);
    private static readonly Vector2 SmallButton = new(64, 64);

    private static readonly string[] captions =
    {
        "TID_MUSIC_TRACK", "TID_RESUME", "TID_CONTROLTYPE", "TID_SHOW_HUD", "", "", "", "TID_RESTART", "TID_CONCEDE",
    };

    public static HUD_PauseOptions Build(HUD_MainGameplayHud hud, GameObject loadingScreen)
    {
        var canvas = UiBuilder.Canvas("PauseOverlay", SortingOrder);
        var panel = UiBuilder.Rect("Options", canvas.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, PanelSize);
        panel.SetActive(false);
        UiBuilder.Panel(panel, PanelColour, UiSprites.Panel);
        var overlay = panel.AddComponent<HUD_PauseOptions>();
        overlay.mainHud = hud;
        overlay.loadingScreen = loadingScreen;
        hud.pauseMenu = overlay;
        UiBuilder.Translated(UiBuilder.Rect("Title", panel.transform, new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(900, 80)),
            "TID_PAUSE", 60, TextAnchor.MiddleCenter, TitleColour, FontStyle.Bold);
        overlay.selector = UiBuilder.Rect("Selector", panel.transform, new Vector2(0.5f, 0.5f), new Vector2(0, RowY(1)), new Vector2(RowWidth + 20, RowHeight + 4));
        UiBuilder.Panel(overlay.selector, SelectorColour, UiSprites.Panel).raycastTarget = false;
        for (var id = 0; id < HUD_PauseOptions.RowCount; id++) overlay.selectableObjects.Add(Row(overlay, panel.transform, id));
        BuildRowControls(overlay);
        BuildFoot(overlay, panel.transform);
        return overlay;
    }

    private static float RowY(int id) => FirstRowY - id * RowStep;

    private static GameObject Row(HUD_PauseOptions overlay, Transform panel, int id)
    {
        var row = UiBuilder.Rect("Row" + id, panel, new Vector2(0.5f, 0.5f), new Vector2(0, RowY(id)), new Vector2(RowWidth, RowHeight));
        row.AddComponent<Image>().color = Clear;
        var pointer = row.AddComponent<PauseRow>();
        pointer.pauseOptions = overlay;
        pointer.rowId = id;
        var caption = UiBuilder.Rect("Caption", row.transform, new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(520, RowHeight));
        if (captions[id] != "") UiBuilder.Translated(caption, captions[id], 38, TextAnchor.MiddleLeft, TextColour);
        else UiBuilder.Fitted(UiBuilder.Label(caption, 38, TextAnchor.MiddleLeft, TextColour), 20);
        return row;
    }

    private static void BuildRowControls(HUD_PauseOptions overlay)
    {
        var rows = overlay.selectableObjects;
        overlay.musicTrackNameText = Stepper(overlay, rows[HUD_PauseOptions.MusicTrackRow].transform, HUD_PauseOptions.MusicTrackRow);
        overlay.controlTypeValueText = Stepper(overlay, rows[HUD_PauseOptions.ControlTypeRow].transform, HUD_PauseOptions.ControlTypeRow);
        BuildSwitch(overlay, rows[HUD_PauseOptions.HudRow].transform);
        (overlay.soundFillImg, overlay.soundNameValueText, overlay.soundsVol) = Volume(overlay, rows[HUD_PauseOptions.SoundsRow].transform);
        (overlay.ambientFillImg, overlay.ambientNameValueText, overlay.ambientVol) = Volume(overlay, rows[HUD_PauseOptions.AmbientRow].transform);
        (overlay.musicFillImg, overlay.musicNameValueText, overlay.musicVol) = Volume(overlay, rows[HUD_PauseOptions.MusicRow].transform);
    }

    /// <summary>A value between a left and a right arrow, at the row's right end.</summary>
    private static Text Stepper(HUD_PauseOptions overlay, Transform row, int id)
    {
        var controls = Controls(row);
        SmallTextButton(controls.transform, "Left", "<", new Vector2(-380, 0), () => overlay.Side(id, -1));
        SmallTextButton(controls.transform, "Right", ">", new Vector2(-36, 0), () => overlay.Side(id, 1));
        return UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Rect("Value", controls.transform, new Vector2(1, 0.5f), new Vector2(-118, 0), new Vector2(244, RowHeight)),
            34, TextAnchor.MiddleCenter, TextColour, style: FontStyle.Bold), 18);
    }

    private static void BuildSwitch(HUD_PauseOptions overlay, Transform row)
    {
        var controls = Controls(row);
        var track = UiBuilder.Rect("Switch", controls.transform, new Vector2(1, 0.5f), new Vector2(-92, 0), new Vector2(104, 48)).AddComponent<Image>();
        track.raycastTarget = false;
        // Centred, so that the knob's offsets are from the middle of the track.
        track.gameObject.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var knob = UiBuilder.Rect("Knob", track.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        overlay.hudBGSwitch = track;
        overlay.hudSwitch = knob.AddComponent<Image>();
        overlay.hudSwitch.raycastTarget = false;
        overlay.offOnBGSprites = UiSprites.SwitchTracks.Cast<Sprite?>().ToList();
        overlay.offOnSprites = UiSprites.SwitchKnobs.Cast<Sprite?>().ToList();
    }

    /// <summary>Minus and plus around the volume's bar; the row's caption is the volume's label.</summary>
    private static (Image, Text, List<GameVolumeOptionsButtonPressed>) Volume(HUD_PauseOptions overlay, Transform row)
    {
        var controls = Controls(row);
        var minus = SmallTextButton(controls.transform, "Minus", "-", new Vector2(-380, 0), null);
        var plus = SmallTextButton(controls.transform, "Plus", "+", new Vector2(-36, 0), null);
        var bar = UiBuilder.Rect("Bar", controls.transform, new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(260, 26));
        UiBuilder.Panel(bar, BarColour, UiSprites.Panel).raycastTarget = false;
        var fill = UiBuilder.Rect("Fill", bar.transform, new Vector2(0, 0.5f), new Vector2(4, 0), new Vector2(252, 18)).AddComponent<Image>();
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.color = FillColour;
        fill.raycastTarget = false;
        var label = row.Find("Caption")!.gameObject.GetComponent<Text>()!;
        var buttons = new[] { minus, plus }.Select(b =>
        {
            var held = b.AddComponent<GameVolumeOptionsButtonPressed>();
            held.pauseOptions = overlay;
            return held;
        }).ToList();
        return (fill, label, buttons);
    }

    /// <summary>The right half of a row, which holds its pointer controls; a control's parent's parent is the row.</summary>
    private static GameObject Controls(Transform row) =>
        UiBuilder.Rect("Controls", row, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(RowWidth / 2, RowHeight));

    private static GameObject SmallTextButton(Transform parent, string name, string glyph, Vector2 at, Action? onClick)
    {
        var go = UiBuilder.Rect(name, parent, new Vector2(1, 0.5f), at, SmallButton);
        var button = go.AddComponent<Button>();
        button.targetGraphic = UiBuilder.Panel(go, Color.white, UiSprites.Button);
        if (onClick != null) button.onClick.AddListener(onClick);
        UiBuilder.Label(UiBuilder.Fill("Glyph", go.transform), 40, TextAnchor.MiddleCenter, HUD_MainGameplayHud.TextEnabled, glyph, FontStyle.Bold);
        return go;
    }

    /// <summary>The confirm hint (Enter or the gamepad's A) and the way to the main menu.</summary>
    private static void BuildFoot(HUD_PauseOptions overlay, Transform panel)
    {
        var hint = UiBuilder.Rect("AButton", panel, new Vector2(0.5f, 0), new Vector2(-250, 30), new Vector2(420, 76));
        var button = hint.AddComponent<Button>();
        button.targetGraphic = UiBuilder.Panel(hint, Color.white, UiSprites.Button);
        button.onClick.AddListener(overlay.AButtonAction);
        overlay.AButton = hint;
        overlay.AButtonText = UiBuilder.Fitted(UiBuilder.Label(UiBuilder.Fill("Label", hint.transform), 34, TextAnchor.MiddleCenter, HUD_MainGameplayHud.TextEnabled,
            style: FontStyle.Bold), 18);
        var menu = UiBuilder.Rect("MainMenu", panel, new Vector2(0.5f, 0), new Vector2(250, 30), new Vector2(420, 76));
        var menuButton = menu.AddComponent<Button>();
        menuButton.targetGraphic = UiBuilder.Panel(menu, Color.white, UiSprites.Button);
        menuButton.onClick.AddListener(overlay.GoMainMenu);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Fill("Label", menu.transform), "TID_MAIN_MENU", 34, TextAnchor.MiddleCenter, HUD_MainGameplayHud.TextEnabled,
            FontStyle.Bold), 18);
    }
}
