namespace Solitaire.Content.Audio.Instruments;

/// <summary>The pitched body under a <see cref="NoiseHit"/>: a sine that dies within a few tens of milliseconds.</summary>
internal readonly record struct NoiseHitBody(double hz, double level, int ringFrames);
