/*
 * Holds the data that LayerTests checks the game against: a table from each layer to the layers it
 * may use, a set of types open to all, and single type-to-type uses let through although they run
 * against the table. Layers are looked up by the strings Layers.Of returns, so names here must
 * match them exactly, case included. The table is read as written and not followed from row to
 * row: a layer that may use Menus gains nothing of what Menus may use unless its own row lists it.
 */
namespace Solitaire.Tests.Architecture;

/// <summary>
/// The layers of the game and which others each may use; docs/ARCHITECTURE.md draws the same table. A layer always
/// uses itself, the runtime and the engine.
/// </summary>
public static class AllowedEdges
{
    /// <summary>
    /// These two layers are told by their assembly, not by a folder of the game, so their names
    /// carry the Solitaire prefix that the other entries lack.
    /// </summary>
    private const string Content = Layers.Content;
    private const string Solver = Layers.Solver;

    /// <summary>
    /// The three games share this one array, so an edit changes what each of them may use. None of
    /// the three is listed, so a Klondike type that names a Spider type fails. It must stay above
    /// Uses: static fields are initialised in the order they are written, and below it the three
    /// rows would hold null.
    /// </summary>
    private static readonly string[] OneGame = ["Variants", "Scenes", "Game", "Controls", "Profile", "Services", "Table", Content, Solver];

    /// <summary>
    /// Two rows may list each other, as Variants and Variants.Klondike do, so this is not a strict
    /// stacking. A nested folder is a layer of its own: listing Variants does not let a layer use
    /// Variants.Spider.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string[]> Uses = new Dictionary<string, string[]>
    {
        ["Root"] = ["Scenes", "Menus", "Hud", "Variants", "Game", "Controls", "Profile", "Services", "Table", Content, Solver],
        ["Scenes"] = ["Menus", "Hud", "Variants", "Game", "Controls", "Profile", "Services", "Table", Content, Solver],
        ["Hud"] = ["Menus", "Game", "Controls", "Profile", "Services", "Table", Content, Solver],
        ["Menus"] = ["Variants", "Controls", "Profile", "Services", "Table", Content],
        ["Variants"] = ["Variants.Klondike", "Variants.FreeCell", "Variants.Spider", "Game", "Profile", "Table", Solver],
        ["Variants.Klondike"] = OneGame,
        ["Variants.FreeCell"] = OneGame,
        ["Variants.Spider"] = OneGame,
        ["Controls"] = ["Game", "Profile", "Services", "Table", Content],
        ["Game"] = ["Profile", "Services", "Table", Content, Solver],
        ["Services"] = ["Profile", "Table", Content],
        ["Table"] = ["Profile", Content],
        ["Profile"] = [Content],
    };

    /// <summary>Types any layer may use: they name nothing of the layer they stand in.</summary>
    public static readonly IReadOnlySet<string> Shared = new HashSet<string> { "Solitaire.Game.Singleton`1" };

    /// <summary>Today's uses that run the wrong way, each with why it stands; a new one fails the test.</summary>
    public static readonly IReadOnlyDictionary<(string From, string To), string> Exceptions = new Dictionary<(string, string), string>
    {
        // A key is one directed pair of full type names as TypeName.ToString writes them, so an
        // entry covers neither the reverse use nor another type of the same layer. Uses made in a
        // nested type or closure count for the outer type and fall under its entry. Once the last
        // such use is gone the entry must go too, or LayerTests fails.
        [("Solitaire.Controls.MenuNavigator", "Solitaire.Menus.BaseScreen")] = "The navigator moves between the menus' screens; it belongs with the menus.",
        [("Solitaire.Game.GameManagerNew", "Solitaire.Controls.HandObject")] = "The manager owns the table's pointer, cursor and hand and switches between them.",
        [("Solitaire.Game.GameManagerNew", "Solitaire.Controls.JoyController")] = "The manager owns the table's pointer, cursor and hand and switches between them.",
        [("Solitaire.Game.GameManagerNew", "Solitaire.Controls.TouchController")] = "The manager owns the table's pointer, cursor and hand and switches between them.",
        [("Solitaire.Profile.AchivementPopup", "Solitaire.Controls.TouchController")] = "The achievement popup is a view kept beside its records: it waits while cards are dragged.",
        [("Solitaire.Profile.AchivementPopup", "Solitaire.Game.GameManagerNew")] = "The achievement popup is a view kept beside its records: it waits while cards are dragged.",
        [("Solitaire.Profile.AchivementPopup", "Solitaire.Hud.HUD_MainGameplayHud")] = "The achievement popup is a view kept beside its records: it hides with the HUD.",
        [("Solitaire.Profile.AchivementPopup", "Solitaire.Services.LanguagePack")] = "The achievement popup is a view kept beside its records: it shows the achievement's name.",
        [("Solitaire.Profile.UserCareer", "Solitaire.Menus.UnlockPopup")] = "The career shows its own unlock popups in turn.",
        [("Solitaire.Profile.UserCareer_Stats", "Solitaire.Variants.GameVariant")] = "The record keys end in the game's suffix, read from the list of games.",
        [("Solitaire.Profile.UserCareer_Stats", "Solitaire.Variants.GameVariants")] = "The record keys end in the game's suffix, read from the list of games.",
        [("Solitaire.Profile.UserSystem", "Solitaire.Services.Bootstrap")] = "The first language comes from the system's, which the start-up code maps.",
        [("Solitaire.Profile.UserSystem", "Solitaire.Variants.GameVariant")] = "The range of the game setting is the list of games, whose table factories reach the games and the scene builders.",
        [("Solitaire.Profile.UserSystem", "Solitaire.Variants.GameVariants")] = "The range of the game setting is the list of games, whose table factories reach the games and the scene builders.",
        [("Solitaire.Services.IntroSkip", "Solitaire.Menus.MenuInput")] = "Skipping the intro takes the menus' confirm press.",
    };
}
