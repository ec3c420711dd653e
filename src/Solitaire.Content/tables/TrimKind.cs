namespace Solitaire.Content.Tables;

/// <summary>A flat decoration laid around the card area.</summary>
internal enum TrimKind
{
    /// <summary>A pressed groove, as along the edge of a leather desk top.</summary>
    Groove,
    /// <summary>A seam of saddle stitches beside the groove.</summary>
    Stitches,
    /// <summary>A double line frame with stepped corners.</summary>
    StepFrame,
}
