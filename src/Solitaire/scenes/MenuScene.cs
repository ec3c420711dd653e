using System.Numerics;
using Engine;

namespace Solitaire;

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

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.AddComponent<Camera>().backgroundColor = Cover;
        var darken = Background();

        var canvas = UiBuilder.Canvas("Screens", ScreensOrder);
        var navigatorObject = new GameObject("MenuNavigator");
        navigatorObject.SetActive(false);
        var navigator = navigatorObject.AddComponent<MenuNavigator>();
        navigator.mainMenuWindow = MainMenuBuilder.Build(canvas.transform, darken);
        navigator.pregameWindow = PregameBuilder.Build(canvas.transform);
        navigator.optionsWindow = OptionsWindowBuilder.Build(canvas.transform);
        navigator.creditsWindow = CreditsBuilder.BuildCredits(canvas.transform);
        var deckPreview = DeckPreviewBuilder.Build(canvas.transform);
        navigator.presentDeckWindow = deckPreview;
        navigator.eqWindow = EqWindowBuilder.Build(canvas.transform, deckPreview);
        navigator.achiStatsWindow = AchiStatsBuilder.Build(canvas.transform);
        navigator.howToPlayWindow = HowToPlayBuilder.Build(canvas.transform);
        navigator.exitWindow = CreditsBuilder.BuildExit(canvas.transform);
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

    /// <summary>A screen's title at the top.</summary>
    public static void Title(GameObject screen, string textId) =>
        UiBuilder.Fitted(UiBuilder.Translated(UiBuilder.Rect("Title", screen.transform, new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(1400, 110)),
            textId, 76, TextAnchor.MiddleCenter, Color.FromHex("#F0C060"), FontStyle.Bold), 36);

    /// <summary>The back button at the bottom left, for the pointer; the keys and the gamepad go back by themselves.</summary>
    public static void BackButton(BaseScreen screen) =>
        RowWidgets.TextButton(screen.transform, "Back", "TID_BACK", Vector2.Zero, new Vector2(60, 50), new Vector2(300, 90), screen.DoNavigationBack);

    /// <summary>The confirm prompt at the bottom right: it says what Enter, Space or the gamepad's A does now.</summary>
    public static (GameObject, Text) Prompt(Transform screen, Action confirm)
    {
        var (button, label) = RowWidgets.TextButton(screen, "AButton", null, new Vector2(1, 0), new Vector2(-60, 50), new Vector2(420, 90), confirm);
        return (button.gameObject, label);
    }
}
