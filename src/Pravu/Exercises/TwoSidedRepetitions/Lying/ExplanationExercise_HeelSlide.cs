/*
 * Describes the heel slides to the sensor-based base class and adds a close-up of the sheet. The
 * overrides for the repetition display pass through WithSheet, which drops the call unless a "Heel
 * Sheet" is prescribed. The three public sheet methods are explanation events and are not filtered
 * that way: ShowSheetAnimation prepares the frame, PlaySheetAnimation moves it and
 * HideSheetAnimation clears it.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>The close-up shows how to help with a sheet, so it joins the repetitions only where one is prescribed.</summary>
public sealed class ExplanationExercise_HeelSlide : TwoSidedSensorExercise
{
    /// <summary>
    /// Kept after the routine has run out, so Stop may be called on one that is already finished.
    /// </summary>
    private RoutineHandle? _sheetAnimation;

    public override string ExplanationName => "exp_exercise_heel_slides";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.LYINGDOWN_REP_EXERCISE_CAMERA;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "HeelSlides_Idle";
    public override string StartRepAnimation => $"HeelSlides_{BySide("Left", "Right")}_In";
    public override string HoldAnimation => $"HeelSlides_{BySide("Left", "Right")}_Hold";
    public override string EndRepAnimation => $"HeelSlides_{BySide("Left", "Right")}_Out";
    public override float HoldtimeBetweenReps => 2;
    public override List<string> EndSideSequence => [StartingPositionAnimation];
    public override string Flex_ExerciseName => "kr001";
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(11.7f, 4.57f, -9), new(-90, -90, 0), new(15))];

    private bool UsesSheet => Prescription.Prescription.UseSupportOption == "Heel Sheet";

    public override void SetupAnimationComponent() =>
        ExerciseDemoFrame.Setup("HeelSlidesOverrideController", new(300), new(-290, 262), flipHorizontal: false);

    /// <summary>
    /// Ignores hiding as well as showing when no sheet is prescribed.
    /// </summary>
    public override void DisplayAnimationComponent(bool show) => WithSheet(() => base.DisplayAnimationComponent(show));

    public override void StartRepUI() => WithSheet(base.StartRepUI);

    public override void HoldRepUI() => WithSheet(base.HoldRepUI);

    public override void EndRepUI() => WithSheet(base.EndRepUI);

    /// <summary>
    /// The picture sits in the same place for both legs, so side has no effect.
    /// </summary>
    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(520, 265);

    public void ShowSheetAnimation()
    {
        SetupAnimationComponent();
        ExerciseDemoFrame.Display(true);
        ExerciseDemoFrame.PlayRelax();
    }

    public void PlaySheetAnimation()
    {
        // Stops a run that is still going, whose delayed return would otherwise break into the new
        // one.
        _sheetAnimation?.Stop();
        _sheetAnimation = Run(LoopSheetAnimation());
    }

    public void HideSheetAnimation()
    {
        // Stopped before the frame is reset, or the return after the three seconds could still
        // play on it.
        _sheetAnimation?.Stop();
        ExerciseDemoFrame.Display(false);
        ExerciseDemoFrame.Reset();
    }

    protected override void ShowStartPosition() => Rig.StartAnimationSequence(StartingPositionAnimation);

    /// <summary>
    /// Builds the clip names from the side it is given and not with BySide, so the pose can be
    /// shown for a leg other than the current one.
    /// </summary>
    protected override void ShowEndPosition(ExerciseSide side)
    {
        var leg = side == ExerciseSide.LEFT ? "Left" : "Right";
        Rig.StartAnimationSequence($"HeelSlides_{leg}_In", "#1", $"HeelSlides_{leg}_Out");
    }

    protected override void OnStart()
    {
        AddExplanationEvent(ShowSheetAnimation, PlaySheetAnimation, HideSheetAnimation);
        base.OnStart();
    }

    /// <summary>
    /// One call makes one bend and, 3 seconds after it began, one return.
    /// </summary>
    private static Routine LoopSheetAnimation()
    {
        ExerciseDemoFrame.PlayRelaxToFlex();
        yield return Wait.Seconds(3);
        ExerciseDemoFrame.PlayFlexToRelax();
    }

    private void WithSheet(Action moveFrame)
    {
        if (UsesSheet)
            moveFrame();
    }
}
