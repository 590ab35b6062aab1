using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>A walk that tests the balance. Its script may send the trainer away once she has shown it.</summary>
public abstract class ExplanationWalkingBalanceExercise : ExplanationWalkingHoldExercise
{
    /// <summary>
    /// "Diagonal" gives "walking_balance_diagonal"; without a head movement the plain forward walk
    /// is used. The test comes first, so ToLowerInvariant is not called on null.
    /// </summary>
    public override string AnimationBundleName =>
        MovesHead
            ? "walking_balance_" + Prescription.Prescription.HeadMovement.ToLowerInvariant()
            : "mindful_walking_forward";
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.GreyBox, new(1.5f, 21, -20.8f), new(0, -0.177f, 0), new(112, 50, 20))];
    public override CameraPosition StartingCameraPosition => CameraPosition.WALKING_BALANCE;
    /// <summary>
    /// Here the prescribed word keeps its capital, as in "Walking_Balance_Diagonal", while the
    /// bundle name is in lower case.
    /// </summary>
    public override string StartingPositionAnimation =>
        MovesHead ? "Walking_Balance_" + Prescription.Prescription.HeadMovement : HoldIdleAnim;

    /// <summary>
    /// Exactly these three words count; null, or any other text, means a walk with the head still.
    /// </summary>
    private bool MovesHead => Prescription.Prescription.HeadMovement is "Diagonal" or "Vertical" or "Horizontal";

    protected override void OnStart()
    {
        // Registered before the base class starts, so that the event is known by the time the
        // explanation is set going.
        AddExplanationEvent(HideJustQuilla);
        Log.Info("ExerciseInfo.InputParams.HeadMovement = " + ExerciseInfo?.InputParams.Prescription.HeadMovement);
        Log.Info("ExerciseInfo.InputParams.Eyes = " + ExerciseInfo?.InputParams.Prescription.Eyes);
        base.OnStart();
    }

    /// <summary>
    /// The trainer vanishes because the grey box fades in; she herself is neither moved nor
    /// switched off here.
    /// </summary>
    private void HideJustQuilla()
    {
        Log.Info("HideJustQuilla");
        Rig.PlayGreyBoxFadeInSequence();
    }
}
