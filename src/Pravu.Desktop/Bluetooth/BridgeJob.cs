using System.Collections.Concurrent;
using System.Threading;
using Tmds.DBus.Protocol;

namespace Pravu.Desktop;

/// <summary>Work on another thread, whose findings are polled one at a time.</summary>
internal sealed class BridgeJob<T>
{
    private readonly ConcurrentQueue<T> _found = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly Task<ScanStatus> _work;

    /// <param name="previous">Is stopped, and has tidied up, before this one begins.</param>
    /// <param name="failure">How the job ends when the bus or BlueZ refuses.</param>
    public BridgeJob(
        BridgeJob<T>? previous,
        Func<Action<T>, CancellationToken, Task> work,
        ScanStatus failure = ScanStatus.Finished
    )
    {
        previous?.Cancel();
        _work = Task.Run(async () =>
        {
            try
            {
                if (previous is not null)
                    await previous._work;
                await work(_found.Enqueue, _stop.Token);
                return ScanStatus.Finished;
            }
            catch (OperationCanceledException)
            {
                return ScanStatus.Finished;
            }
            catch (Exception error) when (error is DBusExceptionBase or InvalidOperationException)
            {
                return failure;
            }
        });
    }

    public static ScanStatus Poll(BridgeJob<T>? job, out T item)
    {
        item = default!;
        if (job is null)
            return ScanStatus.Finished;

        // Asked first, so that the last findings are not missed.
        var hasEnded = job._work.IsCompleted;
        return job._found.TryDequeue(out item!) ? ScanStatus.Available
            : hasEnded ? job._work.Result
            : ScanStatus.Processing;
    }

    public void Cancel() => _stop.Cancel();
}
