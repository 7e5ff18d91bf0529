/*
 * Checks the number helpers: shortened counts, float ranges and rotations. The count and range
 * tests call static helpers directly. The rotation test needs a sandbox, because smoothing depends
 * on frames being stepped, and it feeds both smoothing variants the state they returned in the
 * previous frame.
 */
namespace Rimshot.Tests.Game.Framework.Utils;

public sealed class NumberTests
{
    /// <summary>
    /// Digits are cut, not rounded, so 1999 gives 1.99K rather than 2.00K. Past zz, at 1e96 and
    /// above, the suffix becomes ??.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1000, "1.00K", "1K", "1.000K")]
    [InlineData(1150, "1.15K", "1K", "1.150K")]
    [InlineData(2010, "2.01K", "2K", "2.010K")]
    [InlineData(1999, "1.99K", "1K", "1.999K")]
    [InlineData(12345, "12.3K", "12K", "12.345K")]
    [InlineData(999999, "999K", "999K", "999.999K")]
    [InlineData(1234567, "1.23M", "1M", "1.234M")]
    [InlineData(999999999999999, "999T", "999T", "999.999T")]
    [InlineData(1.23e20, "123aa", "123aa", "123.000aa")]
    [InlineData(4.567e94, "45.6zz", "45zz", "45.670zz")]
    [InlineData(2.555e100, "25.5??", "25??", "25.550??")]
    public void Large_counts_are_cut_at_their_exact_digits(double count, string usual, string whole, string wide) =>
        Assert.Equal(
            (usual, whole, wide), (LongInt.MinifyDouble(count), LongInt.MinifyDouble(count, true), LongInt.Minify6DigitsDouble(count)));

    [Fact]
    public void A_range_copes_with_ends_that_meet_or_cross()
    {
        Assert.Equal(new FloatRange(5), new FloatRange(5, 2));
        // A range of zero width has no slope to invert, so 0 is expected instead of a division by
        // zero.
        Assert.Equal(0, new FloatRange(3).InverseLerp(9));

        // The constructor would collapse crossed ends to Min, so the initialiser sets them
        // directly.
        var crossed = new FloatRange { Min = 20, Max = 5 };
        Assert.Equal(12.5f, crossed.Lerp(0.5f));
        Assert.Equal(new FloatRange(20), FloatRange.Lerp(new FloatRange(0, 10), crossed, 1));
    }

    [Fact]
    public void Rotations_go_the_short_way_round()
    {
        using var game = new Sandbox();
        var (from, to) = (Quaternion.Euler(0, 0, 350), Quaternion.Euler(0, 0, 10));
        Assert.Equal(1, Quaternion.Dot(Quaternion.Euler(0, 0, 20), QuaternionUtil.ShortestRotation(to, from)), 0.0001f);

        var (byParts, deriv, byAngles, velocity) = (from, Quaternion.Zero, from, Vector3.Zero);
        for (var frame = 0; frame < 90; frame++)
        {
            game.Step();
            byParts = QuaternionUtil.SmoothDamp(byParts, to, ref deriv, 0.2f);
            byAngles = QuaternionUtil.SmoothDampQuaternion(byAngles, to, ref velocity, 0.2f);
            // The short way from 350 to 10 stays within ten degrees of zero; the long way would
            // pass 180 and leave this range.
            Assert.All([byParts, byAngles], each => Assert.InRange(Scalar.DeltaAngle(0, each.EulerAngles.Z), -11, 11));
        }

        Assert.All([byParts, byAngles], each => Assert.Equal(10, each.EulerAngles.Z, 0.1f));
    }

    [Fact]
    public void An_angular_velocity_comes_back_from_its_derivative()
    {
        var (rotation, spin) = (Quaternion.Euler(10, 20, 30), new Vector3(1, -2, 3));
        var deriv = QuaternionUtil.AngVelToDeriv(rotation, spin);
        Assert.Equal(0, Vector3.Distance(spin, QuaternionUtil.DerivToAngVel(rotation, deriv)), 0.0001f);
    }
}
