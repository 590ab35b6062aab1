/*
 * Tells kinds of activity apart; values count from 0 by position, so an insertion in the middle
 * renumbers those after it.
 */
namespace Pravu.Records;

public enum ActivityTypes
{
    Lessons,
    LessonComponents,
    RoutineExercises,
    Exercises,
    VestibularRoutine,
    VestibularExercise,
    Tests,
    ActionPlan,
    ColorAction,
    ActionPlanAction,
    ColorDay,
    MedicationList,
    MedicationListMissed,
    Medication,
    MedicationMissed,
    Redirect,
}
