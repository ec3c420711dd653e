using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Controls;
using Solitaire.Services;

namespace Solitaire.Scenes;

/// <summary>Small helpers for building UI on the 1920×1080 canvas; everything made here is on the UI layer.</summary>
public static class UiBuilder
{
    public static readonly Color BarBack = new(0, 0, 0, 0.45f);
    public static readonly Color BarFill = Color.FromHex("#E3B04B");

    /// <summary>A root canvas at the chosen interface size; <paramref name="room"/> is the least it may be left with, <see cref="UiScale.ScreenRoom"/> unless given.</summary>
    public static GameObject Canvas(string name, int sortingOrder, Vector2? room = null)
    {
        var go = GameObject.CreateUI(name);
        go.layer = Layers.UI;
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        go.AddComponent<UiScale>().room = room ?? UiScale.ScreenRoom;
        return go;
    }

    /// <summary>A child rect anchored at <paramref name="anchor"/> of its parent, pivoting there, offset by <paramref name="at"/>.</summary>
    public static GameObject Rect(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var go = GameObject.CreateUI(name, parent);
        go.layer = Layers.UI;
        var rt = go.rectTransform;
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.pivot = anchor;
        rt.anchoredPosition = at;
        rt.sizeDelta = size;
        return go;
    }

    /// <summary>A child that covers its parent's whole rect.</summary>
    public static GameObject Fill(string name, Transform parent)
    {
        var go = GameObject.CreateUI(name, parent);
        go.layer = Layers.UI;
        var rt = go.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        return go;
    }

    /// <summary>A picture that keeps its sprite's proportions and lets the pointer through.</summary>
    public static Image Picture(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var image = Rect(name, parent, anchor, at, size).AddComponent<Image>();
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    public static Image Panel(GameObject go, Color colour, Sprite sprite)
    {
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.type = ImageType.Sliced;
        image.color = colour;
        return image;
    }

    /// <summary>
    /// Makes <paramref name="bar"/> a progress bar: a back of <paramref name="back"/> and a horizontal fill of
    /// <paramref name="fill"/>, <paramref name="inset"/> in from each edge; answers the fill.
    /// </summary>
    public static Image ProgressBar(GameObject bar, Vector2 inset, Color back, Color fill, string fillName = "Fill", bool backTakesPointer = false)
    {
        Panel(bar, back, UiSprites.Panel).raycastTarget = backTakesPointer;
        var image = Rect(fillName, bar.transform, new Vector2(0, 0.5f), new Vector2(inset.X, 0), bar.rectTransform.sizeDelta - inset * 2).AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = FillMethod.Horizontal;
        image.color = fill;
        image.raycastTarget = false;
        return image;
    }

    public static Text Label(GameObject go, int size, TextAnchor alignment, Color colour, string text = "", FontStyle style = FontStyle.Normal)
    {
        var label = go.AddComponent<Text>();
        label.fontSize = size;
        label.alignment = alignment;
        label.color = colour;
        label.text = text;
        label.fontStyle = style;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A label that shows the translation of <paramref name="textId"/>.</summary>
    public static Text Translated(GameObject go, string textId, int size, TextAnchor alignment, Color colour, FontStyle style = FontStyle.Normal)
    {
        var label = Label(go, size, alignment, colour, style: style);
        go.AddComponent(new TranslateText { Id = textId });
        return label;
    }

    /// <summary>Lets <paramref name="text"/> shrink down to <paramref name="smallest"/> to fit, so that long words in some languages do not break.</summary>
    public static Text Fitted(Text text, int smallest)
    {
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = smallest;
        text.resizeTextMaxSize = text.fontSize;
        return text;
    }

    /// <summary>A cover over the whole window that says the next scene is loading, hidden until a way out shows it.</summary>
    public static GameObject LoadingCover(int sortingOrder)
    {
        var canvas = Canvas("Loading", sortingOrder);
        var cover = Fill("Cover", canvas.transform);
        cover.SetActive(false);
        cover.AddComponent<Image>().color = Color.FromHex("#0B1C14");
        Translated(Fill("Caption", cover.transform), "TID_LOADING", 56, TextAnchor.MiddleCenter, Color.FromHex("#F7F1DE"));
        return cover;
    }
}
