using System.Numerics;

namespace Engine.Tweening;

/// <summary>Swings towards the punch and back, the amplitude falling linearly to zero; elasticity scales the swings past the rest value.</summary>
internal sealed class PunchShape : IOffsetShape
{
    private readonly Vector3 punch;
    private readonly float halfWaves;
    private readonly float elasticity;

    public PunchShape(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        this.punch = punch;
        halfWaves = Math.Max(1f, vibrato * duration);
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
    }

    public Vector3 At(float progress)
    {
        var wave = MathF.Sin(MathF.PI * halfWaves * progress);
        if (wave < 0f) wave *= elasticity;
        return punch * (wave * (1f - progress));
    }
}
