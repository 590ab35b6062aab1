using Pravu.Explanation;
using Pravu.Menus;

namespace Pravu.Records;

public sealed partial class KyvData
{
    public const string TestsCategory = "Tests";

    /// <summary>One finished test or questionnaire, filed under the series of tests that it belongs to.</summary>
    public void ReportExamData(
        KyvExamData examData,
        DateTime routineDateTime,
        ExplanationBase explanation,
        ActivityDataJson? jsonData
    ) =>
        ReportData(
            examData.StartDatetime ?? Clock.Now,
            routineDateTime,
            TestsCategory,
            examData.Skipped,
            explanation.ExplanationDataName,
            examData.ActivityPrefix,
            explanation,
            setNumber: null,
            jsonData,
            examData.Report()
        );
}
