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

    [Theory]
    [InlineData("recumbent_bike", "intensity_level=60, cardio_resistance=3", "intensity_rpm", "60")]
    [InlineData("recumbent_cross_trainer", "intensity_level=80", "intensity_steps_per_minute", "80")]
    [InlineData("stair_climbing", "sets=1", "flights", "No response")]
    [InlineData("walking", "usesupport=Cane", "support", "Cane")]
    public void Each_kind_is_reported_as_prescribed(string kind, string plan, string entry, string expected)
    {
        var name = $"exp_exercise_{kind}_cardio";
        using var patient = Patient.SignIn().AssignRoutine($"{name}, right_holdtimes=600, {plan}");

        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Press("ReportExerciseResultsPopup/ConfirmButton");

        var record = Assert.Single(patient.Wait(3).WaitForTasks().Portal.Records(name));
        Assert.Equal(expected, record.Ending("_manual_entry_" + entry));
        Assert.Equal(
            ("600", "100.00"),
            (record.Ending("_manual_entry_time_convert_sec"), record.Ending("_percent_completed_time"))
        );
    }
}
