using Engine.Assets;
using Engine.Rendering;
using Solitaire.Profile;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>One picture of each card-face set (its ace of hearts) and of each card back, painted when it is first asked for.</summary>
public static class DeckPreviews
{
    public static Lazy<Texture2D?>[] Faces() => Enumerable.Range(0, UserCareer.AVERSE_COUNT)
        .Select(set => new Lazy<Texture2D?>(() => Resources.Load<Texture2D>(DeckPaths.Face(set, Constants.HEARTS_VALUE, (int)CardNumber.Ace))))
        .ToArray();

    public static Lazy<Texture2D?>[] Backs() => Enumerable.Range(0, UserCareer.REVERSE_COUNT)
        .Select(back => new Lazy<Texture2D?>(() => Resources.Load<Texture2D>(DeckPaths.Back(back))))
        .ToArray();
}
