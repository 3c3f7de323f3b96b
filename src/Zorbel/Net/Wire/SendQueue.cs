namespace Zorbel.Net.Wire;

/// <summary>A session's unsent requests. It outlives connections, and a request leaves it only once it has been written.</summary>
internal sealed class SendQueue
{
    private readonly Queue<Message> messages = new();

    public int Count
    {
        get
        {
            lock (messages)
                return messages.Count;
        }
    }

    public void Add(Message message)
    {
        lock (messages)
        {
            messages.Enqueue(message);
            Monitor.PulseAll(messages);
        }
    }

    public void Clear()
    {
        lock (messages)
            messages.Clear();
    }

    /// <summary>Blocks until there is a request and returns it, still queued; null once <paramref name="stop"/> is cancelled.</summary>
    public Message? WaitForHead(CancellationToken stop)
    {
        using var wakeOnStop = stop.Register(WakeWaiters);
        lock (messages)
        {
            while (messages.Count == 0 && !stop.IsCancellationRequested)
                Monitor.Wait(messages);

            return stop.IsCancellationRequested ? null : messages.Peek();
        }
    }

    public void RemoveWritten(Message message)
    {
        lock (messages)
        {
            // The queue may have been cleared and refilled during the write.
            if (messages.TryPeek(out var head) && head == message)
                messages.Dequeue();
        }
    }

    private void WakeWaiters()
    {
        lock (messages)
            Monitor.PulseAll(messages);
    }
}
