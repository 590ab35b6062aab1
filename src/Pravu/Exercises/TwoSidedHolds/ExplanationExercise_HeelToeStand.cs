/*
 * Describes a heel to toe stand held on each side, done beside a counter or with a chair and table
 * as the prescription says. The explanation also has a demo event that moves the camera and shows
 * the left stance.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HeelToeStand : Explanation_Hold_TwoSided
{
    public override string ExplanationName => "exp_exercise_heel_toe_stand";
    /// <summary>
    /// With furniture this gives "exp_exercise_heel_toe_stand_support", otherwise the explanation
    /// name itself.
    /// </summary>
    public override string AnimationBundleName => ExplanationName + (HoldsFurniture ? "_support" : "");
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsFurniture ? HoldLayouts.Counter(new(2.41f, 0.28f, 8.42f)) : HoldLayouts.ChairAndTable;
    public override CameraPosition StartingCameraPosition => CameraPosition.HEEL_TOE_STAND_SIDE;
    public override CameraPosition TrackingCameraPosition => CameraPosition.FOOT_CLOSEUP;
    public override string HoldStartAnimLeft => "HeelToeStand_LeftHeel_OverRight";
    public override string HoldStartAnimRight => "HeelToeStand_RightHeel_OverLeft";
    public override string HoldEndAnimLeft => "HeelToeStand_fromLeftToMidpoint";
    public override string HoldEndAnimRight => "HeelToeStand_fromRightToMidpoint";

    /// <summary>
    /// Needs this exact text. Any other option gives the chair and table and the plain bundle.
    /// </summary>
    private bool HoldsFurniture => Prescription.Prescription.UseSupportOption == "Sturdy Furniture";

    protected override void OnStart()
    {
        AddExplanationEvent(TrainerDemoBegin);
        base.OnStart();
    }

    private void TrainerDemoBegin() => Run(TrainerDemoBeginRoutine());

    private Routine TrainerDemoBeginRoutine()
    {
        // Taken before the waits and called after them, so the line goes on only once the clip has
        // been waited for. Without a main camera just the move is skipped.
        var goOn = ContinueThisLine();
        if (CameraController.MainCameraAspect is { } camera)
            yield return Wait.For(camera.MoveCameraWithYield(StartingCameraPosition, 5));
        yield return PlayTrainerAnim(HoldStartAnimLeft);
        goOn();
    }
}
