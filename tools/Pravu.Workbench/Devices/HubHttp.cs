using System.Net.Sockets;
using System.Text;

namespace Pravu.Workbench;

/// <summary>The little HTTP that the simulated hubs speak: one request a connection, then the body of the reply.</summary>
internal static class HubHttp
{
    /// <param name="answer">Takes the path and the request's head (its first line and headers); gives the body.</param>
    public static async Task Serve(
        TcpListener listener,
        Func<bool> serving,
        Func<string, string, string> answer,
        string? contentType = null
    )
    {
        while (serving())
        {
            try
            {
                using var client = await listener.AcceptTcpClientAsync();
                await Answer(client.GetStream(), answer, contentType);
            }
            catch (Exception error) when (error is IOException or SocketException or InvalidOperationException)
            {
                // The caller has gone, or the hub has been stopped.
            }
        }
    }

    private static async Task Answer(Stream stream, Func<string, string, string> answer, string? contentType)
    {
        var reader = new StreamReader(stream);
        var requestLine = await reader.ReadLineAsync();
        if (requestLine?.Split(' ') is not [_, var path, _])
            return;
        var head = new StringBuilder(requestLine);
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            head.Append('\n').Append(header);

        var body = answer(path, head.ToString());
        var type = contentType is null ? "" : $"Content-Type: {contentType}\r\n";
        await stream.WriteAsync(
            Encoding.UTF8.GetBytes(
                $"HTTP/1.1 200 OK\r\n{type}Content-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n{body}"
            )
        );
    }
}
