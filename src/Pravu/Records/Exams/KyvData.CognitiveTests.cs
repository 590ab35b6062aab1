using Pravu.Menus;

namespace Pravu.Records;

public sealed partial class KyvData
{
    /// <summary>A test that is a game of its own, filed under the series of tests like any other test.</summary>
    public void ReportCognitiveTestData(
        KyvExamData examData,
        string activityName,
        DateTime routineDateTime,
        ActivityDataJson? jsonData
    ) =>
        ReportData(
            examData.StartDatetime ?? Clock.Now,
            routineDateTime,
            TestsCategory,
            examData.Skipped,
            activityName,
            examData.ActivityPrefix,
            reportingObject: null,
            setNumber: null,
            jsonData,
            examData.Report()
        );
}
