/*
 * Checks where nodes land in canvas units, with expected numbers that follow from a 1920 by 1080
 * canvas centred on zero.
 */
namespace Pravu.Engine.Tests;

public class PlacementTests : EngineTest
{
    [Fact]
    public void Anchors_offsets_and_positions_agree_and_follow_the_window()
    {
        // The left edge is -960 + 20 = -940 and the top is 540 - 10 = 530. Offsets count from the
        // anchors instead, so the same top reads as -10.
        var band = OnCanvas(new Node("Band").DockTop(100, new(Left: 20, Top: 10, Right: 40))).Child("Band");
        Assert.Equal(new Rect(new(-940, 430), new(920, 530)), band.WorldRect);
        Assert.Equal((new Vector2(20, -110), new Vector2(-40, -10)), (band.OffsetMin, band.OffsetMax));

        band.Position = new(0, 500, 0);
        Assert.Equal(new(0, -40), band.AnchoredPosition);

        // A 4:3 window keeps the canvas 1080 high and makes it 1440 wide; the margins of 20 and 40
        // leave 1380.
        Screen.Size = new(1024, 768);
        Assert.Equal(1380, band.Width, 0.01);
    }

    [Fact]
    public void Crossed_anchors_fill() =>
        Assert.Equal(Screen.CanvasRect, OnCanvas(new Node("View").Span(1, 0, 0, 1)).Child("View").WorldRect);

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_survives_scale_zero()
    {
        var canvas = OnCanvas(
            new Node("Turned").At(100, 0).Scale(2).Turn(90),
            new Node("Flat").Scale(0),
            new Node("Item").At(100, 50).Size(10, 10)
        );
        var item = canvas.Child("Item");

        item.SetParent(canvas.Child("Turned"), keepWorldPlacement: true);
        // The item lies (0, 50) from its new parent; undoing the quarter turn gives (50, 0), and
        // undoing the scale of 2 gives (25, 0).
        Assert.True(Vector3.Distance(new(25, 0, 0), item.LocalPosition) < 0.01f);
        Assert.Equal(10, item.WorldRect.Width, 0.01);
        Assert.Equal(270, item.Angle, 0.01);

        // Dividing by the parent's zero scale would give infinity or NaN, so the test asks for
        // finite values.
        item.SetParent(canvas.Child("Flat"), keepWorldPlacement: true);
        Assert.True(float.IsFinite(item.LocalPosition.Length() + item.LocalScale.Length()));
    }
}
