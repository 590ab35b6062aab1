/*
 * Turns lesson tasks into rows, either single ones or parts inside a lesson's folder.
 * CreateLessonButtons picks the case from the catalogue, and tasks of the same lesson share a
 * folder because LessonFolder looks for one by token before adding it. CreateActivityFolderButton
 * builds folders from menu entries instead and does not look for an existing one. All of these end
 * in the holder's AddRow, which reads the task from the info, so JsonData must be set before a row
 * is created.
 */
using System.Xml.Linq;
using Pravu.Accounts;
using Pravu.Play;
using Pravu.Records;
using static Pravu.Menus.ActivityCatalogues;

namespace Pravu.Menus;

// A task may name a whole lesson or one of its parts. The parts gather in their lesson's folder.
public partial class ActivityButtonHolder
{
    private void CreateLessonButtons(ActivityDataJson task)
    {
        // What this app cannot play yet is not offered: a row that she could tick and start would lead nowhere.
        if (Lesson(task.SubGame) is { } lesson)
        {
            // Only the exact text "false" makes a single row; any other value is treated as a
            // lesson with parts. The parts are counted before LessonFolder is called, because that
            // call adds the row and would leave an empty folder behind.
            if (Read(lesson, "has_subactivities") == "false")
            {
                if (IsPlayable(task.SubGame))
                    CreateSingleLesson(task, lesson);
            }
            else if (PlayableHeldParts(lesson) is { Count: > 0 } parts)
                AddParts(task, LessonFolder(task, lesson), parts);
        }
        else if (LessonComponent(task.SubGame) is not null && IsPlayable(task.SubGame))
            AddPart(task);
    }

    private void AddPart(ActivityDataJson task)
    {
        // The task is copied with the lesson's token in place of the part's, so that a new folder
        // describes the lesson. A part that belongs to no lesson gets no folder, and becomes a top
        // row with the task's own type.
        var folder = LessonWithComponent(task.SubGame) is { } owner
            ? LessonFolder(task with { SubGame = Read(owner, "token_name") }, owner)
            : null;
        // The part may be listed already for a task of its whole lesson: it now stands for its own task.
        if (folder is not null && ListedPart(folder, task.SubGame) is { } listed)
        {
            (listed.ActivityInfo.JsonData, listed.ActivityInfo.GroupID) = (task, task.GroupID);
            return;
        }
        var info = LessonPart(task.SubGame, folder is null ? task.ActivityType : ActivityTypes.LessonComponents);
        (info.JsonData, info.GroupID) = (task, task.GroupID);
        CreateActivityButton(info, folder);
    }

    /// <summary>A task of a whole lesson offers its parts, each once, in the lesson's order.</summary>
    private void AddParts(ActivityDataJson task, ActivityTaskFolderButton folder, List<string> parts)
    {
        // The filter is evaluated as the loop runs, so each name is checked against the rows added
        // just before it, and a name that occurs twice is still listed once.
        foreach (var name in parts.Where(name => ListedPart(folder, name) is null))
        {
            var info = LessonPart(name, ActivityTypes.LessonComponents);
            (info.JsonData, info.GroupID) = (task, task.GroupID);
            CreateActivityButton(info, folder);
        }
    }

    private static ActivityBaseButton? ListedPart(ActivityTaskFolderButton folder, string name) =>
        folder.Contents!.Rows.FirstOrDefault(row => row.ActivityInfo.ActivityExplanationName == name);

    /// <summary>
    /// Keeps the catalogue's order. The token check is needed here because the caller has only
    /// checked the token of the lesson as a whole.
    /// </summary>
    private static List<string> PlayableHeldParts(XElement lesson) =>
        [.. ComponentNames(lesson).Where(Account.Instance.HasToken).Where(IsPlayable)];

    private static bool IsPlayable(string name) => ActivityTaskTracker.Instance.IsLessonBuilt(name);

    private void CreateSingleLesson(ActivityDataJson task, XElement lesson)
    {
        var info = DescribeLesson(task, lesson);
        // Drops the prefix, so exp_lesson_abc becomes abc.
        info.ActivityName = Read(lesson, "name").Replace("exp_lesson_", "");
        CreateActivityButton(info);
    }

    private ActivityTaskFolderButton LessonFolder(ActivityDataJson task, XElement lesson)
    {
        var token = Read(lesson, "token_name");
        if (ActivityFolderButtonList.Find(row => row.ActivityInfo.ActivityExplanationName == token) is { } listed)
            return listed;

        var info = DescribeLesson(task, lesson);
        var folder = AddRow<ActivityTaskFolderButton>(s_folder, info, info.ActivityVisibleName, info.ActivityType);
        // The token replaces the "Lesson_" name only after the row was initialized with it. The
        // search above compares against this token; without it the next task of the lesson would
        // add a second folder.
        info.ActivityExplanationName = info.ActivityClassName = info.ActivityName = token;
        // Holds the names of all the lesson's parts, including those that are not listed for want
        // of a token or a build.
        folder.PossibleSubComponents = ComponentNames(lesson);
        return folder;
    }

    private void CreateActivityFolderButton(ActivityInfo info, XElement? parts)
    {
        var folder = AddRow<ActivityTaskFolderButton>(s_folder, info, info.ActivityVisibleName, info.ActivityType);
        // The row strips formatting from its label, so the info takes the cleaned text back.
        info.ActivityVisibleName = folder.ActivityVisibleName;
        folder.UpdateActivitySprite(info.ActivityName);
        // Tokens are checked under the full name, and only then is "exp_" removed to get the name
        // that the catalogue and texts use. Without a parts element the folder stays empty.
        foreach (
            var name in (parts?.Elements() ?? []).Select(part => Read(part, "name")).Where(Account.Instance.HasToken)
        )
            CreateActivityButton(LessonPart(name.Replace("exp_", ""), ActivityTypes.LessonComponents), folder);
    }

    private static ActivityInfo DescribeLesson(ActivityDataJson task, XElement lesson)
    {
        var shortName = Read(lesson, "short_class_name");
        var info = ActivityInfo.Of(
            task,
            Utilities.StripFormatting(Texts.Get(Read(lesson, "name").ToLowerInvariant()))!
        );
        info.ActivityExplanationName = "Lesson_" + shortName;
        info.ActivityDescription = Texts.Get("lesson_select_description_" + shortName.ToLowerInvariant());
        return info;
    }

    /// <summary>
    /// The one name serves as text key, catalogue key and row identity; ListedPart finds a part by
    /// the ActivityExplanationName set here.
    /// </summary>
    private static ActivityInfo LessonPart(string name, ActivityTypes type) =>
        new()
        {
            ActivityVisibleName = Texts.Get(name),
            ActivityType = type,
            ActivityExplanationName = name,
            ActivityDescription = Texts.Get("lesson_select_description_" + name),
            ActivityClassName = Read(LessonComponent(name), "class_name").ToLowerInvariant(),
            ActivityName = name,
        };
}
