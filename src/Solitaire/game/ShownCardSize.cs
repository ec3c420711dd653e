using System.Numerics;
using Engine.Rendering;

namespace Solitaire.Game;

/// <summary>How large the table's cards come out on screen, so that their pictures need be no sharper than that.</summary>
public static class ShownCardSize
{
    /// <summary>How far a card may rise off its pile towards the camera: carried, turning or dealt.</summary>
    private const float Lift = 1f;

    /// <summary>
    /// The largest share of the window's height a card <paramref name="cardHeight"/> units tall covers through
    /// <paramref name="camera"/> anywhere on the layout, seen square on and lifted: more than it ever does.
    /// </summary>
    public static float Share(Camera camera, IReadOnlyList<Vector3> layout, float cardHeight)
    {
        var toCamera = Quaternion.Inverse(camera.transform.rotation);
        var nearest = float.PositiveInfinity;
        foreach (var point in layout)
        {
            var depth = Vector3.Transform(point - camera.transform.position, toCamera).Z;
            if (depth > 0) nearest = MathF.Min(nearest, depth);
        }
        if (float.IsPositiveInfinity(nearest)) return 0;
        var depthLifted = MathF.Max(nearest - Lift, camera.nearClipPlane);
        return cardHeight / (2 * depthLifted * MathF.Tan(camera.fieldOfView * MathF.PI / 360));
    }
}
