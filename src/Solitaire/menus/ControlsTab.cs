namespace Solitaire.Menus;

/// <summary>The controls pages: the mouse, the keyboard, the gamepad cursor and the gamepad's buttons, each with its illustration.</summary>
public sealed class ControlsTab : HowToPlayPage
{
    public override int GetAnimationIDByPageID(int pageId) => pageId switch
    {
        0 => 1,
        1 => 4,
        2 => 5,
        3 => 2,
        _ => 0,
    };
}
