using Engine.Core;
using Engine.UI;
using Solitaire.Controls;
using Solitaire.Profile;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// The deck tab: card faces in the upper row, card backs in the lower one. The frame moves only over items that
/// can be picked; up and down change rows, left and right never do. From a face the whole deck can be previewed.
/// </summary>
public sealed class CardEQTab : EQTab
{
    public PresentDeckWindow? deckPreview;
    /// <summary>The card-back cells in id order.</summary>
    public List<GameObject> additionalSelectableObjects = new();
    /// <summary>The card-face cells in id order.</summary>
    public List<GameObject> basicSelectableObj = new();
    public Transform? averseScroller;
    public Transform? reverseScroller;
    public ScrollRect? secondScrollRect;
    public GameObject? YButton;
    public Text? YButtonText;

    private int FaceCount => basicSelectableObj.Count;
    private bool InBackRow => selectedObject != null && additionalSelectableObjects.Contains(selectedObject);
    private int BackIndex => GetIndexOfSelectedObject(additionalSelectableObjects);
    private int FaceIndex => GetIndexOfSelectedObject(basicSelectableObj);

    public override void PerformPickSelected()
    {
        if (eqWindow == null) return;
        if (InBackRow) eqWindow.PickReverse(BackIndex);
        else eqWindow.PickAverse(FaceIndex);
        CheckPreviewButton();
    }

    /// <summary>Opens the preview of all 52 faces of the selected set; only from the face row.</summary>
    public override void PerformPreview()
    {
        if (InBackRow || deckPreview == null) return;
        deckPreview.SetupDeckPreview(FaceIndex);
        MenuNavigator.Instance?.DoNavigationTo(deckPreview);
    }

    public override void ScrollScrollRect()
    {
        if (InBackRow) CellNavigation.ScrollTo(secondScrollRect, BackIndex, additionalSelectableObjects.Count, vertical: false);
        else CellNavigation.ScrollTo(scrollRect, FaceIndex, FaceCount, vertical: false);
        CheckPreviewButton();
    }

    public override void CheckPickButton()
    {
        if (eqWindow == null) return;
        eqWindow.EnableAButton(InBackRow
            ? eqWindow.IsReversePickable(BackIndex) && BackIndex != UserSystem.GetReverseSetId()
            : eqWindow.IsAversePickable(FaceIndex) && FaceIndex != UserSystem.GetAverseSetId());
    }

    public override void SetSelectorToSelectedObject(int i, int listNr)
    {
        base.SetSelectorToSelectedObject(listNr != 0 ? FaceCount + i : i, 0);
        CheckPreviewButton();
        SetAButtonToSelectedItem();
        CheckPickButton();
    }

    /// <summary>Up only into the face row, down only into the back row, sideways within the row; pickable items only.</summary>
    public override List<GameObject> GetDirectedListOfObjects(Direction direction)
    {
        if (eqWindow == null) return new List<GameObject>();
        var window = eqWindow;
        bool PickableFace(GameObject cell) => IndexOf(cell) is var i && i < FaceCount && window.IsAversePickable(i);
        bool PickableBack(GameObject cell) => IndexOf(cell) - FaceCount is var i && i >= 0 && window.IsReversePickable(i);
        var towards = base.GetDirectedListOfObjects(direction);
        return direction switch
        {
            Direction.Up => towards.Where(PickableFace).ToList(),
            Direction.Down => towards.Where(PickableBack).ToList(),
            _ => towards.Where(InBackRow ? PickableBack : PickableFace).ToList(),
        };
    }

    // The backs follow the faces, so that a back's index less the face count is its id.
    protected override void Awake()
    {
        base.Awake();
        selectableObjects.AddRange(additionalSelectableObjects);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CheckPreviewButton();
        SetAButtonToSelectedItem();
        CheckPickButton();
    }

    /// <summary>The preview prompt shows in the face row only.</summary>
    private void CheckPreviewButton()
    {
        if (YButton == null) return;
        YButton.SetActive(!InBackRow);
        if (YButtonText != null) YButtonText.text = LanguagePack.GetTranslatedString("TID_PREVIEW", TranslateText.BaseId);
    }

    private int IndexOf(GameObject cell) => selectableObjects.IndexOf(cell);
}
