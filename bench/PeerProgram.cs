using System.Drawing;

namespace Bench;

/// <summary>
/// The best desktop peer measured against the game, AisleRiot's <c>sol</c> (Debian's aisleriot package), when it is
/// installed: its Klondike in an 800 × 600 window, where its first column's card lies face up alone.
/// </summary>
public static class PeerProgram
{
    public const string Name = "sol";
    public const string Title = "Klondike";

    /// <summary>The first column's card's middle in the peer's default window.</summary>
    public static readonly Point Card = new(56, 307);

    /// <summary>The top of an ellipse that stays over the peer's table.</summary>
    public static readonly Point Lifted = new(400, 300);

    /// <summary>Debian installs games outside the usual search path.</summary>
    private const string GamesFolder = "/usr/games";

    public static string? Find() => Tools.Find(Name) ?? (File.Exists(Path.Combine(GamesFolder, Name)) ? Path.Combine(GamesFolder, Name) : null);
}
