using Engine.Audio;
using Solitaire.Content.Audio.Ambience;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio;

/// <summary>
/// The generated ambient loops, one per table background id, as streamed clips, synthesised only while
/// something plays them, by a <see cref="LoopStream"/> per playback.
/// </summary>
public static class AmbientLibrary
{
    private static readonly Lazy<AudioClip>[] loops =
        Enumerable.Range(0, AmbientCatalog.Loops.Length).Select(id => new Lazy<AudioClip>(() => Clip(id))).ToArray();

    public static int loopCount => loops.Length;

    /// <summary>The ambient loop of a table background id, 0 up to <see cref="loopCount"/> − 1; the same clip every time.</summary>
    public static AudioClip Loop(int id) => loops[id].Value;

    /// <summary>Starts playing a loop from <paramref name="startFrame"/>.</summary>
    internal static LoopStream Open(int id, long startFrame, double? gainDb = null)
    {
        var recipe = AmbientCatalog.Loops[id];
        var score = AmbientScore.Compose(recipe);
        var beds = AmbientScore.Beds(recipe, score.frames);
        return new LoopStream(score, beds, startFrame, gainDb ?? LoopLevels.GainDb(recipe.name, recipe.loudnessDb));
    }

    private static AudioClip Clip(int id)
    {
        var recipe = AmbientCatalog.Loops[id];
        var frames = (long)recipe.seconds * AudioFormat.SampleRate;
        return AudioClip.Streamed(recipe.name, frames, AudioFormat.SampleRate, 2, frame => Open(id, frame));
    }
}
