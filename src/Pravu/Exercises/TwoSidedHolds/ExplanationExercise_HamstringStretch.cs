namespace Pravu.Exercises;

public sealed class ExplanationExercise_HamstringStretch : Explanation_Hold_TwoSided
{
    public override string ExplanationName => "exp_exercise_hamstring_stretch";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Chair, new(0, 0, 0.78f)),
            new(TrainerEquipment.FootStool, new(0.25f, 0.27f, 7.35f), scale: new(17.7f, 13.48f, 13.4f)),
        ];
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
