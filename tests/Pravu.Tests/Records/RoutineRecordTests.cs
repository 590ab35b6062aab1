/*
 * Checks what two records report after being filled step by step: a routine given attempts at an
 * exercise, and a rating given answers on several scales. In both, a later entry for the same
 * exercise or scale can change what an earlier one left behind. The tests compare named values
 * from the finished report, so the order of the calls is part of what they check.
 */
using Pravu.Records;
using static Pravu.Records.Exercise_Outcome;

namespace Pravu.Tests;

public class RoutineRecordTests
{
    /// <summary>
    /// Both attempts are at exp_walk. In the third case it is completed, played again and exited:
    /// the outcome becomes EXITED, yet the completed count stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { RESTARTED, COMPLETED }, "COMPLETED", "1", "0")]
    [InlineData(false, new[] { RESTARTED, SKIPPED }, "SKIPPED", "0", "1")]
    [InlineData(true, new[] { COMPLETED, EXITED }, "EXITED", "1", "0")]
    public void A_routine_counts_an_exercise_once(bool exited, Exercise_Outcome[] attempts, params string[] expected)
    {
        var routine = new KyvData_ExerciseRoutine();
        routine.InitializeExerciseRoutineData("Mine");
        foreach (var outcome in attempts)
            routine.Add_Exercise_Attempt(new(1, 1, "", "Walk", "exp_walk", "Walk", outcome, 0, 0, 0));
        if (exited)
            routine.RegisterRoutineExit();

        var report = routine.Report();

        Assert.Equal(expected, report.Values("outcome_end", "exercises_completed_num", "exercises_skipped_num"));
        Assert.Equal([$"{attempts[1]}"], report.Values("exercise_1_attempt_2_outcome"));
    }

    [Fact]
    public void A_rating_keeps_the_last_answer_to_each_scale_and_orders_the_dangers()
    {
        var rating = new KyvData_ROPS();
        rating.SetOutcomeScore(new Choice(RopsType.Pain, "9", InDangerZone: true));
        rating.SetOutcomeScore(new Choice(RopsType.Exertion, "10", InDangerZone: true));
        rating.SetOutcomeScore(new Choice(RopsType.Dizziness, "8", InDangerZone: true));
        // Replaces the earlier 10, so Exertion leaves the danger list and reports 3, in target.
        rating.SetOutcomeScore(new Choice(RopsType.Exertion, "3", InDangerZone: false));
        rating.TallyDanger();

        // Pain was answered first but comes second, so the list does not keep the order of the
        // answers.
        Assert.Equal([RopsType.Dizziness, RopsType.Pain], rating.DangerList);
        Assert.Equal(
            ["3", "True", "N/A", "N/A"],
            rating
                .Report()
                .Values("outcome_score_rpe", "outcome_in_target_rpe", "outcome_in_target_rpd", "outcome_score_rpo")
        );
    }

    private sealed record Choice(RopsType ScaleType, string ID, bool InDangerZone) : IRatingChoice
    {
        public string Text => ID;
        public string Text_NativeLanguage => ID;
        public bool InTargetZone => !InDangerZone;
    }
}
