using System.Collections.Concurrent;

namespace Pravu.Engine;

/// <summary>
/// Work off the frame loop. It is kept track of, so that a test can let it end before its copy of the app goes.
/// </summary>
public static class Background
{
    private static readonly ConcurrentDictionary<Task, byte> s_running = new();

    public static Task Run(Action work) => Tracked(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Tracked(Task.Run(work));

    public static Task<T> Run<T>(Func<Task<T>> work) => Tracked(Task.Run(work));

    /// <summary>Waits, at most this long, for the work under way to end, whether it succeeds or not.</summary>
    public static void Finish(TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        foreach (var task in s_running.Keys)
        {
            var left = until - DateTime.UtcNow;
            if (left <= TimeSpan.Zero)
                return;
            ((IAsyncResult)task).AsyncWaitHandle.WaitOne(left);
        }
    }

    private static T Tracked<T>(T task)
        where T : Task
    {
        s_running[task] = 0;
        task.ContinueWith(ended => s_running.TryRemove(ended, out _), TaskContinuationOptions.ExecuteSynchronously);
        return task;
    }
}
