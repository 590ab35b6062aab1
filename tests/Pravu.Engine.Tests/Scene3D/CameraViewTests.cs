/*
 * Renders a scene through a second camera into a panel and samples pixels along the middle row of
 * the captured canvas.
 */
using SkiaSharp;

namespace Pravu.Engine.Tests;

public class CameraViewTests : EngineTest
{
    [Fact]
    public void A_panel_shows_the_visible_meshes_through_its_own_camera()
    {
        var cube = new Node("Cube")
            .Place(self => self.LocalPosition = new(0, 0, 10))
            .With<MeshRenderer>(renderer =>
                (renderer.Mesh, renderer.Material.Unlit) = (
                    new MeshBuilder().Box(new(1, 0, 0), default, new(2)).Build(),
                    true
                )
            )
            .Build();
        new Node("Side").With<Camera>(camera => camera.Background = new(0, 0, 1)).Build();
        OnCanvas(new Node("Panel").Size(200, 200).At(400, 0).With<CameraView>(view => view.CameraName = "Side"));

        // The panel spans 300 to 500, so 400 hits the cube in its middle, 480 the camera's blue
        // background, and 520 the white canvas beside it.
        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.White], [At(400), At(480), At(520)]);

        cube.LocalScale = Vector3.Zero;
        Assert.Equal(SKColors.Blue, At(400));
    }

    /// <summary>
    /// Takes x from the canvas centre, and captures anew on each call, so a change to the scene
    /// shows in the next sample.
    /// </summary>
    private static SKColor At(int x)
    {
        using var picture = CanvasPainter.Capture(Color.White);
        return picture.GetPixel(960 + x, 540);
    }
}
