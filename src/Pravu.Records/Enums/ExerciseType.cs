/*
 * Tells exercise types apart; the numbers follow the order, from REP at 0.
 */
namespace Pravu.Records;

public enum ExerciseType
{
    REP,
    HOLD,
    MANUAL_REPORT,
    TAP_TO_CONTINUE,
    MINI_PROMPT,
}
