/*
 * Checks how routines start, wait, nest, stop and fail on a host component. Count is the usual
 * subject: it notes a number in _seen and then waits a frame, so the list shows how far a routine
 * got. Run carries a routine to its first wait at once, which is why the first number is there
 * before any Step.
 */
namespace Pravu.Engine.Tests;

public class RoutineTests : EngineTest
{
    private readonly Probe _host;
    private readonly List<int> _seen = [];

    public RoutineTests() => _host = new SceneObject("Host").Add<Probe>();

    [Fact]
    public void A_stopped_iterator_goes_on_where_it_was()
    {
        var counting = Count(1, 3);
        _host.Run(counting);
        _host.StopRoutine(counting);
        Step(3);
        Assert.Equal([1], _seen);

        // The same iterator is run again, so it resumes after its last yield and adds 2 rather
        // than starting over at 1.
        _host.Run(counting);
        Step(3);
        Assert.Equal([1, 2, 3], _seen);
    }

    [Fact]
    public void Missing_finished_and_stopped_work_does_not_block()
    {
        var stopped = _host.Run(Count(1, 9));
        var waiting = _host.After(stopped, () => _seen.Add(100));
        stopped.Stop();
        Step();
        _host.After(waiting, () => _seen.Add(200));
        // No Step follows the last two calls, so both actions must run within After itself. The
        // cast picks the overload that takes a handle.
        _host.After((RoutineHandle?)null, () => _seen.Add(300));

        Assert.Equal([1, 100, 200, 300], _seen);
    }

    [Fact]
    public void Stopping_ends_nested_routines_but_not_started_ones()
    {
        _host.After(Wait.For(Count(1, 3)), () => _seen.Add(-1)).Stop();
        // The inner count was started with Run and is a routine of its own, so stopping the one
        // that waits for it leaves it to reach 13. The nested count above ends with its parent,
        // after 1.
        _host.After(_host.Run(Count(11, 13)), () => _seen.Add(-2)).Stop();
        Step(5);

        Assert.Equal([1, 11, 12, 13], _seen);
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        _host.Run(StopsItself());
        Step(3);
        Assert.Equal([1], _seen);

        Routine StopsItself()
        {
            _host.StopAllRoutines();
            // The stopped routine still gets this far, and the nested count takes its first step,
            // but neither is resumed after that.
            yield return Wait.For(Count(1, 3));
            _seen.Add(-1);
        }
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 3)]
    public void Deactivating_ends_routines_and_disabling_does_not(bool deactivate, bool disable, int steps)
    {
        _host.Run(Count(1, 3));
        (_host.Object.Active, _host.Enabled) = (!deactivate, !disable);
        // Reactivating the object doesn't bring back routines that ended when it was switched off.
        _host.Object.Active = true;
        Step(5);

        Assert.Equal(steps, _seen.Count);
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_runs_its_cleanup()
    {
        _host.After(_host.Run(Outer()), () => _seen.Add(2));
        Step();

        TakeProblem("broken");
        // The cleanup comes first; then the waiting action runs in the same frame, since a failed
        // routine counts as finished.
        Assert.Equal([1, 2], _seen);

        Routine Outer()
        {
            try
            {
                yield return Wait.For(Throws());
            }
            finally
            {
                _seen.Add(1);
            }
        }

        static Routine Throws()
        {
            // Waiting a frame first makes the exception surface during Step and not inside the
            // call to Run.
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    private Routine Count(int from, int to)
    {
        for (var i = from; i <= to; i++)
        {
            _seen.Add(i);
            yield return Wait.Frame;
        }
    }
}
