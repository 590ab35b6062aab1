namespace Pravu.Records;

/// <summary>The records of this kind that <see cref="KyvData"/> reports.</summary>
public static class LessonReports
{
    extension(KyvData data)
    {
        /// <summary>One lesson component, filed under its internal name with its parameters unprefixed.</summary>
        public void ReportLessonData(
            KyvLessonData lessonData,
            DateTime routineDateTime,
            string componentName,
            ActivityDataJson? jsonData
        ) =>
            data.ReportData(
                lessonData.StartDatetime ?? Clock.Now,
                routineDateTime,
                KyvData.LessonsCategory,
                // A part that she skipped or left half-way is no complete part: only one she saw to its end is.
                lessonData.Outcome != Lesson_Outcome.Completed,
                componentName,
                "",
                null,
                setNumber: null,
                jsonData,
                lessonData.Report()
            );
    }
}
