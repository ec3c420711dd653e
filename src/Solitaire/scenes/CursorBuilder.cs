using Engine.Core;
using Engine.Rendering;
using Solitaire.Content.Ui;
using Solitaire.Controls;
using Solitaire.Game;
using Solitaire.Table;

namespace Solitaire.Scenes;

/// <summary>The gamepad cursor: its controller, its hand, and the desktop's switch between the cursor and the pointer.</summary>
public static class CursorBuilder
{
    /// <summary>Draws after other see-through things at the same depth, so that the hand is never hidden by a card's edge.</summary>
    private const int HandSortingOrder = 10;

    /// <summary>The switch and the cursor; built before the manager, so that they have started when it sets the control type.</summary>
    public static JoyController Build()
    {
        new GameObject("ControlTypeSwitch").AddComponent<ControlTypeSwitch>();
        // The hand is an object of its own: it fades out after its controller is switched off.
        var hand = new GameObject("HandObject");
        var picture = hand.AddComponent<SpriteRenderer>();
        picture.sprite = CursorHand.PointingSprite;
        picture.color = Color.white.WithAlpha(0);
        picture.sortingOrder = HandSortingOrder;
        var handObject = hand.AddComponent<HandObject>();
        handObject.targetHand = CursorHand.PointingSprite;
        handObject.draggedHand = CursorHand.HoldingSprite;
        var joy = new GameObject("JoyController").AddComponent<JoyController>();
        joy.handObject = handObject;
        return joy;
    }

    public static void Connect(JoyController joy, GameManagerNew manager, StackNew? startStack)
    {
        joy.gameManager = manager;
        joy.startStack = startStack;
        manager.joyController = joy;
    }
}
