using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Scenes;
using Solitaire.Game;
using Solitaire.Hud;
using Solitaire.Profile;
using Solitaire.Scenes;
using Solitaire.Services;
using Solitaire.Solver;
using Solitaire.Table;

namespace Solitaire.Tests.Game;

/// <summary>
/// Klondike played by itself for the kept game's kill test, in a process of its own: it goes on with the game kept in
/// the folder (or deals one), makes one random move the hints offer or a press on the stock at a time, says no to the
/// offer to finish (which plays many moves at once), and after each move, once what the keeper queued is on disk,
/// writes the table it shows as a line <see cref="Shown"/> + layout.
/// </summary>
internal static class KeptGameCrashPlay
{
    public const string Shown = "shown ";
    public const string Won = "won";

    public static void Run(string folder, int seed, TextWriter output)
    {
        var host = new HeadlessHost();
        SolitaireGame.RegisterScenes();
        KeptGameFile.Current = new KeptGameFile(folder);
        var random = new Random(seed);
        while (true)
        {
            SceneManager.LoadScene(GameKlondikeScene.Name);
            if (!host.RunUntil(() => GameManagerNew.IsGameStarted, 60)) throw new InvalidOperationException("the game did not start");
            host.RunFor(1);
            var manager = GameManagerNew.Instance!;
            Report(manager, output);
            while (!GameManagerNew.IsGameEnded)
            {
                if (GameObject.FindObjectOfType<HUD_MainGameplayHud>()?.finishOffer is { gameObject.activeSelf: true } offer) offer.NoButtonClick();
                else PlayOne(manager, random);
                host.RunFor(1.1);
                Report(manager, output);
            }
            host.RunFor(1);
            KeptGameFile.Current.Flush();
            output.WriteLine(Won);
        }
    }

    private static void PlayOne(GameManagerNew manager, Random random)
    {
        var hints = manager.hintManager!.hintsList.Where(h => h.card?.CardCurrentStack != null && h.stacksList.Count > 0).ToList();
        if (hints.Count == 0 || random.Next(4) == 0)
        {
            var stock = new TablePiles(manager)[SolverPile.Stock];
            manager.OnTouchDown(stock, stock.IsStackEmpty() ? null : stock.GetTopCard(), Vector3.Zero);
            return;
        }
        var hint = hints[random.Next(hints.Count)];
        var card = hint.card!;
        if (manager.OnTouchDown(card.CardCurrentStack, card, Vector3.Zero))
            manager.OnTouchOver(hint.stacksList[random.Next(hint.stacksList.Count)], null);
    }

    private static void Report(GameManagerNew manager, TextWriter output)
    {
        KeptGameFile.Current!.Flush();
        output.WriteLine(Shown + TableSnapshot.Capture(manager).Layout);
    }
}
