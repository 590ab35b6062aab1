/*
 * Sets up heel raises, where the prescribed support decides both the animation bundle and where
 * the furniture stands. HoldsChair and HoldsCounter sort the option into chair, counter or
 * neither, and the two properties that depend on them must agree, or her hands would miss what she
 * holds.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_HeelRaises : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_ankle_plantarflex";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.STATIONARY_BIKE_RIGHT_SIDE;
    public override CameraPosition TrackingCameraPosition => CameraPosition.FOOT_CLOSEUP;
    public override string StartingPositionAnimation => "CalfRaise_Setup";
    public override string StartRepAnimation => "CalfRaise_Up";
    public override string HoldAnimation => "CalfRaise_Hold";
    public override string EndRepAnimation => "CalfRaise_Down";

    /// <summary>
    /// With neither kind of support, the base class's bundle is used.
    /// </summary>
    public override string AnimationBundleName =>
        HoldsChair ? "ankle_plantarflex_chair_support"
        : HoldsCounter ? "ankle_plantarflex_counter_support"
        : base.AnimationBundleName;

    /// <summary>
    /// Chair and table are there in each case, but placed differently. "Walker", for one, counts as
    /// a counter: the chair goes to z -7.8 and the table to height 2.57 at z 20. Without support
    /// the table has the same place at height 0.
    /// </summary>
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        HoldsChair
            ? Furniture(chairZ: 8, chairScale: 14, table: new(14.5f, 2.57f, -18.4f))
            : Furniture(chairZ: -7.8f, chairScale: 15, table: new(14.5f, HoldsCounter ? 2.57f : 0, 20));

    private bool HoldsChair => Prescription.Prescription.UseSupportOption == "Chair";
    /// <summary>
    /// The options are compared as exact text, so a new or renamed one counts as no support until
    /// it is listed here.
    /// </summary>
    private bool HoldsCounter =>
        Prescription.Prescription.UseSupportOption
            is "Sturdy Furniture"
                or "Cane"
                or "Walker"
                or "Crutches"
                or "Another Person"
                or "Other";

    private static List<EquipmentConfiguration> Furniture(float chairZ, float chairScale, Vector3 table) =>
        [
            new(TrainerEquipment.Chair_ArmRests_Flat, new(0, 0, chairZ), new(-90, 0, 0), new(chairScale)),
            new(TrainerEquipment.Table, table),
        ];
}
