using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Pravu.Portal;

/// <summary>
/// The bare web server. A full host would start several times slower, and would take over the signals of the
/// process that it is a guest in.
/// </summary>
internal sealed class Listener : IHttpApplication<HttpContext>, IDisposable
{
    private readonly KestrelServer server;
    private readonly RequestDelegate answer;

    /// <summary>How long a body may take to begin before it has to come at the least rate.</summary>
    public static readonly TimeSpan BodyGracePeriod = TimeSpan.FromSeconds(30);

    public Listener(int port, RequestDelegate answer)
    {
        this.answer = answer;
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Limits.MaxRequestBodySize = Routes.LargestFile + FormIntake.LargestFields;
        // A body still has to keep coming, but a busy computer may send the first of it seconds after it was asked
        // for: within the usual five, a sign-in sent then was refused as a broken form.
        options.Limits.MinRequestBodyDataRate = new MinDataRate(240, BodyGracePeriod);
        options.Listen(IPAddress.Loopback, port, listen => listen.Protocols = HttpProtocols.Http1);

        var logs = NullLoggerFactory.Instance;
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), logs);
        server = new KestrelServer(Options.Create(options), sockets, logs);
        Task.Run(() => server.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        Port = new Uri(server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;
    }

    public int Port { get; }

    public void Dispose() => Task.Run(server.Dispose).GetAwaiter().GetResult();

    // Forms are read by FormIntake, which keeps uploads in memory so that nothing of a patient's is left in a
    // temporary folder.
    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context) => answer(context);

    public void DisposeContext(HttpContext context, Exception? exception) { }
}
