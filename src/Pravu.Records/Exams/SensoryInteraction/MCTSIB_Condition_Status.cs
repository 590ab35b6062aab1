/*
 * A condition starts as NOT_SET, the zero value, and the member's name is what the report sends.
 */
namespace Pravu.Records;

public enum MCTSIB_Condition_Status
{
    NOT_SET,
    COMPLETED,
    SKIPPED,
    NOT_ATTEMPTED_SKIP,
}
