/*
 * Checks where clips start, how they loop and when a streamed clip is opened. Clips held in memory
 * are read sample by sample, while streamed ones are given a callback that records or counts its
 * calls, so the tests see which frame was asked for and whether a reader was made at all.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Hosting;

namespace Engine.Tests.Audio;

public sealed class AudioClipTests
{
    private sealed class CountingReader(long start) : IClipReader
    {
        public long frame = start;

        public void Read(Span<float> buffer)
        {
            for (var i = 0; i < buffer.Length; i++) buffer[i] = frame++;
        }
    }

    /// <summary>
    /// Six samples in two channels are three frames, and the start wraps within them: 7 becomes
    /// frame 1, which begins at sample 3, and -1 becomes frame 2, which begins at sample 5.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 1, 2, 3, 4, 5, 6, 1, 2 })]
    [InlineData(2, new float[] { 5, 6, 1, 2, 3, 4, 5, 6 })]
    [InlineData(7, new float[] { 3, 4, 5, 6, 1, 2, 3, 4 })]
    [InlineData(-1, new float[] { 5, 6, 1, 2, 3, 4, 5, 6 })]
    public void A_whole_clip_plays_in_order_from_its_start_frame_round_the_loop(long start, float[] expected)
    {
        var clip = AudioClip.FromSamples("steps", [1, 2, 3, 4, 5, 6], 100, channels: 2);
        var reader = clip.Open(start);
        var heard = new float[8];

        // Three samples end in the middle of a stereo frame, so the second read must go on with
        // the other channel.
        reader.Read(heard.AsSpan(0, 3));
        reader.Read(heard.AsSpan(3));

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void A_streamed_clip_opens_a_fresh_reader_for_each_playback_at_its_frame_within_the_loop()
    {
        var opened = new List<long>();
        var clip = AudioClip.Streamed("made", 1000, 100, 1, start =>
        {
            opened.Add(start);
            return new CountingReader(start);
        });

        Assert.True(clip.isStreamed);
        Assert.NotSame(clip.Open(10), clip.Open(10));
        // 2500 in a loop of 1000 frames is frame 500, and the callback gets the wrapped number.
        clip.Open(2500);
        Assert.Equal([10L, 10L, 500L], opened);
    }

    [Fact]
    public void A_source_playing_a_streamed_clip_without_a_sound_device_never_opens_it()
    {
        var host = new HeadlessHost();
        var opens = 0;
        var source = new GameObject("player").AddComponent<AudioSource>();
        source.clip = AudioClip.Streamed("made", 200, 100, 2, start =>
        {
            opens++;
            return new CountingReader(start);
        });
        source.loop = true;

        source.Play();
        // 200 frames at 100 per second last 2 seconds, so 3 seconds of looping end about 1 second
        // into the second round.
        host.RunFor(3);

        Assert.True(source.isPlaying);
        Assert.InRange(source.time, 0.9f, 1.1f);
        Assert.Equal(0, opens);
    }
}
