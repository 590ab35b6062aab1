namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class ExamReports
{
    extension(KyvData data)
    {
        /// <summary>One finished test or questionnaire, filed under the series of tests that it belongs to.</summary>
        public void ReportExamData(
            KyvExamData examData,
            DateTime routineDateTime,
            string activityName,
            IRecordedObject? reportingObject,
            ActivityDataJson? jsonData
        ) =>
            data.ReportData(
                examData.StartDatetime ?? Clock.Now,
                routineDateTime,
                KyvData.TestsCategory,
                examData.Skipped,
                activityName,
                examData.ActivityPrefix,
                reportingObject,
                setNumber: null,
                jsonData,
                examData.Report()
            );
    }
}
