using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Lessons;
using Pravu.Play;
using Pravu.Records;
using static Pravu.Menus.ActivityCatalogues;

namespace Pravu.Menus;

/// <summary>
/// The lessons that the patient's tokens allow. A lesson with parts is a folder: ticking it ticks them all, and they
/// play in the lesson's order.
/// </summary>
public sealed partial class LessonPage : ActivitySubPage
{
    public const string TemplateName = "LessonSubPage";
    public const string HelpSequence = "lessons_menu";

    public static LessonPage? Instance => Hud.Existing<ActivitySubPage>(TemplateName) as LessonPage;

    public override string TitleTextXML => "lesson_page_title";
    public override string ActivityTypeName => "lesson";

    public bool ClassButtonVisible { get; private set; }
    public bool QuizButtonVisible { get; private set; }
    public bool ChecklistButtonVisible { get; private set; }
    public bool FolderButtonVisible { get; private set; }

    /// <summary>Built afresh at each read, in the order that the care team's list gives.</summary>
    public static List<SelectMenuRowInfo> LessonInfo =>
        [.. Account.Instance.LessonShortNames.Select(RowOf).OfType<SelectMenuRowInfo>()];

    public ActivityStartPopup StartActivityPopup => Hud.Get<ActivityStartPopup>();

    protected override string PageHelp => HelpSequence;
    protected override (string, string) SearchTexts => ("no_lessons_search_found", "lessons_search_place_holder");

    protected override void RefreshStats() => SubActivityDetailWindow.StatWindow.UpdateLessonStatsWindow();

    public override void CreateActivityButtons() => ActivityButtonHolder.CreateActivities(LessonInfo);

    public override void OnActivityButtonScroll(ActivityButtonHolder holder) => RefreshTaskButtonPopoverTargets(holder);

    public override void StartButtonClicked()
    {
        var popup = StartActivityPopup;
        popup.CalledFromLessonsSubmenu = true;
        LessonRoutineLoader.SetLessonNames(
            CheckActivityInfoList.ConvertAll(lesson => lesson.ActivityExplanationName),
            false
        );
        BringStartPopup(popup);
    }

    /// <summary>The guided help points at the parts of the first open folder in view, or else at the first folder.</summary>
    public void RefreshTaskButtonPopoverTargets(ActivityButtonHolder holder)
    {
        foreach (var folder in holder.ActivityFolderButtonList)
        {
            folder.PopoverTargetMain.SetTargetName("");
            folder.PopoverTargetArrow.SetTargetName("");
            foreach (var part in folder.Contents?.Rows ?? [])
                part.PopoverTargetMain.SetTargetName("");
        }
        ClassButtonVisible = QuizButtonVisible = ChecklistButtonVisible = FolderButtonVisible = false;

        var inView = holder
            .ActivityFolderButtonList.Where(folder => folder.CheckVisibleInButtonHolder(holder))
            .ToList();
        var chosen = inView.Find(folder => folder.IsExpanded) ?? inView.FirstOrDefault();
        if (chosen is null)
            return;

        if (chosen.IsExpanded)
            foreach (var part in chosen.Contents?.Rows ?? [])
                MarkPart(part);
        FolderButtonVisible = true;
        chosen.PopoverTargetMain.SetTargetName("lessons_menu_folder");
        chosen.PopoverTargetArrow.SetTargetName("lessons_menu_folder_arrow");
    }

    private void MarkPart(ActivityBaseButton part)
    {
        var name = part.ActivityInfo.ActivityExplanationName;
        ClassButtonVisible |= Mark(part, name.Contains("conversation_"), "lessons_menu_class");
        QuizButtonVisible |= Mark(part, name.Contains("lessonquiz_"), "lessons_menu_quiz");
        ChecklistButtonVisible |= Mark(part, name.Contains("checklist_"), "lessons_menu_checklist");
    }

    private static bool Mark(ActivityBaseButton part, bool isOfKind, string target)
    {
        if (isOfKind)
            part.PopoverTargetMain.SetTargetName(target);
        return isOfKind;
    }

    /// <summary>
    /// Null for a short name that "LessonSpecifications" does not know, and for a lesson that cannot be played yet: a row
    /// that she could tick and start would lead nowhere.
    /// </summary>
    private static SelectMenuRowInfo? RowOf(string shortName)
    {
        if (LessonByShortName(shortName) is not { } lesson)
            return null;

        var name = Read(lesson, "name");
        var hasParts = Read(lesson, "has_subactivities") == "true";
        if (hasParts ? !PlayableParts(lesson).Any() : !IsPlayable(name))
            return null;
        return new()
        {
            VisibleName = Utilities.StripFormatting(Texts.Get(name.ToLowerInvariant()))!,
            Description = Texts.Get("lesson_select_description_" + shortName.ToLowerInvariant()),
            ActivityName = name,
            TokenName = Read(lesson, "token_name"),
            ExplanationClassName = "Lesson_" + shortName,
            ActivityType = ActivityTypes.Lessons,
            HasSubActivities = hasParts,
            RoutineElement = hasParts ? PartsOf(lesson) : null,
        };
    }

    /// <summary>The lesson's playable parts, in the order of its "component_names", which is the order they play in.</summary>
    private static XElement PartsOf(XElement lesson) =>
        new(
            "Lesson",
            new XAttribute("name", Read(lesson, "name")),
            PlayableParts(lesson).Select(part => new XElement("Part", new XAttribute("name", part)))
        );

    private static IEnumerable<string> PlayableParts(XElement lesson) =>
        LessonSpecification.List(lesson, "component_names").Where(IsPlayable);

    private static bool IsPlayable(string name) => ActivityTaskTracker.Instance.IsLessonBuilt(name);

    [Template(TemplateName)]
    private static Node Build()
    {
        var page = Describe<LessonPage>(
            SubActivityDetailWindow
                .Build<SubActivityDetailWindow>(ActivityTypes.Lessons)
                .HelpTarget("lessons_menu_details")
        );
        page.Part("StartButton").HelpTarget("lessons_menu_start");
        return page;
    }
}
