using System.Globalization;

namespace Bench;

/// <summary>
/// Presses the pointer on the first column's card, which the deal always leaves face up alone in its column, and
/// drags it round an ellipse and back, so that the drop returns it where it was.
/// </summary>
public sealed class CardDrag(string display, string window)
{
    public const int MovesPerSecond = 60;
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    /// <summary>The card's middle at the default camera in a 1280 × 720 window.</summary>
    private const int CardX = 354, CardY = 240;
    private const int Across = 250, Down = 120;
    private const int Loops = 2;

    public static int Moves => (int)(MovesPerSecond * Length.TotalSeconds);

    public void Press() => Pointer(["mousemove", "--window", window, Number(CardX), Number(CardY), "sleep", "0.1", "mousedown", "1"]);

    /// <summary>The moves, each followed by a sixtieth of a second's pause, then the release.</summary>
    public void MoveAndRelease()
    {
        var pause = (1.0 / MovesPerSecond).ToString("F4", CultureInfo.InvariantCulture);
        var args = new List<string>();
        for (var i = 1; i <= Moves; i++)
        {
            var angle = 2 * Math.PI * Loops * i / Moves;
            var x = CardX + Across * Math.Sin(angle);
            var y = CardY + Down * (1 - Math.Cos(angle));
            args.AddRange(["mousemove", "--window", window, Number(x), Number(y), "sleep", pause]);
        }
        args.AddRange(["mouseup", "1"]);
        Pointer(args);
    }

    private void Pointer(List<string> args)
    {
        var code = Tools.Run(Tools.Pointer, display, args, Stream.Null);
        if (code != 0) throw new InvalidOperationException($"{Tools.Pointer} failed with code {code}");
    }

    private static string Number(double value) => Math.Round(value).ToString(CultureInfo.InvariantCulture);
}
