using System.Text;

namespace Pravu.Engine;

/// <param name="Status">The HTTP status, or 0 when no reply came.</param>
/// <param name="Error">Why no reply came.</param>
public sealed record HttpReply(int Status, byte[] Bytes, string? Error = null)
{
    /// <summary>The server answered, whatever it said.</summary>
    public bool Connected => Error == null;

    public bool Succeeded => Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Bytes);

    internal static HttpReply Failed(string error) => new(0, [], error);
}
