using Engine.Rendering;
using Solitaire.Content.Cards;

namespace Solitaire.Tests.Content.Cards;

/// <summary>
/// The suit inks seen through simulated colour blindness: the full-severity matrices of Machado, Oliveira and Fernandes,
/// "A Physiologically-based Model for Simulation of Color Vision Deficiency" (IEEE TVCG 15(6), 2009), applied to linear
/// sRGB, then compared in CIELAB (D65) by ΔE*ab. A ΔE of about 2.3 is just noticeable; the floor sits just under the 18.5
/// that the plain red and black of the closest set (the vines) keep already, and every pair of the four colours keeps it.
/// </summary>
public class ColourBlindInkTests
{
    private const float Floor = 17;

    private static readonly Dictionary<string, float[,]> Visions = new()
    {
        ["normal"] = new float[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } },
        ["protanopia"] = new[,] { { 0.152286f, 1.052583f, -0.204868f }, { 0.114503f, 0.786281f, 0.099216f }, { -0.003882f, -0.048116f, 1.051998f } },
        ["deuteranopia"] = new[,] { { 0.367322f, 0.860646f, -0.227968f }, { 0.280085f, 0.672501f, 0.047413f }, { -0.011820f, 0.042940f, 0.968881f } },
        ["tritanopia"] = new[,] { { 1.255528f, -0.076749f, -0.178779f }, { -0.078411f, 0.930809f, 0.147602f }, { 0.004733f, 0.691367f, 0.303900f } },
    };

    public static TheoryData<int> Sets => new(Enumerable.Range(0, CardFaceGenerator.SetCount));

    [Theory]
    [MemberData(nameof(Sets))]
    public void Every_pair_of_suit_inks_stays_apart_in_every_vision(int set)
    {
        var style = FaceStyles.All[set];
        var plain = new[] { ("red", style.red), ("black", style.black) };
        var four = new[] { ("hearts", style.Ink(0)), ("diamonds", style.For(new FaceLook(false, true)).Ink(1)), ("clubs", style.For(new FaceLook(false, true)).Ink(2)), ("spades", style.Ink(3)) };
        foreach (var (vision, matrix) in Visions)
            foreach (var inks in new[] { plain, four })
                for (var a = 0; a < inks.Length; a++)
                    for (var b = a + 1; b < inks.Length; b++)
                    {
                        var distance = DeltaE(Seen(inks[a].Item2, matrix), Seen(inks[b].Item2, matrix));
                        Assert.True(distance >= Floor, $"{vision}: {inks[a].Item1} and {inks[b].Item1} only {distance:F1} apart");
                    }
    }

    [Fact]
    public void The_simulation_merges_a_red_and_an_olive_green_for_the_red_green_blind_only()
    {
        var (red, olive) = (Color.FromHex("#C8102E"), Color.FromHex("#588020"));
        Assert.True(DeltaE(Seen(red, Visions["deuteranopia"]), Seen(olive, Visions["deuteranopia"])) < 3);
        Assert.True(DeltaE(Seen(red, Visions["normal"]), Seen(olive, Visions["normal"])) > 50);
    }

    private static (float l, float a, float b) Seen(Color c, float[,] m)
    {
        var rgb = new[] { Linear(c.r), Linear(c.g), Linear(c.b) };
        var s = Enumerable.Range(0, 3).Select(i => Math.Clamp(m[i, 0] * rgb[0] + m[i, 1] * rgb[1] + m[i, 2] * rgb[2], 0, 1)).ToArray();
        var x = (0.4124f * s[0] + 0.3576f * s[1] + 0.1805f * s[2]) / 0.95047f;
        var y = 0.2126f * s[0] + 0.7152f * s[1] + 0.0722f * s[2];
        var z = (0.0193f * s[0] + 0.1192f * s[1] + 0.9505f * s[2]) / 1.08883f;
        var (fx, fy, fz) = (F(x), F(y), F(z));
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);

    private static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;

    private static float DeltaE((float l, float a, float b) p, (float l, float a, float b) q) =>
        MathF.Sqrt((p.l - q.l) * (p.l - q.l) + (p.a - q.a) * (p.a - q.a) + (p.b - q.b) * (p.b - q.b));
}
