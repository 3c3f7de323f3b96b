namespace Zorbel.Engine;

/// <summary>The one source of time, replaced by a manual clock in tests.</summary>
public interface IClock
{
    /// <summary>Milliseconds since 1970-01-01 00:00 UTC.</summary>
    long Now { get; }
}
