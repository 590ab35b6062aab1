using System.Net;

namespace Pravu.Engine;

/// <summary>
/// Web requests for routines. The transfer runs in the background and never calls back: the routine that
/// waits for a request is the one that reads its reply, on the main thread.
/// </summary>
/// <example><code>
/// var request = Http.Post(address, new HttpForm { { "key", key } });
/// yield return request.Finished;
/// if (request.Reply.Succeeded) Show(request.Reply.Text);
/// </code></example>
public static class Http
{
    public const float DefaultTimeout = 20;

    private const int MaxRedirects = 5;
    private const int MaxReplyBytes = 64 << 20;

    // A proxy could not reach this machine's own servers, and must not see what is sent to them unencrypted.
    private static readonly Lazy<HttpClient> s_local = new(() => MakeClient(useProxy: false));
    private static readonly Lazy<HttpClient> s_remote = new(() => MakeClient(useProxy: true));
    private static readonly List<Task> s_transfers = [];

    /// <summary>How many requests have no reply yet.</summary>
    public static int Pending => s_transfers.Count(transfer => !transfer.IsCompleted);

    /// <summary>Stands in for the network, in tests. It is called off the main thread.</summary>
    public static HttpMessageHandler? Handler { get; set; }

    public static HttpRequest Get(string address, float timeoutSeconds = DefaultTimeout) =>
        Start(address, null, timeoutSeconds);

    /// <summary>Forms carry passwords and health data, so plain HTTP is refused except to this machine.</summary>
    public static HttpRequest Post(string address, HttpForm form, float timeoutSeconds = DefaultTimeout) =>
        Start(address, form, timeoutSeconds);

    /// <summary>
    /// Blocks until every request has its reply, or the real time is up. A stepped clock calls this before
    /// each frame, or minutes of its time would pass during one request.
    /// </summary>
    public static bool WaitForReplies(TimeSpan limit)
    {
        s_transfers.RemoveAll(transfer => transfer.IsCompleted);
        return s_transfers.Count == 0 || Task.WaitAll([.. s_transfers], limit);
    }

    /// <summary>The address if it is an absolute http or https one.</summary>
    public static Uri? ParseAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static HttpRequest Start(string address, HttpForm? form, float timeoutSeconds)
    {
        if (ParseAddress(address) is not { } uri)
            return Refuse("not a web address");
        if (form != null && uri.Scheme == "http" && !uri.IsLoopback)
            return Refuse("a form is not sent to another machine without encryption");

        var snapshot = form?.Copy();
        var transfer = Background.Run(() => Transfer(uri, snapshot, TimeSpan.FromSeconds(timeoutSeconds)));
        s_transfers.RemoveAll(earlier => earlier.IsCompleted);
        s_transfers.Add(transfer);
        return new HttpRequest(transfer);
    }

    private static HttpRequest Refuse(string reason) => new(Task.FromResult(HttpReply.Failed(reason)));

    private static async Task<HttpReply> Transfer(Uri uri, HttpForm? form, TimeSpan timeout)
    {
        using var deadline = new System.Threading.CancellationTokenSource(timeout);
        try
        {
            var client = Handler is { } handler ? new HttpClient(handler) : (uri.IsLoopback ? s_local : s_remote).Value;
            for (var redirects = 0; ; redirects++)
            {
                using var message = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, uri);
                message.Content = form?.ToContent();
                using var response = await client.SendAsync(message, deadline.Token);

                if (redirects == MaxRedirects || RedirectOnSameServer(uri, response) is not { } next)
                    return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());

                uri = next;
                if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                    form = null;
            }
        }
        catch (Exception error)
        {
            return HttpReply.Failed(deadline.IsCancellationRequested ? "timed out" : error.Message);
        }
    }

    private static Uri? RedirectOnSameServer(Uri from, HttpResponseMessage response)
    {
        if ((int)response.StatusCode / 100 != 3 || response.Headers.Location is not { } location)
            return null;
        var to = new Uri(from, location);
        return (to.Scheme, to.Host, to.Port) == (from.Scheme, from.Host, from.Port) ? to : null;
    }

    private static HttpClient MakeClient(bool useProxy) =>
        new(
            new SocketsHttpHandler
            {
                AllowAutoRedirect = false,
                UseCookies = false,
                UseProxy = useProxy,
            }
        )
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxReplyBytes,
        };
}
