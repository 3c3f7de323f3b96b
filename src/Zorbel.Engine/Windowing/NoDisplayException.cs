namespace Zorbel.Engine.Windowing;

/// <summary>No window can be opened. The message is one line for the user.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Cannot open a window: {reason}");
