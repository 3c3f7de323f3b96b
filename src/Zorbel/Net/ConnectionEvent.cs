namespace Zorbel.Net;

internal enum ConnectionEventKind
{
    Connected,
    Disconnected,
    Failed,
}

/// <summary>A change in one of the two sessions that the canvas has yet to act on.</summary>
internal readonly record struct ConnectionEvent(ConnectionEventKind Kind, bool IsMain);
