/*
 * Describes a hamstring stretch held on each side, with a chair and foot stool. The base class
 * takes a start, idle and end clip for each side from here.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HamstringStretch : Explanation_Hold_TwoSided
{
    public override string ExplanationName => "exp_exercise_hamstring_stretch";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations => HoldLayouts.ChairAndFootStool;
    /// <summary>
    /// Worked out anew on each read, so the view changes over when currentSide does. LEFT gets the
    /// reverse shot and any other value the plain one. Tracking reads this too and turns with it.
    /// </summary>
    public override CameraPosition StartingCameraPosition =>
        currentSide == ExerciseSide.LEFT
            ? CameraPosition.TORSO_PROFILE_RAISED_UP_REVERSE_SHOT
            : CameraPosition.TORSO_PROFILE_RAISED_UP;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation =>
        UseRightSide ? "hamstring_stretch_right_idle" : "hamstring_stretch_left_idle";
    public override string HoldStartAnimLeft => "hamstring_stretch_left_lean_forward";
    public override string HoldStartAnimRight => "hamstring_stretch_right_lean_forward";
    public override string HoldIdleAnimLeft => "hamstring_stretch_left_hold";
    public override string HoldIdleAnimRight => "hamstring_stretch_right_hold";
    public override string HoldEndAnimLeft => "hamstring_stretch_left_lean_back";
    public override string HoldEndAnimRight => "hamstring_stretch_right_lean_back";
}
