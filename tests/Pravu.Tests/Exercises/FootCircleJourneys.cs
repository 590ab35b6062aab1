/*
 * Follows foot circles through both directions on both feet. With targets of 2 left and 3 right,
 * each foot must do its number clockwise and then again counter-clockwise, the count starting
 * afresh at the switch banner. The last check reads the recorded sub-activities of each side.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class FootCircleJourneys
{
    private static ExplanationExercise Exercise => ExplanationExercise.CurrentExerciseExplanation!;

    [Theory]
    [InlineData("exp_exercise_ankle_rotation_sitting", false, "ankle_rotation_sitting")]
    [InlineData("exp_exercise_foot_circles_standing", true, "foot_circles")]
    public void Each_foot_circles_both_ways_to_its_own_target(string name, bool handsFree, string texts)
    {
        using var patient = Patient.SignIn().StartRoutine($"{name}, left_reps=2, right_reps=3", handsFree);
        patient.PlayUntil(() => Exercise is { CompletedReps: 1 });
        // CurrentSide moves on with the routine, so each side's data is kept while that side is
        // being exercised and read after the end.
        var leftSide = KyvRoutineExerciseData.Instance.CurrentSide;
        patient.PlayUntil(() => Hud.Existing<SwitchDirectionsBanner>() is { Showing: true });
        Assert.Equal(2, Exercise.CompletedReps);
        // The banner appears with the count still at 2; by 1.2 seconds later it must be back to 0.
        patient.Wait(1.2f);
        Assert.Equal(0, Exercise.CompletedReps);
        patient.Wait(0.8f).Screenshot("circles-" + name);
        var otherWay = Texts.Get($"{texts}_directions_counter_clockwise");
        Assert.Contains(patient.Texts, text => text.Contains(otherWay));

        patient.PlayUntil(() => Exercise is { currentSide: ExerciseSide.RIGHT, CompletedReps: 1, RightSideReps: 1 });
        Assert.False(Hud.Get<SwitchDirectionsBanner>().Showing);
        var rightSide = KyvRoutineExerciseData.Instance.CurrentSide;
        patient.PlayToTheEnd();

        Assert.Equal([(SubMotionType.CLOCKWISE, 2), (SubMotionType.COUNTER_CLOCKWISE, 2)], CirclesOf(leftSide));
        Assert.Equal([(SubMotionType.CLOCKWISE, 3), (SubMotionType.COUNTER_CLOCKWISE, 3)], CirclesOf(rightSide));
    }

    private static IEnumerable<(SubMotionType, int)> CirclesOf(KyvExerciseDataBase side) =>
        side.SubActivities.Select(part => (part.SubMotionType, part.RepsCompleted));
}
