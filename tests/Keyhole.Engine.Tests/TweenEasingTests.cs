/*
 * Checks Easing.Apply, which turns progress from 0 to 1 into eased progress, by its end values,
 * midpoints, symmetry and overshoot.
 */
namespace Keyhole.Engine.Tests;

public sealed class TweenEasingTests
{
    /// <summary>
    /// The values come from the enum itself, so a curve added to Ease is covered by the end checks
    /// without an edit here.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOneExactly(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f));
        Assert.Equal(1f, Easing.Apply(ease, 1f));
        // Progress outside 0 to 1 is held at the nearer end and not extrapolated.
        Assert.Equal(0f, Easing.Apply(ease, -0.5f));
        Assert.Equal(1f, Easing.Apply(ease, 1.5f));
    }

    /// <summary>
    /// The values follow from the formulas: OutQuint gives 1 - 0.5^5 = 0.96875 and InExpo 2^-5 =
    /// 0.03125. Back and elastic curves may leave the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.5f, 0.96875f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.5f, 0.1339746f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutElastic, 0.5f, 1.015625f)]
    public void MidpointsFollowTheStandardCurves(Ease ease, float t, float expected)
    {
        Assert.Equal(expected, Easing.Apply(ease, t), 5);
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void InOutCurvesPassHalfWayAtHalfTimeAndMirror(Ease ease)
    {
        Assert.Equal(0.5f, Easing.Apply(ease, 0.5f), 5);
        // The second half is the first turned round: InOutQuad gives 0.08 at 0.2 and 0.92 at 0.8.
        Assert.Equal(1f - Easing.Apply(ease, 0.2f), Easing.Apply(ease, 0.8f), 4);
    }

    [Fact]
    public void BackCurveOvershootsPastTheEndBeforeSettling()
    {
        float peak = 0f;
        // The curve is flat around its peak near 0.58, so steps of 0.01 come close enough to it.
        for (int i = 1; i < 100; i++) peak = MathF.Max(peak, Easing.Apply(Ease.OutBack, i / 100f));
        // The standard 1.70158 overshoot peaks about 10% past the end.
        Assert.InRange(peak, 1.09f, 1.11f);
    }
}
