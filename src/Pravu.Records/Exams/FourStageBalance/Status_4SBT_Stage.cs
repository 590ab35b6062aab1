/*
 * Lists a stance's outcomes; NOT_SET comes first, making it the default that SetStatus may
 * replace.
 */
namespace Pravu.Records;

public enum Status_4SBT_Stage
{
    NOT_SET,
    COMPLETED,
    FAILED,
    NOT_ATTEMPTED_FAILURE,
    NOT_ATTEMPTED_UNSAFE,
    SKIPPED,
    NOT_ATTEMPTED_SKIP,
}
