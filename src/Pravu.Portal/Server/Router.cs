using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>Checks who is asking, and only then hands the request to its handler.</summary>
internal sealed class Router(Stores stores, Task seeding, string serverKey, PortalOptions options)
{
    private const string Root = "/data/";

    private readonly Dictionary<string, Func<Call, Reply>> handlers = Routes.For(stores);

    public async Task Answer(HttpContext http)
    {
        var reply = await ReplyTo(http.Request);
        using var owner = reply.Owner;
        http.Response.StatusCode = reply.Status;
        http.Response.ContentType = reply.ContentType;
        http.Response.ContentLength = reply.Body.Length;
        await http.Response.Body.WriteAsync(reply.Body);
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

            return Dispatch(path[Root.Length..], await ReadForm(request));
        }
        catch (Refusal refusal)
        {
            return Reply.Failure(refusal);
        }
        catch (Exception error)
        {
            options.OnError(error);
            return Reply.Failure(new Refusal("server_error", 500));
        }
    }

    private Reply Dispatch(string path, IFormCollection form)
    {
        var route = handlers.ContainsKey(path) ? path : path[..(path.LastIndexOf('/') + 1)];
        var handler = handlers.GetValueOrDefault(route) ?? throw Refusal.NotFound();
        if (Routes.NeedsServerKey(route) && !IsServerKey(form["secret_key"].ToString()))
            throw new Refusal("invalid_server_key", 403);

        var patient =
            stores.Patients.Authenticate(form["username"].ToString(), form["password"].ToString())
            ?? throw new Refusal("invalid_credentials", 401);
        return handler(new Call(patient, form, path[route.Length..], options.Clock()));
    }

    private bool IsServerKey(string key) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(serverKey));

    private static async Task<IFormCollection> ReadForm(HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? await request.ReadFormAsync() : throw Call.Bad("form");
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            throw new Refusal("too_large", error.StatusCode);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or OperationCanceledException)
        {
            throw Call.Bad("form");
        }
    }
}
