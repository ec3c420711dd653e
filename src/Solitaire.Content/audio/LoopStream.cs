using Engine.Audio;
using Solitaire.Content.Audio.Ambience;
using Solitaire.Content.Audio.Music;
using Solitaire.Content.Audio.Synth;

namespace Solitaire.Content.Audio;

/// <summary>
/// A loop made as it plays, block by block: noise beds and notes into the bus and the sends, then the reverb,
/// the echo and the master stage, every one of them a running process that carries its state from block to
/// block and from pass to pass. Nothing of the sound is held but the notes sounding now and the effects' short
/// delay lines. The output depends only on the loop and the frame it was opened at, never on how it is read.
/// </summary>
internal sealed class LoopStream : IClipReader
{
    private const int BlockFrames = 256;
    private readonly MixBlock block = new(BlockFrames);
    private readonly NoteSchedule schedule;
    private readonly NotePlayer notes = new(BlockFrames);
    private readonly NoiseLayer[] beds;
    private readonly StereoReverb reverb;
    private readonly PingPongEcho? echo;
    private readonly MasterBus master;
    private long frame;
    private int offset;

    /// <param name="gainDb">The master gain that brings this loop to its loudness (see <see cref="LoopLevels"/>).</param>
    public LoopStream(Score score, NoiseLayer[] beds, long startFrame, double gainDb)
    {
        this.beds = beds;
        schedule = new NoteSchedule(score, startFrame);
        reverb = new StereoReverb(score.reverb);
        echo = score.echo.wet > 0 ? new PingPongEcho(score.echo) : null;
        master = new MasterBus(score.master.toneCutoff, gainDb);
        frame = startFrame;
        foreach (var (job, start) in schedule.HeldAt(startFrame))
            notes.Add(SoundingNote.Of(job, job.played with { gateFrames = (int)(start + job.played.gateFrames - startFrame) }, startFrame));
        RenderBlock();
        offset = LookAheadLimiter.Latency * 2;
    }

    /// <summary>RMS level in dBFS of everything made so far, before the master gain.</summary>
    public double meteredDb => master.meteredDb;

    public void Read(Span<float> buffer)
    {
        var stereo = block.stereo;
        while (buffer.Length > 0)
        {
            if (offset == stereo.Length) RenderBlock();
            var count = Math.Min(stereo.Length - offset, buffer.Length);
            stereo.AsSpan(offset, count).CopyTo(buffer);
            buffer = buffer[count..];
            offset += count;
        }
    }

    private void RenderBlock()
    {
        block.Clear();
        foreach (var bed in beds) bed.AddTo(block, frame);
        while (schedule.TryTake(frame + BlockFrames, out var job, out var start)) notes.Add(SoundingNote.Of(job, job.played, start));
        notes.MixInto(block, frame);
        reverb.AddTo(block.reverbSend, block.stereo);
        echo?.AddTo(block.echoSend, block.stereo);
        master.Finish(block.stereo);
        frame += BlockFrames;
        offset = 0;
    }
}
