/*
 * Keeps one child image active and remembers it with its index, so that another selector can be
 * given the same look by number. Random and indexed choices both end in SelectImage.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>Shows one of the ball's looks and hides the others.</summary>
public sealed class GazeShiftingBall_ImageSelector : Component
{
    /// <summary>
    /// Gathered once, on first read; children without the component are skipped and take no index.
    /// </summary>
    public List<GazeShiftingBallImage> BattableImages =>
        field ??= [
            .. Object.Children.Select(child => child.Get<GazeShiftingBallImage>()).OfType<GazeShiftingBallImage>(),
        ];

    public int ImageIndex { get; set; }
    public GazeShiftingBallImage? SelectedImage { get; private set; }
    public SceneObject? ImageCenter => SelectedImage?.ImageCenter;

    public GSBallImageInfo SetRandomImage() => SelectImage(Utilities.GetRandomEntry(BattableImages, false));

    public GSBallImageInfo SelectImage(GazeShiftingBallImage image)
    {
        SelectedImage = image;
        foreach (var (each, index) in BattableImages.Select((each, i) => (each, i)))
        {
            each.Toggle(each == image);
            if (each == image)
                ImageIndex = index;
        }
        return new(ImageIndex, image.Object.Name);
    }

    public void SetImage(int index)
    {
        // An index past the end falls back to the first look: with 3 looks, 3 becomes 0.
        ImageIndex = index >= BattableImages.Count ? 0 : index;
        SelectImage(BattableImages[ImageIndex]);
    }

    /// <summary>
    /// Only stores the colour; it shows at the next SetColor, for instance through ShowColor.
    /// </summary>
    public void SetTargetColor(Color color) => SelectedImage?.SetTargetColor(color);

    /// <summary>True shows the ball in its own colour.</summary>
    public void ShowColor(bool value) => SelectedImage?.SetColor(!value);
}
