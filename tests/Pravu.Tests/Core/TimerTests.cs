/*
 * Checks the shared timer service by registering timers on a live component and moving time on
 * with the patient's Wait. Callbacks raise one counter, so each test reads firings from it and the
 * rest from the service's getters. Timers must be registered before the wait that should count
 * towards them.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TimerTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly Component _client = new SceneObject("Client").Add<CanvasGroup>();
    private int _fired;

    private static Timer Timers => Timer.Instance;

    [Fact]
    public void A_timer_fires_once_at_its_limit_and_paused_time_does_not_count()
    {
        List<float> intervals = [];
        var id = Timers.RegisterNewTimer(_client, 2.5f, 1, () => _fired++, intervals.Add);
        _patient.Wait(1);
        Timers.PauseTimer(id);
        _patient.Wait(5);
        Timers.ResumeTimer(id);
        Timers.AllTimersPaused = true;
        _patient.Wait(5);
        Timers.AllTimersPaused = false;
        // Only 1 + 1.4 = 2.4 seconds have counted, just short of the 2.5 limit; either five-second
        // pause leaking in would fire the timer here.
        _patient.Wait(1.4f);
        Assert.Equal(0, _fired);

        _patient.Wait(3);
        // Once fired, the timer is gone, so its elapsed time reads -1.
        Assert.Equal((1, 1, -1), (id, _fired, Timers.GetTimeElapsed(id)));
        Assert.Equal([1, 2], intervals.Select(elapsed => MathF.Round(elapsed, 1)));
    }

    [Fact]
    public void A_timer_that_is_stopped_orphaned_or_without_a_limit_leaves_without_firing()
    {
        var orphan = new SceneObject("Gone").Add<CanvasGroup>();
        Timers.RegisterNewTimer(orphan, 0.01f, 1, () => _fired++);
        Timers.RegisterNewTimer(_client, 0, 1, () => _fired++);
        Timers.StopTimer(Timers.RegisterNewTimer(_client, 0.01f, 1, () => _fired++));
        // Destroying the owner before any time passes leaves the timer no chance to fire first.
        orphan.Object.DestroyNow();
        _patient.Wait(0.2f);

        Assert.Equal((0, 0), (_fired, Timers.TimerNodes.Count));
    }

    [Fact]
    public void Changes_keep_a_limit_above_zero_and_the_elapsed_time_at_or_above_it()
    {
        var id = Timers.RegisterNewTimer(_client, 5, 1, () => _fired++);
        _patient.Wait(1);
        Timers.ChangeTimeLimit(id, -5);
        Timers.ChangeTimeElapsed(id, -60);

        Assert.Equal((0.1f, 0), (Timers.GetTimeLimit(id), Timers.GetTimeElapsed(id)));
    }
}
