/*
 * Uncovers the menu scene on start by fading an image out over 0.2 seconds, and does nothing when
 * no image is set.
 */
using System.Collections;
using Engine.Core;
using Engine.Routines;
using Engine.Tweening;
using Engine.UI;

namespace Solitaire.Menus;

/// <summary>Fades the menu scene in from the cover it opens under.</summary>
public sealed class MenuEnterFadeOut : Component
{
    public const float FadeSeconds = 0.2f;

    public Image? fadeImg;

    protected override void Start() => StartCoroutine(FadeIn());

    private IEnumerator FadeIn()
    {
        if (fadeImg == null) yield break;
        fadeImg.gameObject.SetActive(true);
        yield return new WaitForSecondsRealtime(0.01f);
        // The image is switched off once clear, so it no longer lies over the menu.
        fadeImg.TweenAlpha(0, FadeSeconds).OnComplete(() => fadeImg.gameObject.SetActive(false));
    }
}
