/*
 * Describes a seated knee extension stretch held on each side, and answers the explanation's
 * events for raising, pressing and lowering a leg. Left and right handlers pass their side to
 * shared methods, which look at the clip now playing before they raise, lower or finish. That clip
 * is the only record of where the leg is, so no flag has to be kept in step.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_KneeExtensionStretchSitting : Explanation_Hold_TwoSided
{
    private const string Left = "left";
    private const string Right = "right";

    public override string ExplanationName => "exp_exercise_knee_extension_stretch_sitting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations => HoldLayouts.ChairAndFootStool;
    public override CameraPosition StartingCameraPosition => CameraPosition.TORSO_PROFILE_RAISED_UP;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => Clip("sitting", "idle");
    public override string HoldStartAnimLeft => Clip("legup", Left);
    public override string HoldStartAnimRight => Clip("legup", Right);
    public override string HoldIdleAnimLeft => Clip(Left, "legup_idle");
    public override string HoldIdleAnimRight => Clip(Right, "legup_idle");
    public override string HoldEndAnimLeft => Clip("legdown", Left);
    public override string HoldEndAnimRight => Clip("legdown", Right);
    /// <summary>
    /// The loop may resume after a rest only until tracking has begun.
    /// </summary>
    public override bool ResumeLoopAfterRest => !TrackingHasStarted;
    public override string Flex_ExerciseName => "kr001";
    public override int Flex_ThresholdEnd => 90;

    /// <summary>
    /// The picture sits in the same place for both sides.
    /// </summary>
    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(480, 160);

    protected override void OnStart()
    {
        AddExplanationEvent(FinishAnimationsLeft, FinishAnimationsRight);
        AddExplanationEvent(PlayLeftStartPositionAnimation, PlayLeftEndPositionAnimation, PlayLeftLegLowerAnimation);
        AddExplanationEvent(PlayRightStartPositionAnimation, PlayRightEndPositionAnimation, PlayRightLegLowerAnimation);
        base.OnStart();
    }

    /// <summary>
    /// The order of the parts matters, as the side comes last in some clips and first in others:
    /// ("legup", "left") gives knee_extension_stretch_sitting_legup_left, while the idle needs
    /// ("left", "legup_idle").
    /// </summary>
    private static string Clip(string first, string second) => $"knee_extension_stretch_sitting_{first}_{second}";

    /// <summary>
    /// Pushing down and releasing count as raised, since the leg is still up during both.
    /// </summary>
    private static bool IsRaised(string side) =>
        Rig.IsPlayingAnyOfTheseAnimations(
            Clip("legup", side),
            Clip(side, "legup_idle"),
            Clip("pushdown", side),
            Clip("release", side)
        );

    private static void Press(string side)
    {
        // Scanning for the end position starts before the push, so that it is already running
        // while the leg is pressed down.
        Flex_SensorManager.Instance.StartPositionEndScanning();
        Rig.StartAnimationSequence(Clip("pushdown", side), "#1", Clip("release", side));
    }

    private void FinishAnimationsLeft() => Finish(Left);

    private void FinishAnimationsRight() => Finish(Right);

    private void PlayLeftStartPositionAnimation() => Raise(Left);

    private void PlayRightStartPositionAnimation() => Raise(Right);

    private void PlayLeftEndPositionAnimation() => Press(Left);

    private void PlayRightEndPositionAnimation() => Press(Right);

    private void PlayLeftLegLowerAnimation() => Lower(Left);

    private void PlayRightLegLowerAnimation() => Lower(Right);

    private void Raise(string side)
    {
        // A leg that is already up is left alone, so a repeated event does not play the lift
        // again.
        if (!IsRaised(side))
            PlayTrainerAnim(Clip("legup", side));
    }

    private void Lower(string side)
    {
        // Only a leg that is up or held gets lowered. A second call during the lowering clip does
        // nothing, as that clip is not among those checked.
        if (IsRaised(side) || Rig.IsPlayingAnimation(Clip("hold", side)))
            PlayTrainerAnim(Clip("legdown", side));
    }

    private void Finish(string side)
    {
        // Winds up a movement that was cut into. A lift goes straight down, while a push has to be
        // released first. Any other clip is left to play.
        if (Rig.IsPlayingAnimation(Clip("legup", side)))
            Run(Rig.PlayTrainerAnimSequence(Clip("legdown", side)));
        else if (Rig.IsPlayingAnimation(Clip("pushdown", side)))
            Run(Rig.PlayTrainerAnimSequence(Clip("release", side), Clip("legdown", side)));
    }
}
