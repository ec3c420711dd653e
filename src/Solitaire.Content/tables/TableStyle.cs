using Engine.Rendering;

namespace Solitaire.Content.Tables;

/// <summary>Everything one table is made of: its material, lights, screen effects, marker colour and any trim.</summary>
internal sealed record TableStyle(string name, ISurface surface, LightSpot[] lights, Color colorFilter, float vignette, Color marker)
{
    public TrimLayer[] trim { get; init; } = Array.Empty<TrimLayer>();
}
