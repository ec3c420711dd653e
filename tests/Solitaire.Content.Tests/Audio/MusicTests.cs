/*
 * Checks the music from both ends: the clips GameAudio hands out, with their names and lengths,
 * and the sound that MusicLibrary streams for the same ids. Lengths are held against the composed
 * scores, and loudness against both the score's target and the level stored in LoopLevels. Clip
 * names are the keys of that table, so they must be unique and match it exactly.
 */
using Solitaire.Content.Audio;

namespace Solitaire.Tests.Content.Audio;

public sealed class MusicTests
{
    /// <summary>One track of each kind of arrangement that shapes the stream differently: echo and crackle, a
    /// chorale's held chords in a long room, six-eight, swing and a walking bass, three-four, and the menu.</summary>
    public static TheoryData<int> StreamedTracks => new() { 2, 11, 12, 14, 18, MusicLibrary.MenuId };

    [Fact]
    public void Each_of_the_27_music_ids_has_its_own_titled_streamed_loop_of_at_least_45_seconds()
    {
        Assert.Equal(27, GameAudio.trackCount);
        Assert.Equal(27, GameAudio.SongNames.Count);
        Assert.Equal(27, GameAudio.SongNames.Distinct().Count());
        for (var id = 0; id < 27; id++)
        {
            var clip = GameAudio.Track(id);
            Assert.Equal(GameAudio.SongNames[id], clip.name);
            Assert.Same(clip, GameAudio.Track(id));
            Assert.True(clip.isStreamed);
            Assert.Equal((44100, 2), (clip.frequency, clip.channels));
            Assert.True(clip.length >= 45, $"{clip.name} lasts only {clip.length:F1} s");
            Assert.Equal(MusicLibrary.Compose(id).frames, clip.lengthFrames);
        }
        Assert.True(GameAudio.MenuTrack.length >= 45);
        Assert.Equal(MusicLibrary.Compose(MusicLibrary.MenuId).frames, GameAudio.MenuTrack.lengthFrames);
        Assert.DoesNotContain(GameAudio.MenuTrack.name, GameAudio.SongNames);
    }

    [Theory]
    [MemberData(nameof(StreamedTracks))]
    public void A_track_streams_at_its_loudness_and_runs_on_over_its_loop_point_without_a_step_a_clip_or_a_silence(int id)
    {
        var clip = id == MusicLibrary.MenuId ? GameAudio.MenuTrack : GameAudio.Track(id);
        var target = MusicLibrary.Compose(id).master.loudnessDb;
        var stream = MusicLibrary.Open(id, 0);

        // The extra 64 frames fill the half of LoopSummary's seam buffer that lies after the loop
        // point; a shorter read would leave zeros there and distort the seam ratio.
        var summary = LoopSummary.Of(stream, clip.lengthFrames, clip.lengthFrames + 64);

        Assert.InRange(summary.rmsDb, target - 1, target + 1);
        Assert.True(LoopLevels.TryLevel(clip.name, out var stored));
        // The stored level must match the stream's own to 0.02 dB, far closer than the 1 dB
        // allowed to the loudness measured here.
        Assert.Equal(stored, stream.meteredDb, 0.02);
        Assert.InRange(summary.peak, 0.3f, 0.9999f);
        Assert.True(summary.seamRatio < 1.5, $"seam step {summary.seamRatio:F2} times its neighbours");
        // Silence is counted in windows of 2205 frames, so at most 19 in a row may stay below -60
        // dB; 20 make a full second.
        Assert.True(summary.longestSilence < 1, $"silent for {summary.longestSilence:F1} s");
    }

    [Fact]
    public void The_level_table_holds_every_track_and_ambient_loop_by_its_unique_name_and_nothing_else()
    {
        var names = Enumerable.Range(0, GameAudio.trackCount).Select(id => GameAudio.Track(id).name)
            .Append(GameAudio.MenuTrack.name)
            .Concat(Enumerable.Range(0, GameAudio.ambientCount).Select(id => GameAudio.Ambient(id).name))
            .ToList();

        Assert.Equal(names.Count, names.Distinct().Count());
        // Sorting both sides leaves order out of it, so a failure means a name missing from the
        // table or a stale one left in it, as after renaming a track.
        Assert.Equal(names.Order(), LoopLevels.names.Order());
    }
}
