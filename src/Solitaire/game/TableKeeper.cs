using Engine.Core;
using Engine.Tweening;
using Solitaire.Services;

namespace Solitaire.Game;

/// <summary>
/// Keeps the game in progress in its file: the deal's end, a move come to rest or a tick of the clock marks the table
/// changed, and the first frame after that with no card in hand or in flight writes the table's snapshot.
/// </summary>
public sealed class TableKeeper : Component
{
    public GameManagerNew? manager;

    private bool changed;

    /// <summary>Every change the player can see comes through here; the one place to hook a new kind of change.</summary>
    public void Listen(TableEvents events)
    {
        events.MoveEnded += Changed;
        // The clock is on show too: a game continued after a break goes on from the last second it showed.
        events.ClockChanged += _ => Changed();
    }

    // The dealt table, or the one laid back, is kept as soon as it rests.
    protected override void Start()
    {
        KeptGameFile.Current?.StartKeeping();
        changed = true;
    }

    private void Changed() => changed = true;

    protected override void Update()
    {
        if (!changed || manager == null || KeptGameFile.Current is not { } file || !IsSettled(manager)) return;
        changed = false;
        file.Write(KeptGameJson.Write(TableSnapshot.Capture(manager)));
    }

    private static bool IsSettled(GameManagerNew manager) =>
        GameManagerNew.Phase.Started && !GameManagerNew.Phase.Ended
        && manager.handStack is { } hand && hand.IsStackEmpty()
        && !manager.allCards.Any(card => card.transform.IsTweening());
}
