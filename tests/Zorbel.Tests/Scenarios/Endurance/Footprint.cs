namespace Zorbel.Tests.Scenarios.Endurance;

/// <summary>What the process holds on to. The sandbox's share is included.</summary>
internal sealed record Footprint(long HeapKilobytes, int Textures, int Threads, int Sockets)
{
    public static Footprint Take(TextureCensus textures)
    {
        // Before the collection, whose finalizers would close a forgotten socket.
        int sockets = new DirectoryInfo("/proc/self/fd").GetFileSystemInfos().Count(handle => handle.LinkTarget?.StartsWith("socket:") is true);
        GC.Collect();
        long heap = GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes;
        return new Footprint(heap / 1024, textures.Alive, Directory.GetDirectories("/proc/self/task").Count(IsOurs), sockets);
    }

    /// <summary>Caches fill and empty, so their peak counts. A closed connection takes a moment to go, so for those the low point does.</summary>
    public static Footprint Over(List<Footprint> samples) => new(
        samples.Max(sample => sample.HeapKilobytes), samples.Max(sample => sample.Textures),
        samples.Min(sample => sample.Threads), samples.Min(sample => sample.Sockets));

    /// <summary>The runtime's own threads come and go as it pleases.</summary>
    private static bool IsOurs(string thread)
    {
        try
        {
            return !File.ReadAllText(Path.Combine(thread, "comm")).StartsWith(".NET");
        }
        catch (IOException)
        {
            return false;
        }
    }
}
