using Engine.Tweening;
using Engine.UI;
using Solitaire.Services;

namespace Solitaire.Menus;

/// <summary>
/// One stored choice of the pregame window shown as a carousel: two labels take turns, the one in view sliding away
/// as the other brings the new value in. Every change is stored at once.
/// </summary>
public sealed class CarouselRow
{
    public const float SlideSeconds = 0.2f;
    public const float SlideDistance = 1400f;

    public readonly Text?[] texts;
    public Text? selectedText;
    public int current;

    /// <summary>The local x of a label in view; the slides run out from and back to it.</summary>
    private readonly float restX;
    private readonly string[] names;
    private readonly Func<int> load;
    private readonly Action<int> store;

    public CarouselRow(Text? first, Text? second, string[] names, Func<int> load, Action<int> store)
    {
        texts = new[] { first, second };
        selectedText = first;
        restX = first?.transform.localPosition.X ?? 0;
        if (second != null) second.transform.localPosition = second.transform.localPosition with { X = restX + SlideDistance };
        this.names = names;
        this.load = load;
        this.store = store;
    }

    /// <summary>Reads the stored value into view.</summary>
    public void Refresh()
    {
        current = Math.Clamp(load(), 0, names.Length - 1);
        if (selectedText != null) selectedText.text = Name(current);
    }

    /// <summary>Steps the value by <paramref name="changeVal"/>, wrapping both ways, stores it and slides it in.</summary>
    public void Change(int changeVal)
    {
        current += changeVal;
        if (current > names.Length - 1) current = 0;
        else if (current < 0) current = names.Length - 1;
        store(current);
        var other = texts.FirstOrDefault(t => t != selectedText) ?? texts[0];
        if (other == null || selectedText == null) return;
        other.text = Name(current);
        var from = changeVal <= 0 ? -SlideDistance : SlideDistance;
        selectedText.transform.KillTweens();
        selectedText.transform.TweenLocalPositionX(restX - from, SlideSeconds);
        other.transform.KillTweens();
        other.transform.localPosition = other.transform.localPosition with { X = restX + from };
        other.transform.TweenLocalPositionX(restX, SlideSeconds);
        selectedText = other;
    }

    private string Name(int id) => LanguagePack.GetTranslatedString(names[id], TranslateText.BaseId);
}
