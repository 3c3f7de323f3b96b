using System.Runtime.CompilerServices;

namespace Zorbel.Engine;

/// <summary>One run of a <see cref="Mode"/>: the handle through which its <c>async</c> body waits for later ticks.</summary>
public sealed class Routine
{
    private readonly Func<long> _now;
    private Action? _continuation;
    private long _dueTime;

    internal Routine(Func<long> now) => _now = now;

    /// <summary>The mode was switched off: the next wait ends the routine.</summary>
    public bool IsStopping { get; internal set; }

    internal bool IsDue => IsStopping || _now() >= _dueTime;

    /// <summary>Waits that long, and at least until the next tick.</summary>
    public Pause Wait(long milliseconds)
    {
        _dueTime = _now() + milliseconds;
        return new Pause(this);
    }

    /// <summary>Tests at once, then after every <paramref name="interval"/>.</summary>
    public async ValueTask Until(Func<bool> condition, long interval = 0)
    {
        while (!condition())
            await Wait(interval);
    }

    /// <summary>Like <see cref="Until"/>, but gives up with false after <paramref name="timeout"/>.</summary>
    public async ValueTask<bool> Within(long timeout, Func<bool> condition, long interval = 0)
    {
        var deadline = _now() + timeout;
        while (!condition())
        {
            if (_now() >= deadline)
                return false;
            await Wait(interval);
        }
        return true;
    }

    internal void Resume()
    {
        var continuation = _continuation;
        _continuation = null;
        continuation?.Invoke();
    }

    /// <summary>What a routine awaits. Throws <see cref="OperationCanceledException"/> once the mode is off.</summary>
    public readonly struct Pause(Routine routine) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public Pause GetAwaiter() => this;

        public void OnCompleted(Action continuation) => routine._continuation = continuation;

        public void GetResult()
        {
            if (routine.IsStopping)
                throw new OperationCanceledException();
        }
    }
}
