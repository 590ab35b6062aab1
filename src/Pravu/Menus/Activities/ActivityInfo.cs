using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>One activity of the menus. Lists and windows share it by reference.</summary>
public sealed class ActivityInfo
{
    /// <summary>The daily task behind it; none on the lessons and tests pages.</summary>
    public ActivityDataJson? JsonData { get; set; }
    public int? GroupID { get; set; }

    /// <summary>For a routine, and for an exercise of a daily routine, the routine's name.</summary>
    public string ActivityVisibleName { get; set; } = "";
    public ActivityTypes ActivityType { get; set; }
    public string ActivityExplanationName { get; set; } = "";
    public string ActivityDescription { get; set; } = "";
    public string ActivityClassName { get; set; } = "";
    public string ActivityName { get; set; } = "";
    public string TokenName { get; set; } = "";
    public Sprite? ActivityIcon { get; set; }

    /// <summary>
    /// A test that asks her questions. A row of the tests page knows its test by its class, a daily task by the name
    /// that the server keeps it under.
    /// </summary>
    public bool IsQuestionnaire =>
        ActivityType == ActivityTypes.Tests
        && (
            TestSpecifications.IsQuestionnaire(ActivityClassName)
            || TestSpecifications.IsQuestionnaire(ActivityExplanationName)
            || TestSpecifications.IsQuestionnaire(TokenName)
        );

    public static ActivityInfo Of(ActivityDataJson task, string visibleName) =>
        new()
        {
            JsonData = task,
            GroupID = task.GroupID,
            ActivityVisibleName = visibleName,
            ActivityType = task.ActivityType,
            ActivityExplanationName = task.SubGame,
        };

    /// <summary>Named after the task's group.</summary>
    public static ActivityInfo OfGroup(ActivityDataJson task)
    {
        var info = Of(task, task.GroupTitle);
        info.ActivityClassName = info.ActivityName = task.GroupTitle;
        return info;
    }
}
