namespace Zorbel.Engine;

/// <summary>
/// A switch with at most one routine behind it. The routine starts on the tick after the switch goes on, and the switch goes
/// off by itself when the routine returns or fails, so clean-up code never needs to lower it.
/// </summary>
public sealed class Mode
{
    private readonly Func<long> _now;
    private readonly Func<Routine, ValueTask> _body;
    private readonly Func<bool>? _mayRun;
    private Routine? _routine;

    internal Mode(string name, Func<long> now, Func<Routine, ValueTask> body, Func<bool>? mayRun)
    {
        Name = name;
        _now = now;
        _body = body;
        _mayRun = mayRun;
    }

    public string Name { get; }

    /// <summary>Off and on again lets the old routine clean up before a new one starts.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
                _routine?.IsStopping = true;
        }
    }

    /// <summary>True from the routine's first step to the end of its clean-up.</summary>
    public bool IsRunning => _routine is not null;

    public void Start() => IsOn = true;

    public void Stop() => IsOn = false;

    internal void Tick()
    {
        if (_routine is { } routine)
        {
            if (routine.IsDue && (routine.IsStopping || MayRun()))
                routine.Resume();
        }
        else if (IsOn && MayRun())
        {
            _ = Run(_routine = new Routine(_now));
        }
    }

    private bool MayRun() => _mayRun is null || Guard.Ask(Name, _mayRun);

    private async Task Run(Routine routine)
    {
        try
        {
            await _body(routine);
        }
        catch (OperationCanceledException) when (routine.IsStopping)
        {
            // The ordinary way for a routine that was switched off to end.
        }
        catch (Exception error)
        {
            Guard.Report(Name, error);
        }

        _routine = null;
        if (!routine.IsStopping)
            IsOn = false;
    }
}
