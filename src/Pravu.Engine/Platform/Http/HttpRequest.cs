namespace Pravu.Engine;

/// <summary>A request under way.</summary>
public sealed class HttpRequest
{
    private readonly Task<HttpReply> _transfer;

    internal HttpRequest(Task<HttpReply> transfer) => _transfer = transfer;

    public bool IsDone => _transfer.IsCompleted;

    /// <summary>Yield this to wait for the reply. It takes at least a frame, however fast the server is.</summary>
    public Wait Finished => Wait.For(Poll());

    public HttpReply Reply =>
        IsDone ? _transfer.Result : throw new InvalidOperationException("Yield Finished before reading the reply.");

    private Routine Poll()
    {
        do yield return Wait.Frame;
        while (!IsDone);
    }
}
