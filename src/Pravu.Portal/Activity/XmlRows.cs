using System.Buffers;
using System.Text;

namespace Pravu.Portal;

/// <summary>
/// A search's reply, "rows" with one "row" element each, written straight from the UTF-8 of the database. Every text
/// in the database came from a document that parsed, so it holds no character that XML forbids.
/// </summary>
/// <remarks>
/// A long reply runs to megabytes. Its buffer is borrowed and given back once the reply is sent, because a new one
/// for each search would set off a full garbage collection each time.
/// </remarks>
internal sealed class XmlRows : IDisposable
{
    private static readonly SearchValues<byte> Special = SearchValues.Create("&<>\r"u8);

    // The markup before each column, and after the last: "<row><a>", "</a><b>", … "</z></row>".
    private readonly byte[][] markup;

    private byte[] buffer = ArrayPool<byte>.Shared.Rent(64 * 1024);
    private int length;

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
        Write("""<?xml version="1.0" encoding="utf-8"?><rows>"""u8);
    }

    public void Add(Utf8Column column)
    {
        for (var i = 0; i < markup.Length - 1; i++)
        {
            Write(markup[i]);
            WriteEscaped(column(i));
        }
        Write(markup[^1]);
    }

    /// <summary>The whole reply, which lasts until this is disposed of.</summary>
    public ReadOnlyMemory<byte> Finish()
    {
        Write("</rows>"u8);
        return buffer.AsMemory(0, length);
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(buffer);

    private void WriteEscaped(ReadOnlySpan<byte> text)
    {
        for (var at = text.IndexOfAny(Special); at >= 0; at = text.IndexOfAny(Special))
        {
            Write(text[..at]);
            Write(Entity(text[at]));
            text = text[(at + 1)..];
        }
        Write(text);
    }

    private void Write(ReadOnlySpan<byte> bytes)
    {
        if (length + bytes.Length > buffer.Length)
        {
            var larger = ArrayPool<byte>.Shared.Rent(Math.Max(buffer.Length * 2, length + bytes.Length));
            buffer.AsSpan(0, length).CopyTo(larger);
            ArrayPool<byte>.Shared.Return(buffer);
            buffer = larger;
        }
        bytes.CopyTo(buffer.AsSpan(length));
        length += bytes.Length;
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
