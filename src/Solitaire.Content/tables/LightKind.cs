namespace Solitaire.Content.Tables;

/// <summary>The falloff of a light sprite.</summary>
internal enum LightKind
{
    /// <summary>Strongest in the middle, fading softly to nothing at the rim.</summary>
    Glow,
    /// <summary>A flat pool with a short soft edge.</summary>
    Spot,
    /// <summary>Clear in the middle, rising towards the rim: a darkening of the table's edges.</summary>
    Shade,
}
