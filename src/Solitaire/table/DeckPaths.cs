namespace Solitaire.Table;

/// <summary>Resource paths of the card pictures.</summary>
public static class DeckPaths
{
    public static string Face(int set, int suit, int rank) => $"DeckTextures/{set}/{Constants.SUITNAMES[suit]}/{Constants.CARDNAMES[rank]}";

    public static string Back(int id) => $"DeckTextures/Reverses/{id}";
}
