using Solitaire.Content.Audio.Instruments;
using Solitaire.Content.Audio.Music;

namespace Solitaire.Content.Audio.Ambience;

/// <summary>
/// Sounds scattered through an ambient loop: how many a second (or, with a period, how regularly), the pitches
/// (MIDI) they pick from, their strength range, and where they sit in the mix.
/// </summary>
internal sealed record AmbientEvents(Instrument instrument, double perSecond, int[] pitches, PartMix mix)
{
    public float softest { get; init; } = 0.3f;
    public float loudest { get; init; } = 1f;
    /// <summary>Seconds between events when they come regularly (a clock, a cricket); 0 scatters them at random.</summary>
    public double period { get; init; }
    /// <summary>How far regular events wander from their beat, in seconds.</summary>
    public double jitter { get; init; }
    public double length { get; init; } = 0.1;

    public static int[] Range(int low, int high) => Enumerable.Range(low, high - low + 1).ToArray();
}
