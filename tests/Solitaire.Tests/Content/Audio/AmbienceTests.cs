/*
 * Checks the ambient loops in two ways: by the properties of the clips that GameAudio hands out,
 * and by the samples that AmbientLibrary renders, which LoopSummary reduces to length, peak,
 * loudness and seam step.
 */
namespace Solitaire.Tests.Content.Audio;

public sealed class AmbienceTests
{
    /// <summary>Steady noise (rain), scattered crackles (fire), regular chirps (crickets), slow swells (sea), ticks (clock).</summary>
    public static TheoryData<int> RenderedLoops => new() { 1, 2, 4, 5, 7 };

    [Fact]
    public void Each_of_the_15_tables_has_its_own_streamed_loop_of_at_least_20_seconds()
    {
        Assert.Equal(15, GameAudio.ambientCount);
        var clips = Enumerable.Range(0, 15).Select(GameAudio.Ambient).ToList();
        Assert.Equal(15, clips.Select(c => c.name).Distinct().Count());
        Assert.All(clips, clip =>
        {
            Assert.True(clip.isStreamed);
            Assert.Equal((44100, 2), (clip.frequency, clip.channels));
            Assert.True(clip.length >= 20, $"{clip.name} lasts only {clip.length:F1} s");
        });
    }

    [Theory]
    [MemberData(nameof(RenderedLoops))]
    public void An_ambient_loop_is_seamless_quieter_than_music_and_never_clips(int id)
    {
        var summary = LoopSummary.Of(AmbientLibrary.Render(id));

        // The length the clip states must agree with the render to three decimals of a second.
        Assert.Equal(GameAudio.Ambient(id).length, summary.seconds, 3);
        Assert.True(summary.peak < 1f);
        // The band ends at -20 dB, where the one for music in MusicTests begins.
        Assert.InRange(summary.rmsDb, -34, -20);
        Assert.True(summary.seamRatio < 1.5, $"seam step {summary.seamRatio:F2} times its neighbours");
    }

    [Fact]
    public void A_fresh_render_matches_the_stream_across_the_seam()
    {
        var whole = AmbientLibrary.Render(3).ToSamples();
        // Samples are interleaved stereo, so the 1000 extra values are 500 frames past the end,
        // which must repeat the loop's start.
        var streamed = new float[whole.Length + 1000];
        GameAudio.Ambient(3).Open(0).Read(streamed);

        Assert.True(whole.AsSpan().SequenceEqual(streamed.AsSpan(0, whole.Length)));
        Assert.True(whole.AsSpan(0, 1000).SequenceEqual(streamed.AsSpan(whole.Length)));
    }
}
