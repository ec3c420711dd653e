/*
 * Runs the opening screens as one coroutine, started whenever the component is enabled, after
 * Awake has applied the display setup. Play starts tweens without waiting for them and paces
 * itself with its own real-time waits, so durations and waits must be kept in step. With the
 * present constants the menu loads after 3 + 3 + 0.3 = 6.3 seconds.
 */
using System.Collections;
using Engine.Core;
using Engine.Rendering;
using Engine.Routines;
using Engine.Scenes;
using Engine.Tweening;
using Engine.UI;
using Solitaire.Table;

namespace Solitaire.Services;

/// <summary>The logos, in real time: the studio's fades in and grows, then the game's shows, then the screen fades to black and the menu loads.</summary>
public sealed class Splash : Component
{
    public const float StudioLogoSeconds = 3f;
    public const float GameLogoSeconds = 3f;
    public const float BlackSeconds = 0.3f;
    /// <summary>
    /// Shorter than StudioLogoSeconds, so the logo stays fully opaque for its last second while it
    /// is still growing.
    /// </summary>
    public const float StudioFadeSeconds = 2f;
    public const float StudioScale = 1.2f;

    public Color transparentColor;
    public Image? studioLogo;
    public Image? gameLogo;
    public Image? fadeToBlack;

    protected override void Awake() => DisplaySetup.Apply();

    protected override void OnEnable() => StartCoroutine(Play());

    private IEnumerator Play()
    {
        // The three images must be assigned; a missing one ends the coroutine with an exception
        // before the menu is loaded.
        studioLogo!.color = transparentColor;
        fadeToBlack!.color = transparentColor;
        gameLogo!.gameObject.SetActive(false);

        studioLogo.TweenAlpha(1, StudioFadeSeconds).SetUpdate(true);
        studioLogo.transform.TweenScale(StudioScale, StudioLogoSeconds).SetUpdate(true);
        yield return new WaitForSecondsRealtime(StudioLogoSeconds);

        studioLogo.gameObject.SetActive(false);
        gameLogo.gameObject.SetActive(true);
        yield return new WaitForSecondsRealtime(GameLogoSeconds);

        fadeToBlack.TweenColor(Color.black, BlackSeconds).SetUpdate(true);
        yield return new WaitForSecondsRealtime(BlackSeconds);

        SceneManager.LoadScene(Constants.SCENE_MENU);
    }
}
