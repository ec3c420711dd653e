using Engine.Rendering;

namespace Solitaire.Content.Startup;

/// <summary>The start-up scenes' pictures, each painted once for the whole run.</summary>
public static class StartupArt
{
    private static readonly Lazy<Sprite> gameLogo = new(() => Picture(GameLogoArt.Make()));
    private static readonly Lazy<Sprite> studioLogo = new(() => Picture(StudioLogoArt.Make()));
    private static readonly Lazy<Sprite> splashBackdrop = new(() => Picture(BackdropArt.Paper()));
    private static readonly Lazy<Texture2D> loadingBackdrop = new(BackdropArt.Felt);

    public static Sprite GameLogo => gameLogo.Value;
    public static Sprite StudioLogo => studioLogo.Value;
    public static Sprite SplashBackdrop => splashBackdrop.Value;
    public static Texture2D LoadingBackdrop => loadingBackdrop.Value;
    public static Color SplashEdge => BackdropArt.PaperEdge;
    public static Color LoadingEdge => BackdropArt.FeltEdge;

    /// <summary>Paints the pictures on a worker thread, so that the splash and the loading screen find them ready.</summary>
    public static Task PaintAhead() => Task.Run(() => (gameLogo.Value, studioLogo.Value, splashBackdrop.Value, loadingBackdrop.Value));

    private static Sprite Picture(Texture2D texture) => new(texture, 100f, default, texture.name);
}
