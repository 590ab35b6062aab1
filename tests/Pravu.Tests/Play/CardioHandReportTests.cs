using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class CardioHandReportTests
{
    [Theory]
    [InlineData("exp_exercise_treadmill_cardio second", "TIME PROGRAM INTENSITY GRADE")]
    [InlineData("exp_exercise_treadmill_cardio", "TIME PROGRAM INTENSITY GRADE")]
    [InlineData("exp_exercise_biceps_curls", null)]
    public void The_first_word_of_the_name_decides_the_rows(string name, string? expected)
    {
        var rows = CardioManualReportHelper.GetCardioResultsParams(new(new CustomExercise(name)));
        Assert.Equal(expected?.Split(' '), rows?.Select(row => row.ID).ToArray());
    }

    /// <summary>
    /// A walk reported by hand sent the programme's walking aid, and a ride its prescribed cadence, as hers though she
    /// never touched them, where the same walk done in the app sends no response: each row but her time reads "No
    /// answer" and opens at the prescription, OK takes it once she turns it, and one that she leaves is no response.
    /// </summary>
    [Theory]
    [InlineData("recumbent_bike", "intensity_level=60, cardio_resistance=3", "intensity_rpm", false, "No response")]
    [InlineData("recumbent_bike", "intensity_level=60, cardio_resistance=3", "intensity_rpm", true, "61")]
    [InlineData("recumbent_cross_trainer", "intensity_level=80", "intensity_steps_per_minute", false, "No response")]
    [InlineData("stair_climbing", "sets=1", "flights", false, "No response")]
    [InlineData("walking", "usesupport=Cane", "support", false, "No response")]
    [InlineData("walking", "usesupport=Cane", "support", true, "Walker")]
    [InlineData("treadmill", "intensity_level=2.5, cardio_grade=2", "grade", false, "No response")]
    public void A_row_that_she_did_not_give_is_sent_as_no_response(
        string kind,
        string plan,
        string entry,
        bool turned,
        string expected
    )
    {
        var name = $"exp_exercise_{kind}_cardio";
        using var patient = Patient.SignIn().AssignRoutine($"{name}, right_holdtimes=600, {plan}");

        // Her time, turned there and back to the prescribed ten minutes.
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Press("TIME/ValueBox").Wait(0.6f);
        patient.Press("SpinnerColumn1/ButtonUp").Press("SpinnerColumn1/ButtonDown").Press("OKButton").Wait(0.6f);
        var row = kind switch
        {
            "walking" => "SUPPORT",
            "treadmill" => "GRADE",
            "stair_climbing" => null,
            _ => "INTENSITY",
        };
        if (row is not null)
        {
            Assert.Equal(Texts.Get("flexible_input_widget_no_answer"), patient.TextOf($"{row}/ValueBox"));
            patient.Screenshot($"hand_report_{kind}_rows{(turned ? "_turned" : "")}");
            patient.Press($"{row}/ValueBox").Wait(0.6f).Sees("cardio_row_untouched");
            patient.Screenshot($"hand_report_{kind}_untouched{(turned ? "_turned" : "")}");
            Assert.False(patient.CanPress("OKButton"), "OK took the prescription as hers");
            if (turned)
                patient.Press(kind == "walking" ? "SpinnerColumn0/ButtonDown" : "SpinnerColumn2/ButtonUp");
            patient.PressKeys(turned ? Key.Enter : Key.Escape).Wait(0.6f);
        }
        patient.Press("ReportExerciseResultsPopup/ConfirmButton");

        var record = Assert.Single(patient.Wait(3).WaitForTasks().Portal.Records(name));
        Assert.Equal(expected, record.Ending("_manual_entry_" + entry));
        Assert.Equal(
            ("600", "100.00"),
            (record.Ending("_manual_entry_time_convert_sec"), record.Ending("_percent_completed_time"))
        );
    }

    /// <summary>
    /// Her program's five minutes read "0 hrs 5 mins 0 secs" and wrapped onto two lines in the value's column: a time
    /// is written as a person writes it, without its units of none.
    /// </summary>
    [Theory]
    [KeepsItsLanguage]
    [InlineData(false, "5 mins")]
    [InlineData(true, "5 min")]
    public void A_programs_time_on_the_report_is_written_as_a_person_writes_it_on_one_line(bool spanish, string time)
    {
        using var patient = Patient.SignIn(prepare: patient =>
        {
            if (spanish)
                patient.PreferSpanish();
        });
        patient.AssignRoutine("exp_exercise_treadmill_cardio, right_holdtimes=300, intensity_level=2.5");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("ReportExerciseResultsPopup/ConfirmButton");
        patient.Screenshot($"hand_report_program_time_{(spanish ? "es" : "en")}");

        var shown = Hud.Get<ReportExerciseResultsPopup>()
            .FindAll<RichText>()
            .Where(text => text.Object.Name == "ParamValue");
        var value = Assert.Single(shown, text => text.PlainText == time);
        Assert.Equal(1, value.LineCount);
    }

    /// <summary>
    /// The time of a cardio session reported by hand started at the prescribed minutes, and Send took them as hers
    /// untouched: Send waits, and says why, until she turns or types her time, and OK waits on the wheels meanwhile.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "Set the time that you exercised, then press Send my results.")]
    [InlineData(true, "Indique el tiempo que hizo ejercicio y luego presione Enviar mis resultados.")]
    public void A_cardio_time_reported_by_hand_is_sent_only_once_she_gives_it(bool spanish, string asked)
    {
        const string name = "exp_exercise_treadmill_cardio";
        using var patient = Patient.SignIn(prepare: patient =>
        {
            if (spanish)
                patient.PreferSpanish();
        });
        patient.AssignRoutine($"{name}, right_holdtimes=600, intensity_level=2.5");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees(asked);
        patient.Screenshot($"hand_report_time_not_given_{(spanish ? "es" : "en")}");
        Assert.False(patient.CanPress("ReportExerciseResultsPopup/ConfirmButton"), "Send took the prescribed time");

        patient.Press("TIME/ValueBox").Wait(0.6f).Sees("cardio_time_untouched");
        Assert.False(patient.CanPress("OKButton"), "OK took the prescribed time as hers");
        patient.Press("SpinnerColumn1/ButtonDown").Press("OKButton").Wait(0.6f).DoesNotSee(asked);
        patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();

        var record = Assert.Single(patient.Portal.Records(name));
        Assert.Equal("540", record.Ending("_manual_entry_time_convert_sec"));
    }
}
