using System.Text.Json.Nodes;
using System.Xml;

namespace Pravu.Accounts;

/// <summary>Tells a real reply from everything else that can come back, such as a proxy's error page.</summary>
public static class Replies
{
    public const string ConnectionError = "error_connection";
    public const string UnexpectedReply = "error_reply";
    public const string NotSignedIn = "error_not_signed_in";

    public static bool IsRefusal(string text) => Field(text, 0) == "failure";

    /// <summary>One of the comma-separated fields of a reply; empty when there are fewer.</summary>
    public static string Field(string text, int index) =>
        text.TrimStart('\uFEFF').Split(',', index + 2).ElementAtOrDefault(index)?.Trim() ?? "";

    /// <summary>Null when the reply is the one expected.</summary>
    internal static string? ErrorIn(HttpReply reply, ReplyKind expected)
    {
        if (!reply.Connected)
            return ConnectionError;
        if (reply.Succeeded && Matches(reply, expected))
            return null;
        return IsRefusal(reply.Text) ? reply.Text.Trim() : UnexpectedReply;
    }

    private static bool Matches(HttpReply reply, ReplyKind expected) =>
        expected switch
        {
            ReplyKind.Acknowledgement => Field(reply.Text, 0) == "success",
            ReplyKind.Json => JSONUtil.Parse(reply.Text) is JsonArray or JsonObject,
            ReplyKind.JsonArray => JSONUtil.Parse(reply.Text) is JsonArray,
            ReplyKind.JsonObject => JSONUtil.Parse(reply.Text) is JsonObject,
            ReplyKind.Xml => IsXmlData(reply.Text),
            _ => reply.Bytes.AsSpan().StartsWith("%PDF-"u8),
        };

    private static bool IsXmlData(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text.TrimStart('\uFEFF').TrimStart()));
            reader.MoveToContent();
            var isWebPage = reader.LocalName.Equals("html", StringComparison.OrdinalIgnoreCase);

            // Reading to the end finds a reply that was cut short.
            reader.Skip();
            return !isWebPage;
        }
        catch (XmlException)
        {
            return false;
        }
    }
}
