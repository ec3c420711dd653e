using System.Collections;
using Engine.Core;
using Engine.Routines;

namespace Solitaire.Menus;

/// <summary>A small animation that plays over and over while it is shown: a fresh start, then each step and its pause.</summary>
public sealed class LoopingIllustration : Component
{
    public Action? reset;
    public List<(float seconds, Action act)> steps = new();

    protected override void OnEnable()
    {
        if (steps.Count > 0) StartCoroutine(Loop());
    }

    private IEnumerator Loop()
    {
        while (true)
        {
            reset?.Invoke();
            foreach (var (seconds, act) in steps)
            {
                act();
                yield return new WaitForSecondsRealtime(seconds);
            }
        }
    }
}
