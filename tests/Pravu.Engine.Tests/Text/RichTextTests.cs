/*
 * Tests how RichText turns tagged text into lines, sizes, link targets and pixels. Label puts a
 * node of 400 by 200 on the canvas and returns its RichText; a test then changes a property and
 * reads a measure straight away, with no update call between. The drawing tests render the canvas
 * through CanvasPainter, and the indent test goes below the component, to ShapedText and
 * TextLayout.
 */
using SkiaSharp;

namespace Pravu.Engine.Tests;

public class RichTextTests : EngineTest
{
    private const string Sentence = "Slowly straighten your knee, hold it there, and lower it again.";

    /// <summary>
    /// A known tag vanishes even when it is closed out of order. A tag with a bad value (size=big),
    /// an unknown name or a lone &lt; stays in the text.
    /// </summary>
    [Theory]
    [InlineData("<b><color=#A3C853>Go</b></color> now", "Go now")]
    [InlineData("<size=21><#E8634DFF>a<line-height=25></color></size>b<line-height>", "ab")]
    [InlineData("<link=\"https://a.org/?x=1\"><u>O<sub>2</sub></u></link>", "O2")]
    [InlineData("< 5 mg or <b>> 9</b>", "< 5 mg or > 9")]
    [InlineData("<size=big><color=#12><blink>x<", "<size=big><color=#12><blink>x<")]
    public void Tags_vanish_and_everything_else_stays(string text, string plain) =>
        Assert.Equal(plain, Label(text).PlainText);

    [Fact]
    public void Measures_follow_the_box_at_once()
    {
        var label = Label(Sentence);
        label.Margin = 10;
        Assert.Equal(3, label.LineCount);
        // The margin counts at top and bottom: three lines of 42.2 plus 2 × 10 make 146.6.
        // MeasureHeight leaves it out.
        Assert.Equal(3 * 42.2f + 20, label.PreferredHeight, 0.5f);
        Assert.Equal(42.2f, label.MeasureHeight("Short"), 0.1f);
        Assert.Equal(0, label.MeasureHeight(""));

        label.Object.Width = label.PreferredWidth;
        Assert.Equal(1, label.LineCount);
        // The preferred width is tight: one unit less breaks the sentence in two.
        label.Object.Width -= 1;
        Assert.Equal(2, label.LineCount);
    }

    [Fact]
    public void A_line_height_sets_the_step_below_its_line_and_the_heights_add_up()
    {
        // The 50% tag stands after the first break, so the first line keeps 42.2 and the empty
        // second one gets 21.1.
        var label = Label("a\n<line-height=50%>\n<line-height=100%>b<line-height=25>\n<size=62>c");
        var heights = Enumerable.Range(0, label.LineCount).Select(label.LineHeight).ToArray();

        Assert.Equal(42.2f, heights[0], 0.1f);
        Assert.Equal(21.1f, heights[1], 0.1f);
        Assert.Equal(label.RenderedHeight, heights.Sum(), 0.01f);
    }

    [Theory]
    [InlineData("10%")]
    [InlineData("40")]
    [InlineData("40px")]
    public void Wrapped_lines_hang_at_the_indent(string indent)
    {
        // 10% of the width of 400 is 40, so the three spellings agree. The first line starts at 0
        // with its number, and End, after the closing tag, is back at 0.
        var shaped = ShapedText.Get($"1.<indent={indent}>{Sentence}</indent>\nEnd", default, default, readsTags: true);
        var layout = new TextLayout(shaped, new(31, 400, Wrap: true));

        Assert.Equal(40, layout.Left(2));
        Assert.Equal([0, 40, 40, 0], layout.Lines.Select(line => layout.Left(line.Start)));
    }

