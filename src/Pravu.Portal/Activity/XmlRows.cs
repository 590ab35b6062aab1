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

    // The markup before each column, and after the last: "<row><a>", "</a><b>", … "</z></row>".
    private readonly byte[][] markup;

    public XmlRows(IReadOnlyList<string> columns)
    {
        markup =
        [
            .. Enumerable
                .Range(0, columns.Count + 1)
                .Select(i =>
                    (i == 0 ? "<row>" : $"</{columns[i - 1]}>") + (i == columns.Count ? "</row>" : $"<{columns[i]}>")
                )
                .Select(Encoding.UTF8.GetBytes),
        ];
        output.Write("""<?xml version="1.0" encoding="utf-8"?><rows>"""u8);
    }

    public void Add(Utf8Column column)
    {
        for (var i = 0; i < markup.Length - 1; i++)
        {
            output.Write(markup[i]);
            WriteEscaped(column(i));
        }
        output.Write(markup[^1]);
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
