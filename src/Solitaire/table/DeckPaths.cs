using Solitaire.Content.Cards;
using Solitaire.Profile;

namespace Solitaire.Table;

/// <summary>Resource paths of the card pictures.</summary>
public static class DeckPaths
{
    /// <summary>A face in the look the player's settings choose, so that a changed setting loads fresh faces.</summary>
    public static string Face(int set, int suit, int rank) => Face(set, suit, rank, UserSystem.GetFaceLook());

    public static string Face(int set, int suit, int rank, FaceLook look) =>
        $"DeckTextures/{set}{look.PathSuffix}/{Constants.SUITNAMES[suit]}/{Constants.CARDNAMES[rank]}";

    public static string Back(int id) => $"DeckTextures/Reverses/{id}";
}
