namespace Zorbel.Tests.Support;

/// <summary>A clock that stands still until it is moved. It starts at noon UTC on Monday, 3 June 2024.</summary>
internal sealed class ManualClock : IClock
{
    public long Now { get; set; } = 1_717_416_000_000;
}
