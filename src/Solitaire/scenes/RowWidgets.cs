using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>
/// The pieces of a list of rows that the pause overlay and the menu screens share: the row that takes the pointer,
/// its caption, and the controls at its right end (arrows around a value, a bar between minus and plus, a switch).
/// </summary>
public static class RowWidgets
{
    public static readonly Color TextColour = Color.FromHex("#F7F1DE");
    private static readonly Color SelectorColour = new(0.94f, 0.67f, 0.24f, 0.22f);
    private static readonly Color Clear = new(1, 1, 1, 0.001f);
    private static readonly Vector2 SmallButton = new(64, 64);
    private const float ControlsWidth = 500;

    /// <summary>A row at local height <paramref name="y"/> of <paramref name="parent"/>'s middle that the pointer selects and confirms.</summary>
    public static GameObject Row(IRowList list, Transform parent, int id, float y, Vector2 size)
    {
        var row = UiBuilder.Rect("Row" + id, parent, new Vector2(0.5f, 0.5f), new Vector2(0, y), size);
        row.AddComponent<Image>().color = Clear;
        var pointer = row.AddComponent<PointerRow>();
        pointer.list = list;
        pointer.rowId = id;
        return row;
    }

    /// <summary>The row's caption at its left: translated when <paramref name="textId"/> is given, else written by code.</summary>
    public static Text Caption(GameObject row, string? textId, int size = 38)
    {
        var height = row.rectTransform.sizeDelta.Y;
        var go = UiBuilder.Rect("Caption", row.transform, new Vector2(0, 0.5f), new Vector2(36, 0), new Vector2(520, height));
        var text = textId != null ? UiBuilder.Translated(go, textId, size, TextAnchor.MiddleLeft, TextColour) : UiBuilder.Label(go, size, TextAnchor.MiddleLeft, TextColour);
        return UiBuilder.Fitted(text, 20);
    }

    /// <summary>The highlight behind the selected row.</summary>
    public static GameObject Selector(Transform parent, float y, Vector2 rowSize)
    {
        var selector = UiBuilder.Rect("Selector", parent, new Vector2(0.5f, 0.5f), new Vector2(0, y), rowSize + new Vector2(20, 4));
        Glow(selector);
        return selector;
    }

    /// <summary>Fills <paramref name="go"/> with the amber glow that marks what is selected; it takes no pointer.</summary>
    public static void Glow(GameObject go) => UiBuilder.Panel(go, SelectorColour, UiSprites.Panel).raycastTarget = false;

    /// <summary>The right half of a row, which holds its pointer controls; a control's parent's parent is the row.</summary>
    public static GameObject Controls(GameObject row) =>
        UiBuilder.Rect("Controls", row.transform, new Vector2(1, 0.5f), Vector2.Zero, new Vector2(ControlsWidth, row.rectTransform.sizeDelta.Y));

    /// <summary>A value between a left and a right arrow at the row's right end.</summary>
    public static Text Stepper(GameObject row, Action left, Action right) => ValueLabel(StepperWindow(row, left, right));

    /// <summary>The area between a left and a right arrow at the row's right end, for what shows the value.</summary>
    public static GameObject StepperWindow(GameObject row, Action left, Action right)
    {
        var controls = Controls(row);
        Button(controls.transform, "Left", "<", new Vector2(-380, 0), left);
        Button(controls.transform, "Right", ">", new Vector2(-36, 0), right);
        return UiBuilder.Rect("Value", controls.transform, new Vector2(1, 0.5f), new Vector2(-106, 0), new Vector2(268, row.rectTransform.sizeDelta.Y));
    }

    /// <summary>A row's value as a bold label on <paramref name="go"/>.</summary>
    public static Text ValueLabel(GameObject go) => UiBuilder.Fitted(UiBuilder.Label(go, 30, TextAnchor.MiddleCenter, TextColour, style: FontStyle.Bold), 16);

