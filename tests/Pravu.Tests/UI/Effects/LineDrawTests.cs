/*
 * Checks LineDraw by painting real lines and reading single pixels back. Draw hands the line calls
 * to a LinePainter, which runs them in OnGUI, and captures the canvas on black. Row turns chosen
 * pixels into letters, so an assertion reads as a short string such as "rrr..". The picture
 * belongs to the caller, who has to dispose of it.
 */
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

public class LineDrawTests
{
    private static readonly Color s_red = new(1, 0, 0);
    private static readonly Color s_green = new(0, 1, 0);

    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void A_line_is_a_band_as_thick_as_its_width_centred_on_it_in_its_colour()
    {
        // Starts as a colour other than green, so the later check also proves that the drawing
        // code ran.
        var colorAfter = Color.Clear;
        using var picture = Draw(() =>
        {
            // The calls that name no colour take this one. Those that name red must put green back
            // afterwards, which colorAfter records.
            Gui.Color = s_green;
            LineDraw.DrawLine(new Vector2(100, 200), new Vector2(300, 200), s_red, 6);
            colorAfter = Gui.Color;
            LineDraw.DrawLine(new Vector2(400, 100), new Vector2(400, 300), 4);
            LineDraw.DrawLine(new Vector2(500, 100), new Vector2(700, 300), s_red, 10);
            // The rectangle stands for the line from (100, 500) to (300, 500).
            LineDraw.DrawLine(new Rect(new(100, 500), new(300, 500)), width: 2);
            LineDraw.DrawLine(new Vector2(100.9f, 400.7f), new Vector2(300.9f, 400.7f), s_red, 2);
        });

        Assert.Equal(s_green, colorAfter);
        // A width of 6 around row 200 covers rows 197 to 202. The pixels at 195 and 204 leave a
        // little room for soft edges.
        Assert.Equal("rrr..", Row(picture, (200, 197), (200, 200), (200, 202), (200, 195), (200, 204)));
        // The band must not run on past its ends at 100 and 300.
        Assert.Equal("..", Row(picture, (97, 200), (304, 200)));
        Assert.Equal("gg..", Row(picture, (398, 200), (401, 200), (396, 200), (403, 200)));

        // Across the diagonal: 3 pixels either side of it are on the band, 7 are off it.
        var across = Vector2.Normalize(new(1, -1));
        // The band is 10 wide, so it reaches 5 to either side. An offset of 7 from (600, 200)
        // rounds to pixel (605, 195), which is about 7.1 away.
        Assert.Equal(
            "rrr..",
            Row(picture, At(600, 200, 0), At(600, 200, 3), At(600, 200, -3), At(600, 200, 7), At(600, 200, -7))
        );
        Assert.Equal(".", Row(picture, (715, 315)));
        Assert.Equal("gg.", Row(picture, (200, 499), (200, 500), (200, 502)));

        // The ends are cut to whole pixels first, so the band covers rows 399 and 400 and nothing of 401.
        Assert.Equal("rr.", Row(picture, (200, 399), (200, 400), (200, 401)));

        (int, int) At(float x, float y, float off) =>
            ((int)MathF.Round(x + across.X * off), (int)MathF.Round(y + across.Y * off));
    }

    [Fact]
    public void Its_pixel_is_made_on_the_first_line_and_kept()
    {
        // The texture is kept in a static field, so this holds only if no line drawn by an earlier
        // test has left one there.
        Assert.Null(LineDraw.lineTex);
        using (Draw(() => LineDraw.DrawLine(new Vector2(10, 10), new Vector2(50, 10)))) { }
        var made = LineDraw.lineTex;

        using (Draw(() => LineDraw.DrawLine(new Vector2(10, 10), new Vector2(50, 10)))) { }
        Assert.NotNull(made);
        Assert.Same(made, LineDraw.lineTex);
    }

    /// <summary>
    /// The first case is drawn, and each other case changes just one of its values: an x of 5, a y
    /// of -10 and a depth of 5 lie too near an axis, -400 starts left of the screen and 300 above
    /// it. A case without a sixth value uses the depth of 100.
    /// </summary>
    [Theory]
    [InlineData(-40, 30, 40, -30, true)]
    [InlineData(5, 30, 40, -30, false)]
    [InlineData(-40, 30, 40, -10, false)]
    [InlineData(-40, 30, 40, -30, false, 5)]
    [InlineData(-400, 30, 40, -30, false)]
    [InlineData(-40, 300, 40, -30, false)]
    public void A_line_in_the_world_is_drawn_only_away_from_the_axes_and_right_of_and_below_the_screen_edges(
        float ax,
        float ay,
        float bx,
        float by,
        bool drawn,
        float depth = 100
    )
    {
        // The eye stands at -100, so points at a depth of 100 are 200 in front of it.
        var eye = new Node("Eye").Place(self => self.LocalPosition = new(0, 0, -100)).With<Camera>().Build();
        var cam = eye.Get<Camera>()!;
        var centre = Screen.Size / 2;

        // Every line here runs through the middle of the screen, where it is seen.
        using var picture = Draw(() =>
            LineDraw.DrawLine(cam, new Vector3(ax, ay, depth), new Vector3(bx, by, depth), s_red, 12)
        );

        Assert.Equal(drawn ? "r" : ".", Row(picture, ((int)centre.X, (int)centre.Y)));
    }

    private SKBitmap Draw(Action lines)
    {
        var painter = _patient.Show(new Node("Lines").With<LinePainter>()).Get<LinePainter>()!;
        // The painter is already on the screen here, and this takes effect from the next step on.
        painter.Lines = lines;
        _patient.Step(1);
        var picture = CanvasPainter.Capture(Color.Black);
        // Removed at once, so that its lines do not appear in the next picture of the same test.
        painter.Object.DestroyNow();
        return picture;
    }

    /// <summary>A letter for each pixel: "." black, "r" red, "g" green, "?" anything else.</summary>
    private static string Row(SKBitmap picture, params (int X, int Y)[] pixels) =>
        string.Concat(
            pixels.Select(pixel =>
                picture.GetPixel(pixel.X, pixel.Y) switch
                {
                    { Red: < 30, Green: < 30, Blue: < 30 } => '.',
                    { Red: > 220, Green: < 30, Blue: < 30 } => 'r',
                    { Red: < 30, Green: > 220, Blue: < 30 } => 'g',
                    _ => '?',
                }
            )
        );

    private sealed class LinePainter : Component
    {
        /// <summary>
        /// Null until Draw sets it, and OnGUI then paints nothing.
        /// </summary>
        public Action? Lines { get; set; }

        protected override void OnGUI() => Lines?.Invoke();
    }
}
