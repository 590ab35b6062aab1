namespace Pravu.VestibularGames;

/// <summary>
/// The target of the gaze-stabilisation game. Its ground turns red while the head is too slow; its mark turns red,
/// and the target pulses with the beat, while the eyes are off it. It follows the head, or the automatic mover.
/// </summary>
public sealed partial class VorGazeTrackerTarget : PulsingTargetBase
{
    private const float CrosshairShare = 0.3f;
    private const float CentreTime = 0.3f;

    public VorGazeTargetBG TargetBG => field ??= Child<VorGazeTargetBG>();
    public VorGazeTargetCrosshair Crosshair => field ??= Child<VorGazeTargetCrosshair>();
    public VorGazeTargetFasterIcons FasterIcons => field ??= Child<VorGazeTargetFasterIcons>();
    public CanvasGroup Fader => field ??= Object.GetOrAdd<CanvasGroup>();

    public bool GazeOnTarget { get; set; }
    public bool HeadWithinTargetDPSRange { get; set; }
    public float TargetMovementRange { get; private set; }
    public Vector2 ScreenSizePixels { get; private set; }
    public bool EndingAnimationPlaying { get; private set; }

    public void InitTarget(
        float targetDiameterInPixels,
        float targetMovementRange,
        bool startVisible,
        Vector2 screenSizePixels,
        float pulseTime
    )
    {
        (TargetMovementRange, ScreenSizePixels) = (targetMovementRange, screenSizePixels);
        Object.StopTweens();
        (Object.AnchoredPosition, Object.LocalScale) = (Vector2.Zero, Vector3.One);
        Object.Size = new(targetDiameterInPixels, targetDiameterInPixels);
        TargetBG.Init(targetDiameterInPixels);
        TargetBG.Object.LocalScale = Vector3.One;
        Crosshair.Init(CrosshairShare * TargetBG.TargetHeight);
        FasterIcons.SetIconPositions(0);
        EndingAnimationPlaying = false;
        Pulsing = GazeOnTarget = HeadWithinTargetDPSRange = true;
        StartPulseLoop(pulseTime);
        Display(startVisible);
    }

    public void Display(bool show) => Fader.Alpha = show ? 1 : 0;

    public void UpdateTargetPosition(IGazeTrackerTargetUpdater targetUpdater)
    {
        if (!EndingAnimationPlaying)
            Object.LocalPosition = targetUpdater.GetTargetPosition(TargetMovementRange, ScreenSizePixels);
    }

    public override void PulseUpdate(float pulseTimeNormalized)
    {
        if (EndingAnimationPlaying)
            return;
        TargetBG.Object.LocalScale = new(GazeOnTarget ? 1 : float.Lerp(1, 1.2f, pulseTimeNormalized));
        TargetBG.SetHeadDPSOnTarget(HeadWithinTargetDPSRange);
        Crosshair.TweenColor(GazeOnTarget);
    }

    /// <summary>Settles the target in the middle of the screen, at rest, ready to become the rosette.</summary>
    public Tween PrepForEndingAnimation(bool plantGrew)
    {
        EndingAnimationPlaying = true;
        TargetBG.EndingText.Text = Texts.Get(plantGrew ? "vor_target_label_finished" : "vor_target_label_not_grown");
        FasterIcons.Hide();
        base.PulseUpdate(0);
        TargetBG.Object.LocalScale = Vector3.One;
        TargetBG.SetHeadDPSOnTarget(true);
        return Object.MoveLocalTo(Vector3.Zero, CentreTime, Ease.InOutSine);
    }

    /// <summary>The rosette comes in, the mark fades, and the target rises above the plant.</summary>
    public Tween RunEndingAnimation(float animTime)
    {
        TargetBG.TweenShape(true, animTime);
        Crosshair.TweenAlpha(false, animTime);
        return Object.MoveLocalTo(new Vector3(0, TargetBG.TargetHeight * 0.5f + 260, 0), animTime, Ease.InOutSine);
    }
}
