namespace Solitaire;

/// <summary>The three games the table scene runs, by the "gameVariant" setting's id.</summary>
public static class TableVariants
{
    public const int Klondike = 0;
    public const int FreeCell = 1;
    public const int Spider = 2;

    /// <summary>The games' names on the command line, in id order.</summary>
    public static readonly string[] Names = { "klondike", "freecell", "spider" };

    public static TableVariant For(int id) => id switch
    {
        FreeCell => new FreeCellTable(),
        Spider => new SpiderTable(),
        _ => new KlondikeTable(),
    };

    public static TableVariant Stored() => For(UserSystem.GetGameVariant());
}
