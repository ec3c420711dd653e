using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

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

    /// <summary>
    /// A white rounded bar as wide as a tab button, for a fill that grows across it (a stretched square panel would
    /// round its ends into a crescent), after a clear lead as long as the share a tab not chosen keeps filled: that
    /// share shows nothing, and the bar sweeps in from the left as the tab is chosen.
    /// </summary>
    public static Sprite TabFill => tabFill.Value;

    /// <summary>The share of <see cref="TabFill"/> that is its clear lead: a tab not chosen rests filled this far.</summary>
    public const float TabFillLead = 0.2f;

    /// <summary>A white upright pill for thin bars, stretchable along its length by its nine-slice borders.</summary>
    public static Sprite Pill => pill.Value;

    /// <summary>The track of an on/off switch: entry 0 off (grey), entry 1 on (gold).</summary>
    public static IReadOnlyList<Sprite> SwitchTracks => switchTracks.Value;

    /// <summary>The knob of an on/off switch: entry 0 off, entry 1 on.</summary>
    public static IReadOnlyList<Sprite> SwitchKnobs => switchKnobs.Value;

    private static readonly Lazy<Sprite> tabFill = new(() => MakeBar(380, 84, TabFillLead, "TabFill"));
    private const int PillWidth = 16;
    private static readonly Lazy<Sprite> pill = new(MakePill);
    private const int SwitchWidth = 104;
    private const int SwitchHeight = 48;
    private const int KnobSize = 40;
    private static readonly Lazy<Sprite[]> switchTracks = new(() => new[]
    {
        MakeSwitchTrack(Color.FromHex("#3A4440"), "SwitchTrackOff"), MakeSwitchTrack(Color.FromHex("#C9A45A"), "SwitchTrackOn"),
    });
    private static readonly Lazy<Sprite[]> switchKnobs = new(() => new[]
    {
        MakeKnob(Color.FromHex("#9AA39E"), "SwitchKnobOff"), MakeKnob(Color.FromHex("#FFF6DC"), "SwitchKnobOn"),
    });

    private static Sprite MakeBar(int width, int height, float leadShare, string name)
    {
        var lead = (int)MathF.Round(width * leadShare / (1 - leadShare));
        var canvas = new RasterCanvas(lead + width, height);
        canvas.Fill(new VectorPath().AddRoundedRect(lead + 2, 2, width - 4, height - 4, PanelRadius), Paint.Solid(Color.white));
        var texture = canvas.ToTexture(name);
        texture.mipmaps = false;
        return new Sprite(texture, 100, default, name);
    }

    private static Sprite MakePill()
    {
        const int length = PillWidth * 3;
        var canvas = new RasterCanvas(PillWidth, length);
        canvas.Fill(new VectorPath().AddRoundedRect(1, 1, PillWidth - 2, length - 2, PillWidth / 2f - 1), Paint.Solid(Color.white));
        var texture = canvas.ToTexture("Pill");
        texture.mipmaps = false;
        return new Sprite(texture, 100, new Vector4(0, PillWidth / 2f, 0, PillWidth / 2f), "Pill");
    }

    private static Sprite MakeSwitchTrack(Color fill, string name)
    {
        var canvas = new RasterCanvas(SwitchWidth, SwitchHeight);
        canvas.Fill(new VectorPath().AddRoundedRect(1, 1, SwitchWidth - 2, SwitchHeight - 2, SwitchHeight / 2f - 1), Paint.Solid(fill));
        return new Sprite(canvas.ToTexture(name), 100, default, name);
    }

    private static Sprite MakeKnob(Color fill, string name)
    {
        var canvas = new RasterCanvas(KnobSize, KnobSize);
        canvas.Fill(VectorPath.Circle(KnobSize / 2f, KnobSize / 2f + 1, KnobSize / 2f - 1), Paint.Solid(new Color(0, 0, 0, 0.3f)));
        canvas.Fill(VectorPath.Circle(KnobSize / 2f, KnobSize / 2f, KnobSize / 2f - 2), Paint.Solid(fill));
        return new Sprite(canvas.ToTexture(name), 100, default, name);
    }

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
