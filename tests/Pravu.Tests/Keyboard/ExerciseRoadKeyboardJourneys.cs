using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The exercise road by keys alone: the title card, a tip over the repetitions question, and Rest.</summary>
public class ExerciseRoadKeyboardJourneys
{
    private const string Curls = "exp_exercise_biceps_curls, sets=1, right_reps=2";

    private static Patient ByKeys(bool spanish) => Patient.SignInByKeys("demo", spanish);

    /// <summary>
    /// Escape as soon as the card that names the exercise is in, after her Return on the loading screen, opens Rest,
    /// and the card waits there for her with the time that it had left; as does Tab and Return on Rest.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Rest_from_the_title_card_opens_at_once_and_the_card_waits(bool spanish, bool byTab)
    {
        using var patient = ByKeys(spanish);
        patient.AssignRoutine(Curls).OpenStartPopup().Press("ActivityStartPopup/ConfirmButton");
        // Continue begins the routine: her Tab takes the ring there.
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/ContinueButton"), 60, "Continue");
        patient.Wait(1).KeyPress("LoadingScreen_ExerciseRoutine/ContinueButton");
        patient.WaitUntil(() => IntroBanner.Instance.ElementCanvas.Alpha >= 1, 10, "the title card");
        if (byTab)
            patient.KeyPress("RestRoutineButton");
        else
            patient.PressKey(Key.Escape);
        patient.Wait(1).Screenshot($"rest-over-title-card{(byTab ? "-by-tab" : "")}{(spanish ? "-es" : "")}");
        Assert.True(RestMenu_V4.IsShowing, "Rest did not open over the title card");

        // Rest holds the card's time: it comes back when she does, and the exercise waits for it behind Rest.
        var line = ExplanationBase.CurrentExplanation?.CurrentLine;
        patient.Wait(10);
        Assert.True(ExplanationBase.CurrentExplanation?.CurrentLine == line, "The exercise went on behind Rest");
        patient.CloseHelp().KeyPress("RestMenu_V4/ContinueButton").DoesNotSee("RestMenu_V4/Title", within: 5);
        patient.Wait(0.5f).Screenshot($"title-card-after-rest{(byTab ? "-by-tab" : "")}{(spanish ? "-es" : "")}");
        Assert.True(IntroBanner.IsShowing, "The title card did not come back after Rest");
        patient.WaitUntil(() => !IntroBanner.IsDisplaying, 10, "the title card to go");
    }

    /// <summary>
    /// A rest on the title card belongs to the exercise that the card names: the care team sees it in that exercise's
    /// record with its times, inside the exercise's own time, and the exercise's time leaves it out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rest_on_the_title_card_is_recorded_in_its_exercise(bool spanish)
    {
        using var patient = ByKeys(spanish);
        patient.AssignRoutine(Curls).OpenStartPopup().Press("ActivityStartPopup/ConfirmButton");
        // Continue begins the routine: her Tab takes the ring there.
        patient.WaitUntil(() => patient.CanPress("LoadingScreen_ExerciseRoutine/ContinueButton"), 60, "Continue");
        patient.Wait(1).KeyPress("LoadingScreen_ExerciseRoutine/ContinueButton");
        patient.WaitUntil(() => IntroBanner.Instance.ElementCanvas.Alpha >= 1, 10, "the title card");
        patient.PressKey(Key.Escape).Wait(14);
        patient.CloseHelp().KeyPress("RestMenu_V4/ContinueButton").DoesNotSee("RestMenu_V4/Title", within: 5);
        patient.PlayToTheEnd().WaitUntil(() => !DataRepository.Instance.LockedForSending);

        var record = Assert.Single(patient.Portal.Records(Curls.Split(',')[0]));
        string Value(string ending) => record.Ending(ending) ?? throw new Xunit.Sdk.XunitException(ending + " missing");
        Assert.Equal("1", Value("_rest_count_total"));
        var rest = Utilities.ParseFloat(Value("_rest_1_time"))!.Value;
        Assert.InRange(rest, 14, 16);
        Assert.Equal(rest, Utilities.ParseFloat(Value("_rest_time_total")));
        var (start, end) = (Moment(Value("_datetime_start")), Moment(Value("_datetime_end")));
        var (restStart, restEnd) = (Moment(Value("_rest_1_datetime_start")), Moment(Value("_rest_1_datetime_end")));
        Assert.True(start <= restStart && restStart < restEnd && restEnd <= end, "The rest lies outside its exercise");
        Assert.Equal("False", Value("_rest_1_during_tracking"));
        var taken = Utilities.ParseFloat(Value("_time_taken"))!.Value;
        Assert.Equal((float)(end - start).TotalSeconds - rest, taken, 0.05f);
    }

    /// <summary>
    /// Escape on Settings opened from Rest, at once or after a few Tabs in it, closes Settings alone: she is back on
    /// Rest with the ring on Settings, which opened it. It went to Continue, where her next Return left Rest.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    public void Escape_on_Rests_settings_gives_the_ring_back_to_Settings(bool spanish, int tabs)
    {
        using var patient = ByKeys(spanish);
        patient.StartRoutine(Curls);
        patient.PlayUntil("Button_Start").PressKey(Key.Escape).CloseHelp().Sees("restmenu_title");
        patient.Press("Choices/SettingsButton").Sees("settings_done").Settle();
        for (var tab = 0; tab < tabs; tab++)
            patient.PressKey(Key.Tab).Wait(0.3f);
        patient.Screenshot($"rest-settings-before-escape-{tabs}{(spanish ? "-es" : "")}");
        // At once: after a few Tabs in Settings the ring was gone for more than a second.
        patient.PressKey(Key.Escape);
        patient.WaitUntil(() => patient.HasFocus("Choices/SettingsButton"), 0.5f, "the ring back on Settings");
        patient.Wait(1).Screenshot($"rest-after-settings-escape-{tabs}{(spanish ? "-es" : "")}");
        patient.DoesNotSee("settings_done").Sees("restmenu_title");
        Assert.True(
            patient.HasFocus("Choices/SettingsButton"),
            $"Back on Rest the ring is on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    private static DateTimeOffset Moment(string text) =>
        DateTimeOffset.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Got it on the tip over "Did you do 2 repetitions?" gives the ring to the question's answer, where her next
    /// Return goes on, and the Return that closed the tip answered nothing.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Got_it_over_the_repetitions_question_rings_its_answer(bool spanish, bool instructions)
    {
        using var patient = ByKeys(spanish);
        patient.StartRoutine("exp_exercise_hip_flexion_sitting, left_reps=2, right_reps=2", instructions: instructions);
        patient.PlayUntil("StartStopButton").Press("StartStopButton");
        patient.Sees("EditButton", within: 60);
        patient.WaitUntil(() => PopoversUI.IsShowing && patient.HasFocus("Popovers/DoneButton"), 30, "the tip");
        patient.Wait(1).Screenshot($"reps-question-tip-{instructions}{(spanish ? "-es" : "")}").PressKey(Key.Enter);
        patient.WaitUntil(() => !PopoversUI.IsShowing, 10, "the tip to close").Wait(2);
        patient.Screenshot($"reps-question-tip-closed-{instructions}{(spanish ? "-es" : "")}");
        Assert.True(patient.CanSee("EditButton"), "The Return on Got it answered the question");
        Assert.True(
            patient.HasFocus("ContinueRoutineButton"),
            $"After Got it the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
        patient.PressKey(Key.Enter).DoesNotSee("EditButton", within: 10);
    }
}
