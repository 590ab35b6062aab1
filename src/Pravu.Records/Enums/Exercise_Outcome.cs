/*
 * Names what became of an exercise; an unset value reads as NOT_ATTEMPTED.
 */
namespace Pravu.Records;

public enum Exercise_Outcome
{
    NOT_ATTEMPTED,
    COMPLETED,
    SKIPPED,
    RESTARTED,
    EXITED,
}
