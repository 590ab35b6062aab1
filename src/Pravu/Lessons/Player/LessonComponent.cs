using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Lessons;

/// <summary>
/// One part of a lesson: a conversation, a quiz, a checklist or a scripted explanation. It announces itself, shows its
/// background and title, and when it ends reports its record as a "Lessons" activity, unless it is about to begin again.
/// </summary>
public class LessonComponent : Phase
{
    /// <summary>The parts finished in this sign-in, by day.</summary>
    private static readonly HashSet<(DateOnly Day, string Part)> s_finishedToday = [];

    private XElement? _courseSpecification;
    private XElement? _componentSpecification;
    private KyvLessonData? _lessonComponentData;

    /// <summary>How it ended, as its record will report it.</summary>
    public Lesson_Outcome Outcome
    {
        get => LessonData.Outcome;
        set => LessonData.Outcome = value;
    }

    /// <summary>The internal name of its lesson.</summary>
    public string LessonName => ParentPhase?.InternalName ?? "";

    public XElement? CourseSpecification => _courseSpecification ??= LessonSpecification.CourseOf(LessonName);
    public XElement? ComponentSpecification => _componentSpecification ??= LessonSpecification.Component(InternalName);

    public virtual bool HasABackground => ComponentSpecification?.Attribute("background") is not null;
    public virtual string Background => LessonSpecification.Read(ComponentSpecification, "background");

    /// <summary>Under the banner: the component's and the course's acknowledgements, then the disclaimer.</summary>
    public string Disclaimer
    {
        get
        {
            if (CourseSpecification is null)
                return "";
            var text = Texts.Get("lesson_disclaimer");
            text = Acknowledgement(LessonSpecification.Read(CourseSpecification, "name")) + text;
            return Acknowledgement(InternalName) + text;
        }
    }

    public virtual KyvLessonData LessonComponentData => _lessonComponentData ??= new KyvLessonData();

    /// <summary>The record that is reported; conversations keep one of their own.</summary>
    public virtual KyvLessonData LessonData => LessonComponentData;

    protected static LessonRoutine? Routine => LessonRoutine.Instance;

    /// <summary>
    /// Whether its room shows on its own for a few seconds before it begins. A narrated part says no: it has no chat to
    /// settle into the room, and a still picture with nothing to read or press left her wondering whether to act.
    /// </summary>
    protected virtual bool LingersOnTheRoom => true;

    /// <summary>Whether its end reports <see cref="LessonData"/>; a part that reports a record of its own says no.</summary>
    protected virtual bool ReportsItsRecord => true;

    public override Routine Begin(Action? phaseEndEvent = null)
    {
        Outcome = Lesson_Outcome.Completed;
        LessonData.RegisterStartDatetime();
        // The room and the speakers are drawn while the banner shows, so that they are ready when the banner goes.
        LessonRoutine.PrepareScenery(this);
        var banner = IntroBanner.Instance;
        banner.AnnounceActivity(DisplayName, IconSpriteName, Disclaimer, ActivityTypes.Lessons, TextAlignment.Left);
        Routine?.ClearChatFeed();
        yield return Wait.Seconds(banner.SequenceWaitTime);

        if (HasABackground && Routine is { } backdrop)
            yield return Wait.For(backdrop.SetAndDisplayBackground(Background, LingersOnTheRoom));
        Routine?.SetTitleName(DisplayName);
        Routine?.Display(true);
        yield return Wait.For(base.Begin(phaseEndEvent));
    }

    public override Routine End()
    {
        LessonData.RegisterEndDatetime();
        if (Outcome == Lesson_Outcome.Completed)
            s_finishedToday.Add((Today, InternalName));
        if (!IsRestarting && ReportsItsRecord)
        {
            Report();
            LessonCompletion.NoteEnded(InternalName, LessonData.Outcome);
        }
        yield return Wait.For(base.End());
    }

    /// <summary>Ends it from outside, as the rest menu's choices do.</summary>
    public virtual void EndNow() => Run(End());

    /// <summary>Its lesson will begin it again: it is reported when that pass ends.</summary>
    private bool IsRestarting =>
        ParentPhase?.CurrentPhase is { } current
        && current.ForceNextSiblingPhaseIndex == PhaseIndex
        && LessonData.Outcome == Lesson_Outcome.Restarted;

    private void Report()
    {
        var task = DailyTask();
        KyvData.Instance.ReportLessonData(
            LessonData,
            LessonRoutineLoader.RoutineDate ?? Clock.Now,
            InternalName,
            task?.JsonData
        );
    }

    /// <summary>
    /// The daily task that it was played for. Names nest, so a task of this very component comes first, then one of
    /// its whole lesson, and only then one whose name is a part of this one's.
    /// </summary>
    internal ActivityInfo? DailyTask()
    {
        var checkedLessons = ActivityTaskTracker.Instance.CheckedLessons;
        var lesson = LessonSpecification.LessonWithComponent(InternalName);
        string[] lessonNames =
        [
            LessonSpecification.Read(lesson, "token_name"),
            LessonSpecification.Read(lesson, "name"),
            LessonSpecification.Read(lesson, "name").Replace("exp_lesson_", ""),
        ];
        var task =
            checkedLessons.Find(task => task.ActivityName == InternalName)
            ?? checkedLessons.Find(task => task.ActivityName != "" && lessonNames.Contains(task.ActivityName))
            ?? checkedLessons.Find(task =>
                task.ActivityName != "" && InternalName.Contains(task.ActivityName, StringComparison.Ordinal)
            );
        // Played from the lessons page, it still meets the day's task of its lesson, as a test from the tests page does.
        if (task?.JsonData is null)
            task = TodaysTaskOf(lessonNames) ?? task;
        // A row listed for a task of its whole lesson carries that task.
        var isOfWholeLesson = lessonNames.Contains(task?.ActivityName) || lessonNames.Contains(task?.JsonData?.SubGame);
        return isOfWholeLesson && !FinishesItsLesson(lesson) ? null : task;
    }

    private ActivityInfo? TodaysTaskOf(string[] lessonNames) =>
        DailyTaskReceiver
            .Instance.DailyTaskData.Where(task =>
                ActivityTypeHelper.IsLessonType(task.ActivityType)
                && (task.SubGame == InternalName || lessonNames.Contains(task.SubGame))
            )
            .Select(task => ActivityInfo.Of(task, ""))
            .FirstOrDefault();

    /// <summary>
    /// A task of a whole lesson is done once every part that she holds and can play is finished today, in this sign-in or
    /// an earlier one, so only the last of them reports it.
    /// </summary>
    private bool FinishesItsLesson(XElement? lesson) =>
        LessonSpecification
            .List(lesson, "component_names")
            .Where(Account.Instance.HasToken)
            .Where(LessonRoutine.IsPlayable)
            .All(part =>
                part == InternalName
                || s_finishedToday.Contains((Today, part))
                || LessonCompletion.WasFinishedOn(Today, part)
            );

    private static DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    // Nothing of one patient counts for the next.
    [OnSignOut]
    private static void Forget() => s_finishedToday.Clear();

    private static string Acknowledgement(string name) =>
        name != "" && Texts.TryGet(name + "_acknowledgement", out var text) ? text : "";
}
