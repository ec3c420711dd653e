using System.Numerics;
using Engine.Rendering;
using Solitaire.Content.Drawing;

namespace Solitaire.Content.Ui;

/// <summary>The colours of the career icons: the HUD's gold and ivory, and a field colour for each kind of achievement.</summary>
internal static class IconPalette
{
    public static readonly Color Ivory = Color.FromHex("#F7F1DE");
    public static readonly Color IvoryShade = Color.FromHex("#D5C8A6");
    public static readonly Color GoldLight = Color.FromHex("#F8E6A6");
    public static readonly Color Gold = Color.FromHex("#D8B25E");
    public static readonly Color GoldDark = Color.FromHex("#9A7330");
    public static readonly Color GoldDeep = Color.FromHex("#5A4016");
    public static readonly Color SilverLight = Color.FromHex("#F2F4F5");
    public static readonly Color SilverDark = Color.FromHex("#8E979F");
    public static readonly Color Ink = Color.FromHex("#1E1D22");
    public static readonly Color Red = Color.FromHex("#C7313B");
    public static readonly Color RedDark = Color.FromHex("#7E1A22");
    /// <summary>The dark line round every emblem, which keeps it apart from its field when the icon is small.</summary>
    public static readonly Color Edge = Color.FromHex("#07100B").WithAlpha(0.6f);
    public static readonly Color Shadow = Color.black.WithAlpha(0.35f);

    public static readonly (Color light, Color dark) ScoreField = (Color.FromHex("#3A6DB0"), Color.FromHex("#132848"));
    public static readonly (Color light, Color dark) GamesField = (Color.FromHex("#2F8A66"), Color.FromHex("#0F3325"));
    public static readonly (Color light, Color dark) TimeField = (Color.FromHex("#9A3546"), Color.FromHex("#3E111A"));
    public static readonly (Color light, Color dark) CareerField = (Color.FromHex("#6B46A0"), Color.FromHex("#26163F"));

    /// <summary>Gold shaded as a round bar lit from the upper left, across <paramref name="left"/> to <paramref name="right"/>.</summary>
    public static Paint GoldAcross(float left, float right) => Paint.Linear(new Vector2(left, 0), new Vector2(right, 0),
        new GradientStop(0, GoldDark), new GradientStop(0.3f, GoldLight), new GradientStop(0.65f, Gold), new GradientStop(1, GoldDark));

    /// <summary>Gold lit from above, from <paramref name="top"/> to <paramref name="bottom"/>.</summary>
    public static Paint GoldDown(float top, float bottom) => Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), GoldLight, GoldDark);

    public static Paint SilverDown(float top, float bottom) => Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), SilverLight, SilverDark);
}
