using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The repetitions she reports by hand are what she did, above what the editor may prescribe too.</summary>
public class HandReportRepsTests
{
    private const string HipCircles = "exp_exercise_hip_circles";

    /// <summary>
    /// Hip circles are prescribed at most 10 a set; she did 12, and 12 reaches the care team. A count no body does in
    /// one set is refused with the report's range.
    /// </summary>
    [Fact]
    public void More_repetitions_than_a_prescription_may_ask_are_reported_as_she_did_them()
    {
        using var patient = Patient.SignIn().AssignRoutine(HipCircles + ", sets=1, right_reps=10");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("ReportExerciseResultsPopup/ConfirmButton");

        patient.Press("edit_rep/ValueBox").Wait(0.6f).Type("1").Type("0").Type("1");
        patient.Settle().Sees(new NumberRange(1, HandReportedExercise.MostRepsReported).MessageFor("101"));
        patient.PressKeys(Key.Backspace, Key.Backspace).Type("2").Settle().Screenshot("hand_report_reps_12");
        patient.Press("OKButton").Wait(0.6f);
        patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();

        var record = Assert.Single(patient.Portal.Records(HipCircles));
        Assert.Equal("12", record.Ending("_manual_entry_reps"));
    }
}
