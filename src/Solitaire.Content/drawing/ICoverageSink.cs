namespace Solitaire.Content.Drawing;

/// <summary>Receives one pixel row of coverage in [0, 1] (a little above 1 by rounding) for the columns from <c>x0</c> to <c>x1</c>, inclusive.</summary>
internal interface ICoverageSink
{
    void Row(int y, int x0, int x1, float[] coverage);
}
