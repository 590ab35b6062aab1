/*
 * Fills the card with totals and the last thing done, reading the account's summary stats as text
 * and parsing them when needed. An update first blanks the card through Clear, then turns on the
 * lines it wants through Set, so nothing from the view before lingers. UpdateStatsBasedOnType
 * picks the view for one kind of page, while UpdateDailyTaskStatsWindow covers all kinds and
 * UpdateDailyTaskDetailWindow shows a single message. Lines are found by node name, so the names
 * in Build, in s_lines and in the Set calls must agree.
 */
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Lessons;
using Pravu.Play;
using Pravu.Records;
using static Pravu.Accounts.SummaryStat;

namespace Pravu.Menus;

/// <summary>What the patient has done so far. The detail card shows it while nothing is chosen.</summary>
public sealed class StatDetailWindow : DetailedWindowBase
{
    /// <summary>
    /// The text that stands for "no last item" in the summary stats. It is compared as a string and
    /// is not a null reference.
    /// </summary>
    private const string NoItem = "null";

    /// <summary>
    /// The lines that Clear empties. A new line in Build that is filled through Set must be listed
    /// here too, or its old text stays when the view changes. The divider carries no text, so Clear
    /// hides it separately.
    /// </summary>
    private static readonly string[] s_lines =
    [
        "TitleText",
        "TotalActivitiesText",
        "TotalLessonsText",
        "TotalTestsText",
        "TotalExercisesText",
        "EncouragementText",
        "NoRoutineText",
        "AllSkippedText",
        "NoRecordsPanel",
        "LastRoutinePanel",
        "LastLessonPanel",
        "NoticePanel",
    ];

    /// <summary>The kind of the page that it is on.</summary>
    public ActivityTypes ActivityType { get; set; }

    /// <summary>
    /// The nodes are the same for every kind. The kind is only stored on the window, where
    /// UpdateStatsBasedOnType later reads it.
    /// </summary>
    public static Node Build(ActivityTypes kind) =>
        ActivityDetailWindow
            .View(
                nameof(StatDetailWindow),
                Kit.Picture("Picture", "progress_path").Grows(),
                Kit.Heading("TitleText").Centered(),
                Kit.Column(
                        "Totals",
                        Kit.Label("TotalActivitiesText").Centered(),
                        Line("TotalLessonsText"),
                        Line("TotalTestsText"),
                        Line("TotalExercisesText")
                    )
                    .Spaced(2),
                Kit.Note("NoRecordsPanel", "InformationOutline", Theme.Primary, Theme.PrimaryWash),
                Line("NoRoutineText"),
                Line("AllSkippedText"),
                Kit.Note("LastRoutinePanel", "CheckCircle", Theme.Success, Theme.SuccessWash),
                Kit.Note("LastLessonPanel", "CheckCircle", Theme.Success, Theme.SuccessWash),
                Kit.Note("NoticePanel", "CloudAlertOutline", Theme.Warning, Theme.WarningWash),
                Kit.Divider(),
                Line("EncouragementText")
            )
            .With<StatDetailWindow>(window => window.ActivityType = kind);

    /// <summary>
    /// Adds up the three separate counts and does not read total_activities_completed. A stat that
    /// gives no number adds 0.
    /// </summary>
    public bool HasUserCompletedAnActivity() =>
        Count(total_tests_completed) + Count(total_exercises_completed) + Count(total_lessons_completed) > 0;

    /// <summary>
    /// ShowTotal has to come first because it clears the card; the lines and panels set after it
    /// would otherwise be wiped. A kind with a count of 0 gets an empty text, which hides its line.
    /// </summary>
    public void UpdateDailyTaskStatsWindow()
    {
        ShowTotal("activity_detail_total_completed", total_activities_completed, GetEncouragementStatement());
        Set("TotalTestsText", TotalIfAny(TestWords.Key("activity_detail_tests_completed"), total_tests_completed));
        Set("TotalExercisesText", TotalIfAny("activity_detail_exercises_completed", total_exercises_completed));
        Set("TotalLessonsText", TotalIfAny("activity_detail_lessons_completed", total_lessons_completed));
        ShowLastRoutine();
        ShowNotice();
    }

    /// <summary>For the kind that the patient has done most of; none while she is too unwell to go on.</summary>
    public string GetEncouragementStatement()
    {
        // The hold is checked before the counts, so it overrides whatever she has done most of.
        if (SymptomHold.IsOn)
            return Texts.Get("activity_detail_encouragement_rest");
        var (tests, exercises, lessons) = (
            Count(total_tests_completed),
            Count(total_exercises_completed),
            Count(total_lessons_completed)
        );
        // Tests must beat both others, and lessons must beat exercises, so ties fall through to
        // the next choice. With 3 tests, 3 lessons and 1 exercise, 3 > 3 fails and 3 > 1 holds,
        // which gives the lesson text. With all at 0 the exercise text is shown.
        return tests > Math.Max(exercises, lessons) ? TestWords.Of("activity_detail_encouragement_test")
            : lessons > exercises ? Texts.Get("activity_detail_encouragement_lesson")
            : Texts.Get("activity_detail_encouragement_exercise");
    }

