namespace Zorbel.Tests.Scenarios.Endurance;

public class CrowdedMapTests
{
    private const int Seconds = 20, FramesPerSecond = 60;

    [Scenario]
    public void A_crowd_is_ticked_and_painted_with_hardly_any_allocation()
    {
        var g = new mGraphics(new NullRenderer());
        List<long> ticking = [], painting = [];

        new CrowdedMap().Play(Seconds, host =>
        {
            ticking.Add(Allocation.Of(host.Tick));
            painting.Add(Allocation.Of(() => host.Paint(g)));
        });

        // What is left is the messages and what they bring, and a caption now and then.
        Assert.InRange(PerFrameInATypicalSecond(ticking), 0, 200);
        Assert.InRange(PerFrameInATypicalSecond(painting), 0, 16);
    }

    /// <summary>The median leaves out the warm-up and the rare one-off, and keeps whatever is allocated in every frame.</summary>
    private static double PerFrameInATypicalSecond(List<long> bytes) =>
        bytes.Chunk(FramesPerSecond).Select(second => second.Average()).Order().ElementAt(Seconds / 2);
}
