using System.Buffers;
using Microsoft.AspNetCore.Http;

namespace Pravu.Portal;

/// <summary>
/// A posted file, held in a pooled buffer until its request has been answered. The handler reads it where it lies,
/// so that a large upload leaves no array behind for the collector.
/// </summary>
internal sealed class HeldFile(string name, string fileName, byte[] buffer, int length, ArrayPool<byte> pool)
    : IFormFile,
        IDisposable
{
    private byte[]? held = buffer;

    public ReadOnlyMemory<byte> Content => (held ?? throw new ObjectDisposedException(name)).AsMemory(0, length);
    public string ContentType => "application/octet-stream";
    public string ContentDisposition => $"form-data; name=\"{name}\"; filename=\"{fileName}\"";
    public IHeaderDictionary Headers { get; } = new HeaderDictionary();
    public long Length => length;
    public string Name => name;
    public string FileName => fileName;

    public void CopyTo(Stream target) => target.Write(Content.Span);

    public Task CopyToAsync(Stream target, CancellationToken cancellationToken = default) =>
        target.WriteAsync(Content, cancellationToken).AsTask();

    public Stream OpenReadStream() => new MemoryStream(held!, 0, length, writable: false);

    public void Dispose()
    {
        if (Interlocked.Exchange(ref held, null) is { } buffer)
            pool.Return(buffer);
    }
}
