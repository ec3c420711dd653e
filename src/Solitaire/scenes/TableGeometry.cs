using System.Numerics;
using Engine.Core;
using Solitaire.Content.Cards;

namespace Solitaire.Scenes;

/// <summary>
/// Where every game's table sits: the surface at z = 20, the piles just above it, the deck's way in and the two
/// cameras. A variant whose piles spread wider sets the cameras further back along their line of sight.
/// </summary>
public static class TableGeometry
{
    public const float TableZ = 20f;
    public const float PileZ = 19.9f;
    public const float FanStep = TableCard.FanStep;
    public const float TopRowY = 5.6f;
    public const float ColumnsY = 2.7f;

    public static readonly Vector3 DeckPoint = new(0, -13f, 19.4f);
    public static readonly Vector3 HoldPoint = new(0, -1.5f, 19.4f);
    public static readonly Vector3 AngledCameraEuler = new(-25f, 0, 0);

    private static readonly Vector3 TopDownCamera = new(0, -0.25f, -10.8f);
    private static readonly Vector3 AngledCamera = new(0, -12.1f, -5.4f);

    /// <summary>The top-down camera's place, <paramref name="backOff"/> units further from the table than the Klondike table's.</summary>
    public static Vector3 TopDownCameraAt(float backOff) => TopDownCamera - Vector3.UnitZ * backOff;

    /// <summary>The angled camera's place, moved <paramref name="backOff"/> units back along its line of sight.</summary>
    public static Vector3 AngledCameraAt(float backOff) =>
        AngledCamera - Vector3.Transform(Vector3.UnitZ, EulerAngles.ToQuaternion(AngledCameraEuler)) * backOff;

    /// <summary>Local x of slot i of a row of <paramref name="count"/> slots <paramref name="step"/> apart, centred on the table.</summary>
    public static float SlotX(int i, int count, float step) => (i - (count - 1) / 2f) * step;
}
