using Engine;

namespace Solitaire;

/// <summary>The pictures that stand for the collectable items: a card of each face set, each card back, each table surface.</summary>
public static class ItemPictures
{
    private const int ShownSuit = 3;
    private const int ShownRank = 12;

    /// <summary>The King of Spades of face set <paramref name="id"/>.</summary>
    public static Sprite? Face(int id) => SpriteOf(Resources.Load<Texture2D>(DeckPaths.Face(id, ShownSuit, ShownRank)));

    public static Sprite? Back(int id) => SpriteOf(Resources.Load<Texture2D>(DeckPaths.Back(id)));

    public static Sprite? Table(int id) => SpriteOf(TableLibrary.SurfaceTexture(BGCreator.ContentIndex(id)));

    private static Sprite? SpriteOf(Texture2D? texture) => texture == null ? null : new Sprite(texture, 100f);
}
