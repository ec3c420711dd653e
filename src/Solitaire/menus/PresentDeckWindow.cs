using Engine;

namespace Solitaire;

/// <summary>All 52 faces of one face set, suit by suit, in a list that scrolls; it opens at its top every time.</summary>
public sealed class PresentDeckWindow : BaseScreen
{
    public const float ScrollStep = 0.02f;

    public ScrollRect? scrollRect;
    public Transform? contentHeader;
    public List<Image> cardsList = new();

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
        if (scrollRect != null) scrollRect.verticalNormalizedPosition = 1;
    }

    protected override void NintendoControls()
    {
        if (scrollRect == null) return;
        if (MenuInput.Up) scrollRect.verticalNormalizedPosition += ScrollStep;
        else if (MenuInput.Down) scrollRect.verticalNormalizedPosition -= ScrollStep;
    }
}
