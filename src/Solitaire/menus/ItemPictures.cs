using Engine.Assets;
using Engine.Rendering;
using Solitaire.Content.Cards;
using Solitaire.Content.Tables;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Table;

namespace Solitaire.Menus;

/// <summary>
/// The pictures that stand for the collectable items: a card of each face set, each card back, each table surface.
/// A face set's card is painted alone, so that a list of every set does not paint every set's 52 faces.
/// </summary>
public static class ItemPictures
{
    private const int ShownSuit = 3;
    private const int ShownRank = 12;

    /// <summary>Each set's picture in each of the four looks, by <see cref="LookIndex"/>; a picture lets go of its pixels once drawn.</summary>
    private static readonly Lazy<Sprite>[][] faces = Enumerable.Range(0, 4)
        .Select(look => Enumerable.Range(0, UserCareer.AVERSE_COUNT)
            .Select(id => new Lazy<Sprite>(() => new Sprite(CardFaceGenerator.MakeFace(id, ShownSuit, ShownRank, Look(look)), 100f)))
            .ToArray())
        .ToArray();

    /// <summary>The King of Spades of face set <paramref name="id"/>, in the look the settings choose.</summary>
    public static Sprite? Face(int id) => id >= 0 && id < UserCareer.AVERSE_COUNT ? faces[LookIndex(UserSystem.GetFaceLook())][id].Value : null;

    /// <summary>The Ace of Hearts of face set <paramref name="id"/> as the table draws it, in the look the settings choose.</summary>
    public static Sprite? SetCard(int id) => id >= 0 && id < UserCareer.AVERSE_COUNT
        ? SpriteOf(Resources.Load<Texture2D>(DeckPaths.Face(id, Constants.HEARTS_VALUE, (int)CardNumber.Ace)))
        : null;

    public static Sprite? Back(int id) => SpriteOf(Resources.Load<Texture2D>(DeckPaths.Back(id)));

    /// <summary>The whole surface of table <paramref name="id"/>, for a background.</summary>
    public static Sprite? Table(int id) => SpriteOf(TableLibrary.SurfaceTexture(BGCreator.ContentIndex(id)));

    /// <summary>A small picture of table <paramref name="id"/>, for a list of tables.</summary>
    public static Sprite? TableThumbnail(int id) => SpriteOf(TableLibrary.SurfaceThumbnail(BGCreator.ContentIndex(id)));

    /// <summary>The pictures of items 0 to <paramref name="count"/> − 1, each made when it is first shown.</summary>
    public static IReadOnlyList<Lazy<Sprite?>> OnDemand(int count, Func<int, Sprite?> picture) =>
        Enumerable.Range(0, count).Select(id => new Lazy<Sprite?>(() => picture(id))).ToArray();

    /// <summary>Picture <paramref name="id"/> of a list made on first use; null outside the list.</summary>
    public static Sprite? SpriteAt(IReadOnlyList<Lazy<Sprite?>> sprites, int id) => id >= 0 && id < sprites.Count ? sprites[id].Value : null;

    private static int LookIndex(FaceLook look) => (look.largePrint ? 2 : 0) + (look.fourColours ? 1 : 0);

    private static FaceLook Look(int index) => new(index >= 2, index % 2 == 1);

    public static Sprite? SpriteOf(Texture2D? texture) => texture == null ? null : new Sprite(texture, 100f);
}
