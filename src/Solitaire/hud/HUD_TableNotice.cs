using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Services;

namespace Solitaire.Hud;

/// <summary>
/// A short line over the table that says why the table did not do what the player asked (a stock that cannot
/// deal). It shows at once and fades out a few seconds later in game time, so that it waits while the game is paused.
/// </summary>
public sealed class HUD_TableNotice : Component
{
    /// <summary>Seconds the line stays fully shown before it starts to fade.</summary>
    public const float ShownSeconds = 2.5f;
    public const float FadeSeconds = 0.6f;

    public CanvasGroup? group;
    public Text? label;
    /// <summary>The line's panel fits its text, this much wider, up to <see cref="widest"/>; canvas units.</summary>
    public float padding;
    public float widest;

    /// <summary>The text id on show, or null when the line is hidden.</summary>
    public string? ShownId { get; private set; }

    /// <summary>Shows the translation of <paramref name="textId"/>, replacing the line on show and starting its time again.</summary>
    public void Show(string textId)
    {
        if (group == null || label == null) return;
        group.KillTweens();
        label.text = LanguagePack.GetTranslatedString(textId, TranslateText.BaseId);
        var line = group.gameObject.rectTransform;
        line.sizeDelta = line.sizeDelta with { X = MathF.Min(widest, label.preferredWidth + padding) };
        ShownId = textId;
        group.alpha = 1;
        group.gameObject.SetActive(true);
        Tweens.Sequence(group).AppendInterval(ShownSeconds).Append(group.TweenAlpha(0, FadeSeconds)).AppendCallback(Hide);
    }

    private void Hide()
    {
        ShownId = null;
        group?.gameObject.SetActive(false);
    }
}
