namespace Pravu.Records;

/// <summary>What became of one movement of the motion sensitivity test.</summary>
public enum MMST_Movement_Status
{
    NOT_SET,
    COMPLETED,
    SKIPPED,
    ENDED_DUE_TO_SYMPTOMS,
    NOT_ATTEMPTED_SKIP,
    NOT_ATTEMPTED_UNSELECTED,
    NOT_ATTEMPTED_DUE_TO_SYMPTOMS,
}
