using SkiaSharp;

namespace Pravu.Engine;

/// <summary>
/// Text with the tags b, i, u, sub, color, size, indent, line-height and link. Every measure is up to date as soon
/// as it is read.
/// </summary>
public partial class RichText : Graphic, ILayoutSize
{
    private static readonly SKPaint s_paint = new() { IsAntialias = true };

    private TextPicture? _picture;

    public RichText() => Color = Color.Black;

    /// <summary>Raised whenever any text gets new content.</summary>
    public static event Action<RichText>? AnyTextChanged;

    public string Text
    {
        get;
        set
        {
            if (Set(ref field, value))
                AnyTextChanged?.Invoke(this);
        }
    } = "";

    /// <summary>With <see cref="AutoSize"/>, the largest size.</summary>
    public float FontSize
    {
        get;
        set => Set(ref field, value);
    } = 31;

    public FontWeight Weight
    {
        get;
        set => Set(ref field, value);
    }
    public FontStyle Style
    {
        get;
        set => Set(ref field, value);
    }
    public TextAlignment Alignment { get; set; } = TextAlignment.Left;
    public Edges Margin
    {
        get;
        set => Set(ref field, value);
    }
    public bool Wrap
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>Extra room between lines, in hundredths of the font size.</summary>
    public float LineSpacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Draws smaller, down to <see cref="MinFontSize"/>, whenever the text would not fit.</summary>
    public bool AutoSize { get; set; }

    public float MinFontSize { get; set; } = 21;

    /// <summary>Clear it to show what somebody typed exactly as it is.</summary>
    public bool ReadsTags
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>What a reader sees: the text without its tags.</summary>
    public string PlainText => Shape(Text).Plain;

    internal override int? Fingerprint => HashCode.Combine(Arrangement, Origin(Arrangement));

    // Accents and slanted letters stand out a little even from a text that fits.
    internal override float Bleed =>
        FontSize / 2
        + Math.Max(0, Math.Max(Arrangement.Width - Arrangement.Flow.Width, Arrangement.Height - InnerHeight))
        - Math.Min(0, Math.Min(Math.Min(Margin.Left, Margin.Right), Math.Min(Margin.Top, Margin.Bottom)));

    public static string StripTags(string text) => Markup.Parse(text, default).Plain;

    /// <summary>The id of the link at this point of the canvas, or null.</summary>
    public string? LinkAt(Vector2 canvasPoint) => Arrangement.LinkAt(ToTextSpace(canvasPoint));

    /// <summary>Where the top left of the text is, from the top left of the box.</summary>
    private protected virtual Vector2 Origin(TextLayout layout)
    {
        var spare = Object.Height - Margin.Vertical - layout.Lines[Math.Max(0, layout.LineCount - 1)].Bottom;
        return new(Margin.Left, Margin.Top + spare * ((int)Alignment / 3) / 2);
    }

    private protected Vector2 ToTextSpace(Vector2 canvasPoint)
    {
        var local = Object.ToLocal(canvasPoint);
        return new Vector2(local.X - Object.Rect.Left, Object.Rect.Top - local.Y) - Origin(Arrangement);
    }

    protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color)
    {
        var layout = Arrangement;
        if (_picture?.Layout != layout)
        {
            _picture?.Dispose();
            _picture = new TextPicture(layout);
        }
        _picture.Draw(canvas, Origin(layout), color.ToSkia(), s_paint);
    }

    protected override void OnDestroy() => _picture?.Dispose();

    private bool Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Layout.MarkDirty(Object);
        return true;
    }
}
