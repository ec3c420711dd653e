/*
 * Chooses which output Svf.Pass returns; High is its fallback case.
 */
namespace Solitaire.Content.Audio.Synth;

internal enum FilterKind
{
    Low,
    Band,
    High,
}
