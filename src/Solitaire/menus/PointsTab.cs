namespace Solitaire.Menus;

/// <summary>The scoring pages: the standard and the Vegas page have illustrations of their own.</summary>
public sealed class PointsTab : HowToPlayPage
{
    public override int GetAnimationIDByPageID(int pageId) => pageId switch
    {
        0 => 3,
        1 => 7,
        _ => 0,
    };

    public override void AwayCompletition(Engine.Core.GameObject select, Engine.Core.GameObject parentSelect)
    {
        select.SetActive(false);
        parentSelect.SetActive(false);
    }
}
