namespace Pravu.Sensors;

/// <summary>
/// A tracker that checks a condition each frame and says when it starts or stops holding. Leaving is only told once
/// it has lasted the grace period, so that a moment's slip goes unnoticed.
/// </summary>
public abstract class VorPausableTrackerBase : Component
{
    public float ExitTargetRangeGracePeriod { get; set; }

    /// <summary>Set on resuming: the next check is told whatever it finds.</summary>
    public bool ForceUpdate { get; set; }

    public bool WithinTargetRange { get; set; }
    public bool WasWithinTargetRange { get; set; }

    /// <summary>True on entering, false on leaving. Every tracker needs one.</summary>
    public Action<bool> OnEnterExitTargetRange { get; set; } = _ => { };

    public RoutineHandle? NotifyExitTargetRangeRoutine { get; private set; }

    /// <summary>A paused tracker reads nothing and tells nothing.</summary>
    public bool Paused
    {
        get;
        set
        {
            field = value;
            if (!value)
                ForceUpdate = true;
        }
    }

    protected virtual bool CheckWithinTargetRange() => false;

    protected virtual bool CheckChangeInState() => WasWithinTargetRange != WithinTargetRange;

    public void RaiseEnterExitTargetRangeEvents()
    {
        WasWithinTargetRange = WithinTargetRange;
        WithinTargetRange = CheckWithinTargetRange();
        if (ForceUpdate)
        {
            ForceUpdate = false;
            OnEnterExitTargetRange(WithinTargetRange);
        }
        else if (CheckChangeInState())
        {
            if (WithinTargetRange)
            {
                StopNotifyExitTargetRange();
                OnEnterExitTargetRange(true);
            }
            else
                StartNotifyExitTargetRange();
        }
    }

    public void StartNotifyExitTargetRange()
    {
        StopNotifyExitTargetRange();
        NotifyExitTargetRangeRoutine = Run(NotifyExitAfterGrace());
    }

    public void StopNotifyExitTargetRange()
    {
        NotifyExitTargetRangeRoutine?.Stop();
        NotifyExitTargetRangeRoutine = null;
    }

    /// <summary>The tracker's source, or none when no tracker is attached.</summary>
    protected static IEyeTracker? EyeTracker => Platform.EyeTracker;

    private Routine NotifyExitAfterGrace()
    {
        yield return Wait.Seconds(ExitTargetRangeGracePeriod);
        NotifyExitTargetRangeRoutine = null;
        OnEnterExitTargetRange(false);
    }
}
