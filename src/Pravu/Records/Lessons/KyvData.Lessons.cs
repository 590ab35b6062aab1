using Pravu.Core;
using Pravu.Menus;

namespace Pravu.Records;

public sealed partial class KyvData
{
    public const string LessonsCategory = "Lessons";

    /// <summary>One lesson component, filed under its internal name with its parameters unprefixed.</summary>
    public void ReportLessonData(
        KyvLessonData lessonData,
        DateTime routineDateTime,
        Phase component,
        ActivityDataJson? jsonData
    ) =>
        ReportData(
            lessonData.StartDatetime ?? Clock.Now,
            routineDateTime,
            LessonsCategory,
            // A part that she skipped or left half-way is no complete part: only one she saw to its end is.
            lessonData.Outcome != Lesson_Outcome.Completed,
            component.InternalName,
            "",
            null,
            setNumber: null,
            jsonData,
            lessonData.Report()
        );
}
