using System.Net;
using System.Threading;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>A decoder whose one video does what the test tells it to.</summary>
public sealed class FakeVideo : IVideo, IVideoDecoder
{
    public bool IsOpen { get; private set; }
    public bool IsDisposed { get; private set; }
    public bool IsPrepared => true;
    public bool HasFailed { get; set; }
    public bool HasEnded { get; set; }
    public bool IsPlaying { get; set; }
    public long Frame { get; set; }
    public SKImage? Picture => null;

    public IVideo Open(Uri address)
    {
        IsOpen = true;
        return this;
    }

    public void Dispose() => IsDisposed = true;
}

/// <summary>Answers every request for an exercise video as told, and passes the others on to the portal.</summary>
public sealed class VideoSite(HttpStatusCode answer) : HttpMessageHandler
{
    private readonly HttpMessageInvoker _network = new(new SocketsHttpHandler { UseProxy = false });

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellation
    ) =>
        request.RequestUri!.AbsolutePath.Contains("/video/")
            ? Task.FromResult(new HttpResponseMessage(answer))
            : _network.SendAsync(request, cancellation);
}
