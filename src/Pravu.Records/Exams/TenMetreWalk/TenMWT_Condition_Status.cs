/*
 * Lists the states that a walking condition can be in, with NOT_SET as the default value.
 */
namespace Pravu.Records;

public enum TenMWT_Condition_Status
{
    NOT_SET,
    COMPLETED,
    SKIPPED,
    NOT_ATTEMPTED_SKIP,
    NOT_ATTEMPTED_OPTED_OUT,
}
