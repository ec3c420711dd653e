using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Controls;
using Solitaire.Menus;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>
/// The menu scene: the chosen table's surface under a darkening overlay, the screens on one canvas with the navigator
/// that switches them, and a cover that fades away as the scene opens.
/// </summary>
public static class MenuScene
{
    public const string Name = Constants.SCENE_MENU;

    // In the order the names are listed to the player; "main" needs no screen, as the navigator starts on the main menu.
    private static readonly (string name, Func<MenuNavigator, BaseScreen?> screen)[] Screens =
    {
        ("main", _ => null),
        ("pregame", n => n.pregameWindow),
        ("options", n => n.optionsWindow),
        ("equipment", n => n.eqWindow),
        ("achievements", n => n.achiStatsWindow),
        ("howtoplay", n => n.howToPlayWindow),
        ("credits", n => n.creditsWindow),
        ("exit", n => n.exitWindow),
    };

    /// <summary>The screens the menu can open on, by the names the program's --screen option takes.</summary>
    public static readonly string[] ScreenNames = Screens.Select(s => s.name).ToArray();

    /// <summary>The screen the next menu scene opens on, by name; taken once. The main menu when empty or not built yet.</summary>
    public static string? OpenOn { get; set; }

    private const int BackgroundOrder = 0;
    private const int ScreensOrder = 10;
    private const int FadeOrder = 80;
    private static readonly Color Cover = Color.FromHex("#06120C");
    private const float TitleSide = 60;
    private static readonly Vector2 PromptAnchor = new(1, 0);
    private static readonly Vector2 PromptAt = new(-60, 50);
    private static readonly Vector2 PromptSize = new(420, 90);

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().backgroundColor = Cover;
        var darken = Background();

        var canvas = UiBuilder.Canvas("Screens", ScreensOrder);
        var navigatorObject = new GameObject("MenuNavigator");
        navigatorObject.SetActive(false);
        var navigator = navigatorObject.AddComponent<MenuNavigator>();
        var mainMenu = MainMenuBuilder.Build(canvas.transform, darken, KeptGames.Read() != null);
        navigator.mainMenuWindow = mainMenu;
        navigator.pregameWindow = PregameBuilder.Build(canvas.transform);
        navigator.optionsWindow = OptionsWindowBuilder.Build(canvas.transform);
        navigator.creditsWindow = CreditsBuilder.BuildCredits(canvas.transform);
        var deckPreview = DeckPreviewBuilder.Build(canvas.transform);
        navigator.presentDeckWindow = deckPreview;
        navigator.eqWindow = EqWindowBuilder.Build(canvas.transform, deckPreview);
        navigator.achiStatsWindow = AchiStatsBuilder.Build(canvas.transform);
        navigator.howToPlayWindow = HowToPlayBuilder.Build(canvas.transform);
        navigator.exitWindow = CreditsBuilder.BuildExit(canvas.transform);
        var giveUp = CreditsBuilder.BuildQuestion<GiveUpGameWindow>(canvas.transform, "GiveUp", "TID_GIVE_UP_TITLE", "TID_GIVE_UP_TEXT");
        giveUp.giveUp = KeptGames.GiveUp;
        mainMenu.giveUpWindow = giveUp;
        navigator.startScreen = Requested(navigator);
        OpenOn = null;
        navigatorObject.SetActive(true);

        var fade = UiBuilder.Canvas("Fade", FadeOrder);
        var image = UiBuilder.Fill("FadeImage", fade.transform).AddComponent<Image>();
        image.color = Cover;
        fade.AddComponent<MenuEnterFadeOut>().fadeImg = image;
    }

    private static BaseScreen? Requested(MenuNavigator navigator) => Array.Find(Screens, s => s.name == OpenOn).screen?.Invoke(navigator);

    /// <summary>The table surface the player chose, and over it the overlay the main menu darkens when another screen opens.</summary>
    private static GameObject Background()
    {
        var canvas = UiBuilder.Canvas("Background", BackgroundOrder);
        canvas.GetComponent<Canvas>()!.isBackdrop = true;
        canvas.AddComponent<MenuBackground>();
        var surface = UiBuilder.Fill("Surface", canvas.transform).AddComponent<Image>();
        surface.sprite = ItemPictures.Table(UserSystem.GetBGId());
        // Shaded by its own tint: a shade laid over the whole window would cost a blend of every pixel each frame.
        surface.color = new Color(0.65f, 0.65f, 0.65f, 1);
        surface.raycastTarget = false;
        var darken = UiBuilder.Fill("Darken", canvas.transform);
        var overlay = UiBuilder.Fill("Overlay", darken.transform).AddComponent<Image>();
        overlay.raycastTarget = false;
        return darken;
    }

    /// <summary>A screen's root: the whole canvas, hidden until the navigator shows it.</summary>
    public static GameObject ScreenRoot(Transform canvas, string name)
    {
        var root = UiBuilder.Fill(name, canvas);
        root.SetActive(false);
        return root;
    }

    /// <summary>A screen's title at the top, across the window but for a margin at each side.</summary>
    public static void Title(GameObject screen, string textId)
    {
        var title = UiBuilder.Rect("Title", screen.transform, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(-2 * TitleSide, 110));
        title.rectTransform.anchorMin = new Vector2(0, 1);
        title.rectTransform.anchorMax = Vector2.One;
        UiBuilder.Fitted(UiBuilder.Translated(title, textId, 76, TextAnchor.MiddleCenter, Color.FromHex("#F0C060"), FontStyle.Bold), 36);
    }

    /// <summary>The back button at the bottom left, for the pointer; the keys and the gamepad go back by themselves.</summary>
    public static void BackButton(BaseScreen screen) =>
        RowWidgets.TextButton(screen.transform, "Back", "TID_BACK", Vector2.Zero, new Vector2(60, 50), new Vector2(300, 90), screen.DoNavigationBack);

    /// <summary>
    /// The confirm prompt at the bottom right: it says what Enter, Space or the gamepad's A does now, or always
    /// <paramref name="captionId"/> when one is given.
    /// </summary>
    public static (GameObject, Text) Prompt(Transform screen, Action confirm, string? captionId = null)
    {
        var (button, label) = RowWidgets.TextButton(screen, "AButton", captionId, PromptAnchor, PromptAt, PromptSize, confirm);
        return (button.gameObject, label);
    }

    /// <summary>The glow that marks the prompt as selected; call before <see cref="Prompt"/>, so that it lies behind.</summary>
    public static GameObject PromptMark(Transform screen)
    {
        const float Rim = 12;
        var mark = UiBuilder.Rect("AButtonMark", screen, PromptAnchor, PromptAt + new Vector2(Rim, -Rim), PromptSize + new Vector2(2 * Rim, 2 * Rim));
        RowWidgets.Glow(mark);
        return mark;
    }

    /// <summary>Keeps <paramref name="body"/>, the middle of the screen <paramref name="root"/>, clear of its title and foot buttons in every window shape.</summary>
    public static void FitBody(GameObject root, GameObject body, bool hasFoot = true) =>
        root.AddComponent<ScreenShapeLayout>().arrange = canvas => ScreenBody.Fit(body.rectTransform, canvas, hasFoot);
}
