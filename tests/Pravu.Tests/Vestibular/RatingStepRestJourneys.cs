using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A routine's rating step, with Rest and the way on pressed in quick succession, as a hurried hand does.</summary>
public class RatingStepRestJourneys
{
    private const string Routine = "Steady eyes";
    private const string Curls = "exp_exercise_biceps_curls, sets=1, right_reps=2";

    /// <summary>
    /// "Rate how I feel" stood for a moment after her "Yes, exit": a press on it brought the opening rating back
    /// after she had left, and with Rest and "Stop asking me" after it, left her on the loading words for ever.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_where_Rate_how_I_feel_stood_as_she_leaves_asks_nothing_of_the_step_she_left(bool vestibular)
    {
        using var patient = vestibular
            ? Patient.SignIn("vera").StartVestibularRoutine(Routine, ratings: true)
            : Patient.SignIn().StartRoutine(Curls, ratings: true);
        patient.Sees("autorops_routine_begin", within: 30).AtScreen("autorops_continue_button");
        var rateHowIFeel = patient.PointOf("autorops_continue_button");
        patient.Press("RestRoutineButton").CloseHelp();
        if (vestibular)
            patient.Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        else
            patient.Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes");
        patient.TapAt(rateHowIFeel).Wait(2).DoesNotSee("SurveyView");
        patient.Sees("autorops_routine_exit", within: 30).AtScreen("autorops_continue_button");
        patient.Press("autorops_continue_button").FinishRating().ArrivesIn("MainMenu", within: 30);
        var rating = Assert.Single(patient.Portal.Records("rate_of_perceived_scales"));
        Assert.Equal("routine_exit", rating["h_rop_activated_when"]);
    }
}
