/*
 * Sorts activity types into overlapping kinds: VestibularRoutine is both a routine and a
 * vestibular type. KeyWord builds on these tests, so a type added to one of them also changes
 * which texts are looked up for it.
 */
using Pravu.Records;

namespace Pravu.Menus;

public static class ActivityTypeHelper
{
    public static bool IsExerciseType(ActivityTypes activityType) =>
        activityType is ActivityTypes.Exercises or ActivityTypes.VestibularExercise;

    public static bool IsRoutineType(ActivityTypes activityType) =>
        activityType is ActivityTypes.RoutineExercises or ActivityTypes.VestibularRoutine;

    /// <summary>
    /// KeyWord tests this first, which is why a single exercise is worded as a "routine" too.
    /// </summary>
    public static bool IsExerciseOrRoutine(ActivityTypes activityType) =>
        IsExerciseType(activityType) || IsRoutineType(activityType);

    public static bool IsVestibularType(ActivityTypes activityType) =>
        activityType is ActivityTypes.VestibularRoutine or ActivityTypes.VestibularExercise;

    public static bool IsLessonType(ActivityTypes activityType) =>
        activityType is ActivityTypes.Lessons or ActivityTypes.LessonComponents;

    /// <summary>The word by which text keys name the kind; empty for the diary's kinds.</summary>
    public static string KeyWord(ActivityTypes activityType) =>
        IsExerciseOrRoutine(activityType) ? "routine"
        : IsLessonType(activityType) ? "lesson"
        : activityType == ActivityTypes.Tests ? "test"
        : "";
}
