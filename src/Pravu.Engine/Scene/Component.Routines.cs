namespace Pravu.Engine;

public abstract partial class Component
{
    private List<RoutineHandle>? _routines;

    /// <summary>
    /// Starts a routine and runs it at once to its first wait. <c>Run(x);</c> starts it,
    /// <c>yield return Run(x);</c> also waits for it. It ends when the object is destroyed or deactivated.
    /// </summary>
    public RoutineHandle Run(Routine routine)
    {
        var handle = new RoutineHandle(this, routine);
        if (IsDestroyed || !Object.IsActiveInHierarchy)
        {
            if (!IsDestroyed)
                Log.Error($"{this} is inactive and cannot run {routine.GetType().Name}.");
            handle.Stop();
            return handle;
        }

        (_routines ??= []).Add(handle);
        Routines.Start(handle);
        return handle;
    }

    /// <summary>Runs the action once the wait is over.</summary>
    public RoutineHandle After(Wait wait, Action action)
    {
        return Run(Delayed());

        Routine Delayed()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops what was started from this iterator. Run it again and it goes on from there.</summary>
    public void StopRoutine(Routine routine) => _routines?.Find(handle => handle.Source == routine)?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(RoutineHandle handle) => _routines?.Remove(handle);
}
