namespace Pravu.Records;

/// <summary>How the clinician entered the motion sensitivity results: one movement at a time, or on one page.</summary>
public enum mMST_INPUT_MODE
{
    NOT_SELECTED,
    SEQUENTIAL,
    ONE_PAGE,
}
