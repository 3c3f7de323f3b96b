/*
 * Checks that FixedStep turns uneven pass times into a steady number of steps.
 */
using Zorbel.Engine.Windowing;

namespace Zorbel.Tests.Engine;

public class FixedStepTests
{
    [Theory]
    [InlineData(10, 60)]
    [InlineData(60, 60)]
    [InlineData(144, 60)]
    [InlineData(240, 6)]
    [InlineData(60, 180)]
    public void Steps_follow_their_rate_whatever_the_pass_rate(int passesPerSecond, int stepsPerSecond)
    {
        var step = new FixedStep();
        int[] steps = [.. Enumerable.Range(0, passesPerSecond * 100).Select(_ => step.Advance(1.0 / passesPerSecond, stepsPerSecond))];

        Assert.Equal(stepsPerSecond * 100, steps.Sum());
        // At 60 passes and 180 steps each pass makes exactly 3; at 144 and 60 a pass makes 0 or 1.
        Assert.InRange(steps.Max() - steps.Min(), 0, stepsPerSecond % passesPerSecond == 0 ? 0 : 1);
    }

    [Fact]
    public void A_stall_is_not_made_up_for_in_full()
    {
        var step = new FixedStep();

        Assert.Equal(15, step.Advance(seconds: 3600, 60));
        // The stall's unpaid time is gone, so the next pass owes only its own step.
        Assert.Equal(1, step.Advance(1.0 / 60, 60));
    }
}
