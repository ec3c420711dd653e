namespace Solitaire;

/// <summary>A loop being mixed: the stereo bus (interleaved) and the mono sends to the reverb and the echo.</summary>
internal sealed class MixBuffers
{
    public MixBuffers(int frames)
    {
        this.frames = frames;
        mix = new float[frames * 2];
        reverbSend = new float[frames];
        echoSend = new float[frames];
    }

    public int frames { get; }
    public float[] mix { get; }
    public float[] reverbSend { get; }
    public float[] echoSend { get; }

    /// <summary>Applies the sends' effects and the master stage: the finished loop.</summary>
    public PcmLoop Finish(ReverbSettings reverb, EchoSettings echo, MasterSettings master)
    {
        StereoReverb.AddTo(reverbSend, mix, reverb);
        PingPongEcho.AddTo(echoSend, mix, echo);
        return new PcmLoop(MasterBus.Finish(mix, master), 2);
    }
}
