using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>Checks who is asking, and only then hands the request to its handler.</summary>
internal sealed class Router(Stores stores, Task seeding, string serverKey, PortalOptions options)
{
    private const string Root = "/data/";

    // As much as the server holds of a reply before it waits for the network.
    private const int ReplyPiece = 64 * 1024;

    // Four pictures of the largest size at once take 80 MB.
    private readonly FormIntake forms = new(largeBodiesAtOnce: 4, longestWait: TimeSpan.FromSeconds(15));
    private readonly Dictionary<string, Func<Call, Reply>> handlers = Routes.For(stores);
    private readonly SignInGuard signIns = new(stores.Patients, options.Clock);

    public SignInGuard SignIns => signIns;

    public async Task Answer(HttpContext http)
    {
        var reply = await ReplyTo(http.Request);
        using var owner = reply.Owner;
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await Send(http.Response.Body, reply.Body);
    }

    /// <summary>
    /// A long reply goes out a piece at a time. Written at once, a search's reply of many megabytes held up the
    /// replies of the other connections that share its sender, until the last of it was sent.
    /// </summary>
    private static async Task Send(Stream body, ReadOnlyMemory<byte> reply)
    {
        for (var offset = 0; offset < reply.Length; offset += ReplyPiece)
            await body.WriteAsync(reply.Slice(offset, Math.Min(ReplyPiece, reply.Length - offset)));
    }

    private async Task<Reply> ReplyTo(HttpRequest request)
    {
        try
        {
            await seeding;
            var path = request.Path.Value ?? "";
            if (HttpMethods.IsGet(request.Method))
                return Site.Get(path, stores.Patients);
            if (!HttpMethods.IsPost(request.Method) || !path.StartsWith(Root, StringComparison.Ordinal))
                throw Refusal.NotFound();

            // What can be refused without the body is refused before it is read.
            path = path[Root.Length..];
            var route = handlers.ContainsKey(path) ? path : path[..(path.LastIndexOf('/') + 1)];
            var handler = handlers.GetValueOrDefault(route) ?? throw Refusal.NotFound();
            var source = request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "";
            using var form = await forms.Read(
                request,
                Routes.LargestBody(route),
                fields => Admit(route, fields, source)
            );
            return handler(new Call(form.Sender, form.Fields, path[route.Length..], options.Clock()));
        }
        catch (Refusal refusal)
        {
            return Reply.Failure(refusal);
        }
        catch (OperationCanceledException) when (seeding.IsCanceled)
        {
            // The portal closed before its patients were all in.
            return Reply.Failure(new Refusal("busy", 503));
        }
        catch (Exception error)
        {
            options.OnError(error);
            return Reply.Failure(new Refusal("server_error", 500));
        }
    }

    private Task<Patient> Admit(string route, IFormCollection fields, string source)
    {
        if (Routes.NeedsServerKey(route) && !IsServerKey(fields["secret_key"].ToString()))
            throw new Refusal("invalid_server_key", 403);
        return signIns.AuthenticateAsync(fields["username"].ToString(), fields["password"].ToString(), source);
    }

    private bool IsServerKey(string key) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(serverKey));
}
