using System.Numerics;
using Engine;
using Solitaire.Drawing;

namespace Solitaire;

/// <summary>Generated sprites of the game's UI, made on first use.</summary>
public static class UiSprites
{
    private const int PanelSize = 96;
    private const int PanelRadius = 28;

    private static readonly Lazy<Sprite> panel = new(() => MakePanel(Color.white, new Color(1, 1, 1, 0.6f), "Panel"));
    private static readonly Lazy<Sprite> button = new(() => MakePanel(Color.FromHex("#0F2A1D"), Color.FromHex("#C9A45A"), "Button"));

    /// <summary>A soft rounded panel in white, tinted by the image colour, stretchable by its nine-slice borders.</summary>
    public static Sprite Panel => panel.Value;

    /// <summary>A dark green rounded button with a gold rim; the image colour fades it.</summary>
    public static Sprite Button => button.Value;

    private static Sprite MakePanel(Color fill, Color rim, string name)
    {
        var canvas = new RasterCanvas(PanelSize, PanelSize);
        var body = new VectorPath().AddRoundedRect(2, 2, PanelSize - 4, PanelSize - 4, PanelRadius);
        canvas.Fill(body, Paint.Solid(fill));
        canvas.Stroke(new VectorPath().AddRoundedRect(3.5f, 3.5f, PanelSize - 7, PanelSize - 7, PanelRadius - 2), 2f, Paint.Solid(rim));
        var texture = canvas.ToTexture(name);
        texture.mipmaps = false;
        var border = PanelRadius + 4;
        return new Sprite(texture, 100, new Vector4(border, border, border, border), name);
    }
}
