/*
 * Plays a routine of biceps curls and presses Rest in the middle of it, to check that a pause
 * freezes the rep count and that a skipped exercise leaves nothing behind for a later pause to
 * bring back. Both tests act through the workbench's Patient, pressing controls and waiting on
 * what the screen shows.
 */
using Pravu.Exercise;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RoutinePauseTests
{
    private const string Curls = "exp_exercise_biceps_curls, right_reps=4, left_reps=4";
    private const string Counter = "RepProgressCounter";

    private static string Count => Hud.Get<RepProgressCounter>().CountText.PlainText;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_is_counted_during_a_pause_and_the_set_goes_on_afterwards(bool handsFree)
    {
        using var patient = Patient.SignIn().StartRoutine(Curls, handsFree);
        patient.PlayUntil(() => patient.CanSee(Counter) && Count == "1");

        patient.Press("RestRoutineButton").CloseHelp().Wait(5).DoesNotSee(Counter);
        // The baseline is read with the rest already open, so a rep that lands while the menu
        // comes up is not taken for one counted during the pause.
        var counted = Count;
        patient.Wait(60);
        Assert.Equal(counted, Count);

        patient.Press("RestMenu_V4/ContinueButton").Sees(Counter).PlayToTheEnd();
        Assert.Equal("1", Assert.Single(patient.Portal.Records("exercise_routine")).Ending("exercises_on_target_num"));
    }

    [Fact]
    public void What_a_skipped_exercise_showed_does_not_come_back_at_a_later_pause()
    {
        using var patient = Patient.SignIn().StartRoutine([Curls, Curls], instructions: true).PlayUntil("Button_Start");

        patient
            .Press("RestRoutineButton")
            .CloseHelp()
            .DoesNotSee("Button_Start", within: 2)
            .Press("SkipExerciseButton")
            .Press("ConfirmButton");
        patient.WaitUntil(() => meph_Exercises.Instance!.ExerciseIndex == 1).Sees("InstructionsQuickAdvanceButton");
        patient.Press("RestRoutineButton").Press("RestMenu_V4/ContinueButton");

        patient.Sees("InstructionsQuickAdvanceButton").DoesNotSee("Button_Start");
    }
}
