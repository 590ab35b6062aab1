/*
 * Holds a whole reply in memory until it is sent. The factories fix the content type, and a
 * changed status or type is made as a copy, so the shared Success stays as it is.
 */
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Pravu.Portal;

internal sealed record Reply(string ContentType, ReadOnlyMemory<byte> Body, int Status = 200)
{
    /// <summary>Holds the body until it has been sent.</summary>
    public IDisposable? Owner { get; init; }

    public const string XmlType = "application/xml; charset=utf-8";

    public static Reply Success { get; } = Text("success");

    public static Reply Text(string text) => new("text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Refusal.NotFound() becomes "failure,not_found" with status 404.
    /// </summary>
    public static Reply Failure(Refusal refusal) => Text($"failure,{refusal.Message}") with { Status = refusal.Status };

    public static Reply Json(object value) => new("application/json", JsonSerializer.SerializeToUtf8Bytes(value));

    public static Reply Xml(XElement root) => Text(root.ToString()) with { ContentType = XmlType };

    /// <summary>
    /// The array is wrapped, not copied, so it must not change until the reply is sent.
    /// </summary>
    public static Reply Pdf(byte[] document) => new("application/pdf", document);
}
