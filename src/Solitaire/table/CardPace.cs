using Solitaire.Profile;

namespace Solitaire.Table;

/// <summary>The table's card tweens and waits at the chosen animation speed: half their time when it is fast.</summary>
public static class CardPace
{
    /// <summary><paramref name="seconds"/> of game time at the chosen speed.</summary>
    public static float Of(float seconds) => UserSystem.GetAnimationSpeed() == AnimationSpeed.Fast ? seconds / 2 : seconds;
}
