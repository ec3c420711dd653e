using System.Numerics;

namespace Engine.Tweening;

/// <summary>An offset from the rest value over progress in [0, 1], zero at both ends.</summary>
internal interface IOffsetShape
{
    Vector3 At(float progress);
}
