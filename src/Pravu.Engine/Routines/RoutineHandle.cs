namespace Pravu.Engine;

/// <summary>A started routine. Wait for it with <c>yield return</c>, or stop it.</summary>
public sealed class RoutineHandle : Waitable
{
    // A loop whose waits never block would hang the window; past this many it rests for a frame.
    private const int MaxStepsPerFrame = 10_000;
    private const double Tolerance = 1e-6;

    private Routine _current;
    private Stack<Routine>? _callers;
    private List<RoutineHandle>? _waiters;
    private Wait _wait;
    private long _waitFrame;
    private double _deadline;
    private bool _isDone;
    private bool _isStepping;

    internal RoutineHandle(Component host, Routine routine) => (Host, Source, _current) = (host, routine, routine);

    public override bool IsDone => _isDone;

    internal Component Host { get; }
    internal Routine Source { get; }

    /// <summary>
    /// Ends the routine at its present wait, or at its next one when it stops itself. Its <c>finally</c> blocks do
    /// not run, because the same iterator may be started again and go on.
    /// </summary>
    public void Stop()
    {
        _isDone = true;
        Host.Forget(this);
    }

    /// <summary>Until its wait is over, as far as the clock can tell; none when it tests something each frame.</summary>
    internal double SecondsUntilDue() =>
        _isDone ? double.PositiveInfinity
        : _wait.Kind == WaitKind.RealSeconds ? _deadline - Time.RealNow
        : _wait.Kind == WaitKind.Seconds
            ? (Time.Scale > 0 ? (_deadline - Time.Now) / Time.Scale : double.PositiveInfinity)
        : _wait.Kind == WaitKind.Work && _wait.Subject is RoutineHandle { IsDone: false } ? double.PositiveInfinity
        : 0;

    internal void Poll(bool endOfFrame)
    {
        var isTurn = endOfFrame
            ? _wait.Kind == WaitKind.EndOfFrame
            : _wait.Kind != WaitKind.EndOfFrame && _waitFrame < Time.Frame;
        if (isTurn)
            Resume();
    }

    internal void Resume(bool starting = false)
    {
        if (_isDone || _isStepping)
            return;

        _isStepping = true;
        var ended = false;
        try
        {
            ended = (starting || WaitIsOver()) && RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            CleanUp();
            ended = true;
        }
        _isStepping = false;

        if (ended)
            Finish();
    }

    /// <returns>Whether the routine has reached its end.</returns>
    private bool RunToNextWait()
    {
        for (var steps = 0; steps < MaxStepsPerFrame; steps++)
        {
            if (!_current.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                    return true;
                _current = _callers.Pop();
            }
            else if (Blocks(_current.Current) || (_isDone && _wait.Kind != WaitKind.Nested))
                return false;
        }
        Blocks(Wait.Frame);
        return false;
    }

    private bool Blocks(Wait wait)
    {
        (_wait, _waitFrame) = (wait, Time.Frame);
        switch (wait.Kind)
        {
            case WaitKind.Nested:
                (_callers ??= new()).Push(_current);
                _current = (Routine)wait.Subject!;
                return false;
            case WaitKind.Work when wait.Subject is RoutineHandle { IsDone: false } other:
                (other._waiters ??= []).Add(this);
                return true;
            case WaitKind.Work or WaitKind.Until or WaitKind.While:
                return !WaitIsOver();
            default:
                _deadline = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Time.RealNow : Time.Now) - Tolerance;
                return true;
        }
    }

    private bool WaitIsOver() =>
        _wait.Kind switch
        {
            WaitKind.Seconds => Time.Now >= _deadline,
            WaitKind.RealSeconds => Time.RealNow >= _deadline,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.While => !((Func<bool>)_wait.Subject!)(),
            WaitKind.Work => _wait.Subject is not Waitable { IsDone: false },
            _ => true,
        };

    private void CleanUp()
    {
        do World.Guard(_current, static routine => routine.Dispose());
        while (_callers is not null && _callers.TryPop(out _current!));
    }

    // Waiters go on in the same frame, so a chain of routines loses no frame at each link.
    private void Finish()
    {
        Stop();
        foreach (var waiter in _waiters ?? [])
        {
            if (waiter._wait.Subject == this)
                waiter.Resume();
        }
        _waiters = null;
    }
}