    /// <summary>
    /// A part of a lesson that she finished counts as no lesson until all of its parts are done, but she sees that it
    /// was kept.
    /// </summary>
    public bool HasFinishedALessonPart() => LastLesson is not null;

    /// <summary>
    /// Call this only when HasFinishedALessonPart is true, since the title look-up takes LastLesson
    /// as not null. It sets its lines itself and skips ShowTotal, because a finished part does not
    /// raise a total that could be shown.
    /// </summary>
    public void LessonPartFinished()
    {
        Clear();
        Set("TitleText", Texts.Get("activity_detail_stats_title"));
        Set(
            "LastLessonPanel",
            $"{Texts.Get("activity_detail_last_lesson_part")}\n<b>{LessonSpecification.LessonTitleOf(LastLesson!)}</b>"
        );
        Set(
            "EncouragementText",
            Texts.Get(
                SymptomHold.IsOn ? "activity_detail_encouragement_rest" : "activity_detail_lesson_part_encouragement"
            )
        );
        Child("Divider").Active = true;
        ShowNotice();
    }

    /// <summary>
    /// Null when the stat is "null", "Unknown" or empty, so that callers have one case to test. Any
    /// other value is taken as the lesson's key.
    /// </summary>
    private static string? LastLesson =>
        Stat(last_lesson_completed) is not (NoItem or "Unknown" or "") and var key ? key : null;

    public void AllDailyTaskSkipped() => UpdateDailyTaskDetailWindow(Texts.Get("activity_detail_all_skipped"));

    public void NoActivitiesComplete() =>
        UpdateDailyTaskDetailWindow(Texts.Get("activity_detail_no_completed_only_action"));

    /// <summary>
    /// The last routine is added after the message, because UpdateDailyTaskDetailWindow clears the
    /// card and would remove its panel.
    /// </summary>
    public void NoDailyTask()
    {
        UpdateDailyTaskDetailWindow(Texts.Get("activity_detail_no_daily_task"));
        ShowLastRoutine();
    }

    /// <summary>
    /// Shows one message without title, totals or divider. The message goes into AllSkippedText
    /// whatever it says, so that line is not only for skipped tasks.
    /// </summary>
    public void UpdateDailyTaskDetailWindow(string dailyTaskText)
    {
        Clear();
        Set("AllSkippedText", dailyTaskText);
        // Held, she is told to rest whatever else the menu has to say.
        if (SymptomHold.IsOn)
            Set("EncouragementText", Texts.Get("activity_detail_encouragement_rest"));
        ShowNotice();
    }

    /// <summary>
    /// A kind that matches none of the branches leaves the card as it was. For routines the number
    /// comes from the page above this window in the tree; where none is found it counts as 0, which
    /// leads to the "no routines" view.
    /// </summary>
    public void UpdateStatsBasedOnType()
    {
        if (ActivityType == ActivityTypes.Lessons)
            UpdateLessonStatsWindow();
        else if (ActivityType == ActivityTypes.Tests)
            UpdateTestStatsWindow();
        else if (ActivityTypeHelper.IsExerciseType(ActivityType))
            UpdateRoutineStatsWindow(
                FindInParents<ActivityPageBase>()?.ActivityButtonHolder.ActivityFolderButtonList.Count ?? 0
            );
    }

    public void UpdateTestStatsWindow()
    {
        ShowTotal(
            TestWords.Key("activity_detail_tests_completed"),
            total_tests_completed,
            TestWords.Of("activity_detail_select_test")
        );
        // The name is worked out before ShowLast is entered, so the look-up also runs when no test
        // has been completed and the result is dropped.
        ShowLast(
            "test",
            Count(total_tests_completed) > 0,
            $"<b>{TestSpecifications.NameFromToken(Stat(last_test_completed))}</b>"
        );
    }

    public void UpdateLessonStatsWindow()
    {
        ShowTotal(
            "activity_detail_lessons_completed",
            total_lessons_completed,
            Texts.Get("activity_detail_select_lesson")
        );
        // Needs both a count above 0 and a stored key; if either is missing, the panel for no
        // completed lessons is shown.
        ShowLast(
            "lesson",
            Count(total_lessons_completed) > 0 && Stat(last_lesson_completed) != NoItem,
            LessonSpecification.LessonTitleOf(Stat(last_lesson_completed))
        );
    }

