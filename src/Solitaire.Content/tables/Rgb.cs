using System.Numerics;
using Engine.Rendering;

namespace Solitaire.Content.Tables;

/// <summary>Colours as vectors, for the arithmetic of the table materials.</summary>
internal static class Rgb
{
    public static Vector3 Hex(string hex)
    {
        var c = Color.FromHex(hex);
        return new Vector3(c.r, c.g, c.b);
    }
}
