/*
 * Stands between the app's HTTP requests and a portal on this machine, and spoils chosen requests
 * on the way. Break adds rules; SendAsync records each request and asks NextFault which rule, if
 * any, applies and what task to await before going on. Heal drops the rules and completes the task
 * that held requests await, while WaitForReplies blocks its caller until no more than those held
 * are pending. The rules, the count of held requests and the current task change only under the
 * lock on the rule list.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Threading;

namespace Pravu.Workbench;

/// <summary>The wire between the app and the portal, on which a journey can make things go wrong.</summary>
public sealed class Network()
    : DelegatingHandler(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false })
{
    private readonly ConcurrentQueue<string> _requests = [];
    private readonly ConcurrentQueue<string> _fileNames = [];
    private readonly List<Rule> _rules = [];
    // Continuations run asynchronously because Heal completes this inside its lock, where a
    // released request would otherwise resume at once.
    private TaskCompletionSource _healed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _hanging;

    /// <summary>The address of every request so far, in order.</summary>
    public IReadOnlyCollection<string> Requests => _requests;

    /// <summary>The name that each uploaded file was sent under, in order.</summary>
    public IReadOnlyCollection<string> FileNames => _fileNames;

    /// <summary>Spoils the next requests whose address contains <paramref name="path"/>.</summary>
    /// <param name="after">How many of them get through first.</param>
    public void Break(Fault fault, string path = "", int times = int.MaxValue, int after = 0)
    {
        lock (_rules)
            _rules.Add(new Rule(fault, path) { Left = times, Spared = after });
    }

    /// <summary>Ends every fault, and lets hanging requests through.</summary>
    public void Heal()
    {
        lock (_rules)
        {
            _rules.Clear();
            _hanging = 0;
            _healed.SetResult();
            // A completed source stays completed, so faults that hang later need a new one.
            _healed = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }
    }

    /// <summary>Without this, minutes of stepped time would pass during one request.</summary>
    public void WaitForReplies()
    {
        // With three requests pending and two held, this waits for the third alone.
        while (!Http.WaitForReplies(TimeSpan.Zero) && Http.Pending > Volatile.Read(ref _hanging))
            Http.WaitForReplies(TimeSpan.FromMilliseconds(5));
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var address = request.RequestUri!;
        _requests.Enqueue(address.ToString());
        if (request.Content is MultipartFormDataContent form)
            foreach (var part in form)
                if (part.Headers.ContentDisposition?.FileName is { } name)
                    _fileNames.Enqueue(name.Trim('"'));
        if (!address.IsLoopback)
            throw new HttpRequestException("Journeys never leave this machine.");

        var (fault, healed) = NextFault(address.ToString());
        if (fault == Fault.LateAnswer)
        {
            // Sent before the wait, so the portal has already acted on the request while its
            // answer is held back.
            var late = await base.SendAsync(request, cancel);
            await healed;
            return late;
        }
        // Only a hang really waits here, and its request is not sent until Heal; for the rest the
        // task is already complete.
        await healed;
        // The portal handles the request, then the switch below throws as it does for a refusal.
        if (fault == Fault.DropAnswer)
            (await base.SendAsync(request, cancel)).Dispose();

        return fault switch
        {
            null or Fault.Hang => await base.SendAsync(request, cancel),
            Fault.ServerError => Answer(HttpStatusCode.InternalServerError, "Internal Server Error"),
            Fault.Nonsense => Answer(HttpStatusCode.OK, "<html><body><h1>Sign in to this Wi-Fi</h1></body></html>"),
            Fault.Empty => Answer(HttpStatusCode.OK, ""),
            Fault.TimeOut => throw new TimeoutException("timed out"),
            _ => throw new HttpRequestException("The connection was closed."),
        };
    }

    private static HttpResponseMessage Answer(HttpStatusCode status, string text) =>
        new(status) { Content = new StringContent(text) };

    private (Fault? Fault, Task Healed) NextFault(string address)
    {
        lock (_rules)
        {
            // The first matching rule with uses left decides alone. With Spared at 2, two requests
            // pass and the third is spoiled; spared ones do not use up Left.
            if (_rules.Find(rule => rule.Left > 0 && address.Contains(rule.Path)) is not { } rule || rule.Spared-- > 0)
                return (null, Task.CompletedTask);

            rule.Left--;
            if (rule.Fault is not (Fault.Hang or Fault.LateAnswer))
                return (rule.Fault, Task.CompletedTask);

            // Counted under the same lock that hands out the task, so Heal cannot reset the count
            // between the two.
            _hanging++;
            return (rule.Fault, _healed.Task);
        }
    }

    private sealed record Rule(Fault Fault, string Path)
    {
        public int Left { get; set; }
        public int Spared { get; set; }
    }
}
