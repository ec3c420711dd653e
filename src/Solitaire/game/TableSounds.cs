/*
 * Ties table events to sounds: Listen subscribes a handler to each event, and the handler picks
 * its clip through Play when the event fires.
 */
using Engine.Audio;
using Solitaire.Services;

namespace Solitaire.Game;

/// <summary>The table's sounds, each following what the rules say happened.</summary>
public static class TableSounds
{
    /// <summary>
    /// Call once per events object; a second call subscribes again and doubles each sound.
    /// </summary>
    public static void Listen(TableEvents events)
    {
        events.CardsPickedUp += () => Play(sound => sound.pickupCardSound);
        events.StockDealt += () => Play(sound => sound.pickupCardSound);
        events.CardsLetGo += () => Play(sound => sound.realeaseCardSound);
        events.WasteRecycled += () => Play(sound => sound.realeaseCardSound);
        events.StockRefused += _ => Play(sound => sound.shakeCardsSound);
    }

    private static void Play(Func<SoundSystem, AudioClip?> clip)
    {
        // Without a sound system the event passes silently and the selector is not run.
        if (SoundSystem.Instance is { } sound) sound.PlaySingle(clip(sound));
    }
}
