/*
 * Checks the geometry helpers that the games use to place graphics on a canvas, with two small
 * checks of head axes and absolute vectors. Both tests build a scene and step the patient first,
 * so that rectangles are worked out before positions are read.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class VorExtensionMethodsTests
{
    /// <summary>
    /// The view runs from 0 to 1 with y upwards, and the canvas from its middle. The narrow canvas
    /// is 1440 by 1080, so (0, 1) is (-720, 540); the wide one is 1920 across, which puts the right
    /// edge at 960.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0.5f, 0, 0)]
    [InlineData(false, 0, 1, -720, 540)]
    [InlineData(true, 1, 0, 960, -540)]
    public void A_point_across_the_view_is_placed_from_the_middle_of_the_canvas(
        bool wide,
        float x,
        float y,
        float canvasX,
        float canvasY
    )
    {
        using var patient = Patient.OnEmptyScreen().Resize(wide);
        var canvas = new SceneObject("Game").Add<Canvas>().Object;
        var graphic = new SceneObject("Target", new SceneObject("Panel", canvas));
        patient.Step();

        Assert.Equal(new Vector2(canvasX, canvasY), graphic.GetCanvasPos(new Vector2(x, y)));
    }

    [Fact]
    public void A_rectangle_is_centred_on_a_sibling_whatever_their_anchors_and_pivots()
    {
        using var patient = Patient.OnEmptyScreen();
        var parent = new SceneObject("Parent", new SceneObject("Game").Add<Canvas>().Object)
        {
            SizeDelta = new(800, 600),
        };
        var mover = new SceneObject("Mover", parent)
        {
            AnchorMin = new(0.5f),
            AnchorMax = new(0.5f),
            SizeDelta = new(50, 50),
        };
        // Hung by its top right corner, this has its centre at 400 - 20 - 50 = 330 across and 300
        // - 10 - 30 = 260 up from the parent's middle.
        var target = new SceneObject("Target", parent)
        {
            AnchorMin = new(1, 1),
            AnchorMax = new(1, 1),
            Pivot = new(1, 1),
            SizeDelta = new(100, 60),
            AnchoredPosition = new(-20, -10),
        };
        patient.Step();

        mover.AnchoredPosition = mover.GetTargetCenterAsAnchorPos(target);
        patient.Step();

        Assert.Equal(target.WorldRect.Center, mover.WorldRect.Center);
        Assert.True(
            HEAD_AXIS.LeftRight.IsLeftRight() && HEAD_AXIS.UpDown.IsUpDown() && !HEAD_AXIS.UpDown.IsLeftRight()
        );
        Assert.Equal(new Vector2(3, 4), new Vector2(-3, 4).Abs());
    }
}
