using Zorbel.Sandbox;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Support;

/// <summary>Looking at what the sandbox has received.</summary>
internal static class RequestSteps
{
    /// <summary>Ticks until the sandbox has received a request of this kind.</summary>
    public static void UntilRequested(this TestClient client, SandboxServer server, Op op) =>
        client.Until(() => server.Received.Count(op) > 0, what: $"request {op}");

    /// <summary>The times between one request and the next. Fails when there are too few requests to have a gap.</summary>
    public static long[] Gaps(this IEnumerable<ClientMessage> requests)
    {
        long[] gaps = [.. requests.Zip(requests.Skip(1), (earlier, later) => later.Time - earlier.Time)];
        Assert.NotEmpty(gaps);
        return gaps;
    }
}