    /// <summary>Minus and plus around a bar at the row's right end; answers the bar's fill and the two buttons.</summary>
    public static (Image fill, GameObject minus, GameObject plus) Volume(GameObject row)
    {
        var controls = Controls(row);
        var minus = Button(controls.transform, "Minus", "-", new Vector2(-380, 0), null);
        var plus = Button(controls.transform, "Plus", "+", new Vector2(-36, 0), null);
        var bar = UiBuilder.Rect("Bar", controls.transform, new Vector2(1, 0.5f), new Vector2(-110, 0), new Vector2(260, 26));
        return (UiBuilder.ProgressBar(bar, new Vector2(4, 4), UiBuilder.BarBack, UiBuilder.BarFill), minus, plus);
    }

    /// <summary>A volume row's bar and its minus and plus buttons held as <typeparamref name="T"/>, each wired by <paramref name="wire"/>; the row's caption is the volume's label.</summary>
    public static (Image fill, Text label, List<T> held) HeldVolume<T>(GameObject row, Text caption, Action<T> wire) where T : HeldVolumeButton, new()
    {
        var (fill, minus, plus) = Volume(row);
        var buttons = new[] { minus, plus }.Select(b =>
        {
            var held = b.AddComponent<T>();
            wire(held);
            return held;
        }).ToList();
        return (fill, caption, buttons);
    }

    /// <summary>An on/off switch at the row's right end: its track and its knob, whose offsets are from the track's middle.</summary>
    public static (Image track, Image knob) Switch(GameObject row)
    {
        var controls = Controls(row);
        var track = UiBuilder.Rect("Switch", controls.transform, new Vector2(1, 0.5f), new Vector2(-92, 0), new Vector2(104, 48)).AddComponent<Image>();
        track.raycastTarget = false;
        track.gameObject.rectTransform.pivot = new Vector2(0.5f, 0.5f);
        var knob = UiBuilder.Rect("Knob", track.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40)).AddComponent<Image>();
        knob.raycastTarget = false;
        return (track, knob);
    }

    /// <summary>A small round button with a glyph, anchored at its parent's right end.</summary>
    public static GameObject Button(Transform parent, string name, string glyph, Vector2 at, Action? onClick)
    {
        var go = UiBuilder.Rect(name, parent, new Vector2(1, 0.5f), at, SmallButton);
        var button = go.AddComponent<Button>();
        button.targetGraphic = UiBuilder.Panel(go, Color.white, UiSprites.Button);
        if (onClick != null) button.onClick.AddListener(onClick);
        UiBuilder.Label(UiBuilder.Fill("Glyph", go.transform), 40, TextAnchor.MiddleCenter, HUD_MainGameplayHud.TextEnabled, glyph, FontStyle.Bold);
        return go;
    }

    /// <summary>A wide button anchored at <paramref name="anchor"/> of its parent; its caption is translated when <paramref name="captionId"/> is given.</summary>
    public static (Button button, Text label) TextButton(Transform parent, string name, string? captionId, Vector2 anchor, Vector2 at, Vector2 size, Action onClick,
        int fontSize = 36, int smallest = 18)
    {
        var go = UiBuilder.Rect(name, parent, anchor, at, size);
        var button = go.AddComponent<Button>();
        button.targetGraphic = UiBuilder.Panel(go, Color.white, UiSprites.Button);
        button.onClick.AddListener(onClick);
        var caption = UiBuilder.Fill("Label", go.transform);
        var colour = HUD_MainGameplayHud.TextEnabled;
        var label = captionId != null
            ? UiBuilder.Translated(caption, captionId, fontSize, TextAnchor.MiddleCenter, colour, FontStyle.Bold)
            : UiBuilder.Label(caption, fontSize, TextAnchor.MiddleCenter, colour, style: FontStyle.Bold);
        return (button, UiBuilder.Fitted(label, smallest));
    }
}
