namespace Zorbel.Sandbox;

/// <summary>How a sandbox is started. The defaults give a quiet server on a free port with a thread of its own.</summary>
public sealed record SandboxOptions
{
    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Asks each client to open a second session, on a free port, for its downloads.</summary>
    public bool SecondSession { get; init; }

    /// <summary>Starts no thread: nothing happens until the owner calls <see cref="SandboxServer.Update"/>.</summary>
    public bool Manual { get; init; }

    /// <summary>Milliseconds since 1970.</summary>
    public Func<long> Clock { get; init; } = () => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();

    public int Seed { get; init; } = 1;

    /// <summary>Fills the world with life that nobody asked for: passers-by, their chatter and announcements.</summary>
    public bool Lively { get; init; }

    /// <summary>How many requests the log keeps.</summary>
    public int LogCapacity { get; init; } = 10_000;

    /// <summary>Told of each fault as it is recorded.</summary>
    public Action<string>? OnFault { get; init; }
}
