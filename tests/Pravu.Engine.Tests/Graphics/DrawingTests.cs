/*
 * Checks how sprites, masks, fills, shadows, lines and particles look once painted, and how long
 * the renderings of vector drawings are kept. Tests build boxes on a canvas and read pixels
 * through See, which captures the whole canvas on black. Such a capture is also what makes
 * renderings and marks them as drawn, so in the housekeeping tests the order of See, pauses and
 * steps is part of the test. The drawings come from a temporary content directory, which Dispose
 * removes.
 */
using System.Threading;
using SkiaSharp;

namespace Pravu.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// The left quarter is white and the rest blue. Stretched over a 200 wide box, which runs from
    /// -100 to 100, the border falls at -50; that is why many tests look at -60 and -40.
    /// </summary>
    private const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 20">
          <rect width="10" height="20" fill="#fff"/><rect x="10" width="30" height="20" fill="#00f"/>
        </svg>
        """;

    /// <summary>A blue disc with a white dot in it, on nothing.</summary>
    private const string Badge = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20">
          <circle cx="10" cy="10" r="8" fill="#00f"/><circle cx="10" cy="10" r="3" fill="#fff"/>
        </svg>
        """;

    private static readonly Color s_red = new(1, 0, 0);

    /// <summary>
    /// Resources.Root is shared by the whole process, so its value is kept here and put back in
    /// Dispose.
    /// </summary>
    private readonly string _usualContent = Resources.Root;
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    public DrawingTests()
    {
        Write("flag.svg", Flag);
        Write("pennant.svg", Flag.Replace("#00f", "#f00"));
        Write("badge.svg", Badge);
        // Cut off in the middle of a tag, so that reading it fails.
        Write("broken.svg", "<svg");
        Write("names.sprites", "# Signs\nstop sign = icon:Square #FF0000");
        Resources.Root = _content.FullName;
    }

    public override void Dispose()
    {
        // Restored before the base is disposed of, as that throws when a problem was left untaken.
        Resources.Root = _usualContent;
        _content.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// The quarters are read as top left, top right, bottom left, bottom right. Round fills start
    /// at the top: three quarters clockwise leave out the top left, and one quarter
    /// counter-clockwise covers it alone. An amount that is not a number covers nothing.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.FromLeft, 0.5f, "#.#.")]
    [InlineData(FillMethod.FromRight, 0.5f, ".#.#")]
    [InlineData(FillMethod.FromTop, 0.5f, "##..")]
    [InlineData(FillMethod.FromBottom, 0.5f, "..##")]
    [InlineData(FillMethod.Clockwise, 0.75f, ".###")]
    [InlineData(FillMethod.CounterClockwise, 0.25f, "#...")]
    [InlineData(FillMethod.Clockwise, float.NaN, "....")]
    public void A_fill_covers_the_right_quarters_of_a_plain_image_and_of_a_ring(
        FillMethod method,
        float amount,
        string quarters
    )
    {
        var image = OnCanvas(Box(null)).Child<Image>();
        (image.FillMethod, image.FillAmount) = (method, amount);
        Assert.Equal(quarters, See((-60, 60), (60, 60), (-60, -60), (60, -60)));

        image.Sprite = Sprite.Ring(30);
        // The four points lie about 85 from the centre, on the ring; the added one, about 14 from
        // it, lies in the hole and stays empty whatever the fill.
        Assert.Equal(quarters + ".", See((-60, 60), (60, 60), (-60, -60), (60, -60), (10, 10)));
    }

    [Theory]
    [InlineData(false, false, "#..")]
    [InlineData(false, true, ".##")]
    [InlineData(true, false, "#..")]
    [InlineData(true, true, ".##")]
    public void A_mask_cuts_a_turned_child_to_its_outline_or_to_all_else(bool byIcon, bool inverted, string seen)
    {
        var outline = byIcon ? Sprite.Load("icon:Circle") : Sprite.Circle;
        OnCanvas(Box(outline).Add(Box(null).Size(600, 600).Turn(30)).With<Mask>(mask => mask.Inverted = inverted));

        // The point (90, 90) is inside the box but about 127 from its centre, so outside the
        // circle of radius 100. The child reaches past (200, 0), so there an inverted mask lets it
        // show.
        Assert.Equal(seen, See((0, 0), (90, 90), (200, 0)));
    }

    [Fact]
    public void A_drawing_is_stretched_fitted_sliced_and_tinted()
    {
        var image = OnCanvas(Box(Sprite.Load("flag"))).Child<Image>();
        Assert.Equal("#b", See((-60, 80), (-40, 80)));

        image.PreserveAspect = true;
        // Fitted, the 40 by 20 drawing becomes 200 by 100, which leaves y = 80 empty.
        Assert.Equal(".#", See((-60, 80), (-60, 0)));

        (image.PreserveAspect, image.Sprite) = (false, ((RasterSprite)image.Sprite!).Sliced(new(12, 4, 4, 4)));
        // The left 12 units keep their size when sliced, and 10 of them are white, so the border
        // moves from -50 to -90.
        Assert.Equal("#b", See((-95, 0), (-85, 0)));

        image.Color = s_red;
        // The colour multiplies the picture: white turns red, and blue, which has no red in it,
        // turns black.
        Assert.Equal("r.", See((-95, 0), (0, 0)));

        image.Color = s_red.WithAlpha(0.5f);
        using var faded = CanvasPainter.Capture(Color.Black);
        // Half of 255 over black, rounded up.
        Assert.Equal((128, 0, 0), (At(faded, -95, 0).Red, At(faded, -95, 0).Green, At(faded, -95, 0).Blue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void A_drawing_s_silhouette_is_its_shape_in_the_image_s_colour_as_a_layer_cut_to_it_would_show(float alpha)
    {
        var badge = Sprite.Load("badge")!;
        OnCanvas(
            Box(badge.Silhouette()).With<Image>(image => image.Color = s_red.WithAlpha(alpha)),
            Box(new SilhouetteSprite(badge)).At(300, 0).With<Image>(image => image.Color = s_red.WithAlpha(alpha))
        );
        // See has letters for pure colours, so the half transparent case is left to the comparison
        // below. The white dot and the blue disc must come out as one red.
        if (alpha == 1)
            Assert.Equal("rr.", See((0, 0), (60, 0), (95, 95)));

        using var picture = CanvasPainter.Capture(Color.Black);
        for (var y = -100; y < 100; y++)
        for (var x = -100; x < 100; x++)
        {
            var (rendered, layered) = (At(picture, x, y), At(picture, x + 300, y));
            // Sampled before or after it is cut, an edge's pixels differ a little.
            Assert.InRange(rendered.Red - layered.Red, -16, 16);
            // Bytes cannot be negative, so a sum of zero means that both pictures have none of
            // that colour.
            Assert.Equal((0, 0), (rendered.Green + layered.Green, rendered.Blue + layered.Blue));
        }
    }

    [Fact]
    public void A_drawing_keeps_a_sharp_edge_when_it_is_much_enlarged()
    {
        OnCanvas(Box(Sprite.Load("flag")).Scale(5));

        // Enlarged five times, the border lies at -250. Pure colours 3 and 2 pixels from it show
        // that the drawing was rendered at its new size and not blown up from the small one.
        Assert.Equal("#b", See((-253, 0), (-248, 0)));
    }

    [Fact]
    public void A_pause_for_housekeeping_lets_go_of_the_renderings_not_drawn_since_the_last()
    {
        Housekeeping.IsOn = true;
        try
        {
            var canvas = OnCanvas(Box(Sprite.Load("flag")), Box(Sprite.Load("pennant")).Named("Pennant").At(300, 0));
            Assert.Equal("#br", See((-60, 80), (-40, 80), (340, 80)));
            Housekeeping.FreeMemory();
            Step();
            // No exact count, since renderings that earlier tests drew may still be held at the
            // first pause.
            Assert.InRange(DrawingSprite.RenderingsKept, 2, int.MaxValue);

            canvas.Find("Pennant")!.DestroyNow();
            Assert.Equal("#b.", See((-60, 80), (-40, 80), (340, 80)));
            Housekeeping.FreeMemory();
            Step();

            // The pennant was not drawn between the two pauses and goes; the flag was, by the See
            // above, and stays.
            Assert.Equal(1, DrawingSprite.RenderingsKept);
            Assert.Equal("#b", See((-60, 80), (-40, 80)));
        }
        finally
        {
            Housekeeping.IsOn = false;
        }
    }

    [Fact]
    public void Once_the_renderings_hold_more_than_a_screenful_those_not_drawn_for_a_second_go_and_those_shown_stay()
    {
        // Each is rendered at nearly the whole screen, some 8 MB of pixels.
        var canvas = OnCanvas(
            Box(Sprite.Load("flag")).Size(1800, 1000).Named("Flag"),
            Box(Sprite.Load("pennant")).Size(1800, 1000).Named("Pennant"),
            Box(Sprite.Load("badge")).Size(1800, 1000).Named("Badge")
        );
        var boxes = new[] { "Flag", "Pennant", "Badge" }.Select(name => canvas.Find(name)!).ToArray();
        void Show(params string[] names)
        {
            foreach (var box in boxes)
                box.Active = names.Contains(box.Name);
        }
        // The cache outlives a test, so it is emptied first; otherwise half of the bytes kept
        // would not be one rendering.
        ForgetEarlierRenderings();
        Assert.Equal(0, DrawingSprite.RenderingsKept);
        var screenful = 0L;
        Show("Flag");
        See((0, 0));
        Show("Pennant");
        Assert.Equal("r", See((0, 0)));
        // Two renderings of the same size are held now, so half is the size of one.
        screenful = DrawingSprite.BytesKept / 2;
        var held = DrawingSprite.BytesKept;

        // Puts both renderings past the second for which an undrawn one is spared. The pennant is
        // then shown again together with the badge, which leaves the flag as the one to go.
        Pass(2);
        Show("Pennant", "Badge");
        // The badge lies on top, and its white dot is at the centre.
        Assert.Equal("#", See((0, 0)));
        // The flag went as the badge came.
        Assert.InRange(DrawingSprite.BytesKept, held - screenful / 2, held + screenful / 2);

        // The pennant, drawn a moment before, stayed.
        Show("Pennant");
        Assert.Equal("r", See((0, 0)));
        Assert.InRange(DrawingSprite.BytesKept, held - screenful / 2, held + screenful / 2);
    }

    private static void ForgetEarlierRenderings()
    {
        Housekeeping.IsOn = true;
        try
        {
            // Two pauses, since the first keeps what was drawn since the last.
            for (var pause = 0; pause < 2; pause++)
            {
                Housekeeping.FreeMemory();
                Step();
            }
        }
        finally
        {
            Housekeeping.IsOn = false;
        }
    }

    [Fact]
    public void When_one_screen_replaces_another_in_a_scene_what_only_the_last_drew_goes_once_the_next_is_drawn()
    {
        Housekeeping.IsOn = true;
        try
        {
            var canvas = OnCanvas(Box(Sprite.Load("flag")), Box(Sprite.Load("pennant")).Named("LastGame").At(300, 0));
            Assert.Equal("#br", See((-60, 80), (-40, 80), (340, 80)));
            // Two pauses leave only what this screen draws, whatever earlier ones left.
            for (var pause = 0; pause < 2; pause++)
            {
                Housekeeping.FreeMemory();
                Step();
                See((0, 0));
            }
            var (kept, collections) = (DrawingSprite.RenderingsKept, GC.CollectionCount(GC.MaxGeneration));

            canvas.Find("LastGame")!.DestroyNow();
            Housekeeping.ScreenReplaced();
            Step();
            // Until the new screen has been drawn nothing goes, as it may still need what the old
            // one used.
            Assert.Equal(kept, DrawingSprite.RenderingsKept);

            // The window draws the new screen, and tells the housekeeping so.
            Assert.Equal("#b.", See((-60, 80), (-40, 80), (340, 80)));
            // No window runs in a test, so the call is made by hand.
            Housekeeping.Drawn(changed: true);
            Step();

            Assert.Equal(kept - 1, DrawingSprite.RenderingsKept);
            Assert.Equal("#b", See((-60, 80), (-40, 80)));
            // The rendering is let go without a full garbage collection, which could hold up a
            // frame.
            Assert.Equal(collections, GC.CollectionCount(GC.MaxGeneration));
        }
        finally
        {
            Housekeeping.IsOn = false;
        }
    }

    [Fact]
    public void After_a_scene_change_what_only_the_scene_before_drew_goes_at_the_first_pause()
    {
        Housekeeping.IsOn = true;
        try
        {
            // The names are those of the Scene attributes on FlagScene and PennantScene below,
            // which the base constructor registers with this assembly. The load takes effect
            // during the steps that follow.
            Scenes.Load("Flag");
            Step(3);
            Assert.Equal("#b", See((-60, 80), (-40, 80)));
            Step(3);

            Scenes.Load("Pennant");
            Step();
            Assert.Equal("#r", See((-60, 80), (-40, 80)));
            // Right after the change both scenes' renderings are held; the two steps below bring
            // the pause in which the flag's goes.
            Assert.Equal(2, DrawingSprite.RenderingsKept);
            Step(2);

            Assert.Equal(1, DrawingSprite.RenderingsKept);
            Assert.Equal("#r", See((-60, 80), (-40, 80)));
        }
        finally
        {
            Housekeeping.IsOn = false;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_panel_over_the_screen_goes_what_only_it_drew_goes_once_the_screen_is_drawn_again(
        bool collecting
    )
    {
        Housekeeping.IsOn = true;
        try
        {
            // Both boxes lie in the same place, so the pennant covers the flag until the panel is
            // hidden.
            var canvas = OnCanvas(Box(Sprite.Load("flag")), Box(Sprite.Load("pennant")).Named("Panel"));
            Housekeeping.FreeMemory();
            Step();
            Assert.Equal("#r", See((-60, 80), (-40, 80)));
            Step();

            canvas.Find("Panel")!.Active = false;
            var collections = GC.CollectionCount(GC.MaxGeneration);
            if (collecting)
                Housekeeping.PanelClosed();
            else
                Housekeeping.ScreenReplaced();
            // Checked before another step: PanelClosed collects garbage within the call, and
            // ScreenReplaced does not.
            Assert.Equal(collecting, GC.CollectionCount(GC.MaxGeneration) > collections);
            Assert.Equal("#b", See((-60, 80), (-40, 80)));
            Step(2);

            Assert.Equal(1, DrawingSprite.RenderingsKept);
            Assert.Equal("#b", See((-60, 80), (-40, 80)));
        }
        finally
        {
            Housekeeping.IsOn = false;
        }
    }

    [Fact]
    public void A_drawing_that_grows_keeps_only_the_sizes_that_it_still_shows()
    {
        var flag = OnCanvas(Box(Sprite.Load("flag")).Named("Flag")).Find("Flag")!;
        Assert.Equal("#b", See((-60, 80), (-40, 80)));
        var kept = DrawingSprite.RenderingsKept;

        foreach (var scale in new[] { 1.5f, 2.25f, 3.4f })
        {
            // Puts each size in a frame of its own, so that sizes from earlier frames can be told
            // from those still shown.
            Step();
            flag.LocalScale = new(scale);
            // The points grow with the box: at 1.5 they are -142 and -60, on either side of the
            // border at -75.
            Assert.Equal("#b", See(((int)(-95 * scale), 80), ((int)(-40 * scale), 80)));
        }

        // The last size and the one before it, which may still be on the screen beside it.
        Assert.Equal(kept + 1, DrawingSprite.RenderingsKept);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_drawing_that_fills_the_screen_is_kept_at_the_screen_s_size_and_one_larger_at_a_step(
        int width,
        int height
    )
    {
        Screen.Size = new(width, height);
        // Sized in canvas units, so it fills the screen whatever the screen's size in pixels.
        var backdrop = OnCanvas(
                new Node("Backdrop")
                    .Size(Screen.CanvasSize.X, Screen.CanvasSize.Y)
                    .With<Image>(image => image.Sprite = Sprite.Load("flag"))
            )
            .Find("Backdrop")!;
        var kept = DrawingSprite.BytesKept;
        Assert.Equal("#b", See((-width / 2 + 10, 0), (width / 2 - 10, 0)));
        // Four bytes a pixel and not one row more: 8,294,400 bytes at 1920 by 1080. The difference
        // is taken because other tests' renderings may be in the total.
        Assert.Equal(4L * width * height, DrawingSprite.BytesKept - kept);

        // Past the screen's edges, it is rendered at the steps that a growing picture takes.
        Step();
        backdrop.LocalScale = new(1.5f);
        kept = DrawingSprite.BytesKept;
        Assert.Equal("#b", See((-width / 2 + 10, 0), (width / 2 - 10, 0)));
        // More than the exact size would need, since the rendering is made at the next step up.
        Assert.True(DrawingSprite.BytesKept - kept > 4L * 1.5f * width * 1.5f * height);
    }

    [Fact]
    public void A_soft_drawing_keeps_a_quarter_of_the_pixels_and_fills_its_area_as_the_sharp_one_does()
    {
        var image = OnCanvas(Box(Sprite.Load("flag"))).Child<Image>();
        var kept = DrawingSprite.BytesKept;
        // Besides the two colours, this looks just inside the top right corner and just outside
        // the right edge, where a soft picture could shrink or spill over.
        var sharp = See((-60, 80), (-40, 80), (60, -80), (95, 95), (105, 0));
        var sharpBytes = DrawingSprite.BytesKept - kept;

        Step();
        image.Sprite = Sprite.Load("flag")!.Soft();
        kept = DrawingSprite.BytesKept;
        Assert.Equal(sharp, See((-60, 80), (-40, 80), (60, -80), (95, 95), (105, 0)));
        // A quarter, with leave for rounding of the size.
        Assert.InRange(DrawingSprite.BytesKept - kept, sharpBytes / 5, sharpBytes / 3);
    }

    [Fact]
    public void A_name_can_stand_for_a_coloured_icon()
    {
        var sprite = Sprite.Load("stop sign");
        OnCanvas(Box(sprite));

        // The sprite keeps the name it was asked for by, not the icon's, and the icon leaves the
        // corner of its box empty.
        Assert.Equal(("stop sign", "r."), (sprite!.Name, See((0, 0), (95, 95))));
    }

    [Fact]
    public void What_is_no_picture_is_reported_and_gives_none()
    {
        Assert.Null(Sprite.Load("icon:NoSuchThing"));
        TakeProblem("icon:NoSuchThing");
        Assert.Null(Sprite.Find("broken"));
        TakeProblem("broken.svg");
        // Bytes that are no picture give null without a report; one would fail the test when it is
        // disposed of.
        Assert.Null(Sprite.FromBytes([1, 2, 3]));
        Assert.Null(Sprite.FromBytes([]));
    }

    [Fact]
    public void Drawings_read_ahead_on_another_thread_are_the_ones_that_are_found()
    {
        var preparing = Sprite.Prepare(["flag", "stop sign", "nothing"]);
        // May run before, during or after the reading on the other thread; in each case both must
        // end with the same sprite object.
        var found = Sprite.Find("flag");
        Assert.True(SpinWait.SpinUntil(() => preparing.IsCompleted, TimeSpan.FromSeconds(10)));

        Assert.Same(found, Sprite.Find("flag"));
        Assert.IsType<TintedSprite>(Sprite.Find("stop sign"));
        // Neither preparing nor finding an unknown name counts as a miss here, so there is no
        // problem to take.
        Assert.Null(Sprite.Find("nothing"));
    }

    [Fact]
    public void A_prepared_picture_is_painted_once_off_the_frame_loop_and_then_shown()
    {
        var (paintings, painter) = (0, 0);
        var frameLoop = Environment.CurrentManagedThreadId;
        var picture = DeferredSprite.Painted(
            new(200, 200),
            () =>
            {
                // Counted atomically, since two paintings could run on different threads if the
                // second Prepare started one.
                Interlocked.Increment(ref paintings);
                painter = Environment.CurrentManagedThreadId;
                using var surface = SKSurface.Create(new SKImageInfo(4, 4));
                surface.Canvas.Clear(SKColors.Blue);
                // The snapshot stays valid after the surface is disposed of.
                return surface.Snapshot();
            }
        );

        picture.Prepare();
        picture.Prepare();
        Assert.True(SpinWait.SpinUntil(() => picture.IsReady, TimeSpan.FromSeconds(10)));
        OnCanvas(Box(picture));

        Assert.Equal("b", See((0, 0)));
        Assert.Equal(1, paintings);
        Assert.NotEqual(frameLoop, painter);
    }

    [Fact]
    public void A_painted_picture_that_nothing_holds_any_longer_is_let_go()
    {
        var pixels = PaintAndDrop();
        Step();
        // The second collection takes what the first could not free until its finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(pixels.IsAlive);
    }

    /// <returns>The pixels of a picture that was painted, shown and then dropped, as a lesson's room is.</returns>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference PaintAndDrop()
    {
        // Filled from inside the painting, so this method holds the pixels weakly. It is kept from
        // being inlined so that its local picture is gone when the caller collects.
        var pixels = new WeakReference(null);
        var picture = DeferredSprite.Painted(
            new(200, 200),
            () =>
            {
                using var surface = SKSurface.Create(new SKImageInfo(4, 4));
                var image = surface.Snapshot();
                pixels.Target = image;
                return image;
            }
        );
        picture.Prepare();
        Assert.True(SpinWait.SpinUntil(() => picture.IsReady, TimeSpan.FromSeconds(10)));
        OnCanvas(Box(picture)).DestroyNow();
        return pixels;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_whose_painting_failed_shows_nothing(bool throws)
    {
        // Painting can fail in two ways: returning null is passed over quietly, while an exception
        // is also reported and has to be taken.
        OnCanvas(Box(DeferredSprite.Painted(new(200, 200), () => throws ? throw new IOException("no room") : null)));

        Assert.Equal(".", See((0, 0)));
        if (throws)
            TakeProblem("no room");
    }

    [Fact]
    public void A_shadow_lies_around_its_shape_and_not_under_it()
    {
        // The shape is filled with a clear colour, so a shadow lying under it would show through.
        OnCanvas(Box(Sprite.Rounded(20).Filled(Color.Clear).Shadowed(20, s_red)));

        using var picture = CanvasPainter.Capture(Color.Black);
        // The box ends at -100, so this is 3 below its edge, where the blurred shadow is partly
        // red. The points below are two under the shape and one beyond the shadow's reach.
        Assert.InRange(At(picture, 0, -103).Red, 60, 200);
        Assert.All([At(picture, 0, -90), At(picture, 0, 0), At(picture, 0, -130)], pixel => Assert.Equal(0, pixel.Red));
    }

    [Fact]
    public void A_polyline_runs_from_the_pivot_with_y_up()
    {
        OnCanvas(
            new Node("Line")
                .Size(200, 200)
                .Pivot(Anchor.BottomLeft)
                .With<Polyline>(line => line.Points = [new(0, 0), new(100, 100)])
        );

        // With the pivot at its bottom left, the box starts at the canvas centre and the line
        // passes through (50, 50). Drawn with y down, it would pass through (50, -50).
        Assert.Equal("#.", See((50, 50), (50, -50)));
    }

    [Fact]
    public void A_burst_of_particles_dies_out()
    {
        var particles = OnCanvas(new Node("Burst").With<Particles>(burst => burst.PlayOnEnable = true))
            .Child<Particles>();
        // The burst starts as it is enabled and shows before a single step.
        Assert.Equal((true, "#"), (particles.IsPlaying, See((0, 0))));

        Pass(1);
        Assert.Equal((false, "."), (particles.IsPlaying, See((0, 0))));
    }

    [Scene("Flag")]
    private static Node FlagScene() => new Node("Canvas", Box(Sprite.Load("flag"))).With<Canvas>();

    [Scene("Pennant")]
    private static Node PennantScene() => new Node("Canvas", Box(Sprite.Load("pennant"))).With<Canvas>();

    private static Node Box(Sprite? sprite) =>
        new Node("Box").Size(200, 200).With<Image>(image => image.Sprite = sprite);

    /// <summary>
    /// Counts from the centre of the picture with y up, while rows count down: at 1920 by 1080,
    /// (-60, 80) is column 900, row 460.
    /// </summary>
    private static SKColor At(SKBitmap picture, int x, int y) =>
        picture.GetPixel(picture.Width / 2 + x, picture.Height / 2 - y);

    /// <summary>A letter for each point: "." black, "#" white, "r" red, "b" blue.</summary>
    private static string See(params (int X, int Y)[] points)
    {
        // Black is the ground, so "." stands for an empty point as well as a black one. A blended
        // colour gives "?", which no test expects, so points must keep clear of smoothed edges.
        using var picture = CanvasPainter.Capture(Color.Black);
        return string.Concat(
            points.Select(point =>
                At(picture, point.X, point.Y) switch
                {
                    { Red: < 9, Green: < 9, Blue: < 9 } => '.',
                    { Red: > 245, Green: > 245, Blue: > 245 } => '#',
                    { Red: > 245, Green: < 9, Blue: < 9 } => 'r',
                    { Red: < 9, Green: < 9, Blue: > 245 } => 'b',
                    _ => '?',
                }
            )
        );
    }

    private void Write(string name, string text) => File.WriteAllText(Path.Combine(_content.FullName, name), text);
}
