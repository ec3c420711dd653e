namespace Solitaire.Table;

/// <summary>Rounding of slot positions to hundredths, ties to the even hundredth, so card positions never drift.</summary>
public static class FloatRounded
{
    public static float SpecialRounded(float v) => MathF.Round(v * 100f, MidpointRounding.ToEven) / 100f;

    /// <summary>Rounds to three decimals first (in double precision), then to hundredths.</summary>
    public static float SpecialRoundedMath(float v) => SpecialRounded((float)Math.Round((double)v, 3, MidpointRounding.ToEven));
}
