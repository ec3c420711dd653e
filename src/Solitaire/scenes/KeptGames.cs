using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Profile;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Table;
using Solitaire.Variants;

namespace Solitaire.Scenes;

/// <summary>
/// The game in progress between runs: read and checked before anything shows it, continued on the table, or given
/// up from the menu. A kept game the table could not take whole is set aside and never half-restored.
/// </summary>
public static class KeptGames
{
    /// <summary>The kept game when there is a good one; a damaged one is set aside with a line in the log, and answers none.</summary>
    public static TableSnapshot? Read()
    {
        if (KeptGameFile.Current is not { } file) return null;
        try
        {
            var content = file.Read();
            if (content == null) return null;
            if (content.Length > KeptGameFile.MaxFileBytes) throw new FormatException($"it is longer than {KeptGameFile.MaxFileBytes} bytes");
            var snapshot = KeptGameJson.Read(content);
            Check(snapshot);
            return snapshot;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            file.SetAside(e.Message);
            return null;
        }
    }

    /// <summary>Stores the kept game's settings, so that the table scene sets out its game and the records count under its keys.</summary>
    public static void UseSettingsOf(TableSnapshot kept)
    {
        UserSystem.SetGameVariant(kept.Variant);
        UserSystem.SetGameType(kept.DrawCount == 3 ? 1 : 0);
        UserSystem.SetCountingMethod(kept.CountingMethod);
    }

    /// <summary>
    /// Gives the kept game up as a concession does (a lost game, under its own game's records) and opens the pregame
    /// window in a fresh menu, which has no game to continue; the settings chosen before stay chosen.
    /// </summary>
    public static void GiveUp()
    {
        if (Read() is { } kept)
        {
            var chosen = (UserSystem.GetGameVariant(), UserSystem.GetGameType(), UserSystem.GetCountingMethod());
            UseSettingsOf(kept);
            UserCareer_Stats.Instance?.AddGameLose();
            Career_Achivements.Instance?.CallAchivement(AchiIds.LOSE_GAME_3, 1);
            UserSystem.SetGameVariant(chosen.Item1);
            UserSystem.SetGameType(chosen.Item2);
            UserSystem.SetCountingMethod(chosen.Item3);
        }
        KeptGameFile.Current?.Discard();
        MenuScene.OpenOn = "pregame";
        SceneManager.LoadScene(Constants.SCENE_MENU);
    }

    /// <summary>Throws <see cref="FormatException"/> unless the snapshot is of a game there is, played as the settings allow, with its deck's every card once.</summary>
    private static void Check(TableSnapshot kept)
    {
        if (kept.Variant < 0 || kept.Variant >= GameVariants.All.Count) throw new FormatException($"there is no game {kept.Variant}");
        if (kept.DrawCount is not (1 or 3)) throw new FormatException($"a game draws 1 or 3 cards, not {kept.DrawCount}");
        if (!UserSystem.SettingRanges[UserSystem.KEY_COUNTING].Holds(kept.CountingMethod)) throw new FormatException($"there is no counting method {kept.CountingMethod}");
        var deck = GameVariants.All[kept.Variant].Table().Deck.Order().ToList();
        var laid = kept.Layout.Piles.SelectMany(p => p.Cards).Select(SolverCards.ToGame).Order().ToList();
        if (!deck.SequenceEqual(laid))
            throw new FormatException(FormattableString.Invariant($"the table does not hold every card of the deck once ({laid.Count} cards for a deck of {deck.Count})"));
    }
}
