/*
 * Checks that CanvasPainter.Fingerprint stays equal while the picture does and differs once
 * something visible changes. The changes are applied one after another to the same canvas, each
 * compared with a fingerprint taken just before it.
 */
namespace Pravu.Engine.Tests;

public class FingerprintTests : EngineTest
{
    [Fact]
    public void It_changes_with_the_picture_and_only_then()
    {
        var root = OnCanvas(
            new Node("Box", new Node("Label").Fill().With<RichText>(text => text.Text = "One"))
                .Size(300, 100)
                .With<Image>()
                .With<CanvasGroup>()
        );
        var (box, label) = (root.Child<Image>(), root.Child<RichText>());
        Action[] changes =
        [
            () => label.Text = "Two",
            () => label.Alignment = TextAlignment.Top,
            () => label.FontSize = 40,
            () => box.Sprite = Sprite.Circle,
            () => box.FillAmount = 0.5f,
            () => box.Tint = Color.Black,
            () => box.Object.Width = 310,
            () => box.Object.Angle = 5,
            () => box.Get<CanvasGroup>()!.Alpha = 0.5f,
            () => label.Enabled = false,
            () => box.Object.Active = false,
        ];

        Assert.All(
            changes,
            change =>
            {
                // Taken before the step, so the same value serves twice: time passing alone must
                // keep it, and the change must not.
                var before = Assert.NotNull(CanvasPainter.Fingerprint());
                Step();
                Assert.Equal(before, CanvasPainter.Fingerprint());
                change();
                Assert.NotEqual(before, CanvasPainter.Fingerprint());
            }
        );

        // What a camera view shows cannot be vouched for from frame to frame, so a canvas with one
        // gives null in place of a fingerprint.
        OnCanvas(new Node("View").Fill().With<CameraView>());
        Assert.Null(CanvasPainter.Fingerprint());
    }
}
