namespace Zorbel.Network.Handlers;

/// <summary>Every message that the client acts on.</summary>
internal static class Protocol
{
    public static HandlerTable CreateTable() => new();
}
