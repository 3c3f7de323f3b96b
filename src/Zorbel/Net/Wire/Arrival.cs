namespace Zorbel.Net.Wire;

/// <summary>Something that happened on a connection, waiting for the game's thread.</summary>
internal abstract record Arrival
{
    public sealed record Opened : Arrival;

    public sealed record Keyed(KeyMessage Key) : Arrival;

    public sealed record Received(Message Message) : Arrival;

    public sealed record Ended(bool WasEstablished) : Arrival;
}
