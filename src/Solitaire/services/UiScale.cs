using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.UI;
using Solitaire.Profile;

namespace Solitaire.Services;

/// <summary>
/// On a canvas: draws it at the chosen interface size, which automatic takes from the monitor's density. A size
/// above 100 % leaves the canvas fewer units, so it stops where the canvas would lose the room its layout needs.
/// </summary>
public sealed class UiScale : Component
{
    /// <summary>The menu screens fill the canvas fitted to the window at any shape; they get no larger than 100 %.</summary>
    public static readonly Vector2 ScreenRoom = new(1920, 1080);

    /// <summary>The table's HUD keeps its corners and its column of buttons clear of the piles down to this canvas.</summary>
    public static readonly Vector2 TableRoom = new(1600, 760);

    /// <summary>The fewest canvas units this canvas may be left with.</summary>
    public Vector2 room = ScreenRoom;

    private Canvas? canvas;

    /// <summary>How many times larger than fitted to the window the menus and the HUD are asked to be.</summary>
    public static float Factor
    {
        get
        {
            var step = UserSystem.GetUiScale();
            return step == 0 ? Screen.dpiScale : UserSystem.UiScalePercent(step) / 100f;
        }
    }

    protected override void Awake() => canvas = GetComponent<Canvas>();

    protected override void OnEnable() => Apply();

    protected override void Update() => Apply();

    private void Apply()
    {
        if (canvas == null) return;
        canvas.minimumSize = room;
        canvas.userScale = Factor;
    }
}
