using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// A lesson that is a narrated script rather than a chat. It stamps its record when it begins and ends, puts its
/// title on the activity bar, and reports the record as a lesson.
/// </summary>
public class ExplanationLesson : ExplanationBase
{
    private const string NamePrefix = "ExplanationLesson_";

    private KyvLessonData? _lessonData;
    private bool _isReported;

    public override string IconSpriteName => "icon_" + GetType().Name.Replace(NamePrefix, "").ToLowerInvariant();

    public virtual KyvLessonData LessonData => _lessonData ??= new KyvLessonData();

    /// <summary>How the lesson screen ended it, where it did: from the rest menu she leaves it, and skips nothing.</summary>
    public Lesson_Outcome? EndedAs { get; set; }

    /// <summary>The cards and buttons that this lesson shows beside its lines, which step aside while she rests.</summary>
    public virtual IEnumerable<Component?> PanelsOfItsOwn => [];

    /// <summary>In the lesson scene its own title bar takes the name, so that no second bar lies over it.</summary>
    public virtual void OnLessonExplanationBegin()
    {
        LessonData.RegisterStartDatetime();
        if (LessonRoutine.Instance is { } lessonScreen)
            lessonScreen.SetTitleName(ExplanationDisplayName);
        else
            Test_RoutineUI.Instance.SetLessonTitleName(ExplanationDisplayName);
    }

    public override Routine FinishExplanation()
    {
        if (!_isReported)
            Report();
        yield return Wait.For(base.FinishExplanation());
    }

    protected override void OnStart()
    {
        ExplanationBeginEvents.Add(OnLessonExplanationBegin);
        base.OnStart();
    }

    private void Report()
    {
        _isReported = true;
        LessonData.RegisterEndDatetime();
        LessonData.Outcome = EndedAs ?? (SkipThisExplanation ? Lesson_Outcome.Skipped : Lesson_Outcome.Completed);
        KyvData.Instance.ReportData(
            LessonData.StartDatetime ?? Clock.Now,
            LessonRoutineLoader.RoutineDate ?? Clock.Now,
            KyvData.LessonsCategory,
            // Only a lesson that she saw to its end is complete.
            LessonData.Outcome != Lesson_Outcome.Completed,
            ExplanationDataName.Replace("exp_lesson_", ""),
            LessonData.ActivityPrefix,
            this,
            setNumber: null,
            Object.Parent?.FindInParents<LessonComponent>()?.DailyTask()?.JsonData,
            LessonData.Report()
        );
    }
}
