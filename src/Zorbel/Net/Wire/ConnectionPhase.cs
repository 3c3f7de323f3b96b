namespace Zorbel.Net.Wire;

/// <summary>How far a session's socket has got.</summary>
internal enum ConnectionPhase
{
    Idle,
    Connecting,
    AwaitingKey,
    Keyed,

    /// <summary>The server or the network ended it; the session reports that in its next update.</summary>
    Ended,
}
