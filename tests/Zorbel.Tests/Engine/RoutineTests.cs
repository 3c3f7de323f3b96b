/*
 * Checks the scheduler that runs async routines as modes which can be switched on and off. Time is
 * a plain field that only Tick moves, so the tests need no real waiting. Routines note their steps
 * with the current time, and the assertions compare those notes.
 */
namespace Zorbel.Tests.Engine;

public sealed class RoutineTests
{
    private readonly List<string> _steps = [];
    private readonly RoutineScheduler _scheduler;
    private long _now;

    /// <summary>
    /// The scheduler reads _now through the lambda at each call, so it sees later changes to the
    /// field.
    /// </summary>
    public RoutineTests() => _scheduler = new RoutineScheduler(() => _now);

    [Fact]
    public void A_wait_lasts_its_time_and_never_less_than_a_tick()
    {
        var mode = _scheduler.Add("worker", async routine =>
        {
            Note("start");
            await routine.Wait(0);
            Note("next tick");
            await routine.Wait(30);
            Note("later");
        });

        mode.Start();
        Tick(6);

        // Start runs nothing by itself; the first step comes with the tick at 10. Wait(0) still
        // costs one tick, and Wait(30) from 20 ends at 50.
        Assert.Equal(["10 start", "20 next tick", "50 later"], _steps);
        Assert.False(mode.IsOn);
    }

    [Fact]
    public void Off_and_on_again_cleans_up_before_the_one_new_routine_starts()
    {
        var mode = _scheduler.Add("worker", async routine =>
        {
            Note("start");
            try
            {
                // The condition is never met, so only the stop can end this wait, and it must do
                // so long before the interval of 10,000 is over.
                await routine.Until(() => false, interval: 10_000);
            }
            finally
            {
                Note("cleaned up");
            }
        });

        mode.Start();
        Tick(1);
        mode.Stop();
        mode.Start();
        // A second Start while the mode is already on must not add a second routine.
        mode.Start();
        Tick(8);

        // Stopping takes effect at the next tick, at 20, and the new routine waits one more tick
        // so that the two don't overlap.
        Assert.Equal(["10 start", "20 cleaned up", "30 start"], _steps);
        Assert.True(mode.IsOn);
    }

    [Fact]
    public void A_held_routine_takes_no_step_but_can_be_stopped()
    {
        var mayRun = true;
        var mode = _scheduler.Add("worker", Loop, () => mayRun);

        mode.Start();
        Tick(1);
        mayRun = false;
        Tick(3);
        mayRun = true;
        Tick(1);
        mayRun = false;
        mode.Stop();
        Tick(1);

        // The ticks at 20, 30 and 40 are held. The one at 60 is held too, yet it still ends the
        // stopped routine.
        Assert.Equal(["10 pass", "50 pass"], _steps);
        Assert.False(mode.IsRunning);
    }

    [Fact]
    public void A_failure_is_reported_and_ends_only_its_own_mode()
    {
        var failure = new InvalidOperationException();
        var failing = _scheduler.Add("failing", async routine =>
        {
            await routine.Wait(0);
            throw failure;
        });
        var sound = _scheduler.Add("sound", Loop);
        string? reported = null;
        // Guard.Reported is static, so this ignores errors other than the test's own, and the
        // handler is removed afterwards.
        void Hear(string where, Exception error) => reported = error == failure ? where : reported;

        Guard.Reported += Hear;
        failing.Start();
        sound.Start();
        Tick(3);
        Guard.Reported -= Hear;

        // The failure comes at the second tick; three notes show that the other mode ran at all
        // three.
        Assert.Equal(("failing", false, 3), (reported, failing.IsOn, _steps.Count));
    }

    private async ValueTask Loop(Routine routine)
    {
        while (true)
        {
            Note("pass");
            await routine.Wait(0);
        }
    }

    private void Note(string step) => _steps.Add($"{_now} {step}");

    private void Tick(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves before the scheduler runs, so the first tick is at 10 and not at 0.
            _now += 10;
            _scheduler.Tick();
        }
    }
}
