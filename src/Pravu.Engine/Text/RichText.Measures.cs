namespace Pravu.Engine;

public partial class RichText
{
    private const float SizeStep = 0.5f;
    private const float SmallestSize = 1;

    // Letters do not reach the top and bottom of their line, so a box may be this much of the font size lower.
    private const float Leading = 0.2f;

    private (Settings Settings, TextLayout? Layout) _shown;
    private (Settings Settings, TextLayout? Layout) _wrapped;
    private (Settings Settings, TextLayout? Layout) _unwrapped;

    /// <summary>The width, margins included, at which nothing wraps.</summary>
    public float PreferredWidth =>
        Arrange(ref _unwrapped, new(Text, Weight, Style, ReadsTags, new(FontSize, 0, Wrap: false))).Width
        + Margin.Horizontal;

    /// <summary>The height, margins included, that it needs at its present width and full size.</summary>
    public float PreferredHeight => Arrange(ref _wrapped, FullSize).Height + Margin.Vertical;

    public int LineCount => Arrangement.LineCount;

    /// <summary>The width of the widest line as it is drawn, without the margins.</summary>
    public float RenderedWidth => Arrangement.Width;

    /// <summary>The height of the lines as they are drawn, without the margins.</summary>
    public float RenderedHeight => Arrangement.Height;

    /// <summary>Less than <see cref="FontSize"/> when auto-sizing has shrunk the text.</summary>
    public float RenderedFontSize => Arrangement.Flow.FontSize;

    /// <summary>The text reaches out of its box, or a word is too long for a line.</summary>
    public virtual bool Overflows => LineCount > 0 && !Fits(Arrangement);

    /// <summary>The characters of the text that the font cannot draw.</summary>
    public string MissingCharacters =>
        string.Concat(Shape(Text).Glyphs.Where(glyph => glyph.IsMissing).Select(glyph => glyph.Character).Distinct());

    private protected TextLayout Arrangement =>
        Arrange(ref _shown, AutoSize ? FullSize with { Fit = (MinFontSize, InnerHeight) } : FullSize);

    private protected float InnerHeight => Object.Height - Margin.Vertical;

    private Settings FullSize => new(Text, Weight, Style, ReadsTags, Flow);

    private TextFlow Flow =>
        new(FontSize, Object.Width - Margin.Horizontal, Wrap, LineSpacing, (int)Alignment % 3 / 2f);

    /// <summary>The width of a text on one line, trailing blanks included.</summary>
    public static float MeasureWidth(
        string text,
        FontWeight weight,
        float fontSize,
        FontStyle style = FontStyle.Normal
    ) =>
        ShapedText
            .Get(text, weight, style, readsTags: true)
            .Glyphs.Sum(glyph => glyph.Advance * glyph.Style.GlyphSize(fontSize));

    /// <summary>The height that another text would have in this box, without the margins.</summary>
    public float MeasureHeight(string text) => new TextLayout(Shape(text), Flow).Height;

    public float LineHeight(int line) => line < LineCount ? Arrangement.LineHeight(line) : 0;

    /// <summary>Where the letters of the line stand, down from the top of the text: what the eye reads as its gaps.</summary>
    public float Baseline(int line) => line < LineCount ? Arrangement.Lines[line].Baseline : 0;

    /// <summary>Sets the font size, once, to the largest in the range at which the text fits, or else to the smallest.</summary>
    public void FitFontSize(float min, float max) =>
        FontSize = Shrink(Shape(Text), Flow with { FontSize = max }, min).Flow.FontSize;

    private ShapedText Shape(string text) => ShapedText.Get(text, Weight, Style, ReadsTags);

    private bool Fits(TextLayout layout) => layout.FitsIn(InnerHeight + layout.Flow.FontSize * Leading);

    private TextLayout Arrange(ref (Settings Settings, TextLayout? Layout) known, in Settings settings)
    {
        if (known.Layout is null || known.Settings != settings)
            known = (
                settings,
                settings.Fit is { } fit
                    ? Shrink(Shape(Text), settings.Flow, fit.MinSize)
                    : new(Shape(Text), settings.Flow)
            );
        return known.Layout;
    }

    private TextLayout Shrink(ShapedText text, TextFlow flow, float minSize)
    {
        var layout = new TextLayout(text, flow);
        minSize = Math.Max(minSize, SmallestSize);
        if (layout.LineCount == 0 || Fits(layout) || flow.FontSize <= minSize)
            return layout;

        // Halves the number of steps down from the full size that are still in question.
        var (tooFew, enough) = (0, (int)MathF.Ceiling((flow.FontSize - minSize) / SizeStep));
        while (enough - tooFew > 1)
        {
            var steps = (tooFew + enough) / 2;
            (tooFew, enough) = Fits(Smaller(steps)) ? (tooFew, steps) : (steps, enough);
        }
        return Smaller(enough);

        TextLayout Smaller(int steps) =>
            new(text, flow with { FontSize = Math.Max(minSize, flow.FontSize - steps * SizeStep) });
    }

    /// <summary>All that a layout depends on. It is made again only when this differs.</summary>
    private readonly record struct Settings(
        string Text,
        FontWeight Weight,
        FontStyle Style,
        bool ReadsTags,
        TextFlow Flow,
        (float MinSize, float Height)? Fit = null
    );
}
