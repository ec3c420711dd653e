/*
 * Builds each how-to-play picture as a looping illustration: the method creates the pieces once,
 * then fills a list of timed steps that move, press or flip them. Where a round leaves pieces
 * changed, a reset action puts faces, places and texts back to the start. The steps only start
 * tweens and do not wait for them, so a step's seconds must cover the tween it starts. Pieces made
 * later are drawn above earlier ones, which fixes the order of creation. Mouse and Cursor share
 * one scene, Carry.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Content.Drawing;
using Solitaire.Content.Ui;
using static Solitaire.Scenes.IllustrationParts;

namespace Solitaire.Scenes;

/// <summary>The how-to-play pictures, each a short scene played over and over with the player's own cards.</summary>
public static class HowToPlayIllustrations
{
    /// <summary>
    /// Shorter than the shortest step that uses it, 0.6 seconds, so a card or pointer has arrived
    /// before the next step begins.
    /// </summary>
    private const float Slide = 0.5f;

    /// <summary>A red six goes onto a black seven, then an Ace goes home.</summary>
    public static GameObject Rules(Transform area)
    {
        var loop = Illustration(area, "Rules");
        var t = loop.transform;
        Outline(t, new Vector2(-170, 100));
        var seven = Card(t, "Spades", "7", new Vector2(90, 100));
        var six = Card(t, "Hearts", "6", Vector2.Zero);
        var ace = Card(t, "Hearts", "A", Vector2.Zero);
        // Cards are created without a sprite, and those made at zero get their real place here
        // too, so the reset must come before the first step.
        loop.reset = () =>
        {
            SetFaces((seven, "Spades", "7"), (six, "Hearts", "6"), (ace, "Hearts", "A"));
            Place(six, new Vector2(-170, -110));
            Place(ace, new Vector2(90, -110));
        };
        // The six stops 40 below the seven's middle, which leaves the top strip of the seven, with
        // its rank, in view.
        loop.steps.Add((0.9f, () => Move(six, new Vector2(90, 60), Slide)));
        loop.steps.Add((0.9f, () => Move(ace, new Vector2(-170, 100), Slide)));
        // An empty step only holds the finished picture for a while before the cards jump back.
        loop.steps.Add((1.4f, () => { }));
        return loop.gameObject;
    }

    /// <summary>The pointer presses a card, drags it onto another column and lets it go.</summary>
    public static GameObject Mouse(Transform area) => Carry(area, "Mouse", Color.white, null);

    /// <summary>The hand of the gamepad cursor takes a card with A and drops it with A on another column.</summary>
    public static GameObject Cursor(Transform area) => Carry(area, "Cursor", Lit, "A");

    /// <summary>The gamepad's buttons in the order the game uses them: hint, undo, camera, pause, and the tabs of the menus.</summary>
    public static GameObject Pad(Transform area)
    {
        var loop = Illustration(area, "Pad");
        var t = loop.transform;
        UiBuilder.Panel(UiBuilder.Rect("Body", t, new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(460, 230)), new Color(0.1f, 0.16f, 0.13f, 1), UiSprites.Panel)
            .raycastTarget = false;
        // The order of this array is the order of the presses, not of the places on the pad. B and
        // A are made outside it, so they are drawn but never light up.
        var keys = new[]
        {
            Key(t, "X", new Vector2(90, -20), new Vector2(56, 56), round: true),
            Key(t, "Y", new Vector2(140, 30), new Vector2(56, 56), round: true),
            Key(t, "L3", new Vector2(-120, -20), new Vector2(84, 84), round: true),
            Key(t, "+", new Vector2(20, 40), new Vector2(44, 44), round: true),
            Key(t, "L", new Vector2(-150, 130), new Vector2(110, 44)),
            Key(t, "R", new Vector2(150, 130), new Vector2(110, 44)),
        };
        Key(t, "B", new Vector2(190, -20), new Vector2(56, 56), round: true);
        Key(t, "A", new Vector2(140, -70), new Vector2(56, 56), round: true);
        // Each pass of foreach has its own key variable, so each step presses its own key. No
        // reset is needed, because Press brings colour and size back within 0.6 seconds.
        foreach (var key in keys) loop.steps.Add((0.8f, () => Press(key)));
        return loop.gameObject;
    }

    /// <summary>The keys of the table and of the menus, pressed one after another.</summary>
    public static GameObject Keyboard(Transform area)
    {
        var loop = Illustration(area, "Keyboard");
        var t = loop.transform;
        var glyphs = new[] { "H", "U", "C", "Esc" };
        // The middles lie 120 apart from −180 to 180, so keys 100 wide leave gaps of 20. The menu
        // row below runs from −195 to 195 with gaps of 10.
        var keys = glyphs.Select((g, i) => Key(t, g, new Vector2(-180 + i * 120, 90), new Vector2(100, 90))).ToList();
        var menuGlyphs = new[] { "Enter", "PgUp", "PgDn", "Tab" };
        keys.AddRange(menuGlyphs.Select((g, i) => Key(t, g, new Vector2(-195 + i * 130, -60), new Vector2(120, 80))));
        foreach (var key in keys) loop.steps.Add((0.6f, () => Press(key)));
        return loop.gameObject;
    }

    /// <summary>A card goes home for 10 points, and a card turned face up brings 5.</summary>
    public static GameObject Standard(Transform area)
    {
        var loop = Illustration(area, "Standard");
        var t = loop.transform;
        Outline(t, new Vector2(150, 100));
        var home = Card(t, "Clubs", "A", Vector2.Zero);
        var hidden = Card(t, "Diamonds", "9", new Vector2(-150, 100));
        var points = Label(t, "", Vector2.Zero, new Vector2(160, 60), 48);
        loop.reset = () =>
        {
            SetFaces((home, "Clubs", "A"));
            // This card starts face down, so it is left out of SetFaces and gets its face only in
            // the middle of the flip.
            hidden.sprite = Back();
            Place(home, new Vector2(-150, -110));
            points.color = Color.clear;
        };
        loop.steps.Add((0.6f, () => Move(home, new Vector2(150, 100), Slide)));
        loop.steps.Add((1f, () => Rise(points, "+10", new Vector2(150, 190))));
        // First half of the flip: the card narrows to nothing in 0.2 seconds, so that the next
        // step can change the sprite while there is no width to see it by.
        loop.steps.Add((0.2f, () => hidden.transform.TweenScaleX(0, 0.2f)));
        loop.steps.Add((0.2f, () =>
        {
            hidden.sprite = Face("Diamonds", "9");
            hidden.transform.TweenScaleX(1, 0.2f);
        }
        ));
        // The same label serves both values. The +10 has faded after 0.8 seconds, and this step
        // comes 1.4 seconds after it started.
        loop.steps.Add((1.4f, () => Rise(points, "+5", new Vector2(-150, 190))));
        return loop.gameObject;
    }

    /// <summary>Vegas: the game starts at 52 and every card that goes home adds 5.</summary>
    public static GameObject Vegas(Transform area)
    {
        var loop = Illustration(area, "Vegas");
        var t = loop.transform;
        Outline(t, new Vector2(150, 60));
        var cards = new[] { Card(t, "Spades", "A", Vector2.Zero), Card(t, "Spades", "2", Vector2.Zero), Card(t, "Spades", "3", Vector2.Zero) };
        var total = Label(t, "52", new Vector2(-150, 150), new Vector2(200, 70), 56);
        var points = Label(t, "", Vector2.Zero, new Vector2(160, 60), 44);
        loop.reset = () =>
        {
            SetFaces((cards[0], "Spades", "A"), (cards[1], "Spades", "2"), (cards[2], "Spades", "3"));
            // The cards lie fanned, 30 apart, at x = −150, −120 and −90.
            for (var i = 0; i < cards.Length; i++) Place(cards[i], new Vector2(-150 + i * 30, -100));
            total.text = "52";
            points.color = Color.clear;
        };
        for (var i = 0; i < cards.Length; i++)
        {
            // Both values are fixed here for each card, since the steps run after the loop has
            // ended, when i is already 3. The scores come to 57, 62 and 67.
            var (card, score) = (cards[i], (52 + 5 * (i + 1)).ToString(CultureInfo.InvariantCulture));
            loop.steps.Add((0.6f, () => Move(card, new Vector2(150, 60), Slide)));
            loop.steps.Add((0.8f, () =>
            {
                Rise(points, "+5", new Vector2(150, 150));
                total.text = score;
            }
            ));
        }
        // Keeps the last total, 67, on show before the reset returns it to 52.
        loop.steps.Add((1f, () => { }));
        return loop.gameObject;
    }

    // The pointer (or the cursor's hand) comes to a card, takes it to the other column and lets it go there.
    private static GameObject Carry(Transform area, string name, Color tint, string? button)
    {
        var loop = Illustration(area, name);
        var t = loop.transform;
        var target = Card(t, "Clubs", "10", new Vector2(150, 100));
        var carried = Card(t, "Diamonds", "9", Vector2.Zero);
        // Made after both cards, so that it is drawn above the one it carries.
        var pointer = Pointer(t, tint);
        // Without a button glyph there is no key to press, and Take then moves the pointer alone.
        var press = button == null ? null : Key(t, button, new Vector2(0, -170), new Vector2(64, 64), round: true);
        // The end lies 40 below the middle of the ten, so the nine covers its lower part as in a
        // column.
        var (start, end) = (new Vector2(-150, 60), new Vector2(150, 60));
        loop.reset = () =>
        {
            SetFaces((target, "Clubs", "10"), (carried, "Diamonds", "9"));
            Place(carried, start);
            Place(pointer, new Vector2(-40, -140));
        };
        loop.steps.Add((0.6f, () => Move(pointer, start, Slide)));
        loop.steps.Add((0.3f, () => Take(pointer, press)));
        loop.steps.Add((0.8f, () =>
        {
            // Card and pointer leave from the same point with the same duration, which keeps them
            // together on the way.
            Move(carried, end, 0.7f);
            Move(pointer, end, 0.7f);
        }
        ));
        // Letting go looks the same as taking hold; the longer time lets the result be seen before
        // the next round.
        loop.steps.Add((1.2f, () => Take(pointer, press)));
        return loop.gameObject;
    }

    private static void Take(Image pointer, Image? button)
    {
        // The pointer shrinks at once and grows back in 0.25 seconds, inside the 0.3 seconds of
        // the step that takes the card.
        pointer.transform.localScale = new Vector3(0.85f, 0.85f, 1);
        pointer.transform.TweenScale(1f, 0.25f);
        if (button != null) Press(button);
    }

    /// <summary>
    /// Run from the resets, so the faces are looked up anew each round and a change of deck shows
    /// from the next one. Suit and rank must be spelt as in Constants, where Face looks up their
    /// indices.
    /// </summary>
    private static void SetFaces(params (Image card, string suit, string rank)[] cards)
    {
        foreach (var (card, suit, rank) in cards) card.sprite = Face(suit, rank);
    }
}
