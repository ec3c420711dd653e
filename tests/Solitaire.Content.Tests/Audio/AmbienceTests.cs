/*
 * Checks the looping ambient sounds: the clips' format and length, then the samples their streams
 * deliver. GameAudio.Ambient gives the clip with its loop length, while AmbientLibrary.Open gives
 * the stream that the tests read and measure. A stream moves on as it is read, so the order of
 * reads matters.
 */
using Solitaire.Content.Audio;
using Solitaire.Content.Audio.Ambience;

namespace Solitaire.Tests.Content.Audio;

public sealed class AmbienceTests
{
    /// <summary>Steady noise (rain), scattered crackles (fire), regular chirps (crickets), slow swells (sea), ticks (clock).</summary>
    public static TheoryData<int> StreamedLoops => new() { 1, 2, 4, 5, 7 };

    [Fact]
    public void Each_of_the_15_tables_has_its_own_streamed_loop_of_at_least_20_seconds()
    {
        Assert.Equal(15, GameAudio.ambientCount);
        var clips = Enumerable.Range(0, 15).Select(GameAudio.Ambient).ToList();
        // Distinct names show that no two tables share a clip.
        Assert.Equal(15, clips.Select(c => c.name).Distinct().Count());
        Assert.All(clips, clip =>
        {
            Assert.True(clip.isStreamed);
            Assert.Equal((44100, 2), (clip.frequency, clip.channels));
            Assert.True(clip.length >= 20, $"{clip.name} lasts only {clip.length:F1} s");
        });
    }

    [Theory]
    [MemberData(nameof(StreamedLoops))]
    public void An_ambient_loop_streams_at_its_loudness_over_its_loop_point_without_a_step_a_clip_or_a_silence(int id)
    {
        var clip = GameAudio.Ambient(id);
        var stream = AmbientLibrary.Open(id, 0);

        // Measuring 64 frames more than the loop length takes in the seam where the loop starts
        // again.
        var summary = LoopSummary.Of(stream, clip.lengthFrames, clip.lengthFrames + 64);

        Assert.InRange(summary.rmsDb, AmbientCatalog.Loops[id].loudnessDb - 1, AmbientCatalog.Loops[id].loudnessDb + 1);
        Assert.True(LoopLevels.TryLevel(clip.name, out var stored));
        // The level stored under the clip's name has to agree with the stream's own to 0.02 dB, so
        // a change in how a loop sounds needs a new stored level.
        Assert.Equal(stored, stream.meteredDb, 0.02);
        Assert.True(summary.peak < 1f);
        Assert.True(summary.seamRatio < 1.5, $"seam step {summary.seamRatio:F2} times its neighbours");
        Assert.True(summary.longestSilence < 1, $"silent for {summary.longestSilence:F1} s");
    }

    [Fact]
    public void A_loop_of_noise_beds_alone_repeats_itself_pass_after_pass_once_its_filters_have_settled()
    {
        var loop = GameAudio.Ambient(0).lengthFrames;
        var stream = AmbientLibrary.Open(0, 0);

        // Ten seconds are skipped first so that the filters' start-up does not count as a
        // difference.
        var first = Streams.Skip(stream, 10 * 44100).Take(22050);
        // The first read ended 22050 frames on, so skipping loop - 22050 lands exactly one loop
        // after its start: the same half second, one pass later.
        var second = Streams.Skip(stream, loop - 22050).Take(22050);

        Assert.True(Streams.DifferenceDb(first, second) < -80);
    }
}
