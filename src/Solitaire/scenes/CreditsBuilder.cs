/*
 * Builds the scrolling credits screen and the yes/no question screens of the menu under a canvas
 * the caller gives. BuildCredits and BuildQuestion follow one path: take a root from MenuScene,
 * add the window component, hang the title and the body on the root, store the parts in the
 * window's fields, fit the body and return the window. BuildExit is BuildQuestion with its window
 * type and texts filled in, and Choice makes the two answers, which report to the question's
 * window.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Ui;
using Solitaire.Hud;
using Solitaire.Menus;

namespace Solitaire.Scenes;

/// <summary>The credits that scroll by themselves, and the dialog that asks whether to quit.</summary>
public static class CreditsBuilder
{
    private static readonly Vector2 ViewSize = new(1200, 720);
    private static readonly Vector2 ChoiceSize = new(360, 100);
    private static readonly Vector2 QuestionSize = new(1100, 460);
    private const float ChoiceY = -165;

    public static CreditsWindow BuildCredits(Transform canvas)
    {
        var root = MenuScene.ScreenRoot(canvas, "Credits");
        var window = root.AddComponent<CreditsWindow>();
        MenuScene.Title(root, "TID_CREDITS");
        var view = UiBuilder.Rect("View", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, ViewSize);
        // An alpha of 0.001 cannot be seen, but the image gives the pointer something to hit
        // across the whole view, also between the lines of text.
        view.AddComponent<Image>().color = new Color(1, 1, 1, 0.001f);
        view.AddComponent<RectMask2D>();
        // 2.2 times the view's 720 units is 1584, which leaves 864 units to scroll through. This
        // height, not the length of the text, sets the range.
        var content = UiBuilder.Rect("Content", view.transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(ViewSize.X, ViewSize.Y * 2.2f));
        var text = UiBuilder.Translated(content, "TID_CREDITS_TEXT", 40, TextAnchor.UpperCenter, RowWidgets.TextColour);
        text.verticalOverflow = VerticalWrapMode.Overflow;
        window.creditsText = text;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.viewport = view.rectTransform;
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
        scroll.inertia = false;
        window.scrollRect = scroll;
        MenuScene.BackButton(window);
        MenuScene.FitBody(root, view);
        return window;
    }

    public static ExitGameWindow BuildExit(Transform canvas) => BuildQuestion<ExitGameWindow>(canvas, "Exit", "TID_EXIT_TITLE", "TID_EXIT_TEXT");

    /// <summary>A question screen: its title, its text, and no and yes side by side.</summary>
    public static T BuildQuestion<T>(Transform canvas, string name, string titleId, string textId)
        where T : QuestionScreen, new()
    {
        var root = MenuScene.ScreenRoot(canvas, name);
        var window = root.AddComponent<T>();
        MenuScene.Title(root, titleId);
        var body = UiBuilder.Rect("Question", root.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, QuestionSize);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Rect("Text", body.transform, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(QuestionSize.X, 200)),
            textId, 44, TextAnchor.MiddleCenter, RowWidgets.TextColour), 24);
        // Made before the choices so that the glow draws behind them. It starts at the no choice,
        // and the 24 extra units let it show 12 on each side.
        window.selector = UiBuilder.Rect("Selector", body.transform, new Vector2(0.5f, 0.5f), new Vector2(-230, ChoiceY), ChoiceSize + new Vector2(24, 24));
        RowWidgets.Glow(window.selector);
        window.rows.Add(Choice(window, body.transform, QuestionScreen.NoRow, "TID_NO", -230));
        window.rows.Add(Choice(window, body.transform, QuestionScreen.YesRow, "TID_YES", 230));
        // This path adds no back button, so the body needs no room for a foot.
        MenuScene.FitBody(root, body, hasFoot: false);
        return window;
    }

    /// <summary>A choice that the pointer highlights and confirms like a row.</summary>
    private static GameObject Choice(QuestionScreen window, Transform body, int id, string captionId, float x)
    {
        // Centres at -230 and 230 with a width of 360 leave 100 units between the two choices.
        var choice = UiBuilder.Rect(captionId, body, new Vector2(0.5f, 0.5f), new Vector2(x, ChoiceY), ChoiceSize);
        UiBuilder.Panel(choice, Color.white, UiSprites.Button);
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Fill("Label", choice.transform), captionId, 44, TextAnchor.MiddleCenter,
            HUD_MainGameplayHud.TextEnabled, FontStyle.Bold), 20);
        var pointer = choice.AddComponent<PointerRow>();
        pointer.list = window;
        pointer.rowId = id;
        return choice;
    }
}
