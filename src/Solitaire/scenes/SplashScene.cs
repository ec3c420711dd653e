/*
 * Assembles the start-up scene that shows two logos over a backdrop. Build makes the camera and
 * the canvas, then adds the pictures from back to front and hands the logos and the cover to a
 * Splash component. IntroSkip sits beside it and is told that the menu comes next.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Solitaire.Content.Startup;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>The logos on warm paper: the studio's, then the game's, under a cover that fades to black at the end.</summary>
public static class SplashScene
{
    private static readonly Vector2 StudioLogoSize = new(StudioLogoArt.Width, StudioLogoArt.Height);
    private static readonly Vector2 GameLogoSize = new(GameLogoArt.Width, GameLogoArt.Height);

    public static void Build()
    {
        StartupCamera.Build(Vector3.Zero, StartupArt.SplashEdge, 0);
        var canvas = UiBuilder.Canvas("Canvas", 0).transform;
        // Picture keeps a sprite's proportions; the backdrop gives that up so that it fills a
        // window of any shape without bare strips.
        Picture(UiBuilder.Fill("Backdrop", canvas), StartupArt.SplashBackdrop).preserveAspect = false;

        var go = new GameObject("Splash");
        // Inactive while it is wired, so that the components do not start before their images and
        // next scene are set; activation must stay last.
        go.SetActive(false);
        var splash = go.AddComponent<Splash>();
        splash.transparentColor = Color.white.WithAlpha(0);
        splash.studioLogo = Picture(Centred("StudioLogo", canvas, StudioLogoSize), StartupArt.StudioLogo);
        splash.gameLogo = Picture(Centred("GameLogo", canvas, GameLogoSize), StartupArt.GameLogo);
        // Added after both logos so that it is drawn over them.
        splash.fadeToBlack = UiBuilder.Fill("FadeToBlack", canvas).AddComponent<Image>();
        splash.fadeToBlack.raycastTarget = false;
        go.AddComponent<IntroSkip>().nextScene = Constants.SCENE_MENU;
        go.SetActive(true);
    }

    private static GameObject Centred(string name, Transform canvas, Vector2 size) =>
        UiBuilder.Rect(name, canvas, new Vector2(0.5f, 0.5f), Vector2.Zero, size);

    private static Image Picture(GameObject go, Sprite sprite)
    {
        var image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }
}