    /// <param name="count">How many routines the page lists.</param>
    public void UpdateRoutineStatsWindow(int count)
    {
        // With no routine to choose there is nothing to select, so this returns before ShowTotal.
        // Title and total stay hidden, even when exercises were completed earlier.
        if (count == 0)
        {
            Clear();
            Set("NoRoutineText", Texts.Get("activity_detail_no_routines_create"));
            return;
        }

        ShowTotal(
            "activity_detail_exercises_completed",
            total_exercises_completed,
            Texts.Get("activity_detail_select_exercise")
        );
        // Goes by the stored name and not by the count. The stat holds the routine's name itself,
        // so no title is looked up.
        ShowLast("exercise", Stat(last_routine_completed) != NoItem, $"<b>{Stat(last_routine_completed)}</b>");
    }

    protected override void OnCreate() => Clear();

    private static Node Line(string name) => Kit.Body(name).Centered();

    private static string Stat(SummaryStat stat) => Account.Instance.GetSummaryStat(stat);

    /// <summary>
    /// A stat that does not parse as a number counts as 0, so callers need not tell a missing total
    /// from none.
    /// </summary>
    private static int Count(SummaryStat stat) => Utilities.ParseInt(Stat(stat)) ?? 0;

    /// <summary>
    /// Zero gives an empty text, which Set turns into a hidden line; a count of 4 gives the text
    /// for the key with 4 put in its placeholder.
    /// </summary>
    private static string TotalIfAny(string key, SummaryStat stat) =>
        Count(stat) > 0 ? string.Format(Texts.Get(key), Count(stat)) : "";

    /// <summary>
    /// Starts a view by clearing the card, so it must run before any other Set of the same update.
    /// Unlike TotalIfAny it shows the total even when that is 0.
    /// </summary>
    private void ShowTotal(string key, SummaryStat stat, string encouragement)
    {
        Clear();
        Set("TitleText", Texts.Get("activity_detail_stats_title"));
        Set("TotalActivitiesText", string.Format(Texts.Get(key), Count(stat)));
        Set("EncouragementText", encouragement);
        Child("Divider").Active = true;
    }

    /// <summary>
    /// Borrows two lines named for totals: TotalLessonsText holds the caption and TotalTestsText
    /// the name. Run it after ShowTotal, and not together with the per-kind totals, which use the
    /// same lines. The keys are built from the kind, so "lesson" reads
    /// "activity_detail_last_lesson" or "activity_detail_no_completed_lessons", and these texts
    /// must exist for each kind passed.
    /// </summary>
    private void ShowLast(string kind, bool hasOne, string name)
    {
        Set("TotalLessonsText", hasOne ? Words(kind, "activity_detail_last_" + kind) : "");
        Set("TotalTestsText", hasOne ? name : "");
        Set("NoRecordsPanel", hasOne ? "" : Words(kind, $"activity_detail_no_completed_{kind}s"));
    }

    private static string Words(string kind, string key) => kind == "test" ? TestWords.Of(key) : Texts.Get(key);

    // A finished routine leaves today's list, so this is where the patient sees that it counted.
    private void ShowLastRoutine()
    {
        if (Stat(last_routine_completed) is not (NoItem or "Unknown" or "") and var name)
            Set("LastRoutinePanel", $"{Texts.Get("activity_detail_last_exercise")}\n<b>{name}</b>");
    }

    // Until the server has a result, it neither counts nor takes the task off today's list. While a record is on
    // its way it is not yet kept back, so she is told only once a send has left it on the device. One that the disk
    // refused is not on the device at all, and lasts only while the app is open.
    private void ShowNotice()
    {
        // The panel holds one notice, and waiting records come before totals that are behind.
        // While the repository is absent or locked for sending, the check falls through to the
        // totals.
        if (DataRepository.Instance is { LockedForSending: false } records && records.IsWaiting(""))
            Set(
                "NoticePanel",
                Texts.Get(
                    records.HasUnkeptRecords(Account.Instance.Username)
                        ? "activity_detail_results_unkept"
                        : "activity_detail_results_waiting"
                )
            );
        else if (!Account.Instance.IsSummaryCurrent)
            Set("NoticePanel", Texts.Get("activity_detail_totals_behind"));
    }

    private void Clear()
    {
        Child("Divider").Active = false;
        foreach (var line in s_lines)
            Set(line, "");
    }

    /// <summary>
    /// An empty text means hidden, so a line is removed by setting it to "". The named node is
    /// switched on or off, while the words go to the RichText found from it, which lets plain lines
    /// and panels with an icon share this method.
    /// </summary>
    private void Set(string line, string text)
    {
        var part = Child(line);
        (part.Child<RichText>().Text, part.Active) = (text, text != "");
    }
}