    /// <summary>
    /// Width counts as well as height: the unwrapped sentence, and a single word too long for 150,
    /// overflow a box 200 high. "Fits" passes at 40 although a line measures 42.2.
    /// </summary>
    [Theory]
    [InlineData("Fits", 400, 40, true, false)]
    [InlineData(Sentence, 400, 90, true, true)]
    [InlineData(Sentence, 400, 200, false, true)]
    [InlineData("Rehabilitación", 150, 200, true, true)]
    [InlineData("", 0, 0, true, false)]
    public void Overflow_is_noticed(string text, float width, float height, bool wrap, bool overflows)
    {
        var label = Label(text);
        (label.Object.Size, label.Wrap) = (new(width, height), wrap);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Auto_size_takes_the_largest_size_that_fits_and_grows_back()
    {
        var label = Label(Sentence);
        (label.Object.Height, label.AutoSize) = (80, true);
        var fitted = label.RenderedFontSize;
        Assert.InRange(fitted, 21, 30);
        Assert.False(label.Overflows);

        label.Text = "Short";
        Assert.Equal(31, label.RenderedFontSize);
        label.Text = Sentence + Sentence;
        // 21 is the floor: text that would need a smaller size stays at 21 and overflows.
        Assert.Equal((21, true), (label.RenderedFontSize, label.Overflows));

        (label.Text, label.AutoSize, label.FontSize) = (Sentence, false, fitted + 0.5f);
        // Half a unit more already overflows, so the fitted size was the largest to within 0.5.
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Only_the_letters_of_a_link_are_hit()
    {
        var label = Label("See <link=https://a.org>our page</link> now");
        label.Alignment = TextAlignment.Center;

        Assert.Equal("https://a.org", label.LinkAt(new(0, 0)));
        Assert.All(new Vector2[] { new(-110, 0), new(190, 0), new(0, 40) }, point => Assert.Null(label.LinkAt(point)));
    }

    [Fact]
    public void Characters_without_a_glyph_are_named() =>
        Assert.Equal("✓", Label("¿Cómo está, señora? ≥ 5° – “sí” • ✓\n").MissingCharacters);

    [Fact]
    public void An_emoji_is_drawn_in_colour_from_the_systems_emoji_font()
    {
        Assert.True(FontFace.Emoji is not null, "The tests install fonts-noto-color-emoji, and this is where it went.");
        var label = Label("<size=90>I 💪🏽 😀 👨‍👩‍👧");
        Assert.Equal("", label.MissingCharacters);

        using var picture = CanvasPainter.Capture(Color.White);
        // White and grey give a difference of 0, so it takes a coloured glyph to pass 120.
        Assert.Contains(picture.Pixels, pixel => pixel.Red - pixel.Blue > 120);
    }

    [Fact]
    public void A_pale_tag_colour_is_darkened_within_dark_text_only()
    {
        var label = Label("<size=90><#A3C853>H");
        var green = SKColor.Parse("A3C853");
        Assert.DoesNotContain(green, Pixels());
        // A dark pixel with more green than red shows that the hue outlives the darkening.
        Assert.Contains(Pixels(), pixel => TagColors.IsDark(pixel) && pixel.Green > pixel.Red);

        label.Color = Color.White;
        Assert.Contains(green, Pixels());

        static HashSet<SKColor> Pixels()
        {
            using var picture = CanvasPainter.Capture(Color.White);
            return [.. picture.Pixels];
        }
    }

    [Fact]
    public void Drawing_an_unchanged_text_allocates_nothing()
    {
        Label($"<u>{Sentence}</u> <color=red>Stop").AutoSize = true;
        using var bitmap = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(bitmap);
        // The first paints may allocate while they fill caches, so the count starts after them.
        for (var warmUp = 0; warmUp < 2; warmUp++)
            CanvasPainter.Paint(canvas);

        var before = GC.GetAllocatedBytesForCurrentThread();
        CanvasPainter.Paint(canvas);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static RichText Label(string text) =>
        OnCanvas(new Node("Label").Size(400, 200).With<RichText>(label => label.Text = text)).Child<RichText>();
}
