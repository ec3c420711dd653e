using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio.Instruments;

/// <summary>
/// How a <see cref="Pad"/> sounds: saws or triangles, how far its three voices are detuned (cents), its filter
/// (a multiple of the note, clamped), vibrato depth (fraction of pitch), a slow filter sweep, and formants for a sung "ah".
/// </summary>
internal readonly record struct PadSettings(
    bool saw, double detuneCents, double cutoffRatio, double cutoffMax, double vibrato, double sweep, bool sung, Envelope envelope);
