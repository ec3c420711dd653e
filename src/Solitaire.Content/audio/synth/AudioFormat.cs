namespace Solitaire.Content.Audio.Synth;

/// <summary>Everything we generate is 44.1 kHz; music and ambience are stereo, effects mono.</summary>
internal static class AudioFormat
{
    public const int SampleRate = 44100;
    public const double SampleTime = 1.0 / SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double MidiToHz(double pitch) => 440.0 * Math.Pow(2, (pitch - 69) / 12.0);
}
