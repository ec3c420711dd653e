/*
 * Supplies the bar patterns a style hands to a melody as a pair, motifs plus cadences:
 * SynthwaveStyle passes the calm and sparse pairs, WaltzStyle the lilt pair. A string's length is
 * its step count, eight in the calm, sparse, syncopated and busy sets and six in the lilt and jig
 * sets, so keep a new entry as long as its neighbours.
 */
namespace Solitaire.Content.Audio.Styles;

/// <summary>Bar rhythms melodies are built from, by metre and mood (eighth-note steps unless noted).</summary>
internal static class Rhythms
{
    public static readonly string[] CalmMotifs = ["x--x--x-", "x-x-x---", "x---x-x-", "x--x-x--", ".x-x-x--", "x-x-x-x-", "x--xx---"];
    public static readonly string[] CalmCadences = ["x-------", "x--x----", "x-x-x---", "x---x---", "x--x--.."];
    public static readonly string[] SparseMotifs = ["x-------", "x---x---", "x-----x-", "x--x----", "..x-----"];
    /// <summary>
    /// The repeated entry is deliberate weighting: under a uniform pick it comes up two times in
    /// three.
    /// </summary>
    public static readonly string[] SparseCadences = ["x-------", "x-------", "x---x---"];
    public static readonly string[] LiltMotifs = ["x-x-x-", "x---x-", "x--xx-", "x-xxx-", "x---xx"];
    public static readonly string[] LiltCadences = ["x-----", "x---x-", "x-x-x-"];
    public static readonly string[] SyncopatedMotifs = ["x--x--x-", ".x-x--x-", "x-.x-x-.", "x--x-xx-", "..x--x-x", "x-x--x--"];
    public static readonly string[] SyncopatedCadences = ["x--x----", "x-------", "..x-----", "x-x-----"];
    public static readonly string[] BusyMotifs = ["x-xxx-x-", "xxxxx-x-", "x-x-xxxx", "xxx-x-x-", "x-xxxxx-"];
    public static readonly string[] BusyCadences = ["x-x-x---", "xxx-x---", "x---x---"];
    public static readonly string[] JigMotifs = ["x-xx-x", "xxxx-x", "x-xxxx", "x--x-x", "xxx-xx"];
    public static readonly string[] JigCadences = ["x--x--", "x-----", "x-xx--"];
}
