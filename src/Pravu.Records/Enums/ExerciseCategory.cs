/*
 * Groups exercises by kind; MINI_PROMPT is 5 here but 4 in ExerciseType, so numbers don't carry
 * over.
 */
namespace Pravu.Records;

public enum ExerciseCategory
{
    STANDARD,
    WARMUP,
    TAI_CHI,
    CARDIO,
    VESTIBULAR,
    MINI_PROMPT,
    HABITUATION,
}
