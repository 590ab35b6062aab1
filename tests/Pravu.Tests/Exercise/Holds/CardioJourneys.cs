/*
 * Plays cardio routines from the goals panel through the clock to the results form, and compares
 * what she entered with the records that reach the portal. A test starts a routine from a plan
 * string, plays until a named control shows, ends the clock early with the continue button and
 * then ticks rows and turns their wheels. Several tests skip the sandbox clock by a day and start
 * the same plan again, to see which answers the form offers from the last time. Save needs a time,
 * either from the clock or set by her, so each test provides one before it plays a results form to
 * the end.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CardioJourneys
{
    private const string Treadmill = "exp_exercise_treadmill_cardio";
    /// <summary>
    /// The goals panel shows these three values as "2 min" (120 seconds), "2.5 mph" and "-2 %", one
    /// row for each.
    /// </summary>
    private const string Plan = Treadmill + ", right_holdtimes=120, intensity_level=2.5, cardio_grade=-2";
    private const string Save = "CardioResultsPanel/NextButton";

    [Fact]
    public void The_results_are_reported_and_offered_again_the_next_time()
    {
        using var patient = Patient.SignIn("demo").StartRoutine(Plan, instructions: true);
        patient
            .PlayUntil("CardioGoalsPanel/NextButton")
            .Screenshot("cardio_goals")
            .Sees("2 min")
            .Sees($"2{LocalFormat.DecimalMark}5 mph")
            .Sees("-2 %");
        Assert.Equal(3, patient.Find<SceneObject>("GoalsGrid").FindAll<CardioGoalRow>().Count);

        patient
            .PlayUntil("StartStopButton")
            .Press("StartStopButton")
            .Wait(30)
            .Screenshot("cardio_clock")
            .Press("ContinueRoutineButton");
        // Her tick opens the distance's wheels: the 0 that they open at is hers only once she takes it.
        patient.PlayUntil(Save).Press("DISTANCE/ParamToggle").Wait(0.6f);
        // One step up in this column makes the distance 1, which is reported as "1.00" and must
        // come back as 1 the next day.
        patient.Press("SpinnerColumn1/ButtonUp").Press("OKButton");
        patient.Screenshot("cardio_results").PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records(Treadmill));
        Assert.Equal("1.00", record["h_treadmill_cardio_set_1_manual_entry_distance_miles"]);
        Assert.Equal("No response", record.Ending("_manual_entry_program"));
        // The clock ran for a wait of 30 seconds; up to two more are allowed for the steps around
        // it.
        Assert.InRange(Utilities.ParseInt(record.Ending("_manual_entry_time_convert_sec"))!.Value, 30, 32);

        // A day later the clock is never started, and yet TIME and DISTANCE must be ticked. The
        // rows that she left unanswered the first time must stay unticked.
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        patient
            .StartRoutine(Plan)
            .PlayUntil("StartStopButton")
            .Press("ContinueRoutineButton")
            .PlayUntil("TIME/ValueBox");
        // The cast holds only while the cardio exercise is the current explanation, so the results
        // are fetched while the form is still open.
        var results = ((ExplanationCardioExercise)ExplanationBase.CurrentExplanation!).CardioResults;
        Assert.Equal(["TIME", "DISTANCE"], results.ResultsInfoList.Where(row => row.ParamActive).Select(row => row.ID));
        Assert.Equal(1, results.FindResult<FlexibleParamInfo3ColumnFloat>("DISTANCE")!.ValueAsFloat);
    }

    [Fact]
    public void Each_activity_offers_again_every_answer_that_it_reported()
    {
        // Each entry holds the plan without its common prefix, a goal that must show on the goals
        // panel, and the rows to answer. The rows stand in the order of the form, because the
        // check on the second day compares them in order.
        using var patient = Patient.SignIn("demo");
        (string Plan, string Goal, string Rows)[] activities =
        [
            ("stair_climbing_cardio", "2 min", "NUMBER_OF_FLIGHTS STEPS_PER_FLIGHT INTENSITY OXYGEN"),
            (
                "walking_cardio, usesupport=Walker",
                Texts.Get("flexible_param_info_support_possible_values").Split(',')[2],
                "SUPPORT DISTANCE INTENSITY OXYGEN"
            ),
            ("recumbent_bike_cardio, intensity_level=50", "50 rpm", "DISTANCE INTENSITY RESISTANCE OXYGEN"),
            (
                "recumbent_cross_trainer_cardio, intensity_level=60",
                "60 " + Texts.Get("flexible_param_info_intensity_label_custom_units_steps_min"),
                "DISTANCE INTENSITY RESISTANCE OXYGEN"
            ),
        ];
        foreach (var (plan, goal, rows) in activities)
        {
            FinishEarly(plan, goal);
            SetAMinute();
            foreach (var row in rows.Split(' '))
            {
                // Ticking a row opens its wheels. The oxygen flow is typed as 2, while the other
                // rows are stepped up from where they open.
                patient.Press(row + "/ParamToggle").Wait(0.6f);
                if (row == "OXYGEN")
                    patient.Type("2").Press("OKButton");
                else
                    patient.StepUp(row);
            }
            patient.Screenshot(plan.Split(',')[0] + "_results").PlayToTheEnd();

            Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
            // The same plan on the next day must open with TIME and precisely the rows answered
            // before. If an answer was lost or another row ticked, the lists differ.
            FinishEarly(plan, goal);
            var results = ((ExplanationCardioExercise)ExplanationBase.CurrentExplanation!).CardioResults;
            Assert.Equal(
                ["TIME", .. rows.Split(' ')],
                results.ResultsInfoList.Where(row => row.ParamActive).Select(row => row.ID)
            );
            // The clock did not run on the second day either, so a time is set again. Playing to
            // the end also leaves no routine open when the next activity starts.
            SetAMinute();
            patient.PlayToTheEnd();
        }

        // The clock never ran, so Save waits for a time of hers.
        void SetAMinute() =>
            patient.Press("TIME/ValueBox").Wait(0.6f).Press("SpinnerColumn1/ButtonUp").Press("OKButton").Wait(0.6f);

        // The data may still be locked for sending after the previous routine, so a new one starts
        // only after the lock is gone. The clock is skipped by pressing continue without go, which
        // leads straight to the results.
        void FinishEarly(string plan, string goal)
        {
            patient.WaitUntil(() => !DataRepository.Instance.LockedForSending);
            patient.StartRoutine($"exp_exercise_{plan}, right_holdtimes=120");
            patient.PlayUntil("CardioGoalsPanel/NextButton").Sees(goal);
            patient.PlayUntil("StartStopButton").Press("ContinueRoutineButton").PlayUntil("TIME/ValueBox");
        }
    }

    /// <summary>
    /// Her oxygen flow is the one prescribed to her, which the wheel's 0 is not: OK takes a flow only once she turns
    /// or types it, and the flow that she gave last time is hers as it stands.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_oxygen_flow_is_taken_only_once_she_gives_it(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = SignIn(spanish).StartRoutine(Plan);
        // Five seconds on the clock give the session a time, so that only the oxygen row is in
        // question here.
        patient.PlayUntil("StartStopButton").Press("StartStopButton").Wait(5).Press("ContinueRoutineButton");
        patient.PlayUntil(Save).Press("OXYGEN/ParamToggle").Wait(0.6f).Sees("spinner_reading_untouched");
        patient.Screenshot($"cardio_oxygen_untouched_{language}");
        Assert.False(patient.CanPress("OKButton"), "OK took the wheel's 0 as her flow");
        // The wheel is still open after the refused OK; typing 2 counts as giving a flow and makes
        // OK available.
        patient.Type("2").Press("OKButton").Wait(0.6f).PlayToTheEnd();
        Assert.Equal("2", Assert.Single(patient.Portal.Records(Treadmill)).Ending("_manual_entry_oxygen_use"));

        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        patient.WaitUntil(() => !DataRepository.Instance.LockedForSending);
        patient.StartRoutine(Plan).PlayUntil("StartStopButton").Press("StartStopButton").Wait(5);
        // The row is already ticked with yesterday's flow, so the wheel is opened through its
        // value box and not through the toggle.
        patient.Press("ContinueRoutineButton").PlayUntil(Save).Press("OXYGEN/ValueBox").Wait(0.6f);
        patient.DoesNotSee("spinner_reading_untouched", within: 0.5f);
        Assert.True(patient.CanPress("OKButton"), "OK refused the flow that she gave");
    }

    /// <summary>
    /// With the clock never started, her time read "0 hrs 00 mins 00 secs" and Save sent 0 as her session: the time
    /// is no answer, Save waits with a line that says what is missing, and the wheels' 0 is not hers until she sets
    /// a time of her own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_time_she_never_gave_holds_save_back_and_says_so(bool spanish)
    {
        var language = spanish ? "es" : "en";
        using var patient = SignIn(spanish).StartRoutine(Plan);
        // Continue is pressed without go, so the clock counts nothing and the form opens without a
        // time.
        patient.PlayUntil("StartStopButton").Press("ContinueRoutineButton").PlayUntil("TIME/ValueBox");
        patient.Settle().Screenshot($"cardio_time_not_given_{language}");
        patient.Sees("cardio_results_time_not_given");
        // The box must read as unanswered; a time of zero would look like an answer.
        Assert.Equal(
            Texts.Get("flexible_input_widget_no_answer"),
            patient.Find<ButtonPanel>("TIME/ValueBox").ButtonText.PlainText
        );
        Assert.False(patient.CanPress(Save), "Save took a time that she never gave");

        patient.Press("TIME/ValueBox").Wait(0.6f).Sees("cardio_time_untouched");
        patient.Screenshot($"cardio_time_untouched_{language}");
        Assert.False(patient.CanPress("OKButton"), "OK took the wheels' 0 as her time");
        // One step up in this column is one minute, which is why the records below say 60 seconds.
        patient
            .Press("SpinnerColumn1/ButtonUp")
            .Press("OKButton")
            .Wait(0.6f)
            .DoesNotSee("cardio_results_time_not_given");
        Assert.True(patient.CanPress(Save), "Save waited for a time that she gave");
        patient.PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records(Treadmill));
        Assert.Equal("60", record.Ending("_manual_entry_time_convert_sec"));
        // The routine's record of the attempt says the minute that she gave, where the clock counted none.
        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        Assert.Equal(
            ("60", "60"),
            (
                routine.Ending("exercise_1_attempt_1_secs_completed"),
                routine.Ending("exercise_1_attempt_1_cardio_secs_completed")
            )
        );
    }

    /// <summary>
    /// Ticking the walk's speed opened its wheel on "Slow" with OK live, the row read "Slow", and an OK that turned
    /// nothing sent "Slow" as her speed; so did the walking aid with "None": every wheel of the form that she ticks reads
    /// "No answer", OK waits for her turn, and a row that she ticks and leaves is sent as no response.
    /// </summary>
    [Theory]
    [InlineData("walking", "INTENSITY SUPPORT DISTANCE", "intensity_speed support distance_miles", false)]
    [InlineData("walking", "INTENSITY SUPPORT DISTANCE", "intensity_speed support distance_miles", true)]
    [InlineData(
        "stair_climbing",
        "NUMBER_OF_FLIGHTS STEPS_PER_FLIGHT INTENSITY",
        "flights steps_per_flight intensity_speed",
        false
    )]
    [InlineData("recumbent_bike", "DISTANCE INTENSITY RESISTANCE", "distance_miles intensity_rpm resistance", false)]
    [InlineData("treadmill", "DISTANCE INTENSITY GRADE", "distance_miles intensity_mph grade", false)]
    public void A_wheel_she_ticks_and_never_turns_is_no_answer(string kind, string rows, string entries, bool spanish)
    {
        // The strings rows and entries list the same questions under two names: rows has the
        // widgets on the form, entries the endings of the fields in the record. A new case needs
        // both.
        var name = $"exp_exercise_{kind}_cardio";
        using var patient = SignIn(spanish).StartRoutine(name + ", right_holdtimes=120, usesupport=Walker");
        // The clock runs for five seconds so that Save has a time and the form can be sent with
        // all the ticked rows unanswered.
        patient.PlayUntil("StartStopButton").Press("StartStopButton").Wait(5).Press("ContinueRoutineButton");
        patient.PlayUntil(Save);
        foreach (var row in rows.Split(' '))
        {
            patient.Press(row + "/ParamToggle").Wait(0.6f).Sees("cardio_row_untouched");
            if (row == "INTENSITY")
                patient.Screenshot($"cardio_{kind}_untouched_{(spanish ? "es" : "en")}");
            // This is checked before the wheel is touched, while it still stands where it opened.
            Assert.False(patient.CanPress("OKButton"), $"OK took where the {row} wheel opened as hers");
            // Left without a value, the row is unticked again.
            patient.PressKeys(Key.Escape).Wait(0.6f);
        }
        patient.Screenshot($"cardio_{kind}_no_answer_{(spanish ? "es" : "en")}");

        var record = Assert.Single(patient.PlayToTheEnd().Portal.Records(name));
        // A row that was ticked and left must be sent as "No response", and not as the value at
        // which its wheel opened.
        foreach (var entry in entries.Split(' '))
            Assert.Equal("No response", record.Ending("_manual_entry_" + entry));
    }

    /// <summary>
    /// The walking aid's wheel opened at "None" where the other wheels open at her plan: it opens at the aid that her
    /// care team prescribed, and is still no answer of hers until she turns or taps it.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "Walker")]
    [InlineData(true, "Andador")]
    public void The_walking_aids_wheel_opens_at_the_prescribed_aid(bool spanish, string shown)
    {
        const string name = "exp_exercise_walking_cardio";
        // The plan names the aid in English in both cases, so for Spanish the wheel must find
        // "Walker" among its options and show it as "Andador".
        using var patient = SignIn(spanish).StartRoutine(name + ", right_holdtimes=120, usesupport=Walker");
        patient.PlayUntil("StartStopButton").Press("StartStopButton").Wait(5).Press("ContinueRoutineButton");
        patient.PlayUntil(Save).Press("SUPPORT/ParamToggle").Wait(0.6f).Sees("cardio_row_untouched");
        patient.Screenshot($"cardio_support_opens_at_plan_{(spanish ? "es" : "en")}");
        // The position of the wheel and the answer are checked apart: the wheel stands at the
        // prescribed aid, while OK stays unavailable until she acts.
        Assert.Equal(shown, patient.Find<FlexibleSpinnerColumn>("SpinnerColumn0").SelectedOptionText.Trim());
        Assert.False(patient.CanPress("OKButton"), "OK took the prescribed aid as her answer");
    }

    /// <summary>
    /// Spanish is chosen in the prepare step that is handed to the sign-in, not on a patient who
    /// has already signed in.
    /// </summary>
    private static Patient SignIn(bool spanish) =>
        Patient.SignIn(
            "demo",
            prepare: patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
            }
        );

    [Fact]
    public void Hands_free_the_goals_close_by_themselves_and_no_results_are_asked_for()
    {
        using var patient = Patient.SignIn("demo").StartRoutine(Plan + ", cardio_program=Hills", handsFree: true);
        patient.Sees("Hills", within: 30).DoesNotSee("CardioGoalsPanel/NextButton");
        // The limit of 200 seconds leaves room for the 120 seconds of the hold and for what is
        // spoken or shown around it.
        patient.WaitUntil(() => patient.Portal.Records(Treadmill).Any(), 200);

        var record = Assert.Single(patient.Portal.Records(Treadmill));
        Assert.Equal("COMPLETED", record.Ending("_outcome"));
        // "N/A" marks a form that was never shown, unlike "No response", which stands for a row on
        // a shown form that she left unanswered.
        Assert.Equal("N/A", record.Ending("_manual_entry_time"));
        // The cast drops the fraction, so a total such as 120.4 passes as 120 while 119.9 fails.
        Assert.Equal(120, (int)Utilities.ParseFloat(record.Ending("_secs_held_total"))!);
    }

    [Theory]
    [InlineData("recumbent_bike", "RESISTANCE", "resistance")]
    [InlineData("recumbent_cross_trainer", "INTENSITY", "intensity_steps_per_minute")]
    [InlineData("stair_climbing", "NUMBER_OF_FLIGHTS", "flights")]
    [InlineData("walking", "SUPPORT", "support")]
    public void Every_other_kind_reports_its_own_rows(string kind, string row, string entry)
    {
        var name = $"exp_exercise_{kind}_cardio";
        using var patient = Patient.SignIn().StartRoutine(name + ", right_holdtimes=120");
        patient.PlayUntil("StartStopButton").Press("StartStopButton").Wait(5).Press("ContinueRoutineButton");

        patient.PlayUntil(Save).Press(row + "/ParamToggle").StepUp(row);
        var results = ((ExplanationCardioExercise)ExplanationBase.CurrentExplanation!).CardioResults;
        // The value is read from the form before it is sent and closed. Its leading zeros are
        // dropped to match the record, so "012" is compared as "12"; the step up keeps it from
        // being a plain 0, which would be trimmed to nothing.
        var entered = results.FindResult<FlexibleParamInfoBase>(row)!.ValueAsString.TrimStart('0');

        var record = Assert.Single(patient.PlayToTheEnd().Portal.Records(name));
        Assert.Equal(entered, record.Ending("_manual_entry_" + entry));
        // The oxygen row is not ticked here, which shows that answering one row leaves another
        // unanswered.
        Assert.Equal("No response", record.Ending("_manual_entry_oxygen_use"));
    }
}
