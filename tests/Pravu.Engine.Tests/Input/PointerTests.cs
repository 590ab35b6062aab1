/*
 * Sends simulated clicks and drags at nodes on a canvas and checks which component hears them. Box
 * makes a square that Solid paints, so one scene can be both hit-tested and captured as a picture.
 * The tests compare the calls a Probe has gathered, or the name of the node hit.
 */
using SkiaSharp;

namespace Pravu.Engine.Tests;

public class PointerTests : EngineTest
{
    [Fact]
    public void The_nearest_handler_gets_the_press_and_its_release_anywhere()
    {
        var probe = OnCanvas(new Node("Button", Box("Face")).With<Probe>()).Child<Probe>();
        Click(0, 0);
        // The release lands far outside the 100-wide face, so the pressed node still gets its
        // "up", but after "exit" and with no second "click".
        Drag(new(0, 0), new(500, 0));

        Assert.Equal("create enter down up click down exit up", string.Join(' ', probe.Calls));
    }

    [Fact]
    public void Dragging_a_list_is_not_a_click_on_its_row()
    {
        var probe = OnCanvas(new Node("List", Box("Row").With<Probe>()).With<Dragged>()).Child<Probe>();
        Drag(new(0, 0), new(0, 40));
        Assert.DoesNotContain("click", probe.Calls);

        // Calls pile up over both drags, so the absence of a click has to be checked before this
        // one. A move of 5 still counts as a click, one of 40 does not.
        Drag(new(0, 0), new(0, 5));
        Assert.Contains("click", probe.Calls);
    }

    [Theory]
    [InlineData("nothing", "Front")]
    [InlineData("z scale 0", "Front")]
    [InlineData("mirrored", "Front")]
    [InlineData("x scale 0", "Back")]
    [InlineData("back sorts itself", "Back")]
    [InlineData("hidden by its group", "Back")]
    [InlineData("clipped away", "Back")]
    public void What_is_drawn_on_top_is_what_is_hit(string change, string expected)
    {
        var canvas = OnCanvas(Box("Back", Color.Black), new Node("Holder", Box("Front")).Size(10, 10));
        var (back, holder) = (canvas.Child("Back"), canvas.Child("Holder"));
        holder.LocalScale = change switch
        {
            "z scale 0" => new(1, 1, 0),
            "x scale 0" => new(0, 1, 1),
            "mirrored" => new(-1, 1, 1),
            _ => Vector3.One,
        };
        if (change == "back sorts itself")
            back.Add<Canvas>().OverrideSorting = true;
        if (change == "hidden by its group")
            (holder.GetOrAdd<CanvasGroup>().Alpha, holder.GetOrAdd<CanvasGroup>().BlocksPointer) = (0, false);
        // The holder is 10 wide, so clipping leaves Front only 5 to each side of the middle, and
        // the point at 30 falls through to Back.
        if (change == "clipped away")
            holder.Add<Clipper>();

        using var picture = CanvasPainter.Capture(new(1, 0, 0));
        Assert.Equal(expected, HitTest.At(new(30, 30))?.Name);
        Assert.Equal(expected == "Front" ? SKColors.White : SKColors.Black, picture.GetPixel(990, 510));
    }

    private static Node Box(string name, Color? color = null) =>
        new Node(name).Size(100, 100).With<Solid>(solid => solid.Color = color ?? Color.White);

    private sealed class Solid : Graphic
    {
        protected internal override void Draw(SKCanvas canvas, Vector2 size, Color color) =>
            canvas.DrawRect(0, 0, size.X, size.Y, new SKPaint { Color = color.ToSkia() });
    }

    /// <summary>
    /// The handler can stay empty: having it above the row is what claims the long move as a drag.
    /// </summary>
    private sealed class Dragged : Component, IDragHandler
    {
        public void OnDrag(PointerEvent pointer) { }
    }
}
