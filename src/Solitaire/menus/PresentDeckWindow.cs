using Engine.Assets;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Table;

namespace Solitaire.Menus;

/// <summary>
/// All 52 faces of one face set, suit by suit, in a list that scrolls; it opens at its top every time. Up and down
/// scroll it a row of cards at a time.
/// </summary>
public sealed class PresentDeckWindow : BaseScreen
{
    public ScrollRect? scrollRect;
    /// <summary>From one row of cards to the next, in canvas units.</summary>
    public float rowStep;
    public Transform? contentHeader;
    public List<Image> cardsList = new();

    private readonly MenuRepeat repeat = new();

    /// <summary>Puts the faces of set <paramref name="deckId"/> on the 52 pictures.</summary>
    public void SetupDeckPreview(int deckId)
    {
        if (contentHeader == null) return;
        cardsList = contentHeader.gameObject.GetComponentsInChildren<Image>(true);
        for (var s = 0; s < Constants.SUITNAMES.Length; s++)
            for (var c = 0; c < Constants.CARDNAMES.Length; c++)
            {
                var texture = Resources.Load<Texture2D>(DeckPaths.Face(deckId, s, c));
                if (13 * s + c < cardsList.Count) cardsList[13 * s + c].sprite = texture == null ? null : new Sprite(texture, 100f);
            }
    }

    protected override void OnEnable()
    {
        repeat.Reset();
        scrollRect?.KillTweens();
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = 1;
    }

    protected override void NintendoControls()
    {
        if (!IsCurrent) return;
        switch (repeat.Next())
        {
            case Direction.Up: CellNavigation.ScrollBy(scrollRect, -rowStep); break;
            case Direction.Down: CellNavigation.ScrollBy(scrollRect, rowStep); break;
        }
    }
}
