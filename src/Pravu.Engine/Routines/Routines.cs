namespace Pravu.Engine;

/// <summary>Advances every running routine, in the order in which they were started.</summary>
internal static class Routines
{
    private static readonly List<RoutineHandle> s_running = [];

    public static void Start(RoutineHandle handle)
    {
        s_running.Add(handle);
        handle.Resume(starting: true);
    }

    /// <summary>Until the soonest timed wait ends: none while one tests something each frame.</summary>
    public static double SecondsUntilDue()
    {
        var soonest = double.PositiveInfinity;
        foreach (var handle in s_running)
            soonest = Math.Min(soonest, handle.SecondsUntilDue());
        return Math.Max(0, soonest);
    }

    public static void Advance() => Poll(endOfFrame: false);

    public static void AdvanceEndOfFrame()
    {
        Poll(endOfFrame: true);
        s_running.RemoveAll(static handle => handle.IsDone);
    }

    private static void Poll(bool endOfFrame)
    {
        for (int i = 0, count = s_running.Count; i < count; i++)
            s_running[i].Poll(endOfFrame);
    }
}
