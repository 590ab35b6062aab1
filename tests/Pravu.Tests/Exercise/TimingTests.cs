/*
 * Runs the step chain, the exercise timer and the stopwatch on simulated time: a Patient advances
 * the frames, and each test compares what has run with what was due. The chain tests start from
 * StartChain, whose steps append their letter to _steps, so that string is the order of execution.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TimingTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly Component _host = new SceneObject("Host").Add<ContextObject>();
    private string _steps = "";

    /// <summary>
    /// A step acts first and then waits a second, so A runs at 0, B at 1 and C at 2. The loop index
    /// of 1 sends the chain back to B at 3, which is why a stop at 3.8 gives ABCB.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, "A")]
    [InlineData(1.6f, false, "AB")]
    [InlineData(1.6f, true, "ABC")]
    [InlineData(3.8f, false, "ABCB")]
    public void A_chain_ends_after_the_step_or_the_pass_that_is_running(
        float seconds,
        bool finishesPass,
        string expected
    )
    {
        var chain = StartChain();
        _patient.Wait(seconds);
        if (finishesPass)
            chain.EndLoop();
        else
            chain.StopRoutine();

        _patient.Wait(5);
        Assert.Equal((expected, true), (_steps, chain.RoutineStopped));
    }

    [Fact]
    public void A_paused_chain_waits_between_steps()
    {
        var chain = StartChain();
        _patient.Wait(1.6f);
        chain.PauseRoutine();
        _patient.Wait(5);
        Assert.Equal("AB", _steps);

        chain.ResumeRoutine();
        _patient.Wait(0.5f);
        Assert.Equal("ABC", _steps);
    }

    [Fact]
    public void The_timer_catches_up_a_tick_a_frame_and_keeps_its_count_over_a_stop()
    {
        var (measure, ticks) = (3.7f, 0);
        var timer = new DataDrivenExerciseTimer(_host, () => ticks++, () => measure);
        timer.StartTimer();
        _patient.Step(2);
        Assert.InRange(ticks, 1, 2);

        _patient.Wait(1);
        // Starting again must not begin a new count: measure is still 3.7, so the total stays at
        // its 3 whole ticks.
        timer.StartTimer();
        _patient.Wait(1);
        Assert.Equal(3, ticks);

        measure = 4;
        _patient.Step(2);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void The_stopwatch_leaves_a_pause_out()
    {
        List<float> intervals = [];
        var stopwatch = new ExerciseStopwatch(seconds => intervals.Add(MathF.Round(seconds)));
        foreach (
            var action in new Action[]
            {
                stopwatch.ResumeTiming,
                stopwatch.StartTiming,
                stopwatch.PauseTiming,
                stopwatch.ResumeTiming,
                stopwatch.StopTiming,
                stopwatch.StopTiming,
            }
        )
        {
            action();
            _patient.Wait(2);
        }
        // Only the two seconds after StartTiming and those after the second ResumeTiming are
        // reported; the early resume, the pause and the repeated stop add nothing.
        Assert.Equal([2, 2], intervals);
    }

    private PCU StartChain()
    {
        var chain = new PCU(
            _host,
            "ABC".Select(name => (Func<Routine>)(() => PCU.ActionWithDelay(1, () => _steps += name)))
        );
        chain.SetLoopIndex(1);
        chain.RunRoutine();
        return chain;
    }
}
