using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Content.Tables;
using Solitaire.Content.Ui;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>The pieces the how-to-play pictures are made of: cards of the player's deck, pile outlines, keys, buttons and labels.</summary>
public static class IllustrationParts
{
    public static readonly Vector2 CardSize = new(110, 154);
    public static readonly Color Lit = Color.FromHex("#F0C060");
    public static readonly Color Unlit = Color.FromHex("#F7F1DE");
    private static readonly Color OutlineColour = new(1, 1, 1, 0.35f);
    private static readonly Color KeyColour = Color.FromHex("#22372C");

    /// <summary>An illustration of its own inside <paramref name="area"/>, hidden until its page shows it.</summary>
    public static LoopingIllustration Illustration(Transform area, string name)
    {
        var go = UiBuilder.Fill(name, area);
        go.SetActive(false);
        return go.AddComponent<LoopingIllustration>();
    }

    /// <summary>A card whose picture is taken from the player's deck each round, so that it follows the deck chosen.</summary>
    public static Image Card(Transform parent, string suit, string rank, Vector2 at)
    {
        var image = Piece(parent, suit + rank, at, CardSize);
        image.preserveAspect = true;
        return image;
    }

    public static Sprite? Face(string suit, string rank) => ItemPictures.SpriteOf(Resources.Load<Texture2D>(
        DeckPaths.Face(UserSystem.GetAverseSetId(), Array.IndexOf(Constants.SUITNAMES, suit), Array.IndexOf(Constants.CARDNAMES, rank))));

    public static Sprite? Back() => ItemPictures.Back(UserSystem.GetReverseSetId());

    /// <summary>An empty foundation, as the table draws it: a thin outline with a faint A.</summary>
    public static void Outline(Transform parent, Vector2 at)
    {
        var image = Piece(parent, "Pile", at, CardSize);
        image.sprite = PileOutline.Get(PileMark.Ace);
        image.color = OutlineColour;
    }

    public static Image Pointer(Transform parent, Color tint)
    {
        var pointer = Piece(parent, "Pointer", Vector2.Zero, new Vector2(64, 64));
        pointer.sprite = PointerArrow.Sprite;
        pointer.color = tint;
        pointer.gameObject.rectTransform.pivot = new Vector2(0.1f, 0.94f);
        return pointer;
    }

    /// <summary>A key cap or a pad button with its glyph; answers its face, which lights up when it is pressed.</summary>
    public static Image Key(Transform parent, string glyph, Vector2 at, Vector2 size, bool round = false)
    {
        var key = Piece(parent, "Key" + glyph, at, size);
        key.sprite = round ? UiSprites.SwitchKnobs[1] : UiSprites.Panel;
        key.type = round ? ImageType.Simple : ImageType.Sliced;
        key.color = KeyColour;
        Label(key.transform, glyph, Vector2.Zero, size, round ? 30 : 34);
        return key;
    }

    public static Text Label(Transform parent, string text, Vector2 at, Vector2 size, int fontSize)
    {
        var go = UiBuilder.Rect("Label", parent, new Vector2(0.5f, 0.5f), at, size);
        return UiBuilder.Label(go, fontSize, TextAnchor.MiddleCenter, Unlit, text, FontStyle.Bold);
    }

    /// <summary>A key pressed: it lights up and gives way a little, then comes back.</summary>
    public static void Press(Image key)
    {
        key.KillTweens();
        key.transform.KillTweens();
        key.color = Lit;
        key.TweenColor(KeyColour, 0.6f);
        key.transform.localScale = new Vector3(0.88f, 0.88f, 1);
        key.transform.TweenScale(1f, 0.3f);
    }

    /// <summary>A value that rises from <paramref name="at"/> and fades, as points do when they are earned.</summary>
    public static void Rise(Text label, string text, Vector2 at)
    {
        label.KillTweens();
        label.transform.KillTweens();
        label.text = text;
        label.color = Lit;
        label.gameObject.rectTransform.anchoredPosition = at;
        label.gameObject.rectTransform.TweenAnchorPosY(at.Y + 70, 0.8f);
        label.TweenAlpha(0, 0.8f);
    }

    public static void Place(Component piece, Vector2 at)
    {
        piece.transform.KillTweens();
        piece.gameObject.rectTransform.anchoredPosition = at;
        piece.transform.localScale = Vector3.One;
    }

    public static void Move(Component piece, Vector2 to, float seconds) => piece.gameObject.rectTransform.TweenAnchorPos(to, seconds);

    private static Image Piece(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = UiBuilder.Rect(name, parent, new Vector2(0.5f, 0.5f), at, size);
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        return image;
    }
}
