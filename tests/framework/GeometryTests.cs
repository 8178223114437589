/*
 * Checks calculations that need no scene: rates, screen shapes, curves, crossings, triangle fans
 * and random numbers.
 */
namespace Pizza.Tests;

public sealed class GeometryTests
{
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(0.374f, 37)]
    [InlineData(1, 100)]
    public void A_rate_becomes_a_whole_percent_with_halves_going_to_the_even_one(float rate, int percent) =>
        Assert.Equal(percent, PendrelMath.ConvertRateToPercent(rate));

    /// <summary>
    /// The screens of 1440 by 2560 and 1080 by 1920 have the same shape, yet only the first counts
    /// as tall. A plain comparison of ratios would break one of the two cases.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, true)]
    [InlineData(828, 1792, true)]
    [InlineData(1242, 2208, false)]
    [InlineData(1080, 1920, false)]
    [InlineData(2048, 2732, false)]
    public void Only_a_tall_screen_widens_the_view(float width, float height, bool isTall) =>
        Assert.Equal(isTall, ViewFitter.IsTall(new(width, height)));

    [Fact]
    public void A_bezier_point_blends_its_controls_and_holds_at_the_ends()
    {
        Vector3[] line = [Vector3.Zero, new(4, 0, 0)], bend = [Vector3.Zero, new(2, 4, 0), new(4, 0, 0)];
        // Rates outside 0 to 1 give the end points. Halfway along the bend the weights are 0.25,
        // 0.5 and 0.25, which makes 2 across and 2 up.
        Assert.Equal(
            (new Vector3(1, 0, 0), Vector3.Zero, new Vector3(4, 0, 0), new Vector3(2, 2, 0)),
            (PendrelMath.CalcBezierPos(line, 0.25f), PendrelMath.CalcBezierPos(line, -1),
                PendrelMath.CalcBezierPos(line, 2), PendrelMath.CalcBezierPos(bend, 0.5f)));
    }

    /// <summary>
    /// In the second case the lines meet at (1, 0), a quarter of the way along. The third pair is
    /// parallel, and the lines of the last would meet at (2, 2), beyond the end of the first
    /// segment. Without a crossing the rate is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 4, 0, 4, 4, 0, true, 0.5f)]
    [InlineData(0, 0, 4, 0, 1, -1, 1, 3, true, 0.25f)]
    [InlineData(0, 0, 4, 0, 0, 1, 4, 1, false, 0)]
    [InlineData(0, 0, 1, 1, 0, 4, 4, 0, false, 0)]
    public void Two_segments_cross_only_within_both(
        float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy, bool crosses, float rate)
    {
        Assert.Equal(crosses, PendrelMath.IsCross(new(ax, ay), new(bx, by), new(cx, cy), new(dx, dy), out var found));
        Assert.Equal(rate, found, 1e-5f);
    }

    [Fact]
    public void A_fan_closes_on_its_first_rim_point()
    {
        Assert.Equal([0, 1, 1], CircleMeshMaker.MakeMesh(Vector3.Zero, [Vector3.Right]).tris);
        // Corner 0 is the centre and the rim starts at 1. The last triangle wraps round to 1,
        // which with a single rim point gives the flat triangle 0, 1, 1.
        Assert.Equal([0, 2, 1, 0, 3, 2, 0, 1, 3],
            CircleMeshMaker.MakeMesh(Vector3.Zero, [Vector3.Right, Vector3.Forward, Vector3.Left]).tris);
        Assert.Empty(CircleMeshMaker.MakeMesh(Vector3.Zero, []).tris);
    }

    [Fact]
    public void A_digit_is_counted_from_the_tens_and_a_zero_seed_still_runs()
    {
        // Positions 0 and 1 both give the tens digit, 4, and position 2 the hundreds.
        Assert.Equal((4, 4, 3), (Xorshift.GetDigit(12345, 0), Xorshift.GetDigit(12345, 1), Xorshift.GetDigit(12345, 2)));
        // A xorshift generator whose state is all zero yields nothing but zeros, so this seed
        // needs special treatment.
        var numbers = new Xorshift(0);
        Assert.Equal(3, Enumerable.Range(0, 3).Select(_ => numbers.Next()).Distinct().Count(number => number != 0));
    }
}
