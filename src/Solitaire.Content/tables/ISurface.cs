using System.Numerics;
using System.Runtime.CompilerServices;

namespace Solitaire.Content.Tables;

/// <summary>A table material as a colour at each point of one seamless tile (u, v in 0..1, v downwards).</summary>
internal interface ISurface
{
    /// <summary>Red, green and blue in 0..1; called from several threads at once.</summary>
    Vector3 Shade(float u, float v);
}
