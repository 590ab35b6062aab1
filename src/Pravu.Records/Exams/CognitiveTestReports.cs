namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class CognitiveTestReports
{
    extension(KyvData data)
    {
        /// <summary>A test that is a game of its own, filed under the series of tests like any other test.</summary>
        public void ReportCognitiveTestData(
            KyvExamData examData,
            string activityName,
            DateTime routineDateTime,
            ActivityDataJson? jsonData
        ) =>
            data.ReportData(
                examData.StartDatetime ?? Clock.Now,
                routineDateTime,
                KyvData.TestsCategory,
                examData.Skipped,
                activityName,
                examData.ActivityPrefix,
                reportingObject: null,
                setNumber: null,
                jsonData,
                examData.Report()
            );
    }
}
