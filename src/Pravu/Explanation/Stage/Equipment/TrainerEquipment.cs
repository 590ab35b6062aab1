namespace Pravu.Explanation;

/// <summary>The props. Each has an object of the same name on the stage.</summary>
public enum TrainerEquipment
{
    Chair,
    ChairKneeFlexion,
    ChairSansCushion,
    Chair_ArmRests_Flat,
    Table,
    Tablet,
    Wall,
    Plinth,
    StationaryBike,
    Pillow,
    AnglePillow,
    ResistanceBand_Terminal,
    ResistanceBand_KFSP,
    Stairs,
    Stairs_V2,
    ResistanceBand_ChestPress,
    ResistanceBand_HipAbductionSitting,
    Box,
    Towel,
    ResistanceBand_Rowing,
    ResistanceBand_OverheadPress,
    ResistanceBand_BicepsCurls,
    ResistanceBand_LegPress,
    ResistanceBand_ShoulderAbduction,
    ResistanceBand_Clamshells,
    ResistanceBand_CalfPress,
    Treadmill,
    WhiteBox,
    GreyBox,
    StairClimbing_Stairs,
    Cane_MultiDirectionalStepping,
    Cane_Figure8Walking,
    Star,
    Figure8,
    ExerciseMat,
    FootStool,
    BoxStepBox,

    // These two are ours: the recumbent machines' exercise pictures show the machine, although their routines stage
    // no prop while the patient is on it.
    RecumbentBike,
    RecumbentCrossTrainer,
}
