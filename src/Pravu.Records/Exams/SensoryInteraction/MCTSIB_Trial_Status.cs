/*
 * A trial starts as NOT_SET, the zero value, and the member's name is what the report sends.
 */
namespace Pravu.Records;

public enum MCTSIB_Trial_Status
{
    NOT_SET,
    COMPLETED,
    SKIPPED,
    NOT_ATTEMPTED_SKIP,
    NOT_ATTEMPTED_OPTED_OUT,
    NOT_ATTEMPTED_MAX_SCORE,
}
