/*
 * Stops a routine at chosen moments, opens Rest by its button or by Escape, and checks what
 * follows when she goes on, leaves, or returns to a rating. The moments are named conditions
 * handed to PlayUntil; they read the current exercise, its explanation line and the banners from
 * static state. The outcome is judged by what is on screen and by the routine and rating records
 * in the portal. The rating tests set a profile flag before sign-in and start the routine with
 * ratings on.
 */
using Pravu.Core;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Rest, and its way out, open wherever a patient waits or chooses in a routine.</summary>
public class RestEverywhereJourneys
{
    private const string TwoSets = "exp_exercise_biceps_curls, sets=2, right_reps=2";
    private const string OneSet = "exp_exercise_biceps_curls, sets=1, right_reps=2";

    private static ExplanationExercise? Exercise => ExplanationExercise.CurrentExerciseExplanation;
    /// <summary>
    /// -1 while there is no exercise list, so a moment tied to exercise 0 or 1 cannot match too
    /// early.
    /// </summary>
    private static int Index => meph_Exercises.Instance?.ExerciseIndex ?? -1;

    /// <summary>
    /// Attribute arguments must be constants, so the test rows pass a name and the condition is
    /// looked up here. The conditions are functions because they have to be asked again as the play
    /// goes on. A name without an entry throws when it is looked up.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> s_moments = new()
    {
        ["the praise after a set"] = () => Index == 0 && CompleteMessage.Instance.IsPlaying,
        ["the screen between sets"] = () => OnLine(line => line.PretrackingLine_Subsequent),
        ["the rest between sets, hands-free"] = () => OnLine(line => line.PromptSets),
        ["the last words of an exercise"] = () => Index == 0 && OnLine(IsLast),
        ["the title of the next exercise"] = () => Index == 1 && IntroBanner.IsDisplaying,
    };

    [Theory]
    [InlineData("the praise after a set", OneSet, false)]
    [InlineData("the screen between sets", TwoSets, false)]
    [InlineData("the rest between sets, hands-free", TwoSets, true)]
    [InlineData("the last words of an exercise", TwoSets, true)]
    [InlineData("the title of the next exercise", OneSet, false)]
    public void Rest_opens_and_the_routine_goes_on_afterwards(string moment, string first, bool handsFree)
    {
        using var patient = Patient.SignIn().StartRoutine([first, OneSet], handsFree);
        patient.PlayUntil(s_moments[moment]);
        Assert.True(patient.CanPress("RestRoutineButton"), $"Rest is not open at {moment}.");

        // Escape does what the button does.
        if (handsFree)
            patient.PressKeys(Key.Escape);
        else
            patient.Press("RestRoutineButton");
        patient.Sees("restmenu_title").CloseHelp().Screenshot("rest-at-" + moment.Replace(' ', '-'));
        patient.Press("Choices/ContinueButton").PlayToTheEnd();

        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        // Attempt 1 ends as completed for both exercises, so the rest neither restarted nor
        // skipped one.
        Assert.Equal(
            ["COMPLETED", "COMPLETED"],
            new[] { 1, 2 }.Select(n => routine[$"h_routine_ex_exercise_{n}_attempt_1_outcome"])
        );
    }

