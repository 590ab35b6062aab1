namespace Pravu.Engine;

// From points to characters and back, for links and carets.
internal sealed partial class TextLayout
{
    public string? LinkAt(Vector2 point)
    {
        var line = LineAt(point.Y);
        if (point.Y < line.Top || point.Y > line.Bottom)
            return null;

        for (var i = line.Start; i < line.End; i++)
        {
            if (point.X >= Left(i) && point.X <= Right(i))
                return Glyphs[i].Style.Link;
        }
        return null;
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = LineAt(point.Y);
        for (var i = line.Start; i < line.End; i++)
        {
            if (point.X < (Left(i) + Right(i)) / 2)
                return Glyphs[i].Index;
        }

        // Behind the blank or break that ends a line, the caret would show on the next one.
        return line == _lines[^1] ? Text.Plain.Length : Glyphs[line.End - 1].Index;
    }

    public (float X, TextLine Line) CaretAt(int index)
    {
        var glyph = 0;
        while (glyph < Glyphs.Length && Glyphs[glyph].Index < index)
            glyph++;

        for (var i = 0; i < _lines.Count; i++)
        {
            if (glyph < _lines[i].End)
                return (Left(glyph), _lines[i]);
        }
        var last = _lines[^1];
        return (last.Start == last.End ? Flow.Width * Flow.Align : Right(last.End - 1), last);
    }

    private TextLine LineAt(float y)
    {
        foreach (var line in _lines)
        {
            if (y <= line.Bottom)
                return line;
        }
        return _lines[^1];
    }
}
