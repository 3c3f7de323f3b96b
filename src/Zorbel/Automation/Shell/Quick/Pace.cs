namespace Zorbel.Automation.Shell.Quick;

/// <summary>The least time between two actions of a duty.</summary>
internal sealed class Pace(int millis)
{
    private long _quietUntil;

    public bool IsDue => mSystem.currentTimeMillis() > _quietUntil;

    public void Restart(int extraMillis = 0) => _quietUntil = mSystem.currentTimeMillis() + millis + extraMillis;

    public void MakeDue() => _quietUntil = 0;
}
