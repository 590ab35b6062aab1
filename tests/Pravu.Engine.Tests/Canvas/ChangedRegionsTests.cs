/*
 * Checks that painting over just the regions ChangedRegions reports leaves the same picture as
 * painting the whole canvas afresh. Each test calls Find once and drops the result, so that the
 * present picture becomes the one later calls compare with. In the first two tests a kept bitmap
 * is repainted region by region and compared byte by byte with a new full capture, so a region
 * reported too small shows up as stale pixels.
 */
using SkiaSharp;

namespace Pravu.Engine.Tests;

public class ChangedRegionsTests : EngineTest
{
    /// <summary>Skia smooths the edge of a path a little differently inside a clip.</summary>
    private const int EdgeNoise = 48;

    /// <summary>
    /// Holds what the last Find saw, so the order of calls matters: a Find between a change and its
    /// check would swallow the change.
    /// </summary>
    private readonly ChangedRegions _changes = new();

    [Fact]
    public void Repainting_only_what_changed_gives_the_whole_picture()
    {
        var root = OnCanvas(
            new Node(
                "Root",
                new Node("Box", new Node("Label").Fill().With<RichText>(text => text.Text = "One"))
                    .Size(300, 100)
                    .With<Image>(image => image.Color = new(1, 0, 0, 1))
                    .With<CanvasGroup>()
                    .With<Mask>(mask => (mask.Enabled, mask.ShowGraphic) = (false, true)),
                new Node("Line").Size(100, 100).With<Polyline>(line => (line.Color, line.Thickness) = (Color.Black, 60))
            )
        );
        var (box, label, line) = (root.Child<Image>(), root.Child<RichText>(), root.Child<Polyline>());
        // The changes add up, so their order counts: the mask is inverted while it is enabled, the
        // fill method is set before the amount, and the box is hidden last, since nothing after
        // that would show on it.
        Action[] changes =
        [
            () => label.Text = "Two",
            () => label.Alignment = TextAlignment.Top,
            () => label.FontSize = 40,
            () => label.Text = "So many words that they run far out of the bottom of their box",
            () => box.Get<Mask>()!.Enabled = true,
            () => box.Get<Mask>()!.Inverted = true,
            () => box.Get<Mask>()!.Enabled = false,
            () => label.Enabled = false,
            () => box.Sprite = Sprite.Pill.Shadowed(60, Color.Black),
            () => box.Object.AnchoredPosition += new Vector2(70, 40),
            () => line.Points = [new(-50, -50), new(50, 50)],
            () => line.Object.SendToBack(),
            () => box.FillMethod = FillMethod.FromLeft,
            () => box.FillAmount = 0.5f,
            () => box.Tint = Color.Black,
            () => box.Object.Width = 310,
            () => box.Object.Angle = 5,
            () => box.Get<CanvasGroup>()!.Alpha = 0.5f,
            () => box.Object.Active = false,
        ];

        using var kept = CanvasPainter.Capture(Color.White);
        using var canvas = new SKCanvas(kept);
        _changes.Find();
        Assert.All(
            changes,
            change =>
            {
                // A frame in which nothing changed must report nothing, so the region found below
                // comes from the change alone. No step follows the change: Find has to notice it
                // by itself.
                Step();
                Assert.Empty(_changes.Find());
                change();
                var region = Assert.Single(_changes.Find());
                // On the 1920 wide screen this is 1152 pixels, so repainting the full width does
                // not pass.
                Assert.True(region.Width < Screen.Size.X * 0.6f);
                CanvasPainter.Repaint(canvas, region, Color.White);
                using var whole = CanvasPainter.Capture(Color.White);
                Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, EdgeNoise);
            }
        );
    }

    [Fact]
    public void A_blink_of_the_caret_draws_the_caret_alone_again()
    {
        var field = OnCanvas(
                new Node("Field", new Node("Text").Fill().With<InputText>(text => text.FontSize = 40))
                    .Size(400, 100)
                    .With<Image>()
                    .With<InputField>(input => input.Text = "Ana")
            )
            .Child<InputField>();
        field.Focus();
        Pass(1);
        using var kept = CanvasPainter.Capture(Color.White);
        using var canvas = new SKCanvas(kept);
        _changes.Find();

        var blinks = 0;
        // 60 frames of 1/50 s are 1.2 s, in which the caret turns on or off twice.
        for (var frame = 0; frame < 60; frame++)
        {
            Step();
            if (_changes.Find() is not [var region])
                continue;
            blinks++;
            // The field is 400 by 100, so these limits rule out repainting the field or its text.
            Assert.InRange(region.Width, 1, 40);
            Assert.InRange(region.Height, 1, 80);
            CanvasPainter.Repaint(canvas, region, Color.White);
            using var whole = CanvasPainter.Capture(Color.White);
            Assert.InRange(whole.Bytes.Zip(kept.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, EdgeNoise);
        }
        Assert.Equal(2, blinks);
    }

    [Fact]
    public void A_camera_view_changes_in_every_frame_and_a_new_size_changes_all()
    {
        OnCanvas(new Node("View").Size(200, 200).With<CameraView>());
        _changes.Find();
        // No step lies between the two calls, yet the view is reported, with up to 50 pixels to
        // spare around its width of 200.
        Assert.InRange(Assert.Single(_changes.Find()).Width, 200, 250);

        Screen.Size = new(800, 640);
        Assert.Equal(Screen.Size, Assert.Single(_changes.Find()).Size);
    }
}
