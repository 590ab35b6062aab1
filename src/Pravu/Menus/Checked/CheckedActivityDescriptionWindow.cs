namespace Pravu.Menus;

/// <summary>What is ticked on a sub page: the first activity's name, and every description.</summary>
public sealed class CheckedActivityDescriptionWindow : DetailedWindowBase
{
    public static Node Build() =>
        ActivityDetailWindow
            .View(
                nameof(CheckedActivityDescriptionWindow),
                Kit.IconHeading("TitleText", "CheckboxMarkedOutline"),
                CheckedActivity.Build(),
                Kit.ScrollList("Descriptions").Spaced(Theme.Gap).Grows()
            )
            .With<CheckedActivityDescriptionWindow>();

    /// <param name="activityType">"test", "routine" or "lesson".</param>
    public void UpdateWindow(string activityType, int totalCount, List<ActivityInfo> checkedActivities)
    {
        TitleText.Text = CheckedActivity.CountTitle(activityType, totalCount);
        Child<CheckedActivity>().Show(checkedActivities[0]);
        var content = Child<ScrollView>().Content;
        content.DestroyChildren();
        foreach (var activity in checkedActivities)
            Kit.Body("ActivityExplanation").Saying(activity.ActivityDescription).Build(content);
    }
}
