/*
 * Records a finished text layout once, as Skia text blobs and underline rectangles, so that
 * drawing only has to choose colours and add an offset. The constructor cuts each line into
 * stretches of one style and font, groups them by tag colour within a batch of lines, and keeps
 * one blob for each group. Positions are relative to the text's origin until Draw adds it.
 * RichText compares Layout with its current arrangement to tell when the picture is stale, and
 * must dispose the old one to release its blobs.
 */
using SkiaSharp;

namespace Pravu.Engine;

/// <summary>A layout recorded as text blobs, ready to be drawn frame after frame in any colour.</summary>
internal sealed class TextPicture : IDisposable
{
    // Skia skips a blob that is out of view, which keeps long scrolling texts cheap.
    private const int LinesPerBlob = 8;
    /// <summary>
    /// Fractions of the glyph size, measured down from the baseline: at size 50 the line begins 6
    /// below it and is 3 thick.
    /// </summary>
    private const float UnderlineDrop = 0.12f;
    private const float UnderlineThickness = 0.06f;

    private readonly List<(SKTextBlob Blob, Ink? Ink)> _blobs = [];
    private readonly List<(SKRect Rect, Ink? Ink)> _underlines = [];

    public TextPicture(TextLayout layout)
    {
        Layout = layout;
        using var builder = new SKTextBlobBuilder();
        foreach (var lines in layout.Lines.Chunk(LinesPerBlob))
        foreach (var sameColor in lines.SelectMany(Stretches).GroupBy(stretch => StyleOf(stretch).Color))
        {
            foreach (var stretch in sameColor)
                Record(stretch, builder);
            // Build gives null when no run was added, as for lines of blanks, and otherwise
            // empties the builder for the next group.
            if (builder.Build() is { } blob)
                _blobs.Add((blob, Ink.Of(sameColor.Key)));
        }
    }

    public TextLayout Layout { get; }

    public void Draw(SKCanvas canvas, Vector2 origin, SKColor color, SKPaint paint)
    {
        foreach (var (blob, ink) in _blobs)
        {
            // Untagged text takes the caller's colour whole; tagged text keeps its own hue and
            // takes only a share of the caller's alpha.
            paint.Color = ink?.Within(color) ?? color;
            canvas.DrawText(blob, origin.X, origin.Y, paint);
        }
        foreach (var (rect, ink) in _underlines)
        {
            paint.Color = ink?.Within(color) ?? color;
            canvas.DrawRect(origin.X + rect.Left, origin.Y + rect.Top, rect.Width, rect.Height, paint);
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _blobs)
            blob.Dispose();
    }

    /// <summary>
    /// The first glyph can speak for the whole stretch only because Stretches cuts at every change
    /// of style.
    /// </summary>
    private TextStyle StyleOf(TextLine stretch) => Layout.Glyphs[stretch.Start].Style;

    /// <summary>Cuts a line wherever its style or its font changes, leaving out the blanks at its end.</summary>
    private IEnumerable<TextLine> Stretches(TextLine line)
    {
        var glyphs = Layout.Glyphs;
        // Without this an underline would run on under trailing blanks. A line of blanks alone
        // ends up with end equal to Start and yields nothing.
        var end = line.End;
        while (end > line.Start && glyphs[end - 1].IsBlank)
            end--;

        // Reaching end itself closes the last stretch: for glyphs 0 to 4 with a new style at 3, it
        // yields 0 to 3, then 3 to 5.
        for (int start = line.Start, i = start + 1; i <= end; i++)
        {
            if (i < end && glyphs[i].Style == glyphs[start].Style && glyphs[i].Face == glyphs[start].Face)
                continue;
            // Width and Size still describe the whole line, so only Start, End and Baseline may be
            // relied on for a stretch.
            yield return line with
            {
                Start = start,
                End = i,
            };
            start = i;
        }
    }

    private void Record(TextLine stretch, SKTextBlobBuilder builder)
    {
        var style = StyleOf(stretch);
        var size = style.GlyphSize(Layout.Flow.FontSize);
        // A positive shift moves down: a subscript at line size 100 is drawn at 65, with its
        // baseline 15 lower.
        var baseline = stretch.Baseline + style.BaselineShift(Layout.Flow.FontSize);
        var ids = new List<ushort>();
        var points = new List<SKPoint>();
        for (var i = stretch.Start; i < stretch.End; i++)
        {
            var glyph = Layout.Glyphs[i];
            // Skipping an inner blank leaves its gap, since each glyph is placed by its own Left.
            if (glyph.IsBlank)
                continue;
            ids.Add(glyph.Id);
            points.Add(new SKPoint(Layout.Left(i) + glyph.Offset.X * size, baseline + glyph.Offset.Y * size));
        }

        if (ids.Count > 0)
        {
            using var font = Layout.Glyphs[stretch.Start].Face.CreateFont(size);
            builder.AddPositionedRun([.. ids], font, [.. points]);
        }
        if (style.Font.HasFlag(FontStyle.Underline))
        {
            var top = baseline + size * UnderlineDrop;
            var bottom = top + size * UnderlineThickness;
            _underlines.Add(
                (new(Layout.Left(stretch.Start), top, Layout.Right(stretch.End - 1), bottom), Ink.Of(style.Color))
            );
        }
    }

    /// <summary>The colour of a colour tag.</summary>
    private readonly record struct Ink(SKColor AsWritten, SKColor OnPaleGround)
    {
        public static Ink? Of(SKColor? tagged) =>
            tagged is { } color ? new(color, TagColors.ForPaleGround(color)) : null;

        /// <summary>Dark text stands on a pale ground. Its alpha carries over, so the whole text fades together.</summary>
        public SKColor Within(SKColor text) =>
            (TagColors.IsDark(text) ? OnPaleGround : AsWritten).WithAlpha((byte)(AsWritten.Alpha * text.Alpha / 255));
    }
}
