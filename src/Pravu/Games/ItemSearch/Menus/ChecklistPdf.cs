/*
 * Draws the checklist with SkiaSharp into a PDF held in memory. Writing the file and counting its
 * note lines each go through the same fitting step, which renders the whole page at one body size
 * after another until enough ruled lines remain for notes. Each attempt makes a new document and a
 * new page object, whose vertical position runs down the page as text is drawn. The header must
 * come first, then the columns, then the notes, since each part starts where the one before it
 * ended.
 */
using SkiaSharp;

namespace Pravu.Games;

/// <summary>
/// Sets the hospital checklist down on one letter-sized page, in two columns, in print large enough for tired eyes, with a box to
/// tick beside each thing to pack and lines for her own notes.
/// </summary>
public static class ChecklistPdf
{
    /// <summary>
    /// In PDF points, 72 to the inch: 612 by 792 is 8.5 by 11 inches.
    /// </summary>
    private const float Width = 612;
    private const float Height = 792;
    private const float Margin = 54;
    private const float BandHeight = 96;
    private const int MinNoteLines = 3;
    private const float LineGap = 24;

    // The print she reads best, and what it may shrink to so that her notes keep room on the page in either language.
    private static readonly float[] s_bodySizes = [13.5f, 13, 12.5f, 12];
    private const float Box = 12;
    private const float ColumnGap = 28;
    /// <summary>
    /// (612 - 108 - 28) / 2 = 238, so the left column spans 54 to 292 and the right one 320 to 558.
    /// </summary>
    private const float ColumnWidth = (Width - 2 * Margin - ColumnGap) / 2;

    private static readonly SKColor Ink = new(0x1D, 0x31, 0x44);
    private static readonly SKColor Accent = new(0x22, 0x6A, 0x9C);
    private static readonly SKColor Wash = new(0xE8, 0xF1, 0xF8);
    private static readonly SKColor Stop = new(0xB4, 0x2A, 0x2A);

    /// <summary>The PDF's bytes.</summary>
    public static byte[] Write(ItemsToBringChecklist checklist) => Fitted(checklist).Bytes;

    /// <summary>How many lines the page leaves for her notes.</summary>
    public static int NoteLines(ItemsToBringChecklist checklist) => Fitted(checklist).NoteLines;

    /// <summary>
    /// The room left for notes is known only after everything above it has been wrapped and drawn,
    /// so each size is tried by a full render. The last size stands even if it leaves fewer than
    /// MinNoteLines.
    /// </summary>
    private static (byte[] Bytes, int NoteLines) Fitted(ItemsToBringChecklist checklist)
    {
        var page = Render(checklist, s_bodySizes[0]);
        foreach (var size in s_bodySizes.Skip(1))
        {
            if (page.NoteLines >= MinNoteLines)
                break;
            page = Render(checklist, size);
        }
        return page;
    }

    /// <summary>
    /// Body size affects the intro, the items and the note; the title and headings keep their
    /// sizes. The bytes are copied out after the document is closed, because closing is what
    /// completes the PDF in the stream.
    /// </summary>
    private static (byte[] Bytes, int NoteLines) Render(ItemsToBringChecklist checklist, float bodySize)
    {
        var noteLines = 0;
        using var output = new MemoryStream();
        using (
            var document = SKDocument.CreatePdf(output, SKDocumentPdfMetadata.Default with { Title = checklist.Title })
        )
        {
            var page = new Page(document, bodySize);
            page.Header(checklist.Title, checklist.PrintedIntro);
            page.Columns(checklist.Sections);
            noteLines = page.Notes(checklist.NotesHeading, checklist.Note);
            document.EndPage();
            document.Close();
        }
        return (output.ToArray(), noteLines);
    }

    /// <summary>
    /// Creating a Page begins the document's page; Render ends it. _left and _right bound the
    /// column being filled, and _y is the top of the next free line.
    /// </summary>
    private sealed class Page(SKDocument document, float BodySize)
    {
        private readonly SKTypeface _regular = Face("Regular");
        private readonly SKTypeface _bold = Face("Bold");
        private readonly SKCanvas _canvas = document.BeginPage(Width, Height);
        private float _y;
        private float _left = Margin;
        private float _right = Width - Margin;

        /// <summary>Each part goes under the shorter of two columns, and the page goes on below both.</summary>
        public void Columns(IReadOnlyList<ItemsToBringChecklist.Section> sections)
        {
            float[] bottoms = [_y, _y];
            foreach (var section in sections)
            {
                // A tie goes left. If both start at 200 and the first section ends at 330, the
                // second goes right; should that end at 290, the third goes right too, under it.
                var column = bottoms[1] < bottoms[0] ? 1 : 0;
                _left = Margin + column * (ColumnWidth + ColumnGap);
                (_right, _y) = (_left + ColumnWidth, bottoms[column]);
                Section(section);
                bottoms[column] = _y;
            }
            (_left, _right, _y) = (Margin, Width - Margin, bottoms.Max());
        }

