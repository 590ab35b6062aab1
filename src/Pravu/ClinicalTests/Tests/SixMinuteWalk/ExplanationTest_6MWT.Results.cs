/*
 * Closes a six-minute walk: the answers and times gathered in the walk's record are copied into a
 * save, which the next walk reads back through Previous, and two results go to the results screen.
 * A skipped walk still reports its results but does not replace the stored save.
 */
using Pravu.Menus;
using Pravu.Questionnaires;

namespace Pravu.ClinicalTests;

// What the next walk starts from, and the two rows of the results table.
public sealed partial class ExplanationTest_6MWT
{
    public override void SendExplanationResults()
    {
        Screen.CancelTimer();
        var record = SixMinuteWalkData;
        // The last weight is carried from save to save: "180" parses as a number and is kept,
        // while "Unknown" does not, so the earlier save's value is taken. Previous must therefore
        // be read here, before the new save replaces it.
        var save = new SixMinuteWalkTestSave
        {
            DateTheTestWasTaken = Clock.Now,
            TimeActivityTimerEnded = record.ActivityTimer_End,
            CourseLength = record.CourseLength_InFeet.ToString("D2", Invariant),
            CourseLocation = record.GetVariable("course_location"),
            SupportUsed = record.GetVariable("post_support_used"),
            AnotherPerson = record.GetVariable("post_another_person"),
            OxygenAssistance = record.GetVariable("post_oxygen_assistance"),
            OxygenSupport = record.GetVariable("post_oxygen_support"),
            OxygenDevice = record.GetVariable("pre_oxygen_device_used_manual_entry"),
            OxygenFlowRate = record.GetVariable("pre_oxygen_flow_rate_manual_entry"),
            OxygenFlowType = record.GetVariable("pre_oxygen_flow_type_manual_entry"),
            Notes = record.GetVariable("post_notes"),
            WeightInLbs = record.GetVariable("pre_weight_lbs_manual_entry"),
            LastWeightInLbs = int.TryParse(record.GetVariable("pre_weight_lbs_manual_entry"), out _)
                ? record.GetVariable("pre_weight_lbs_manual_entry")
                : Previous?.LastWeightInLbs ?? SixMinuteWalkTestSave.Unknown,
            Skipped = record.Skipped,
        };
        // Keeping the older save after a skip lets the half-hour wait still count from the last
        // walk taken.
        if (!record.Skipped)
            TestPage.Previous6MWTSave = save;

        var results = TestResultsScreen.Instance;
        results.AddTestResult(record.Result);
        results.AddTestResult(record.LungResult);
    }
}
