/*
 * Runs the Http class against a handler in memory, so no request reaches a network. The
 * constructor installs a Server and Dispose takes it out again, because Http.Handler is static and
 * would outlive the test. Server echoes a request's body, redirects or stays silent according to
 * the path, and counts what reaches it. ReplyTo waits for a reply and reads it straight from the
 * request, without a frame.
 */
using System.Net;
using System.Threading;

namespace Pravu.Engine.Tests;

public sealed class HttpTests : EngineTest
{
    private readonly Server _server = new();

    public HttpTests() => Http.Handler = _server;

    public override void Dispose()
    {
        Http.Handler = null;
        base.Dispose();
    }

    [Fact]
    public void A_routine_gets_its_reply_on_its_own_thread()
    {
        // The repeated key must be sent twice and in order, and "ñ" as its two UTF-8 bytes, C3 and
        // B1.
        var form = new HttpForm { { "key[]", "a&b" }, { "key[]", "ñ" } };
        var request = Http.Post("https://care.test/echo", form);
        var (text, thread) = ("", 0);
        new SceneObject("Host")
            .Add<CanvasGroup>()
            .After(request.Finished, () => (text, thread) = (request.Reply.Text, Environment.CurrentManagedThreadId));

        Assert.True(Http.WaitForReplies(TimeSpan.FromSeconds(30)));
        // The reply is in, but the routine that waits for it resumes only within a frame, on the
        // thread that calls Step.
        Assert.Equal("", text);
        Step();

        Assert.Equal(("key%5B%5D=a%26b&key%5B%5D=%C3%B1", Environment.CurrentManagedThreadId), (text, thread));
    }

    [Theory]
    [InlineData("/echo", 200, 2)]
    [InlineData("https://elsewhere.test/echo", 307, 1)]
    [InlineData("http://care.test/echo", 307, 1)]
    [InlineData("https://care.test:8443/echo", 307, 1)]
    public void A_form_follows_a_redirect_only_on_the_same_server(string target, int status, int requests)
    {
        // The server sends back whatever follows the "?" as the new location, so "/echo" is
        // relative to care.test. Another host, scheme or port leaves the 307 itself as the reply,
        // after one request.
        var reply = ReplyTo(Http.Post("https://care.test/redirect?" + target, new HttpForm { { "password", "x" } }));

        Assert.Equal((status, requests), (reply.Status, _server.Requests));
        Assert.Equal(status == 200, reply.Text == "password=x");
    }

    [Theory]
    [InlineData("http://127.0.0.1:5000/echo", true)]
    [InlineData("http://care.test/echo", false)]
    [InlineData("data/echo", false)]
    public void A_form_leaves_this_machine_only_encrypted(string address, bool sent)
    {
        // A refused form must not even reach the handler, hence the count beside the Connected
        // flag.
        Assert.Equal(sent, ReplyTo(Http.Post(address, [])).Connected);
        Assert.Equal(sent ? 1 : 0, _server.Requests);
    }

    [Fact]
    public void A_silent_server_times_out() =>
        Assert.Equal("timed out", ReplyTo(Http.Get("https://care.test/silent", timeoutSeconds: 0.05f)).Error);

    private static HttpReply ReplyTo(HttpRequest request)
    {
        Http.WaitForReplies(TimeSpan.FromSeconds(30));
        return request.Reply;
    }

    private sealed class Server : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancel
        )
        {
            Requests++;
            var address = request.RequestUri!;
            // This wait ends only through the token, which is what the request's timeout has to
            // cancel.
            if (address.AbsolutePath == "/silent")
                await Task.Delay(Timeout.Infinite, cancel);
            return address.AbsolutePath == "/redirect"
                ? new(HttpStatusCode.TemporaryRedirect)
                {
                    Headers = { Location = new Uri(address.Query[1..], UriKind.RelativeOrAbsolute) },
                }
                : new() { Content = new StringContent(await request.Content!.ReadAsStringAsync(cancel)) };
        }
    }
}
