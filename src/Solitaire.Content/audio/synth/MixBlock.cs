namespace Solitaire.Content.Audio.Synth;

/// <summary>One block of a loop being mixed: the stereo bus (interleaved) and the mono sends to the reverb and the echo.</summary>
internal sealed class MixBlock
{
    public MixBlock(int frames)
    {
        this.frames = frames;
        stereo = new float[frames * 2];
        reverbSend = new float[frames];
        echoSend = new float[frames];
    }

    public int frames { get; }
    public float[] stereo { get; }
    public float[] reverbSend { get; }
    public float[] echoSend { get; }

    public void Clear()
    {
        Array.Clear(stereo);
        Array.Clear(reverbSend);
        Array.Clear(echoSend);
    }
}
