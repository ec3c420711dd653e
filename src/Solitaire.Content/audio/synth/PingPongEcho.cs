namespace Solitaire.Content.Audio.Synth;

/// <summary>
/// Repeats that bounce between the speakers, each a little darker. Like the reverb it runs on with the music,
/// so the repeats carry across the loop point.
/// </summary>
internal sealed class PingPongEcho
{
    private readonly EchoSettings settings;
    private readonly float[] left;
    private readonly float[] right;
    private OnePole toneLeft;
    private OnePole toneRight;
    private int index;

    public PingPongEcho(EchoSettings settings)
    {
        this.settings = settings;
        var length = Math.Max(1, AudioFormat.Frames(settings.delay));
        left = new float[length];
        right = new float[length];
        toneLeft = new OnePole(settings.tone);
        toneRight = new OnePole(settings.tone);
    }

    /// <summary>Adds the repeats of the mono <paramref name="send"/> into the interleaved <paramref name="stereo"/> block.</summary>
    public void AddTo(float[] send, float[] stereo)
    {
        for (var i = 0; i < send.Length; i++)
        {
            var outLeft = left[index];
            var outRight = right[index];
            left[index] = send[i] + settings.feedback * toneRight.Low(outRight);
            right[index] = settings.feedback * toneLeft.Low(outLeft);
            if (++index == left.Length) index = 0;
            stereo[2 * i] += outLeft * settings.wet;
            stereo[2 * i + 1] += outRight * settings.wet;
        }
    }
}
