using System.Numerics;
using Engine.Core;
using Engine.Devices;
using Solitaire.Game;
using Solitaire.Profile;

namespace Solitaire.Controls;

/// <summary>
/// On the desktop both ways of playing are at hand: a cursor key or gamepad button pressed while the pointer plays
/// switches to the cursor, and the pointer moved or pressed over the table while the cursor plays switches back.
/// The choice is stored as the control type, as the pause overlay stores it, and the manager makes the switch.
/// </summary>
public sealed class ControlTypeSwitch : Component
{
    /// <summary>Pointer moves up to this many pixels between frames are a hand resting on the mouse, not a move.</summary>
    public const float PointerSlack = 3f;

    private readonly TableInputGate gate = new();
    private Vector2? lastPointer;

    protected override void Update()
    {
        var pointer = Input.mousePosition;
        var moved = lastPointer is { } last && Vector2.Distance(last, pointer) > PointerSlack;
        lastPointer = pointer;
        if (!gate.Open(TableInputGate.TableTakesInput && !GameManagerNew.IsGameEnded) || GameManagerNew.Instance is not { } manager) return;
        var cursor = UserSystem.GetControlMethod() != 0;
        if (!cursor && CursorInput.AnyPressed) Switch(manager, 1);
        else if (cursor && (moved || Input.GetMouseButtonDown(0)) && manager.touchController?.IsPointerOverUIObject(pointer) == false) Switch(manager, 0);
    }

    private static void Switch(GameManagerNew manager, int controlMethod)
    {
        UserSystem.SetControlMethod(controlMethod);
        manager.SetupControlType();
    }
}
