/*
 * Checks the easing curves as plain functions from progress to value, with no game running. One
 * test covers the ends of each enum value, one compares chosen points with their formulas, and one
 * samples curves to see whether they overshoot.
 */
using Quorvane.Engine;

namespace Quorvane.Tests.Engine.Motion;

public sealed class EasingTests
{
    /// <summary>
    /// Read from the enum itself, so a newly added ease is tested at its ends without further work
    /// here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryEaseStartsAtZeroAndEndsAtOne(Ease ease)
    {
        // The comparison is exact, and progress outside 0 to 1 is held to the nearest end. A bare
        // InExpo formula, 2^(10x - 10), would give about 0.001 at 0 and fail.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.3f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)]
    [InlineData(Ease.Flash, 0.99f, 0f)]
    public void CurvesHaveTheirShape(Ease ease, float x, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, x), 4);

    [Theory]
    [InlineData(Ease.OutBack, true, false)]
    [InlineData(Ease.InBack, false, true)]
    [InlineData(Ease.OutElastic, true, false)]
    [InlineData(Ease.InElastic, false, true)]
    [InlineData(Ease.OutBounce, false, false)]
    [InlineData(Ease.InOutCubic, false, false)]
    public void OnlyBackAndElasticLeaveTheRange(Ease ease, bool above, bool below)
    {
        // Samples run from 0.005 to 0.995, leaving out the fixed ends. The 0.001 margins keep
        // rounding from counting as overshoot.
        var samples = Enumerable.Range(1, 199).Select(i => Easing.Evaluate(ease, i / 200f)).ToList();
        Assert.Equal(above, samples.Max() > 1.001f);
        Assert.Equal(below, samples.Min() < -0.001f);
    }
}
