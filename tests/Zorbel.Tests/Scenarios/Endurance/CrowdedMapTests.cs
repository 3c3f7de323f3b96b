namespace Zorbel.Tests.Scenarios.Endurance;

public class CrowdedMapTests
{
    [Scenario]
    public void ACrowdIsTickedAndPaintedWithHardlyAnyAllocation()
    {
        var map = new CrowdedMap();
        var g = new mGraphics(new NullRenderer());
        long frames = 0, ticking = 0, painting = 0;

        map.Play(seconds: 15, Frame);
        frames = ticking = painting = 0;
        map.Play(seconds: 15, Frame);

        // What is left is the messages and what they bring, and a caption now and then.
        Assert.InRange(ticking / frames, 0, 200);
        Assert.InRange(painting / frames, 0, 16);

        void Frame(Main host)
        {
            frames++;
            ticking += Allocated(host.Tick);
            painting += Allocated(() => host.Paint(g));
        }
    }

    private static long Allocated(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
