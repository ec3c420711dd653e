using System.Drawing;
using System.Globalization;

namespace Bench;

/// <summary>
/// Presses the pointer on the first column's card, which the deal always leaves face up alone in its column, lifts
/// it to the top of an ellipse of 500 × 240 pixels, drags it round and drops it back where it came from.
/// </summary>
public sealed class CardDrag(string display, string window, WindowCapture capture, Point card, Point lifted)
{
    public const int MovesPerSecond = 60;
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(5);

    /// <summary>The card's middle at the default camera in a 1280 × 720 window.</summary>
    public static readonly Point Card = new(354, 240);

    /// <summary>Far enough below for the card to leave the whole of its middle.</summary>
    public static readonly Point Lifted = Card with { Y = Card.Y + 120 };

    private const int Across = 250, Down = 120;
    private const int Loops = 2;

    private Rectangle CardMiddle => new(card.X - 12, card.Y - 12, 24, 24);

    public static int Moves => (int)(MovesPerSecond * Length.TotalSeconds);

    /// <summary>Presses on the card and moves it to the lifted point; answers whether the card left its place.</summary>
    public bool Lift()
    {
        var before = capture.Take();
        // The game reads the pointer once a frame: each step waits for a frame to see it.
        // A few small moves first: a toolkit that waits for the pointer to pass a threshold starts its drag on them.
        Pointer([.. MoveTo(card), "sleep", "0.1", "mousedown", "1", "sleep", "0.1", .. MoveTo(card with { X = card.X + 4 }), "sleep", "0.05",
            .. MoveTo(card with { X = card.X + 16 }), "sleep", "0.05", .. MoveTo(lifted), "sleep", "0.2"]);
        var after = capture.Take();
        return before != null && after != null && !after.SameWithin(before, CardMiddle);
    }

    /// <summary>The moves from the lifted point and back, each followed by a sixtieth of a second's pause, then the drop on the card's place.</summary>
    public void MoveAndDrop()
    {
        var pause = (1.0 / MovesPerSecond).ToString("F4", CultureInfo.InvariantCulture);
        var args = new List<string>();
        for (var i = 1; i <= Moves; i++)
        {
            var angle = 2 * Math.PI * Loops * i / Moves;
            var at = new Point(lifted.X + (int)Math.Round(Across * Math.Sin(angle)), lifted.Y + (int)Math.Round(Down * (1 - Math.Cos(angle))));
            args.AddRange([.. MoveTo(at), "sleep", pause]);
        }
        args.AddRange([.. MoveTo(card), "mouseup", "1"]);
        Pointer(args);
    }

    private string[] MoveTo(Point at) =>
        ["mousemove", "--window", window, at.X.ToString(CultureInfo.InvariantCulture), at.Y.ToString(CultureInfo.InvariantCulture)];

    private void Pointer(List<string> args)
    {
        var code = Tools.Run(Tools.Pointer, display, args, Stream.Null);
        if (code != 0) throw new InvalidOperationException($"{Tools.Pointer} failed with code {code}");
    }
}
