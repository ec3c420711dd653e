using System.Numerics;

namespace Solitaire;

/// <summary>Where the Klondike table's piles, points and cameras sit. The table surface is the plane z = 20.</summary>
public static class KlondikeLayout
{
    public const float TableZ = 20f;
    public const float PileZ = 19.9f;
    public const float ColumnStep = 2.1f;
    public const float FanStep = 0.8f;
    public const float WasteSpread = 0.45f;

    public static readonly Vector3 TopRow = new(0, 5.6f, PileZ);
    public static readonly Vector3 Columns = new(0, 2.7f, PileZ);
    public static readonly Vector3 DeckPoint = new(0, -13f, 19.4f);
    public static readonly Vector3 HoldPoint = new(0, -1.5f, 19.4f);

    /// <summary>Local x of column i (0..6) and of the top-row slots above them.</summary>
    public static float SlotX(int i) => (i - 3) * ColumnStep;

    /// <summary>Container places for draw one: foundations, columns, stock, waste.</summary>
    public static readonly Vector3[] DrawOnePlaces = { new(0, 5.6f, PileZ), new(0, 2.7f, PileZ), new(0, 5.6f, PileZ), new(0, 5.6f, PileZ) };

    /// <summary>For draw three the waste moves right so that its sideways fan clears the stock.</summary>
    public static readonly Vector3[] DrawThreePlaces = { new(0, 5.6f, PileZ), new(0, 2.7f, PileZ), new(0, 5.6f, PileZ), new(0.55f, 5.6f, PileZ) };

    public static readonly Vector3 TopDownCamera = new(0, -0.25f, -10.8f);
    public static readonly Vector3 AngledCamera = new(0, -12.1f, -5.4f);
    public static readonly Vector3 AngledCameraEuler = new(-25f, 0, 0);
}
