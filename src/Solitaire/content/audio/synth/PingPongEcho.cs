namespace Solitaire;

/// <summary>
/// Repeats that bounce between the speakers, each a little darker. Like the reverb, it runs over the loop's end
/// first so the repeats carry across the seam.
/// </summary>
internal static class PingPongEcho
{
    private const double WarmUpSeconds = 12;

    public static void AddTo(float[] send, float[] mix, EchoSettings settings)
    {
        if (settings.wet <= 0) return;
        var frames = send.Length;
        var length = Math.Max(1, AudioFormat.Frames(settings.delay));
        var left = new float[length];
        var right = new float[length];
        var toneLeft = new OnePole(settings.tone);
        var toneRight = new OnePole(settings.tone);
        var warmUp = Math.Min(frames, AudioFormat.Frames(WarmUpSeconds));
        var index = 0;
        for (var i = -warmUp; i < frames; i++)
        {
            var outLeft = left[index];
            var outRight = right[index];
            left[index] = send[((i % frames) + frames) % frames] + settings.feedback * toneRight.Low(outRight);
            right[index] = settings.feedback * toneLeft.Low(outLeft);
            if (++index == length) index = 0;
            if (i < 0) continue;
            mix[2 * i] += outLeft * settings.wet;
            mix[2 * i + 1] += outRight * settings.wet;
        }
    }
}
