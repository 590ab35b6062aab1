namespace Pravu.Engine;

/// <summary>A shaped text broken into lines. Positions count from the top left of the text, y down.</summary>
internal sealed partial class TextLayout
{
    // A box sized to its text's own width must not wrap over a rounding error.
    private const float Tolerance = 0.05f;

    private readonly float[] _lefts;
    private readonly List<TextLine> _lines = [];

    public TextLayout(ShapedText text, TextFlow flow)
    {
        Text = text;
        Flow = flow;
        _lefts = new float[Glyphs.Length];
        for (var start = 0; start < Glyphs.Length; start = _lines[^1].End)
            AddLine(start, FillLine(start));

        LineCount = _lines.Count;
        Height = LineCount == 0 ? 0 : _lines[^1].Bottom;

        // The caret needs a line to stand on in an empty text and after a final line break.
        if (Glyphs is [] or [.., { Character: '\n' }])
            AddLine(Glyphs.Length, Glyphs.Length);
    }

    public ShapedText Text { get; }
    public TextFlow Flow { get; }
    public Glyph[] Glyphs => Text.Glyphs;
    public IReadOnlyList<TextLine> Lines => _lines;
    public int LineCount { get; }
    public float Width { get; private set; }
    public float Height { get; }

    /// <summary>A word was wider than the box and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    public bool FitsIn(float height) => !SplitsWord && Width <= Flow.Width + Tolerance && Height <= height + Tolerance;

    /// <summary>From the top of a line to the top of the next, so that the heights add up to the text's.</summary>
    public float LineHeight(int line) => (line + 1 < LineCount ? _lines[line + 1].Top : Height) - _lines[line].Top;

    public float Left(int glyph) => _lefts[glyph];

    public float Right(int glyph) =>
        _lefts[glyph] + Glyphs[glyph].Advance * Glyphs[glyph].Style.GlyphSize(Flow.FontSize);

    /// <summary>Places glyphs until the line is full, and returns the first glyph of the next line.</summary>
    private int FillLine(int start)
    {
        var x = 0f;
        var lastBreak = start;
        for (var i = start; i < Glyphs.Length; i++)
        {
            _lefts[i] = Math.Max(x, Glyphs[i].Style.Indent?.Of(Flow.Width) ?? 0);
            x = Right(i);
            if (Glyphs[i].Character == '\n')
                return i + 1;

            if (Flow.Wrap && i > start && !Glyphs[i].IsBlank && x > Flow.Width + Tolerance)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }
            if (Glyphs[i].IsBlank || (i > start && JoinsWords(i)))
                lastBreak = i + 1;
        }
        return Glyphs.Length;
    }

    /// <summary>A dash or slash after a letter. Numbers such as "-5", "3/4" and "8-10" stay whole.</summary>
    private bool JoinsWords(int glyph) =>
        Glyphs[glyph].Character is '-' or '/' or '–' or '—' && char.IsLetter(Glyphs[glyph - 1].Character);

    private void AddLine(int start, int end)
    {
        var size = start == end ? Flow.FontSize : 0;
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            size = Math.Max(size, Glyphs[i].Style.LineSize(Flow.FontSize));
            if (!Glyphs[i].IsBlank)
                width = Right(i);
        }

        var shift = (Flow.Width - width) * Flow.Align;
        for (var i = start; i < end; i++)
            _lefts[i] += shift;

        _lines.Add(new TextLine(start, end, width, NextBaseline(size), size));
        Width = Math.Max(Width, width);
    }

    private float NextBaseline(float size)
    {
        if (_lines is not [.., var above])
            return size * FontFace.Ascent;

        // The line height in force where a line ends sets the step down to the next.
        var step =
            Glyphs[above.End - 1].Style.LineHeight?.Of(above.Size * FontFace.LineHeight)
            ?? above.Size * FontFace.Descent + size * FontFace.Ascent;
        return above.Baseline + step + Flow.LineSpacing * Flow.FontSize / 100;
    }
}
