/*
 * Checks that what a looping stream plays depends on its position, not on read sizes or, once
 * settled, on where it was opened. The tests walk library loops or a four-second TinyLoop score
 * with Streams.Skip and Take, then compare samples or levels. Reading advances a stream, so two
 * views of one stretch need two streams. Positions count frames, 44,100 a second, while arrays
 * hold two floats a frame.
 */
using Solitaire.Content.Audio;
using Solitaire.Content.Audio.Instruments;

namespace Solitaire.Tests.Content.Audio;

public sealed class LoopStreamTests
{
    /// <summary>A track with held chords, echoes and a walking bass, and an ambient loop of beds with scattered cups.</summary>
    public static TheoryData<string, int> Loops => new() { { "track", 18 }, { "ambient", 3 } };

    [Fact]
    public void A_stream_comes_out_the_same_however_it_is_read()
    {
        var whole = MusicLibrary.Open(2, 100_000).Take(2 * 44100);
        var pieces = MusicLibrary.Open(2, 100_000);
        var read = new float[whole.Length];
        // Read sizes run 1, 8, 57, 400, 1301, 108 frames and so on; the step adds the old size
        // before the new one is worked out.
        for (int at = 0, size = 1; at < read.Length; at += size * 2, size = size * 7 % 1500 + 1)
            pieces.Read(read.AsSpan(at, Math.Min(size * 2, read.Length - at)));

        Assert.Equal(whole, read);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_stream_opened_late_in_a_loop_sounds_at_once_and_then_joins_the_one_that_played_from_the_start(string kind, int id)
    {
        var clip = kind == "track" ? GameAudio.Track(id) : GameAudio.Ambient(id);
        var start = clip.lengthFrames - 6 * 44100;
        var settled = 12 * 44100;

        var late = Open(kind, id, start);
        var opening = late.Take(4410);
        // The 4410 frames already taken count towards the settling time, so both streams are
        // compared at start + settled, six seconds into the second pass.
        var joined = Streams.Skip(late, settled - 4410).Take(22050);
        var fromStart = Streams.Skip(Open(kind, id, 0), start + settled).Take(22050);

        Assert.True(Streams.LevelDb(opening) > -45, $"only {Streams.LevelDb(opening):F0} dB as it opens");
        Assert.True(Streams.DifferenceDb(fromStart, joined) < -60, $"still {Streams.DifferenceDb(fromStart, joined):F0} dB apart");
    }

    [Fact]
    public void A_note_ringing_past_the_loop_end_sounds_on_over_the_next_pass_start()
    {
        var chime = TinyLoop.Of(Mallet.Chime, 3.5);
        var stream = TinyLoop.Open(chime);

        var beforeTheNote = stream.Take(44100 * 3);
        // Lands 2205 frames before the loop point, so the 8820 floats taken split at index 4410,
        // exactly on the seam.
        var overTheSeam = Streams.Skip(stream, TinyLoop.Frames - 44100 * 3 - 2205).Take(4410);

        var lastOfThePass = Streams.LevelDb(overTheSeam[..4410]);
        var firstOfTheNext = Streams.LevelDb(overTheSeam[4410..]);
        Assert.True(Streams.LevelDb(beforeTheNote) < -100);
        Assert.True(firstOfTheNext > -30, $"only {firstOfTheNext:F0} dB after the loop point");
        Assert.InRange(firstOfTheNext - lastOfThePass, -1, 0);
    }

    [Fact]
    public void A_note_already_held_where_a_stream_opens_starts_there_for_what_is_left_of_it()
    {
        var organ = TinyLoop.Of(Organ.Parlour, 3.9);
        // Held from 3.9 s to 4.9 s, the note reaches frame 39,690 of the next pass: 10,000 falls
        // inside the hold, 60,000 after it.
        organ.parts[0].notes[0] = organ.parts[0].notes[0] with { beats = 1 };

        var intoTheHold = TinyLoop.Open(organ, 10_000).Take(4410);
        var afterIt = TinyLoop.Open(organ, 60_000).Take(44100);

        Assert.True(Streams.LevelDb(intoTheHold) > -30);
        Assert.True(Streams.LevelDb(afterIt) < -100);
    }

    private static LoopStream Open(string kind, int id, long start) => kind == "track" ? MusicLibrary.Open(id, start) : AmbientLibrary.Open(id, start);
}
