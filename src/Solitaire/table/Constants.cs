/*
 * Holds the shared numbers and strings by which cards, colliders and scenes are identified. The
 * suit values index SUITNAMES and the CardNumber values index CARDNAMES, so arrays and values must
 * keep the same order.
 */
namespace Solitaire.Table;

/// <summary>Card identity names and values, the tags of the table's colliders and the names of the scenes.</summary>
public static class Constants
{
    /// <summary>
    /// These spellings become folder and file names in DeckPaths.Face, so changing one changes
    /// where pictures are looked up.
    /// </summary>
    public static readonly string[] SUITNAMES = { "Hearts", "Diamonds", "Clubs", "Spades" };
    /// <summary>
    /// Indexed by rank from zero: 0 is "A", 9 is "10" and 12 is "K".
    /// </summary>
    public static readonly string[] CARDNAMES = { "A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K" };

    public const int HEARTS_VALUE = 0;
    public const int DIAMONDS_VALUE = 1;
    public const int CLUBS_VALUE = 2;
    public const int SPADES_VALUE = 3;
    public const int RED_CARDS_VALUE = 0;
    public const int BLACK_CARDS_VALUE = 1;

    public const string TAG_CARDS = "Card";
    public const string TAG_STACKS = "Stack";

    public const string SCENE_INIT = "Init";
    public const string SCENE_SPLASH = "Splash";
    public const string SCENE_MENU = "Menu";
    public const string SCENE_LOADING = "LoadingScene";
    public const string SCENE_GAME = "GameKlondike";
}
