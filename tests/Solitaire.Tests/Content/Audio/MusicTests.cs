/*
 * Checks the music tracks by their clip properties, by the loudness and seam of rendered loops, by
 * comparing streamed samples with a full render, and by the size of the cache. The cache in
 * MusicLibrary is static and outlives each test, so the cache test depends on tests not running in
 * parallel.
 */
namespace Solitaire.Tests.Content.Audio;

public sealed class MusicTests
{
    /// <summary>One track of each kind of arrangement that shapes the loop differently: swing and walking bass,
    /// echo and crackle, held pads in a long room, six-eight, three-four, and the menu.</summary>
    public static TheoryData<int> RenderedTracks => new() { 0, 2, 3, 12, 18, MusicLibrary.MenuId };

    [Fact]
    public void Each_of_the_27_music_ids_has_its_own_titled_loop_of_at_least_45_seconds()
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
        }
        Assert.True(GameAudio.MenuTrack.length >= 45);
        Assert.DoesNotContain(GameAudio.MenuTrack.name, GameAudio.SongNames);
    }

    [Theory]
    [MemberData(nameof(RenderedTracks))]
    public void A_track_loops_seamlessly_at_music_loudness_and_never_clips(int id)
    {
        var summary = LoopSummary.Of(MusicLibrary.Render(id));
        // The menu track has a clip of its own outside the 27 numbered ones.
        var clip = id == MusicLibrary.MenuId ? GameAudio.MenuTrack : GameAudio.Track(id);

        Assert.Equal(clip.length, summary.seconds, 3);
        // The lower bound catches a nearly silent render, the upper one a sample at full scale.
        Assert.InRange(summary.peak, 0.3f, 0.9999f);
        Assert.InRange(summary.rmsDb, -20, -14);
        Assert.True(summary.seamRatio < 1.5, $"seam step {summary.seamRatio:F2} times its neighbours");
    }

    [Fact]
    public void A_fresh_render_matches_the_stream_sample_for_sample_from_any_start()
    {
        var whole = MusicLibrary.Render(2).ToSamples();
        var clip = GameAudio.Track(2);
        var frames = clip.lengthFrames;

        // The starts cover the beginning, the middle, a read across the seam (300 frames before
        // the end, 2048 long), a start past the end, which must equal frame 5, and the last frame
        // of the third pass followed by the first frame.
        foreach (var (frame, length) in new[] { (0L, 2048), (123_457L, 777), (frames - 300, 2048), (frames + 5, 64), (3 * frames - 1, 2) })
        {
            var buffer = new float[length * 2];
            clip.Open(frame).Read(buffer);
            // The remainder wraps the index into one loop: from frame frames + 5, sample 0 is
            // whole[10].
            for (var i = 0; i < buffer.Length; i++) Assert.Equal(whole[(frame * 2 + i) % whole.Length], buffer[i]);
        }
    }

    [Fact]
    public async Task Only_the_two_most_recently_used_tracks_stay_in_memory()
    {
        var buffer = new float[256];
        // Track 2 is used again after 16, so the menu track must push out 16. Dropping the track
        // loaded first would remove 2 instead.
        foreach (var id in new[] { 2, 16, 2 }) GameAudio.Track(id).Open(0).Read(buffer);
        await GameAudio.PrepareTrack(MusicLibrary.MenuId);

        // Each frame takes 2 channels of 2 bytes, so 4 bytes. An exact match means that nothing
        // from 16 or from earlier tests is left.
        var kept = (GameAudio.Track(2).lengthFrames + GameAudio.MenuTrack.lengthFrames) * 2 * sizeof(short);
        Assert.Equal(kept, MusicLibrary.cachedBytes);
    }
}
