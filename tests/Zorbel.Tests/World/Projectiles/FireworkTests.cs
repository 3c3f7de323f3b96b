/*
 * Drives the static FireWorkEff by moving the test clock 150 milliseconds and calling update, then
 * reads the drawn dots back through Painting.Of. StartBurst runs a launch of 33 steps to the
 * burst, and both scenarios go on from there.
 */
namespace Zorbel.Tests.World.Projectiles;

public class FireworkTests
{
    private const int StepMilliseconds = 150;

    [Scenario]
    public void A_spark_falls_by_half_the_square_of_its_steps_cut_toward_zero()
    {
        var client = new TestClient();
        var burst = StartBurst(client);
        var (burstX, burstY) = (burst.Fills[0].Box.X, burst.Fills[0].Box.Y);
        // All dots of the first painting share one box of 1 by 2 pixels, so its corner can serve
        // as the origin for measuring the fall.
        Assert.All(burst.Fills, dot => Assert.Equal((burstX, burstY, 1, 2), (dot.Box.X, dot.Box.Y, dot.Box.Width, dot.Box.Height)));

        Step(client, 3);

        // The first spark flies to the right: at steps 1, 2 and 3 it has fallen 0.5, 2 and 4.5 pixels, which are drawn as 1, 2 and 5.
        var firstSpark = Painting.Of(FireWorkEff.paint).Fills.Take(3).Select(dot => dot.Box.Y - burstY).Order();
        Assert.Equal([1, 2, 5], firstSpark);
    }

    [Scenario]
    public void A_spark_that_falls_far_below_the_screen_is_drawn_once_more_and_then_never()
    {
        var client = new TestClient();
        StartBurst(client);
        var deep = GameCanvas.h + 200;
        int DeepDots(Painting frame) => frame.Fills.Count(dot => dot.Box.Y > deep);

        List<(int First, int Second)> steps = [];
        for (var step = 1; step < 33; step++)
        {
            Step(client, 1);
            // The two paintings have no update between them. The first may still hold a dot 200
            // pixels below the screen; the second must not, so painting itself has to retire the
            // spark.
            steps.Add((DeepDots(Painting.Of(FireWorkEff.paint)), DeepDots(Painting.Of(FireWorkEff.paint))));
        }

        Assert.Contains(steps, frames => frames.First > 0);
        Assert.All(steps, frames => Assert.Equal(0, frames.Second));
    }

    /// <summary>Runs a launch to its end and returns the first painting of the burst.</summary>
    private static Painting StartBurst(TestClient client)
    {
        for (var step = 0; step < 33; step++)
            Step(client, 1);
        return Painting.Of(FireWorkEff.paint);
    }

    private static void Step(TestClient client, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            client.Clock.Now += StepMilliseconds;
            FireWorkEff.update();
        }
    }
}