        public void Header(string title, string intro)
        {
            using var band = Fill(Wash);
            _canvas.DrawRect(0, 0, Width, BandHeight, band);
            DrawBag(Margin, 22);
            // The title is drawn as a single line without wrapping, because the band has a fixed
            // height.
            Text(title, _bold, 24, Accent, Margin + 70, 56);
            _y = BandHeight + 30;
            Paragraph(intro, _regular, BodySize, Ink, Margin);
            _y += 6;
        }

        public void Section(ItemsToBringChecklist.Section section)
        {
            _y += 10;
            Paragraph(section.Title, _bold, 16, section.LeftAtHome ? Stop : Accent, _left);
            _y += 2;
            foreach (var item in section.Items)
            {
                // The mark is drawn before the text, since Paragraph moves _y past the item. An
                // item that wraps therefore has its mark beside its first line.
                if (section.LeftAtHome)
                    DrawCross(_left + 2, _y + 3);
                else
                    DrawBox(_left + 2, _y + 3);
                Paragraph(item, _regular, BodySize, Ink, _left + 24);
            }
        }

        /// <summary>Returns the number of lines drawn for her to write on.</summary>
        public int Notes(string heading, string note)
        {
            _y += 12;
            Paragraph(note, _regular, BodySize, Ink, Margin);
            _y += 10;
            Paragraph(heading, _bold, 16, Accent, Margin);
            using var rule = Pen(new SKColor(0xB8, 0xC4, 0xCE), 0.8f);
            var lines = 0;
            // Lines are ruled while they lie above 792 - 54 + 12 = 750. With _y at 680 they fall
            // at 696, 720 and 744, which makes three; from 734 down there is no room and the count
            // is 0.
            for (var line = _y + 16; line < Height - Margin + 12; line += LineGap, lines++)
                _canvas.DrawLine(Margin, line, Width - Margin, line, rule);
            return lines;
        }

        /// <summary>
        /// Wraps between left and _right, and moves _y down by one and a half times the size per
        /// line: 20.25 at 13.5. The baseline lies one size below the line's top. Empty text draws
        /// nothing and leaves _y alone.
        /// </summary>
        private void Paragraph(string text, SKTypeface face, float size, SKColor color, float left)
        {
            using var font = Font(face, size);
            foreach (var line in Wrap(text, font, _right - left))
            {
                Text(line, face, size, color, left, _y + size);
                _y += size * 1.5f;
            }
        }

        private void Text(string text, SKTypeface face, float size, SKColor color, float x, float baseline)
        {
            using var font = Font(face, size);
            using var paint = Fill(color);
            _canvas.DrawText(text, x, baseline, SKTextAlign.Left, font, paint);
        }

        private void DrawBox(float x, float top)
        {
            using var pen = Pen(Accent, 1.3f);
            _canvas.DrawRoundRect(SKRect.Create(x, top, Box, Box), 2, 2, pen);
        }

        /// <summary>
        /// A circle struck through by one diagonal, in the same square as the tick box. The inset
        /// of 2.5 ends the stroke about 4.9 from the centre, inside the radius of 6.
        /// </summary>
        private void DrawCross(float x, float top)
        {
            using var pen = Pen(Stop, 1.5f);
            _canvas.DrawCircle(x + Box / 2, top + Box / 2, Box / 2, pen);
            _canvas.DrawLine(x + 2.5f, top + 2.5f, x + Box - 2.5f, top + Box - 2.5f, pen);
        }

        // A travel bag with a cross on it, drawn here so that the page needs no picture file.
        private void DrawBag(float x, float y)
        {
            using var body = Fill(Accent);
            using var handle = Pen(Accent, 4);
            using var cross = Fill(SKColors.White);
            _canvas.DrawRoundRect(SKRect.Create(x + 14, y, 26, 20), 6, 6, handle);
            _canvas.DrawRoundRect(SKRect.Create(x, y + 12, 54, 40), 8, 8, body);
            _canvas.DrawRect(SKRect.Create(x + 23, y + 20, 8, 24), cross);
            _canvas.DrawRect(SKRect.Create(x + 15, y + 28, 24, 8), cross);
        }
    }

    /// <summary>
    /// Breaks greedily at spaces, and runs of spaces collapse into one. Lines are produced as the
    /// caller asks for them, so the font must stay undisposed until the loop ends.
    /// </summary>
    private static IEnumerable<string> Wrap(string text, SKFont font, float width)
    {
        var line = "";
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line == "" ? word : line + " " + word;
            // The check for an empty line keeps a blank line from being returned before a word
            // that is too wide by itself; such a word stands alone and runs past the width.
            if (line != "" && font.MeasureText(longer) > width)
            {
                yield return line;
                longer = word;
            }
            line = longer;
        }
        if (line != "")
            yield return line;
    }

    /// <summary>
    /// Linear metrics and subpixel placement keep glyph widths from being rounded to whole pixels,
    /// so measured and drawn widths agree.
    /// </summary>
    private static SKFont Font(SKTypeface face, float size) =>
        new(face, size) { LinearMetrics = true, Subpixel = true };

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    private static SKPaint Pen(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
        };

    // The app's own typeface, which the engine carries.
    private static SKTypeface Face(string weight)
    {
        using var stream = typeof(Sprite).Assembly.GetManifestResourceStream($"OpenSans-{weight}.ttf")!;
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
