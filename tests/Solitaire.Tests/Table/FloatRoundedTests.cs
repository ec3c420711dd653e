/*
 * Pins the two roundings to hundredths against each other: SpecialRounded goes there directly,
 * SpecialRoundedMath by way of thousandths, so they differ close to a tie.
 */
using Solitaire.Table;

namespace Solitaire.Tests.Table;

public class FloatRoundedTests
{
    [Theory]
    [InlineData(0.125f, 0.12f)]
    [InlineData(0.375f, 0.38f)]
    [InlineData(-0.125f, -0.12f)]
    [InlineData(0.1251f, 0.13f)]
    [InlineData(2.699999f, 2.7f)]
    public void Slots_round_to_hundredths_with_ties_to_the_even_one(float v, float rounded) =>
        Assert.Equal(rounded, FloatRounded.SpecialRounded(v));

    /// <summary>
    /// 0.1251 first becomes 0.125, a tie, and then 0.12, where the direct rounding gives 0.13.
    /// </summary>
    [Theory]
    [InlineData(0.1251f, 0.12f)]
    [InlineData(0.3749f, 0.38f)]
    [InlineData(-0.1251f, -0.12f)]
    [InlineData(-6.2999997f, -6.3f)]
    public void Pile_positions_round_to_thousandths_first_so_near_ties_go_to_the_even_hundredth(float v, float rounded) =>
        Assert.Equal(rounded, FloatRounded.SpecialRoundedMath(v));
}
