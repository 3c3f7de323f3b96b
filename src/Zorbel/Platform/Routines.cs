/*
 * Gives the whole program one shared RoutineScheduler, timed by mSystem.currentTimeMillis:
 * routines go in through Add, and Tick passes each call on to it.
 */
namespace Zorbel.Platform;

/// <summary>The game's one routine scheduler.</summary>
internal static class Routines
{
    private static readonly RoutineScheduler Scheduler = new(mSystem.currentTimeMillis);

    public static IReadOnlyList<Mode> Modes => Scheduler.Modes;

    /// <inheritdoc cref="RoutineScheduler.Add"/>
    public static Mode Add(string name, Func<Routine, ValueTask> body, Func<bool>? mayRun = null) => Scheduler.Add(name, body, mayRun);

    public static void Tick() => Scheduler.Tick();
}
