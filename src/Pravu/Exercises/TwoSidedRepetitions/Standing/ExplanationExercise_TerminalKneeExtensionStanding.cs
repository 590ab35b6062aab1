/*
 * Supplies the stage, cameras and clips for standing knee extensions against a resistance band.
 * The stage and the idle clip are chosen by UseRightSide, the pullback, hold and release clips by
 * SideWord. The band is named as the equipment to keep in step with the trainer's animation.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_TerminalKneeExtensionStanding : ExplanationExercise_Rep_TwoSided
{
    public override string ExplanationName => "exp_exercise_terminal_knee_extension_standing";
    public override StageConfiguration StartingStageConfig =>
        UseRightSide
            ? StageConfiguration.RESISTANCE_BAND_TERMINAL_RIGHT
            : StageConfiguration.RESISTANCE_BAND_TERMINAL_LEFT;
    /// <summary>
    /// Opens on the wide view, but when SkipToLines is set it takes the tracking view at once, so
    /// both positions are then the same.
    /// </summary>
    public override CameraPosition StartingCameraPosition =>
        SkipToLines ? TrackingCameraPosition : CameraPosition.TERMINAL_KNEE_EXTENSION_ZOOMED_OUT;
    public override CameraPosition TrackingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_FOCUSED_ON_LEGS;
    public override string StartingPositionAnimation =>
        UseRightSide ? "terminal_knee_extension_idle_right" : "terminal_knee_extension_idle_left";
    public override string StartRepAnimation => $"terminal_knee_extension_pullback_{SideWord}";
    public override string HoldAnimation => $"terminal_knee_extension_hold_{SideWord}";
    public override string EndRepAnimation => $"terminal_knee_extension_release_{SideWord}";
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.ResistanceBand_Terminal;
}
