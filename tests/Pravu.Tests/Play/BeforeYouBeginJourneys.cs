using Pravu.Core;
using Pravu.Menus;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>She can always leave: "Before you begin" has Back, and Escape goes back too, before anything is played.</summary>
public class BeforeYouBeginJourneys
{
    private const string Curls = "exp_exercise_biceps_curls, sets=1, right_reps=3";

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void Back_or_Escape_goes_back_to_her_menu_and_nothing_is_recorded(bool vestibular, bool escape)
    {
        using var patient = Patient.SignIn(vestibular ? "vera" : "demo");
        if (vestibular)
            patient.OpenStartPopup("Steady eyes");
        else
            patient.AssignRoutine(Curls).OpenStartPopup();
        patient.Press("ActivityStartPopup/ConfirmButton");
        if (patient.CanSee("FlexMessage_Message"))
            patient.Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/BackButton"), 60, "Before you begin");
        patient
            .Settle()
            .Screenshot($"before_you_begin_{(vestibular ? "vestibular" : "exercises")}{(escape ? "_escape" : "")}");

        if (escape)
            patient.PressKeys(Key.Escape);
        else
            patient.Press("LoadingScreen_ExerciseRoutine/BackButton");
        patient.ArrivesIn(MainMenu.SceneName, within: 60).DoesNotSee("LoadingScreen_ExerciseRoutine/ContinueButton");
        // Her choice is as she left it: the routine is still ticked, and Start starts it again.
        patient.WaitForTasks();
        var ticked = ActivitiesMenuPage.Instance!.CheckActivityInfoList.ConvertAll(task => task.ActivityVisibleName);
        // vera's routine has a Spanish title of its own.
        var steadyEyes = ParamsLoader.Instance.AlternateLanguageSelected ? "Mirada firme" : "Steady eyes";
        Assert.Equal([vestibular ? steadyEyes : Patient.TrialRoutine], ticked);
        Assert.True(patient.CanPress("ActivitiesMenuPage/StartButton"), "Start cannot be pressed");
        patient.Screenshot($"before_you_begin_back{(vestibular ? "_vestibular" : "")}{(escape ? "_escape" : "")}");
        Assert.Null(VestibularExerciseRoutine.Instance);
        Assert.DoesNotContain(
            patient.Portal.Records(),
            record => record.Activity.StartsWith("exp_") || record.Activity == "exercise_routine"
        );
    }

    [Fact]
    public void Continue_comes_when_the_reminders_have_been_up_for_their_reading_time_from_Start()
    {
        using var patient = Patient.SignIn("demo");
        patient.AssignRoutine(Curls).OpenStartPopup();
        var pressed = Time.Now;
        patient.Press("ActivityStartPopup/ConfirmButton");
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/ContinueButton"), 60, "Continue");

        // The routine loads while she reads, and she still has the whole five seconds to read them.
        Assert.InRange(Time.Now - pressed, 5, 5.5);
    }
}
