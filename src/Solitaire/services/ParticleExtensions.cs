using System.Collections;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;

namespace Solitaire.Services;

public static class ParticleExtensions
{
    /// <summary>
    /// Fades the alpha of the effect's start colour towards <paramref name="endValue"/> over <paramref name="duration"/>
    /// seconds of game time, a step each frame; the last step set is the one before the end, so the end value itself is not.
    /// A duration of 0 or less sets the start alpha once and ends.
    /// </summary>
    public static Coroutine DoFade(this ParticleSystem particleSystem, float endValue, float duration) =>
        ExtensionMethodHelper.Instance.StartCoroutine(Fade(particleSystem, endValue, duration));

    private static IEnumerator Fade(ParticleSystem particleSystem, float endValue, float duration)
    {
        var colour = particleSystem.startColor;
        var a0 = colour.a;
        var t = 0f;
        while (t < 1)
        {
            particleSystem.startColor = colour.WithAlpha(a0 + (endValue - a0) * t);
            yield return null;
            t += Time.deltaTime / Math.Max(duration, 0);
        }
    }
}
