namespace Pravu.Portal;

/// <summary>
/// The writer's turn, given in the order that it was asked for. A plain lock lets the thread that has just let go take
/// it straight back, so that a large record written a share at a time could keep another patient's small write
/// waiting through many shares; here she waits for one share at most. A thread that holds the turn may take it again.
/// </summary>
internal sealed class WriterTurn
{
    // Monitor.Wait needs a plain object.
    private readonly object gate = new();
    private long next;
    private long serving;
    private Thread? holder;
    private int depth;

    public bool IsHeldByCurrentThread => holder == Thread.CurrentThread;

    /// <summary>Waits for the turn; disposing what it returns gives the turn up.</summary>
    public Held Take()
    {
        if (IsHeldByCurrentThread)
        {
            depth++;
            return new Held(this);
        }

        lock (gate)
        {
            var ticket = next++;
            while (ticket != serving)
                Monitor.Wait(gate);
            (holder, depth) = (Thread.CurrentThread, 1);
        }
        return new Held(this);
    }

    private void Give()
    {
        if (--depth > 0)
            return;
        lock (gate)
        {
            holder = null;
            serving++;
            Monitor.PulseAll(gate);
        }
    }

    public readonly struct Held(WriterTurn turn) : IDisposable
    {
        public void Dispose() => turn.Give();
    }
}
