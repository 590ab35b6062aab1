/*
 * Builds a PDF in memory by moving a cursor, y, down the current page. The constructor opens the
 * first page and writes the title block; callers then add blocks from top to bottom, and Finish
 * returns the bytes. Text goes through Write, which strips tags, wraps to the margins and turns
 * the page through MakeRoom when a line does not fit. Blocks that must stay whole ask MakeRoom for
 * their full height before they draw.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pravu.Portal;

/// <summary>Sets text down letter-sized pages, in print large enough for tired eyes.</summary>
internal sealed partial class PdfWriter : IDisposable
{
    private const float Width = 612;
    private const float Height = 792;
    private const float Margin = 60;
    private const float BodySize = 13;
    private const float LineSpacing = 1.45f;

    private static readonly SKColor Ink = new(0x1D, 0x31, 0x44);
    private static readonly SKColor Accent = new(0x22, 0x6A, 0x9C);

    private readonly MemoryStream output = new();
    private readonly SKDocument document;
    private SKCanvas page;
    /// <summary>
    /// The top of the next line, not its baseline: text is drawn at y plus its size.
    /// </summary>
    private float y = Margin;
    private int pages = 1;

    public PdfWriter(string title, string subtitle)
    {
        document = SKDocument.CreatePdf(output, SKDocumentPdfMetadata.Default with { Title = Plain(title) });
        page = document.BeginPage(Width, Height);
        Write(title, Fonts.Bold, 22, Accent, Margin);
        Paragraph(subtitle);
        Rule();
    }

    /// <summary>Where the next line goes: the page, counted from 1, and how far down it.</summary>
    internal (int Page, float Y) Position => (pages, y);

    public void Heading(string text)
    {
        y += 10;
        // The heading's line takes 15 × 1.45 = 21.75, which leaves room for two body lines of
        // 18.85, so it does not stand alone at the foot of a page.
        MakeRoom(60);
        Write(text, Fonts.Bold, 15, Accent, Margin);
    }

    /// <summary>A heading within a section, in bold body text, with a little room above it.</summary>
    public void Subheading(string text)
    {
        y += 8;
        MakeRoom(BodySize * LineSpacing * 3);
        Write(text, Fonts.Bold, BodySize, Ink, Margin);
    }

    public void Paragraph(string text, float indent = 0) => Write(text, Fonts.Regular, BodySize, Ink, Margin + indent);

    /// <summary>A point of a list, whose lines after the first start under its text rather than under the bullet.</summary>
    public void Bullet(string text, float indent = 0)
    {
        // The bullet goes first, on the page where all the text's lines will be: a point split between two pages left
        // its last word alone at the top of the next.
        MakeRoom(HeightOf(text, indent + 12));
        using var font = new SKFont(Fonts.Regular, BodySize);
        using var paint = new SKPaint { Color = Ink };
        page.DrawText("•", Margin + indent, y + BodySize, SKTextAlign.Left, font, paint);
        Paragraph(text, indent + 12);
    }

    public void CheckBox(string text, bool ticked, float indent = 0)
    {
        // Empty text wraps to no lines and would leave y where it is, so that the next block would
        // be drawn over the box.
        text = text == "" ? " " : text;
        y += 4;
        MakeRoom(HeightOf(text, indent + 22));
        var box = SKRect.Create(Margin + indent, y + 2, 12, 12);
        using var pen = Pen(Accent, 1.3f);
        page.DrawRoundRect(box, 2, 2, pen);
        if (ticked)
        {
            page.DrawLine(box.Left + 3, box.MidY, box.Left + 5, box.Bottom - 3, pen);
            page.DrawLine(box.Left + 5, box.Bottom - 3, box.Right - 2.5f, box.Top + 3, pen);
        }
        Paragraph(text, indent + 22);
    }

    public void Rule()
    {
        using var pen = Pen(SKColors.LightGray, 0.8f);
        page.DrawLine(Margin, y + 8, Width - Margin, y + 8, pen);
        y += 16;
    }

    /// <summary>
    /// Closing the document writes the rest of the PDF to the stream, so it must come before the
    /// bytes are taken, and nothing can be drawn afterwards.
    /// </summary>
    public byte[] Finish()
    {
        document.Close();
        return output.ToArray();
    }

    public void Dispose() => document.Dispose();

    private void Write(string text, SKTypeface face, float size, SKColor color, float left)
    {
        using var font = Font(face, size);
        using var paint = new SKPaint { Color = color };
        foreach (var line in Lines(text, font, left))
        {
            // Asked for line by line, so a long text flows on to the next page.
            MakeRoom(size * LineSpacing);
            page.DrawText(line, left, y + size, SKTextAlign.Left, font, paint);
            y += size * LineSpacing;
        }
    }

    /// <summary>
    /// Must wrap with the same face, size and indent as Paragraph, or the room made will not match
    /// the lines drawn.
    /// </summary>
    private float HeightOf(string text, float indent)
    {
        using var font = Font(Fonts.Regular, BodySize);
        return Lines(text, font, Margin + indent).Count * BodySize * LineSpacing;
    }

    private static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { LinearMetrics = true, Subpixel = true };

    /// <summary>
    /// At the left margin a line has 612 - 60 - 60 = 492 units. An empty line between two breaks
    /// yields nothing, so it takes no height.
    /// </summary>
    private static List<string> Lines(string text, SKFont font, float left) =>
        [.. Plain(text).Split('\n').SelectMany(part => Wrap(part, font, Width - Margin - left))];

    // A block taller than a page goes on over the next.
    private void MakeRoom(float height)
    {
        // Capped at the 672 units between the margins; without this, a taller block at the top of
        // a fresh page would turn it again and leave it blank.
        height = Math.Min(height, Height - 2 * Margin);
        if (y + height <= Height - Margin)
            return;
        document.EndPage();
        page = document.BeginPage(Width, Height);
        (y, pages) = (Margin, pages + 1);
    }

    private static IEnumerable<string> Wrap(string text, SKFont font, float width)
    {
        // Bounds how much text is measured for each line, however long the rest is.
        const int MoreThanFitsALine = 300;
        for (var start = 0; start < text.Length; )
        {
            // Takes at least one character even when none fits, or the loop would never end.
            var end =
                start
                + Math.Max(
                    1,
                    font.BreakText(text.AsSpan(start, Math.Min(MoreThanFitsALine, text.Length - start)), width)
                );
            // Breaks after the last blank, counting one just past what fits. In "one two three"
            // with 9 characters fitting, the blank at 7 gives "one two " and the next line starts
            // at "three". A word with no blank before it is cut where the width ends.
            if (end < text.Length && text.LastIndexOf(' ', end, end - start) is > 0 and var blank)
                end = blank + 1;
            yield return text[start..end];
            start = end;
        }
    }

    private static SKPaint Pen(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>
    /// Line ends become "\n" first, as Lines splits on that alone. Only the listed tags go:
    /// "&lt;b&gt;Rest&lt;/b&gt;" becomes "Rest", while "&lt;5" stays.
    /// </summary>
    private static string Plain(string text) => RichTextTag().Replace(text.ReplaceLineEndings("\n"), "");

    [GeneratedRegex("</?(b|i|u|color|size|link|align|indent)(=[^<>]*)?>")]
    private static partial Regex RichTextTag();
}
