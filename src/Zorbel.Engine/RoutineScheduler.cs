namespace Zorbel.Engine;

/// <summary>Resumes every mode's routine on the logic tick, in the order in which the modes were made.</summary>
public sealed class RoutineScheduler(Func<long> now)
{
    private readonly List<Mode> _modes = [];

    public IReadOnlyList<Mode> Modes => _modes;

    /// <summary>Makes a mode, switched off. While <paramref name="mayRun"/> says no, its routine is held where it waits.</summary>
    public Mode Add(string name, Func<Routine, ValueTask> body, Func<bool>? mayRun = null)
    {
        var mode = new Mode(name, now, body, mayRun);
        _modes.Add(mode);
        return mode;
    }

    public void Tick()
    {
        // With a context in place, a nested routine would hand its caller to another thread instead of resuming it here.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            for (var i = 0; i < _modes.Count; i++)
                _modes[i].Tick();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }
}
