namespace Zorbel.World.Templates;

/// <summary>One character of the account, as offered after login; <c>powpoint</c> is its power.</summary>
internal sealed record PlayerData(int playerID, string name, int head, int body, int leg, long powpoint);
