/*
 * Supplies the keys of the patient's totals: Account.GetSummaryStat looks up a member's own name
 * in the server's JSON, so a renamed member reads "Unknown".
 */
namespace Pravu.Accounts;

/// <summary>Named as the server names them.</summary>
public enum SummaryStat
{
    total_activities_completed,
    total_routines_completed,
    total_exercises_completed,
    total_lessons_completed,
    total_quizzes_completed,
    total_tests_completed,
    last_routine_completed,
    last_exercise_completed,
    last_lesson_completed,
    last_quiz_completed,
    total_reps_completed,
    total_exercises_time,
    last_exercises_completed,
    last_test_completed,
}
