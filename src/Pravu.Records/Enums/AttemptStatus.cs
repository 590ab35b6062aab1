/*
 * Names how an attempt ended; an unset field reads as OPTED_OUT, the zero value.
 */
namespace Pravu.Records;

public enum AttemptStatus
{
    OPTED_OUT,
    COMPLETED,
    SKIPPED,
    STOPPED,
}
