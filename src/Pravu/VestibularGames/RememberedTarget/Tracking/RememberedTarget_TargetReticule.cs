/*
 * Sizes, places and colours the target image, and keeps a ring in the child "TargetBounds" that is
 * shown and hidden on its own. MoveTargetToNextPosition starts a round by way of ShowTarget, which
 * also resets the ring; ShowBounds and DismissBounds then bring the ring in and fade it out.
 * Visibility is held in the alpha of each image, so the colour changes carry the target's present
 * alpha along.
 */
using Pravu.Records;

namespace Pravu.VestibularGames;

/// <summary>The target on the castle, and the ring drawn round it after a round to show how near was near enough.</summary>
public sealed class RememberedTarget_TargetReticule : Component
{
    // Twice the distance within which opening the eyes counts as a hit.
    private const float BoundsSize = 2 * RememberedTarget_HitInfo.MAX_EYES_OPEN_DISTANCE_FROM_TARGET;

    private static readonly Color OnTargetColor = Color.FromHex("F6C945");
    private static readonly Color HitColor = Color.FromHex("5BB85D");
    private static readonly Color MissColor = Color.FromHex("E0533D");

    public Image TargetImage => field ??= Get<Image>()!;
    public Image TargetBounds => field ??= Child<Image>("TargetBounds");

    /// <summary>
    /// The switch is worked out before the division, and both sides are whole numbers, so the
    /// fraction is dropped: a height of 1080 gives 180, 135 or 108 pixels, and 768 at the smallest
    /// size gives 76.
    /// </summary>
    public static float CalculateTargetDiameterInPixels(VestibularTargetSize targetSize, Vector2 screenSizePixels) =>
        (int)Math.Round(screenSizePixels.Y)
        / targetSize switch
        {
            VestibularTargetSize.Large => 6,
            VestibularTargetSize.Medium => 8,
            _ => 10,
        };

    public void SetTargetSize(VestibularTargetSize targetSize, Vector2 screenSizePixels) =>
        Object.Size = new(CalculateTargetDiameterInPixels(targetSize, screenSizePixels));

    public void ShowTarget(bool show)
    {
        // Hiding works by alpha alone and leaves the object active; the ring is hidden and centred
        // again whether the target is shown or not.
        TargetImage.Color = Color.White.WithAlpha(show ? 1 : 0);
        TargetBounds.Alpha = 0;
        TargetBounds.Object.AnchoredPosition = Vector2.Zero;
        TargetBounds.Object.Size = new(BoundsSize);
    }

    public void ToggleOnTarget(bool onTarget) =>
        TargetImage.Color = (onTarget ? OnTargetColor : Color.White).WithAlpha(TargetImage.Alpha);

    public void MoveTargetToNextPosition(Vector3 targetWorldPos)
    {
        Object.Position = targetWorldPos;
        ShowTarget(true);
    }

    public RoutineHandle FlashTargetColor(bool flashGreen, float fadeTime, float holdTime) =>
        Run(Flash(flashGreen ? HitColor : MissColor, fadeTime, holdTime));

    public void SetBoundsAlpha(float alpha) => TargetBounds.Alpha = alpha;

    public void ShowBounds() => SetBoundsAlpha(1);

    public void DismissBounds() => Run(FadeBounds(0.1f));

    /// <summary>
    /// Takes twice fadeTime plus holdTime, and ends on white whatever colour the target had before.
    /// </summary>
    private Routine Flash(Color color, float fadeTime, float holdTime)
    {
        yield return Wait.For(CrossFade(color, fadeTime));
        yield return Wait.Seconds(holdTime);
        yield return Wait.For(CrossFade(Color.White, fadeTime));
    }

    private Routine CrossFade(Color to, float seconds)
    {
        var from = TargetImage.Color;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            TargetImage.Color = Color.Lerp(from, to.WithAlpha(from.A), elapsed / seconds);
            yield return Wait.Frame;
        }
        // The loop ends before the blend reaches 1, so the exact colour is set here; with a time
        // of zero this is the only step.
        TargetImage.Color = to.WithAlpha(from.A);
    }

    private Routine FadeBounds(float seconds)
    {
        var from = TargetBounds.Alpha;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            TargetBounds.Alpha = float.Lerp(from, 0, elapsed / seconds);
            yield return Wait.Frame;
        }
        TargetBounds.Alpha = 0;
    }
}
