using Solitaire.Profile;

namespace Solitaire.Game;

/// <summary>The two ways of playing, the pointer and the gamepad cursor, and the switch between them during a game.</summary>
public abstract partial class GameManagerNew
{
    /// <summary>Whether the gamepad cursor exists and is the control in charge.</summary>
    public bool IsCursorActive => joyController != null && joyController.isActiveAndEnabled;

    /// <summary>Puts the stored control type in charge: the cursor when it is stored and the table has one, else the pointer.</summary>
    public void SetControlType()
    {
        var cursor = UserSystem.GetControlMethod() != 0 && joyController != null;
        joyController?.gameObject.SetActive(cursor);
        touchController?.gameObject.SetActive(!cursor);
    }

    /// <summary>
    /// The control type may have changed (the pause overlay, or a key or the mouse on the desktop): carried cards go
    /// back first; the cursor then starts at the start pile and fades in, or fades out and leaves the table to the pointer.
    /// The same for every game; each names its start pile, its first column, in the scene.
    /// </summary>
    public virtual void SetupControlType()
    {
        if (joyController is not { } joy) return;
        var cursor = UserSystem.GetControlMethod() != 0;
        if (cursor == IsCursorActive) return;
        BackHandStack();
        // The cursor fades out before it is switched off, and aims only once it is switched on.
        if (!cursor) joy.handObject?.TurnOffHand();
        SetControlType();
        if (!cursor) return;
        joy.startStack?.CheckTweening();
        joy.SelectStartStack();
        joy.handObject?.TurnOnHand();
    }

    /// <summary>At the end of the deal, when the cursor is in charge, it goes to its start pile.</summary>
    protected void InitCursor()
    {
        if (IsCursorActive) joyController!.InitHand();
    }
}
