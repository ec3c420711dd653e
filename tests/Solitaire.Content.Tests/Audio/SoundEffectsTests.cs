/*
 * Checks that the one-shot effects are mono clips held in memory, with a sensible length and peak
 * and near-silent ends. The theory passes property names, and the test fetches the clips from
 * GameAudio by reflection.
 */
using Engine.Audio;
using Solitaire.Content.Audio;

namespace Solitaire.Tests.Content.Audio;

public sealed class SoundEffectsTests
{
    public static TheoryData<string> Effects => new()
    {
        nameof(GameAudio.buttonClickSound), nameof(GameAudio.pickupCardSound), nameof(GameAudio.realeaseCardSound),
        nameof(GameAudio.startCardSound), nameof(GameAudio.shuffleCardsSound), nameof(GameAudio.shakeCardsSound),
        nameof(GameAudio.cardHitTableSound),
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_audible_and_starts_and_ends_without_a_click(string name)
    {
        // GetProperty finds public properties only; an effect turned into a field would give null
        // and fail here.
        var clip = (AudioClip)typeof(GameAudio).GetProperty(name)!.GetValue(null)!;
        var samples = clip.samples!;

        Assert.False(clip.isStreamed);
        Assert.Equal((44100, 1), (clip.frequency, clip.channels));
        Assert.InRange(clip.length, 0.03f, 2f);
        Assert.InRange(samples.Max(Math.Abs), 0.2f, 0.9f);
        Assert.True(Math.Abs(samples[0]) < 0.01f && Math.Abs(samples[^1]) < 0.001f);
    }
}
