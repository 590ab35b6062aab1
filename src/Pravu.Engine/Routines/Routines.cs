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
