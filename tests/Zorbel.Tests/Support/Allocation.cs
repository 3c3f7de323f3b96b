namespace Zorbel.Tests.Support;

/// <summary>Counts the bytes that the calling thread allocates.</summary>
internal static class Allocation
{
    private const int Tries = 4;

    public static long Of(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// What the work allocates every time: the least of a few tries. A single one may be charged for refilling a cache of the
    /// runtime, which all scenarios share.
    /// </summary>
    public static long EveryTime(Action work) => Enumerable.Range(0, Tries).Min(_ => Of(work));
}
