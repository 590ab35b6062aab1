/*
 * Runs the real window and the 3D renderer on an Xvfb display, started for each test and killed
 * after it, and checks that a picture repaints only what changed. Tests of the whole window paint
 * a magenta mark straight into its framebuffer, move something, run one frame and look whether the
 * mark is still there. Tests of GlSceneRenderer compare its picture, pixel by pixel, with that of
 * a second renderer that has no earlier picture to build on, or that sends all triangles. One test
 * instead follows a texture's copy on the card.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pravu.Desktop;
using Pravu.Explanation;
using Pravu.Workbench;
using SkiaSharp;

namespace Pravu.Tests;

/// <summary>How much of the real window a frame draws again, on a virtual display without a graphics card.</summary>
public sealed class WindowTouchUpTests : IDisposable
{
    private readonly Process _display;

    public WindowTouchUpTests()
    {
        // Larger than the window opens, as most are: it fills the display at once.
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-noreset"])
        {
            RedirectStandardOutput = true,
        };
        _display = Process.Start(start)!;
        // ReadLine waits until Xvfb has printed the number of the display it chose, and DISPLAY
        // must hold it before a test opens its Window. It is set through libc because .NET's own
        // call would leave the environment that native libraries read as it was.
        setenv("DISPLAY", ":" + _display.StandardOutput.ReadLine(), 1);
    }

    [VirtualDisplayFact]
    public void A_button_that_moves_is_drawn_again_alone_and_the_rest_of_the_window_is_left_as_it_was()
    {
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var button = patient.Show(Kit.MainButton("Mover").Saying("Step").Size(168, 80));
        SettleAfterOpening(window);

        // A mark in the corner, far from the button, that only drawing the whole window again would paint over.
        using var target = new GRBackendRenderTarget(
            (int)Screen.Size.X,
            (int)Screen.Size.Y,
            0,
            8,
            new GRGlFramebufferInfo(0, Gl.Rgba8)
        );
        // The surface wraps framebuffer 0, the window's own, so the mark lies among the very
        // pixels that the last frame left. The bottom-left origin suits OpenGL's rows, and Skia's
        // 0, 0 is still the top left.
        using var frame = SKSurface.Create(window.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        frame.Canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Magenta });
        // Skia may hold drawing back until it is flushed; the mark has to be in the framebuffer
        // before the next frame runs, or its survival would prove nothing.
        window.Gpu.Flush();

        button.AnchoredPosition += new Vector2(3, 0);
        window.RunFrame();

        using var corner = new SKBitmap(1, 1);
        // Reads the single pixel at 1, 1, which lies inside the 4 by 4 mark and off its edges.
        Assert.True(frame.ReadPixels(corner.Info, corner.GetPixels(), corner.RowBytes, 1, 1));
        Assert.Equal(SKColors.Magenta, corner.GetPixel(0, 0));
    }

    [VirtualDisplayFact]
    public void A_ball_that_moves_in_a_3D_view_behind_the_window_is_drawn_again_where_it_moves_and_the_rest_is_left_as_it_was()
    {
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var ball = new MeshBuilder().Ball(Color.White, new(0, 13, 0), radius: 13, sides: 24).Build();
        new Node("Plain", TrainerStage.Cameras()).Build();
        var mover = new Node("Ball").With<MeshRenderer>(renderer => renderer.Mesh = ball).Build();
        SettleAfterOpening(window);

        using var target = new GRBackendRenderTarget(
            (int)Screen.Size.X,
            (int)Screen.Size.Y,
            0,
            8,
            new GRGlFramebufferInfo(0, Gl.Rgba8)
        );
        using var frame = SKSurface.Create(window.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // Taken before the mark is painted, so the mark itself differs between the two snapshots.
        // The count below leaves out columns 0 to 4 for that reason.
        using var before = Snapshot(frame);
        // A mark in the corner, far from the ball, that only drawing the whole view again would paint over.
        frame.Canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Magenta });
        window.Gpu.Flush();

        mover.Position += new Vector3(2, 0, 0);
        window.RunFrame();

        using var after = Snapshot(frame);
        Assert.Equal(SKColors.Magenta, after.GetPixel(1, 1));
        // The mark would also survive a frame that drew nothing, so more than 500 other pixels
        // must have changed as well.
        var moved = Enumerable
            .Range(0, after.Height)
            .SelectMany(y => Enumerable.Range(0, after.Width).Select(x => (x, y)))
            .Count(pixel => pixel.x > 4 && before.GetPixel(pixel.x, pixel.y) != after.GetPixel(pixel.x, pixel.y));
        Assert.True(moved > 500, $"{moved} pixels changed as the ball moved");
        // Skia remembers the OpenGL state that it last set. This makes it forget, so that it
        // relies on none of it when the surface and the window are disposed at the end of the
        // test.
        window.Gpu.ResetContext();
    }

    [VirtualDisplayFact]
    public void After_a_tidy_while_the_view_shows_a_ball_that_moves_is_drawn_again_where_it_moves_not_the_whole_picture()
    {
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var ball = new MeshBuilder().Ball(Color.White, new(0, 13, 0), radius: 13, sides: 24).Build();
        new Node("Plain", TrainerStage.Cameras()).Build();
        var mover = new Node("Ball").With<MeshRenderer>(renderer => renderer.Mesh = ball).Build();
        SettleAfterOpening(window);

        // Between two exercises the memory is tidied while the trainer goes on moving.
        Housekeeping.FreeMemory();
        using var target = new GRBackendRenderTarget(
            (int)Screen.Size.X,
            (int)Screen.Size.Y,
            0,
            8,
            new GRGlFramebufferInfo(0, Gl.Rgba8)
        );
        using var frame = SKSurface.Create(window.Gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // Painted after the tidy, so the mark tests just the frame that follows it: a renderer
        // that had lost the picture it builds on would draw the whole view and cover the mark.
        frame.Canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = SKColors.Magenta });
        window.Gpu.Flush();

        mover.Position += new Vector3(2, 0, 0);
        window.RunFrame();

        using var after = Snapshot(frame);
        Assert.Equal(SKColors.Magenta, after.GetPixel(1, 1));
        window.Gpu.ResetContext();
    }

    private static SKBitmap Snapshot(SKSurface frame)
    {
        // The clip of a canvas that nobody has clipped is its whole surface, which gives the size
        // here. The caller disposes the bitmap.
        var bitmap = new SKBitmap(frame.Canvas.DeviceClipBounds.Width, frame.Canvas.DeviceClipBounds.Height);
        Assert.True(frame.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0));
        return bitmap;
    }

    [VirtualDisplayFact]
    public void A_ball_that_moves_over_a_still_floor_is_drawn_again_where_it_moves_as_a_whole_picture_shows_it() =>
        MoveOverAStillFloor(tidied: false);

    [VirtualDisplayFact]
    public void After_a_tidy_a_ball_that_moves_over_a_still_floor_comes_out_as_a_whole_picture_shows_it() =>
        MoveOverAStillFloor(tidied: true);

    [VirtualDisplayFact]
    public void A_shadow_painted_before_its_first_picture_and_painted_over_as_the_ball_moves_comes_out_as_a_whole_picture_shows_it() =>
        MoveOverAStillFloor(tidied: false, paintedFirst: true);

    /// <param name="tidied">The memory is tidied before the ball moves, as between two exercises.</param>
    /// <param name="paintedFirst">The shadow is painted before its first picture, as the next exercise's is.</param>
    private static void MoveOverAStillFloor(bool tidied, bool paintedFirst = false)
    {
        const int Width = 320;
        const int Height = 240;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var gl = new Gl();
        // Both share one OpenGL and one Skia context but keep their own pictures. The first
        // renders several times and can build on what it has; the second renders once, at the end,
        // and so has to draw everything.
        var (partly, whole) = (new GlSceneRenderer(gl, window.Gpu), new GlSceneRenderer(gl, window.Gpu));
        var floor = new MeshBuilder().Box(new(0.6f, 0.8f, 0.7f), new(0, -1.5f, 4), new(8, 1, 8)).Build();
        var ball = new MeshBuilder().Ball(new(0.9f, 0.5f, 0.3f), default, radius: 1, sides: 24).Build();

        // A shadow on the floor whose texture is painted over where the ball now is, as the trainer's is.
        var shadow = new MeshMaterial
        {
            Texture = new Texture(16, 16),
            Unlit = true,
            Blended = true,
        };
        // The shadow lies flat at y = -0.9, from x = -3 to 3 and from z = 6 to 2.
        var floorShadow = Mesh.Picture(new(-3, -0.9f, 6), new(6, 0, 0), new(0, 0, -4));
        // Every shot is built anew from the same meshes and material, so two of them differ only
        // in where the ball is and in what has been painted on the shadow's texture meanwhile.
        Shot Take(float x) =>
            new Shot(new(new(0, 1, -5), Quaternion.Identity, 40)) { Background = Color.White }
                .Add(floor)
                .Add(ball, Matrix4x4.CreateTranslation(x, 0, 0))
                .Add(floorShadow, material: shadow);

        // Painted before the first picture, rows 2 and 3 are part of the texture when the renderer
        // first meets it. Otherwise it meets a blank one, and the same rows are painted just
        // after.
        if (paintedFirst)
            Darken(shadow.Texture, row: 2);
        partly.Render(Take(0), Width, Height).Dispose();
        Darken(shadow.Texture, row: paintedFirst ? 5 : 2);
        // Here the ball has not moved and only the texture has changed, so this picture must take
        // up a change of paint alone. It is also what the moved ball is compared with.
        using var before = Pixels(partly.Render(Take(0), Width, Height));
        // Rows 8 and 9 change in the same step as the ball moves, so the next picture has two
        // reasons to draw again, in different places.
        Darken(shadow.Texture, row: 8);
        if (tidied)
            partly.GiveBackMemory();
        using var after = Pixels(partly.Render(Take(0.5f), Width, Height));
        // Rendered last, with the texture as the other renderer just saw it, so any difference
        // comes from drawing partly.
        using var drawnWhole = Pixels(whole.Render(Take(0.5f), Width, Height));

        var pixels = Enumerable.Range(0, Height).SelectMany(y => Enumerable.Range(0, Width).Select(x => (x, y)));
        // Guards the comparison below, which would also hold if the ball had stayed where it was
        // in both pictures.
        Assert.True(pixels.Count(pixel => before.GetPixel(pixel.x, pixel.y) != after.GetPixel(pixel.x, pixel.y)) > 500);
        var apart = pixels
            .Where(pixel => after.GetPixel(pixel.x, pixel.y) != drawnWhole.GetPixel(pixel.x, pixel.y))
            .ToList();
        Assert.True(apart.Count == 0, $"{apart.Count} pixels differ, among them {string.Join(", ", apart.Take(20))}");
    }

    [VirtualDisplayFact]
    public void A_view_out_of_sight_for_a_few_pictures_stays_on_the_card_and_is_not_painted_again_when_it_shows()
    {
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var renderer = new GlSceneRenderer(new Gl(), window.Gpu);
        var view = Texture.Load("gym_view_park", 200)!;
        var ball = new MeshBuilder().Ball(new(0.9f, 0.5f, 0.3f), default, radius: 1, sides: 12).Build();
        // The pane hangs at z = 6, behind the ball, from y = 2 down to -1.
        var windowPane = Mesh.Picture(new(-3, 2, 6), new(6, 0, 0), new(0, -3, 0));
        // Without the view the pane is left out of the shot altogether, so the renderer gets no
        // sign of the texture in those pictures.
        Shot Take(float x, bool withView)
        {
            var shot = new Shot(new(new(0, 1, -5), Quaternion.Identity, 40)) { Background = Color.White };
            shot.Add(ball, Matrix4x4.CreateTranslation(x, 0, 0));
            return withView ? shot.Add(windowPane, material: new() { Texture = view, Unlit = true }) : shot;
        }

        renderer.Render(Take(0, withView: true), 160, 120).Dispose();
        // The pixels are let go once the card has its copy. From here on, losing that copy would
        // mean painting the view again.
        Assert.True(view.PixelsLetGo);
        // The camera turns to her for a while, and she moves.
        for (var picture = 1; picture <= 8; picture++)
            renderer.Render(Take(picture * 0.1f, withView: false), 160, 120).Dispose();

        Assert.True(view.IsCopied, "the card let go of the view while its scene still shows it");
        renderer.Render(Take(0, withView: true), 160, 120).Dispose();
        // Still let go after the view has shown again: the card's copy served, and no pixels had
        // to be made for it.
        Assert.True(view.PixelsLetGo);
        // Load and Forget are static, so the view could outlast this test; the name and size have
        // to be those that it was loaded with.
        Texture.Forget("gym_view_park", 200);
    }

    [VirtualDisplayFact]
    public void A_tall_figure_that_moves_in_the_middle_of_the_picture_is_drawn_in_two_cells_as_the_whole_picture_shows_it()
    {
        const int Width = 960;
        const int Height = 600;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var gl = new Gl();
        // The two get the same strips, so that their cell counts and pixels can be compared.
        var (partly, whole) = (
            new GlSceneRenderer(gl, window.Gpu) { Strips = GlSceneRenderer.StripsInSoftware },
            new GlSceneRenderer(gl, window.Gpu) { Strips = GlSceneRenderer.StripsInSoftware }
        );
        // As tall as the picture, as she stands in it: strips of whole rows would each take her.
        var figure = new MeshBuilder().Box(new(0.9f, 0.5f, 0.3f), new(0, 1, 0), new(0.6f, 3.4f, 0.6f)).Build();
        Shot Take(float x) =>
            new Shot(new(new(0, 1, -5), Quaternion.Identity, 40)) { Background = Color.White }.Add(
                figure,
                Matrix4x4.CreateTranslation(x, 0, 0)
            );

        partly.Render(Take(0), Width, Height).Dispose();
        using var moved = Pixels(partly.Render(Take(0.2f), Width, Height));
        // The count is that of the last Render alone, as the first picture's cells are not in it.
        // The figure stays within the middle column, so its upper and lower cells are the two.
        Assert.Equal(2, partly.CellsDrawn);

        using var drawnWhole = Pixels(whole.Render(Take(0.2f), Width, Height));
        // A first picture takes all the cells: three columns in two rows.
        Assert.Equal(6, whole.CellsDrawn);
        var apart = Enumerable
            .Range(0, Height)
            .SelectMany(y => Enumerable.Range(0, Width).Select(x => (x, y)))
            .Where(pixel => moved.GetPixel(pixel.x, pixel.y) != drawnWhole.GetPixel(pixel.x, pixel.y))
            .ToList();
        Assert.True(apart.Count == 0, $"{apart.Count} pixels differ, among them {string.Join(", ", apart.Take(20))}");
    }

    [VirtualDisplayFact]
    public void A_turned_figure_is_drawn_again_in_the_cells_that_its_own_pixels_reach_not_those_of_its_box()
    {
        const int Width = 960;
        const int Height = 600;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var gl = new Gl();
        var (partly, whole) = (new GlSceneRenderer(gl, window.Gpu), new GlSceneRenderer(gl, window.Gpu));
        // As tall as the picture and turned towards the lens, as she stands: the corners of the box around her reach
        // into the cells beside the middle one, which her body does not.
        var figure = new MeshBuilder().Ball(new(0.9f, 0.5f, 0.3f), default, radius: 1, sides: 24).Build();
        // The factors apply from left to right: scaled, turned, then moved. Turned by 45 degrees,
        // the corners of a box 0.8 to each side reach 0.8 x 1.41 = 1.13 sideways, while the round
        // body still reaches only 0.8.
        Shot Take(float x) =>
            new Shot(new(new(0, 1, -5), Quaternion.Identity, 40)) { Background = Color.White }.Add(
                figure,
                Matrix4x4.CreateScale(0.8f, 1.8f, 0.8f)
                    * Matrix4x4.CreateRotationY(MathF.PI / 4)
                    * Matrix4x4.CreateTranslation(x, 1, 0)
            );

        partly.Render(Take(0), Width, Height).Dispose();
        using var moved = Pixels(partly.Render(Take(0.05f), Width, Height));
        // Just the middle column's two cells; going by the corners of the box would add cells
        // beside it.
        Assert.Equal(2, partly.CellsDrawn);

        using var drawnWhole = Pixels(whole.Render(Take(0.05f), Width, Height));
        var apart = Enumerable
            .Range(0, Height)
            .SelectMany(y => Enumerable.Range(0, Width).Select(x => (x, y)))
            .Where(pixel => moved.GetPixel(pixel.x, pixel.y) != drawnWhole.GetPixel(pixel.x, pixel.y))
            .ToList();
        Assert.True(apart.Count == 0, $"{apart.Count} pixels differ, among them {string.Join(", ", apart.Take(20))}");
    }

    [VirtualDisplayFact]
    public void Arms_that_reach_into_the_cells_beside_her_draw_those_cells_again_only_where_the_arms_are()
    {
        const int Width = 960;
        const int Height = 600;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var gl = new Gl();
        var (partly, whole) = (new GlSceneRenderer(gl, window.Gpu), new GlSceneRenderer(gl, window.Gpu));
        var floor = new MeshBuilder().Box(new(0.6f, 0.8f, 0.7f), new(0, -1.5f, 4), new(8, 1, 8)).Build();
        // One mesh, as she is: a body as tall as the picture in its middle column, and arms held out at her shoulders
        // into the columns beside it, above the cells below them.
        var figure = new MeshBuilder()
            .Box(new(0.9f, 0.5f, 0.3f), new(0, 1, 0), new(0.6f, 4, 0.6f))
            .Box(new(0.9f, 0.5f, 0.3f), new(0, 1.9f, 0), new(4, 0.3f, 0.3f))
            .Build();
        Shot Take(float x) =>
            new Shot(new(new(0, 1, -5), Quaternion.Identity, 40)) { Background = Color.White }
                .Add(floor)
                .Add(figure, Matrix4x4.CreateTranslation(x, 0, 0));

        partly.Render(Take(0), Width, Height).Dispose();
        using var moved = Pixels(partly.Render(Take(0.05f), Width, Height));
        // Two cells for the body in the middle column and one on each side for the arms, which are
        // at y = 1.9, above the camera's height of 1. The lower side cells show only the still
        // floor and are kept.
        Assert.Equal(4, partly.CellsDrawn);

        using var drawnWhole = Pixels(whole.Render(Take(0.05f), Width, Height));
        var apart = Enumerable
            .Range(0, Height)
            .SelectMany(y => Enumerable.Range(0, Width).Select(x => (x, y)))
            .Where(pixel => moved.GetPixel(pixel.x, pixel.y) != drawnWhole.GetPixel(pixel.x, pixel.y))
            .ToList();
        Assert.True(apart.Count == 0, $"{apart.Count} pixels differ, among them {string.Join(", ", apart.Take(20))}");
    }

    [VirtualDisplayFact]
    public void A_figure_of_many_triangles_sends_each_cell_only_those_that_reach_it_and_comes_out_as_when_sent_them_all()
    {
        const int Width = 960;
        const int Height = 600;
        using var patient = Patient.OnEmptyScreen();
        using var window = new Window(paced: false);
        var gl = new Gl();
        // Both draw partly and differ only in SortsTriangles, so a difference in pixels can come
        // only from a triangle that was wrongly held back from a cell.
        var (sorting, sendingAll) = (
            new GlSceneRenderer(gl, window.Gpu),
            new GlSceneRenderer(gl, window.Gpu) { SortsTriangles = false }
        );
        var floor = new MeshBuilder().Box(new(0.6f, 0.8f, 0.7f), new(0, -1.5f, 4), new(8, 1, 8)).Build();
        // As tall as the picture and across its three columns, with as many triangles as her body.
        var figure = new MeshBuilder().Ball(new(0.9f, 0.5f, 0.3f), default, radius: 1, sides: 64).Build();
        Shot Take(float x) =>
            new Shot(new(new(0, 1, -5), Quaternion.Identity, 40)) { Background = Color.White }
                .Add(floor)
                .Add(figure, Matrix4x4.CreateScale(1.2f, 1.8f, 1.2f) * Matrix4x4.CreateTranslation(x, 1, 0));

        // The first turn draws a picture from nothing, the second one that builds on it, so the
        // sorting is tested in both cases.
        foreach (var x in new[] { 0, 0.05f })
        {
            using var sorted = Pixels(sorting.Render(Take(x), Width, Height));
            using var sentAll = Pixels(sendingAll.Render(Take(x), Width, Height));
            // With few cells there would be little to save; at least four make the count of
            // triangles below worth comparing.
            Assert.True(sorting.CellsDrawn >= 4, $"{sorting.CellsDrawn} cells drawn");
            // Triangles are counted over the cells drawn, so the two totals compare fairly only if
            // both drew equally many.
            Assert.Equal(sendingAll.CellsDrawn, sorting.CellsDrawn);
            Assert.True(
                sorting.TrianglesSent < sendingAll.TrianglesSent / 2,
                $"{sorting.TrianglesSent} triangles sent, {sendingAll.TrianglesSent} sending every cell them all"
            );
            var apart = Enumerable
                .Range(0, Height)
                .SelectMany(y => Enumerable.Range(0, Width).Select(x => (x, y)))
                .Where(pixel => sorted.GetPixel(pixel.x, pixel.y) != sentAll.GetPixel(pixel.x, pixel.y))
                .ToList();
            Assert.True(
                apart.Count == 0,
                $"{apart.Count} pixels differ, among them {string.Join(", ", apart.Take(20))}"
            );
        }
    }

    /// <summary>Two texels by two at the left edge, far from the ball.</summary>
    private static void Darken(Texture texture, int row)
    {
        // The four turns go through columns 0 and 1 of the given row, then of the next, and set
        // the fourth byte of each texel. In a texture 16 wide, row 2 and texel 3 give ((2 + 1) x
        // 16 + 1) x 4 + 3 = 199.
        for (var texel = 0; texel < 4; texel++)
            texture.Pixels[((row + texel / 2) * texture.Width + texel % 2) * 4 + 3] = 200;
        // The bytes were written straight into the array, so the texture has to be told that they
        // changed.
        texture.MarkChanged();
    }

    /// <summary>
    /// A window that has just changed size is drawn whole for a while. On a busy machine a second held a single frame,
    /// and the frame after it was still drawn whole: a few frames are run, however long they take.
    /// </summary>
    private static void SettleAfterOpening(Window window)
    {
        const int FewestFrames = 5;
        var clock = Stopwatch.StartNew();
        // Goes on until both limits are met: at three seconds a frame it still runs five, and at
        // 10 milliseconds a frame about a hundred.
        for (var frames = 0; frames < FewestFrames || clock.Elapsed < TimeSpan.FromSeconds(1); frames++)
            window.RunFrame();
    }

    private static SKBitmap Pixels(SKImage picture)
    {
        // Takes over the picture and disposes it on return, so callers can pass the result of
        // Render straight in. The bitmap that comes back is theirs to dispose.
        using var _ = picture;
        // A fixed format for all pictures, so that equal pixels compare as equal.
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Assert.True(picture.ReadPixels(bitmap.Info, bitmap.GetPixels()));
        return bitmap;
    }

    public void Dispose()
    {
        // Disposing a Process only lets go of the handle, so Xvfb has to be killed first or it
        // would run on after the test.
        _display.Kill();
        _display.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
