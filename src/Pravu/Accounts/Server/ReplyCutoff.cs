namespace Pravu.Accounts;

/// <summary>
/// A time after which replies are no longer waited for. The requests that have not been answered by then count as
/// lost, and what they bring later is dropped, since newer requests may have answered meanwhile.
/// </summary>
public sealed class ReplyCutoff
{
    private readonly List<Pending> _pending = [];
    private bool _passed;

    /// <summary>Wraps the handler of a request that this cutoff covers.</summary>
    public ReplyHandler Guard(ReplyHandler handler)
    {
        var pending = new Pending(handler);
        _pending.Add(pending);
        return (success, replyText) =>
        {
            if (_passed || pending.Answered)
                return;
            pending.Answered = true;
            handler(success, replyText);
        };
    }

    /// <summary>Hands each request that is still open a lost connection.</summary>
    /// <returns>Whether any request had been made.</returns>
    public bool Pass()
    {
        _passed = true;
        foreach (var pending in _pending.Where(pending => !pending.Answered))
        {
            pending.Answered = true;
            pending.Handler(false, Replies.ConnectionError);
        }
        return _pending.Count > 0;
    }

    private sealed class Pending(ReplyHandler handler)
    {
        public ReplyHandler Handler { get; } = handler;
        public bool Answered { get; set; }
    }
}
