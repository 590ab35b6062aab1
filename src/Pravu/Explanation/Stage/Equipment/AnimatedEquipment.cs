/*
 * Gives the choices of moving prop, with NONE first so that a default value means no prop; the
 * numbers are implicit, so inserting a member renumbers those after it.
 */
namespace Pravu.Explanation;

/// <summary>The props that can move with the trainer.</summary>
public enum AnimatedEquipment
{
    NONE,
    STATIONARY_BIKE,
    ResistanceBand_Terminal,
    ResistanceBand_KFSP,
    ResistanceBand_ChestPress,
    ResistanceBand_HipAbductionSitting,
    ResistanceBand_Rowing,
    ResistanceBand_OverheadPress,
    ResistanceBand_BicepsCurls,
    ResistanceBand_LegPress,
    ResistanceBand_ShoulderAbduction,
    ResistanceBand_Clamshells,
    ResistanceBand_CalfPress,
    Cane_MultiDirectionalStepping,
    Cane_Figure8Walking,
}
