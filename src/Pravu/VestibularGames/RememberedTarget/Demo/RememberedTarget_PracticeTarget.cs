/*
 * Shows the practice target as an image with a ring around it. Display must come first, since it
 * puts the default colour back, hides the ring and sizes it; the colour methods and ShowBounds
 * then change what is seen until DismissBounds fades the ring out.
 */
namespace Pravu.VestibularGames;

/// <summary>The target that the knight looks at in the demonstration, with the ring that shows how near is a hit.</summary>
public sealed class RememberedTarget_PracticeTarget : UIElement
{
    /// <summary>
    /// Twice the greatest distance, because Size is a full width: the ring's edge then lies that
    /// distance from its centre.
    /// </summary>
    private const float BoundsSize = 2 * RememberedTarget_HitInfo.MAX_EYES_OPEN_DISTANCE_FROM_TARGET;

    public SceneObject RT => Object;
    public Image TargetImage => field ??= Child<Image>("PracticeTargetImage");
    public Image TargetBounds => field ??= Child<Image>("PracticeTargetBounds");
    public Color DefaultColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = Color.FromHex("F6C945");
    public Color MissedColor { get; set; } = Color.FromHex("E0533D");

    public override void Display(bool show, bool playSounds = true)
    {
        if (show)
            Default();
        TargetBounds.Alpha = 0;
        (TargetBounds.Object.AnchoredPosition, TargetBounds.Object.Size) = (Vector2.Zero, new(BoundsSize));
        base.Display(show, playSounds);
    }

    public void Default() => SetColor(DefaultColor);

    public void Highlight() => SetColor(HighlightedColor);

    public void Miss() => SetColor(MissedColor);

    public void SetColor(Color color) => TargetImage.Color = color;

    public void ShowBounds() => TargetBounds.Alpha = 1;

    public void DismissBounds() => Run(FadeBounds());

    private Routine FadeBounds()
    {
        // Alpha falls in a straight line, so 0.05 s in it is 0.5. The last pass stops short of
        // zero, hence the assignment after the loop.
        for (var elapsed = 0f; elapsed < 0.1f; elapsed += Time.Delta)
        {
            TargetBounds.Alpha = 1 - elapsed / 0.1f;
            yield return Wait.Frame;
        }
        TargetBounds.Alpha = 0;
    }
}
