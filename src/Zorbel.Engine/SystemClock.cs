using System.Diagnostics;

namespace Zorbel.Engine;

/// <summary>The calendar time at start plus the time elapsed since, so that setting the system's clock never stalls a timer.</summary>
public sealed class SystemClock : IClock
{
    private readonly long _startTime = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
    private readonly long _startStamp = Stopwatch.GetTimestamp();

    public long Now => _startTime + (long)Stopwatch.GetElapsedTime(_startStamp).TotalMilliseconds;
}
