namespace Solitaire.Profile;

/// <summary>The kinds of cosmetic item a level can reward.</summary>
public enum UnlockType
{
    Averse = 0,
    Reverse = 1,
    Table = 2,
    Music = 3,
}