    [Fact]
    public void Between_exercises_the_patient_can_leave_the_routine()
    {
        using var patient = Patient.SignIn().StartRoutine([OneSet, OneSet, OneSet]);
        patient.PlayUntil(s_moments["the title of the next exercise"]);
        Assert.True(patient.CanPress("RestRoutineButton"));
        patient.Press("RestRoutineButton").CloseHelp();
        patient.Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes").ArrivesIn(MainMenu.SceneName);

        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        // Rest was pressed on the title of the second exercise: the first is complete, the second
        // counts as exited although only its title had come up, and the third has no outcome.
        Assert.Equal(
            ("COMPLETED", "EXITED", null),
            (
                routine["h_routine_ex_exercise_1_attempt_1_outcome"],
                routine["h_routine_ex_exercise_2_attempt_1_outcome"],
                routine["h_routine_ex_exercise_3_attempt_1_outcome"]
            )
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_a_rating_step_she_can_rest_and_leave_but_not_skip_the_rating(bool escape)
    {
        using var patient = Patient
            .SignIn(prepare: p => p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = "e"))
            .StartRoutine([OneSet, OneSet], ratings: true);
        // Waits for the button and the rating prompt together, so the button alone does not end
        // the play.
        patient.PlayUntil(() =>
            patient.CanPress("ContinueRoutineButton") && patient.CanSee("autorops_continue_button")
        );
        Assert.True(patient.CanPress("RestRoutineButton"), "Rest is not open at the rating step.");
        // An Escape in the step's first moment is meant for the step before, and passed over.
        if (escape)
            patient.Wait(1).PressKeys(Key.Escape);
        else
            patient.Press("RestRoutineButton");
        patient.Sees("restmenu_title").CloseHelp().Sees("Choices/ExitRoutineButton");
        patient.DoesNotSee("Choices/SkipExerciseButton").DoesNotSee("Choices/RestartButton");
        patient
            .DoesNotSee("Choices/RateMyExertionButton")
            .Screenshot("rest-at-the-rating-step" + (escape ? "-escape" : ""));
        // The Escape row ends here: a second Escape shuts the menu, and the rating still waits to
        // be answered.
        if (escape)
        {
            patient.PressKeys(Key.Escape).WaitUntil(() => !RestMenu_V4.IsShowing);
            patient.Press("ContinueRoutineButton").Sees("SurveyView", within: 10);
            return;
        }

        // In the button row she leaves before the first exercise, so that exercise has no outcome
        // at all.
        patient.Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes").PlayToTheEnd();
        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        Assert.Null(routine["h_routine_ex_exercise_1_attempt_1_outcome"]);
    }

    /// <summary>
    /// Asked how she feels, she can go back to the step that asked, by Back or Escape, and rest there; the rating is
    /// not skipped, and one she never gave sends nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_rating_she_can_go_back_to_its_step_and_rest_there(bool escape)
    {
        using var patient = Patient
            .SignIn(prepare: p => p.Portal.EditProfile("demo", profile => profile.Flags["rops"] = "e"))
            .StartRoutine([OneSet, OneSet], ratings: true);
        patient.PlayUntil(() =>
            patient.CanPress("ContinueRoutineButton") && patient.CanSee("autorops_continue_button")
        );
        patient.Press("ContinueRoutineButton").Sees("SurveyView", within: 10);
        patient.Settle().Screenshot("rating-with-back" + (escape ? "-escape" : ""));
        if (escape)
            patient.PressKeys(Key.Escape);
        else
            patient.Press("SurveyView/BackButton");
        // Going back has to close the rating without sending it, and the step that asked must be
        // showing again before she rests.
        patient.WaitUntil(() => !ROPS_Menu.IsShowing, 5, "the rating to close");
        patient.Sees("autorops_continue_button").DoesNotSee("SurveyView");
        Assert.Empty(patient.Portal.Records("rate_of_perceived_scales"));

        patient.Press("RestRoutineButton").Sees("restmenu_title").CloseHelp();
        patient.Press("Choices/ContinueButton").WaitUntil(() => !RestMenu_V4.IsShowing);
        patient.Press("ContinueRoutineButton").Sees("SurveyView", within: 10);
        patient.Rate(RopsType.Exertion, 3).Press("SurveyView/OkayButton");
        patient.PlayToTheEnd();
        // Picked by its moment, so ratings recorded at other moments do not disturb the check. A
        // single match shows that the rating she backed out of left no record beside the one with
        // 3.
        var opening = Assert.Single(
            patient.Portal.Records("rate_of_perceived_scales"),
            record => record["h_rop_activated_when"] == "routine_begin"
        );
        Assert.Equal("3", opening["h_rop_outcome_score_rpe"]);
    }

    /// <summary>
    /// False when there is no current exercise or no current line, so the play simply goes on past
    /// such a frame.
    /// </summary>
    private static bool OnLine(Predicate<ExplanationLine> which) => Exercise?.CurrentLine is { } line && which(line);

    /// <summary>
    /// OnLine passes the current exercise's own line, so it is compared with the last line of the
    /// list it came from.
    /// </summary>
    private static bool IsLast(ExplanationLine line) => line == Exercise?.ExplanationLines[^1];
}
