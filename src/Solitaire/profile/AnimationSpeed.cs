namespace Solitaire.Profile;

/// <summary>How the table's cards move; stored as "animationSpeed" by these numbers.</summary>
public enum AnimationSpeed
{
    Normal = 0,
    /// <summary>Every card tween and wait of the table takes half its time.</summary>
    Fast = 1,
    /// <summary>Cards jump to their places, as with "animationsAreSkipped".</summary>
    Off = 2,
}
