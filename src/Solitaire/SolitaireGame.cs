using Engine;

namespace Solitaire;

/// <summary>The game as the program sees it: its name, its scenes and the one it starts in.</summary>
public static class SolitaireGame
{
    public const string Title = "Solitaire Parlour";
    public const string FirstScene = GameKlondikeScene.Name;

    public static IReadOnlyList<SceneDefinition> Scenes { get; } = new[]
    {
        new SceneDefinition(TitleScene.Name, TitleScene.Build),
        new SceneDefinition(GameKlondikeScene.Name, GameKlondikeScene.Build),
        new SceneDefinition(MenuScene.Name, MenuScene.Build),
    };

    /// <summary>The card pictures, one provider for the whole run so that what is made ahead is what the table loads.</summary>
    public static DeckTextureProvider DeckTextures { get; } = new();

    /// <summary>The career's icons, likewise painted once for the whole run.</summary>
    public static CareerIcons CareerIcons { get; } = new();

    public static bool HasScene(string name) => Scenes.Any(s => s.Name == name);

    /// <summary>The components that live for the whole run: the preference layer, the language service, the sound and the career.</summary>
    public static void StartServices()
    {
        Persistent("NintendoSwitch").AddComponent<NintendoSwitch>();
        Persistent("Bootstrap").AddComponent<Bootstrap>();
        SoundSystemBuilder.Build(Persistent("SoundSystem"));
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

    private static GameObject Persistent(string name)
    {
        var go = new GameObject(name);
        GameObject.DontDestroyOnLoad(go);
        return go;
    }
}
