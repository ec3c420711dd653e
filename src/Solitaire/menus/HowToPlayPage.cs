using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// A tab of how-to-play pages: one text in view at a time, the next sliding in as it leaves, a marker per page and
/// an illustration chosen by the page. Left and right turn the pages, wrapping round both ways.
/// </summary>
public class HowToPlayPage : Component, IKeyTab
{
    public const float SlideSeconds = 0.2f;
    public const float SlideDistance = 1400f;
    public const float MarkerSeconds = 0.2f;

    public string[] TIDsToPages = Array.Empty<string>();
    public List<Image> markers = new();
    public Color markerOnColor = Color.white;
    public Color markerOffColor = Color.gray;
    public Text?[] textAreas = new Text?[2];
    public Text? selectedTextArea;
    public List<GameObject?> allAnimations = new();
    public int currentPage;
    public int pages;
    public GameObject? parentToOn;
    public GameObject? parentToOff;

    /// <summary>A page arrow: turns by <paramref name="nextPageId"/>, a step of −1 or +1.</summary>
    public void ChangePage(int nextPageId) => ChangeControlsType(nextPageId);

    public void OnStep(Direction direction)
    {
        if (direction is Direction.Left or Direction.Right) ChangeControlsType(direction == Direction.Left ? -1 : 1);
    }

    public void OnConfirm()
    {
    }

    public void ChangeControlsType(int changeVal)
    {
        SoundSystem.PlayClick();
        currentPage += changeVal;
        if (currentPage > pages - 1) currentPage = 0;
        else if (currentPage < 0) currentPage = pages - 1;
        var incoming = textAreas.First(t => t != selectedTextArea)!;
        incoming.text = PageText(currentPage);
        EnableAnimation(GetAnimationIDByPageID(currentPage));
        var outgoing = selectedTextArea!;
        parentToOn = incoming.transform.parent!.gameObject;
        parentToOff = outgoing.transform.parent!.gameObject;
        var (select, parentSelect) = (outgoing.gameObject, parentToOff);
        var away = changeVal <= 0 ? SlideDistance : -SlideDistance;
        outgoing.transform.KillTweens();
        outgoing.transform.TweenLocalPositionX(away, SlideSeconds).OnComplete(() => AwayCompletition(select, parentSelect));
        parentToOn.SetActive(true);
        incoming.gameObject.SetActive(true);
        incoming.transform.KillTweens();
        incoming.transform.localPosition = incoming.transform.localPosition with { X = -away };
        incoming.transform.TweenLocalPositionX(0, SlideSeconds);
        for (var i = 0; i < markers.Count; i++) markers[i].TweenColor(i == currentPage ? markerOnColor : markerOffColor, MarkerSeconds);
        selectedTextArea = incoming;
    }

    /// <summary>The end of the outgoing text's slide.</summary>
    public virtual void AwayCompletition(GameObject select, GameObject parentSelect) => select.SetActive(false);

    /// <summary>The illustration of page <paramref name="pageId"/>.</summary>
    public virtual int GetAnimationIDByPageID(int pageId) => 0;

    /// <summary>Shows illustration <paramref name="id"/> alone.</summary>
    public void EnableAnimation(int id)
    {
        for (var i = 0; i < allAnimations.Count; i++) allAnimations[i]?.SetActive(i == id);
    }

    protected override void Start()
    {
        pages = markers.Count;
        selectedTextArea = textAreas[0];
        if (selectedTextArea != null) selectedTextArea.text = PageText(0);
    }

    // Returning to the window shows the page that was in view; the language may have changed since.
    protected override void OnEnable()
    {
        selectedTextArea ??= textAreas[0];
        if (selectedTextArea != null) selectedTextArea.text = PageText(currentPage);
        EnableAnimation(GetAnimationIDByPageID(currentPage));
    }

    private string PageText(int page) =>
        page >= 0 && page < TIDsToPages.Length ? LanguagePack.GetTranslatedString(TIDsToPages[page], TranslateText.BaseId) : "";
}
