using Engine.App;
using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Scenes;
using Solitaire.Content.Cards;
using Solitaire.Content.Startup;
using Solitaire.Content.Texts;
using Solitaire.Content.Ui;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire;

/// <summary>The game as the program sees it: its name, its scenes and the one it starts in.</summary>
public static class SolitaireGame
{
    public const string Title = "Solitaire Parlour";
    public const string FirstScene = Constants.SCENE_INIT;

    public static IReadOnlyList<SceneDefinition> Scenes { get; } = new[]
    {
        WithServices(Constants.SCENE_INIT, InitScene.Build),
        WithServices(Constants.SCENE_SPLASH, SplashScene.Build),
        WithServices(Constants.SCENE_LOADING, LoadingSceneBuilder.Build),
        WithServices(Constants.SCENE_GAME, GameKlondikeScene.Build),
        WithServices(Constants.SCENE_MENU, MenuScene.Build),
    };

    /// <summary>The card pictures, one provider for the whole run so that what is made ahead is what the table loads.</summary>
    public static DeckTextureProvider DeckTextures { get; } = new();

    /// <summary>The career's icons, likewise painted once for the whole run.</summary>
    public static CareerIcons CareerIcons { get; } = new();

    /// <summary>Paints the window's icon, 128 pixels square.</summary>
    public static Texture2D Icon() => GameIconArt.Make();

    public static bool HasScene(string name) => Scenes.Any(s => s.Name == name);

    /// <summary>
    /// Creates those of the components that live for the whole run that are not alive yet: the preference layer, the
    /// language service, the sound, the career and the next deal's choice. The first scene of a run makes them all, whichever scene it is.
    /// </summary>
    public static void StartServices()
    {
        DealChoice.Ensure();
        if (NintendoSwitch.instance is not { IsDestroyed: false }) Persistent("NintendoSwitch").AddComponent<NintendoSwitch>();
        if (GameObject.FindObjectOfType<Bootstrap>() == null) Persistent("Bootstrap").AddComponent<Bootstrap>();
        if (SoundSystem.Instance == null) SoundSystemBuilder.Build(Persistent("SoundSystem"));
        if (UserCareer.Instance == null)
            CareerBuilder.Build(Persistent("UserCareer"), Persistent("UserCareer_Stats"), Persistent("Career_Achivements"));
    }

    public static void RegisterScenes()
    {
        Application.productName = Title;
        Resources.Register(DeckTextures);
        Resources.Register(new GameTextsProvider());
        Resources.Register(CareerIcons);
        foreach (var scene in Scenes) SceneManager.Register(scene);
    }

    /// <summary>A scene that starts the missing services before its own objects, so that a scene started directly has them too.</summary>
    private static SceneDefinition WithServices(string name, Action build) => new(name, () =>
    {
        StartServices();
        build();
    });

    private static GameObject Persistent(string name)
    {
        var go = new GameObject(name);
        GameObject.DontDestroyOnLoad(go);
        return go;
    }
}
