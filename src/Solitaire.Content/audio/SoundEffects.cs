/*
 * Synthesises the short effects and keeps each as a clip for the life of the process. Every
 * property reads a Lazy built by Make, so the first read runs the generator and later reads return
 * the same clip.
 */
using Engine.Audio;
using Solitaire.Content.Audio.Effects;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio;

/// <summary>The game's short effects, generated once on first use; mono, 44.1 kHz, each well under two seconds.</summary>
public static class SoundEffects
{
    private static readonly Lazy<AudioClip> click = Make("buttonClick", CardSounds.Click);
    private static readonly Lazy<AudioClip> pickup = Make("pickupCard", CardSounds.Pickup);
    private static readonly Lazy<AudioClip> release = Make("releaseCard", CardSounds.Release);
    private static readonly Lazy<AudioClip> start = Make("startCard", CardSounds.Deal);
    private static readonly Lazy<AudioClip> shuffle = Make("shuffleCards", CardSounds.Riffle);
    private static readonly Lazy<AudioClip> shake = Make("shakeCards", CardSounds.Shake);
    private static readonly Lazy<AudioClip> hit = Make("cardHitTable", CardSounds.HitTable);

    public static AudioClip buttonClickSound => click.Value;
    public static AudioClip pickupCardSound => pickup.Value;
    public static AudioClip realeaseCardSound => release.Value;
    public static AudioClip startCardSound => start.Value;
    public static AudioClip shuffleCardsSound => shuffle.Value;
    public static AudioClip shakeCardsSound => shake.Value;
    public static AudioClip cardHitTableSound => hit.Value;

    /// <summary>
    /// Calling build inside the lambda keeps class initialisation from synthesising anything.
    /// Lazy's default mode runs it once even when threads race, and an exception from it is cached
    /// and thrown again on later reads.
    /// </summary>
    private static Lazy<AudioClip> Make(string name, Func<float[]> build) =>
        new(() => AudioClip.FromSamples(name, build(), AudioFormat.SampleRate));
}
