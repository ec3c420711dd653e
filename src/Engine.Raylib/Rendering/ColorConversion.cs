/*
 * Turns float colour channels into bytes, either as a raylib colour or as rlgl's current vertex
 * colour.
 */
namespace Engine.Raylib;

internal static class ColorConversion
{
    public static RlColor ToRaylib(this Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    public static void Apply(this Color c) => Rlgl.Color4ub(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    /// <summary>
    /// Out-of-range channels saturate: 1.2 gives 255, -0.1 gives 0.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0, 255);
}
