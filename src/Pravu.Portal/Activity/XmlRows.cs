using System.Buffers;
using System.Text;

namespace Pravu.Portal;

/// <summary>
/// A search's reply, "rows" with one "row" element each, written straight from the UTF-8 of the database. Every text
/// in the database came from a document that parsed, so it holds no character that XML forbids.
/// </summary>
internal sealed class XmlRows
{
    private static readonly SearchValues<byte> Special = SearchValues.Create("&<>\r"u8);

    private readonly ArrayBufferWriter<byte> output = new(64 * 1024);
    private readonly byte[][] starts;
    private readonly byte[][] ends;

    public XmlRows(IReadOnlyList<string> columns)
    {
        starts = [.. columns.Select(name => Encoding.UTF8.GetBytes($"<{name}>"))];
        ends = [.. columns.Select(name => Encoding.UTF8.GetBytes($"</{name}>"))];
        output.Write("""<?xml version="1.0" encoding="utf-8"?><rows>"""u8);
    }

    public void Add(Utf8Column column)
    {
        output.Write("<row>"u8);
        for (var i = 0; i < starts.Length; i++)
        {
            output.Write(starts[i]);
            WriteEscaped(column(i));
            output.Write(ends[i]);
        }
        output.Write("</row>"u8);
    }

    public ReadOnlyMemory<byte> Finish()
    {
        output.Write("</rows>"u8);
        return output.WrittenMemory;
    }

    private void WriteEscaped(ReadOnlySpan<byte> text)
    {
        for (var at = text.IndexOfAny(Special); at >= 0; at = text.IndexOfAny(Special))
        {
            output.Write(text[..at]);
            output.Write(Entity(text[at]));
            text = text[(at + 1)..];
        }
        output.Write(text);
    }

    // A carriage return is written as a reference, which survives the reader's line-end handling.
    private static ReadOnlySpan<byte> Entity(byte special) =>
        special switch
        {
            (byte)'&' => "&amp;"u8,
            (byte)'<' => "&lt;"u8,
            (byte)'>' => "&gt;"u8,
            _ => "&#xD;"u8,
        };
}
