namespace Zorbel.Tests.Support;

/// <summary>How a <see cref="TestClient"/> starts.</summary>
internal sealed record ClientOptions
{
    /// <summary>Nothing listens here, and the system never hands it out as a free port.</summary>
    public const int ClosedPort = 1;

    /// <summary>By default one English server on a loopback port where nothing listens. The data folder is filled in.</summary>
    public Settings Settings { get; init; } = new() { ServerList = ServerListFor(ClosedPort) };

    /// <summary>The 720 × 320 window at zoom level 1, in place of 1024 × 600 at zoom level 2.</summary>
    public bool SmallWindow { get; init; }

    public int Seed { get; init; } = 1;

    public string[] Arguments { get; init; } = [];

    /// <summary>A folder to start on, in place of a new empty one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Runs just before the client is built, when records can be stored for it to find.</summary>
    public Action? Prepare { get; init; }

    /// <param name="language">0 is Vietnamese, 1 English and 2 Indonesian.</param>
    public static string ServerListFor(int port, int language = 1) => $"Sandbox:127.0.0.1:{port}:{language}:0:0,{language},0";
}
