using Engine.Core;
using Engine.UI;

namespace Solitaire.Services;

/// <summary>A label that shows the translation of a fixed text id, refreshed each time it is enabled.</summary>
public sealed class TranslateText : Component
{
    public const string BaseId = "default";

    public string Id = "";
    public bool Automatic = true;

    public void SetTextId(string id) => SetText(string.IsNullOrEmpty(id) ? "(null)" : LanguagePack.GetTranslatedString(id, BaseId));

    public void SetText(string s)
    {
        if (GetComponent<Text>() is { } label) label.text = s;
    }

    protected override void OnEnable()
    {
        if (Automatic) SetTextId(Id);
    }

    protected override void Start()
    {
        if (Automatic) SetTextId(Id);
    }
}
