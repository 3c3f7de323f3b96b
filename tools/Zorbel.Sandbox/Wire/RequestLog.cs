namespace Zorbel.Sandbox.Wire;

/// <summary>The latest requests, oldest first, and a count of every id since the log was cleared.</summary>
public sealed class RequestLog(int capacity)
{
    private readonly Lock gate = new();
    private readonly Queue<ClientMessage> requests = new();
    private readonly Dictionary<Op, int> counts = [];

    public IReadOnlyList<ClientMessage> All
    {
        get
        {
            lock (gate)
                return [.. requests];
        }
    }

    public IReadOnlyList<ClientMessage> Of(Op op) => [.. All.Where(request => op.Covers(request.Op))];

    public ClientMessage Last(Op op) =>
        Of(op) is [.., var last] ? last : throw new InvalidOperationException($"No request {op} was received.");

    /// <summary>Also counts the requests that have dropped out of the log.</summary>
    public int Count(Op op)
    {
        lock (gate)
            return counts.Where(entry => op.Covers(entry.Key)).Sum(entry => entry.Value);
    }

    public void Clear()
    {
        lock (gate)
        {
            requests.Clear();
            counts.Clear();
        }
    }

    internal void Add(ClientMessage request)
    {
        lock (gate)
        {
            counts[request.Op] = counts.GetValueOrDefault(request.Op) + 1;
            requests.Enqueue(request);
            if (requests.Count > capacity)
                requests.Dequeue();
        }
    }
}
