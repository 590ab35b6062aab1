using SkiaSharp;

namespace Pravu.Engine;

/// <summary>The text of an input field: clipped to its box, scrolled to the caret, with the selection behind it.</summary>
public sealed class InputText : RichText
{
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 1.1;

    private static readonly SKPaint s_paint = new() { IsAntialias = true };

    private Vector2 _scroll;
    private double _caretMovedAt;

    public InputText() => (ReadsTags, Wrap, BlocksPointer) = (false, false, false);

    /// <summary>What does not fit is scrolled.</summary>
    public override bool Overflows => false;

    internal override int? Fingerprint =>
        HashCode.Combine(base.Fingerprint, Field.IsEditing, Field.Caret, Field.SelectionStart, Field.SelectionEnd);

    internal override float Bleed => CaretWidth;

    internal bool IsCaretLit => (Time.RealNow - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;

    /// <summary>When the caret next goes on or off, by the real clock.</summary>
    internal double NextBlink => Time.RealNow + BlinkSeconds / 2 - (Time.RealNow - _caretMovedAt) % (BlinkSeconds / 2);

    private InputField Field => field ??= FindInParents<InputField>()!;

    private Vector2 Scroll => Vector2.Clamp(_scroll, Vector2.Zero, MaxScroll);

    // Once a line is wider than the box it starts at the left edge, whatever its alignment.
    private float Overhang =>
        Wrap ? 0 : Math.Max(0, Arrangement.Width - Arrangement.Flow.Width) * Arrangement.Flow.Align;

    private Vector2 MaxScroll =>
        new(
            Wrap ? 0 : Math.Max(0, Arrangement.CaretAt(Text.Length).X + Overhang - Arrangement.Flow.Width),
            Arrangement.Lines.Count == 1 ? 0 : Math.Max(0, Arrangement.Lines[^1].Bottom - InnerHeight)
        );

    /// <summary>
    /// Where the caret is drawn while she edits, in pixels, for the matrix that the text is drawn with: a blink changes
    /// the picture only there. Null while no caret is drawn.
    /// </summary>
    internal Rect? CaretPixels(in Matrix3x2 matrix)
    {
        if (!Field.IsEditing || Field.HasSelection)
            return null;
        var toPixels = new Matrix3x2(1, 0, 0, -1, Object.Rect.Left, Object.Rect.Top) * matrix * Screen.CanvasToPixels;
        return CaretRect(Origin(Arrangement)).Transform(toPixels);
    }

    internal int IndexAt(Vector2 canvasPoint) => Arrangement.IndexAt(ToTextSpace(canvasPoint));

    /// <summary>The index straight above (-1) or below (1) this one.</summary>
    internal int IndexOnOtherLine(int index, int direction)
    {
        var (x, line) = Arrangement.CaretAt(index);
        return Arrangement.IndexAt(new(x, line.Baseline + direction * (line.Bottom - line.Top)));
    }

    internal (int Start, int End) LineAround(int index)
    {
        var y = Arrangement.CaretAt(index).Line.Baseline;
        return (Arrangement.IndexAt(new(float.MinValue, y)), Arrangement.IndexAt(new(float.MaxValue, y)));
    }

    internal void RevealCaret(int index)
    {
        var (x, line) = Arrangement.CaretAt(index);
        var least = new Vector2(x + Overhang - Arrangement.Flow.Width, line.Bottom - InnerHeight);
        _scroll = Vector2.Min(Vector2.Max(Scroll, least), new(x + Overhang, line.Top));
        _caretMovedAt = Time.RealNow;
    }

    internal void ScrollToStart() => _scroll = Vector2.Zero;

    /// <returns>Whether there was further to go.</returns>
    internal bool ScrollLines(float lines)
    {
        var before = Scroll;
        _scroll = before + new Vector2(0, lines * FontSize * FontFace.LineHeight);
        return Scroll != before;
    }

    private protected override Vector2 Origin(TextLayout layout)
    {
        var top = MaxScroll.Y > 0 ? new Vector2(Margin.Left, Margin.Top) : base.Origin(layout);
        return top + new Vector2(Overhang, 0) - Scroll;
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        var origin = Origin(Arrangement);
        var editing = Field.IsEditing;
        canvas.Save();
        canvas.ClipRect(new(Margin.Left - CaretWidth, 0, size.X - Margin.Right + CaretWidth, size.Y));
        if (editing && Field.HasSelection)
            DrawSelection(canvas, origin, Field.SelectionColor.ToSkia(color.A));
        base.Draw(canvas, size, color);
        if (editing && !Field.HasSelection && IsCaretLit)
            DrawCaret(canvas, origin, color.ToSkia());
        canvas.Restore();
    }

    private void DrawCaret(SKCanvas canvas, Vector2 origin, SKColor color)
    {
        var caret = CaretRect(origin);
        s_paint.Color = color;
        canvas.DrawRect(caret.Min.X, caret.Min.Y, caret.Width, caret.Height, s_paint);
    }

    /// <summary>Where the caret is drawn, in the text's own drawing, y down.</summary>
    private Rect CaretRect(Vector2 origin)
    {
        var (x, line) = Arrangement.CaretAt(Field.Caret);
        var topLeft = origin + new Vector2(x - CaretWidth / 2, line.Baseline - line.Size * 0.92f);
        return new(topLeft, topLeft + new Vector2(CaretWidth, line.Size * 1.14f));
    }

    private void DrawSelection(SKCanvas canvas, Vector2 origin, SKColor color)
    {
        var (fromX, first) = Arrangement.CaretAt(Field.SelectionStart);
        var (toX, last) = Arrangement.CaretAt(Field.SelectionEnd);
        s_paint.Color = color;
        for (var i = 0; i < Arrangement.LineCount; i++)
        {
            var line = Arrangement.Lines[i];
            if (line.Start < first.Start || line.Start > last.Start)
                continue;
            var left = line == first ? fromX : Arrangement.Left(line.Start);
            var right = line == last ? toX : Arrangement.Right(line.End - 1);
            canvas.DrawRect(origin.X + left, origin.Y + line.Top, right - left, line.Bottom - line.Top, s_paint);
        }
    }
}
