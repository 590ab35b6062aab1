using Pravu.ClinicalTests;

namespace Pravu.Menus;

/// <summary>What is ticked on a sub page: each chosen activity's name and icon, with its own description under it.</summary>
public sealed class CheckedActivityDescriptionWindow : DetailedWindowBase
{
    public static Node Build() =>
        ActivityDetailWindow
            .View(
                nameof(CheckedActivityDescriptionWindow),
                Kit.IconHeading("TitleText", "CheckboxMarkedOutline"),
                Kit.ScrollArea("Descriptions", Kit.Column("Content").Spaced(Theme.Gap).Padded(WordsRoom))
                    .Grows()
                    .With<ReadByKeys>()
            )
            .With<CheckedActivityDescriptionWindow>();

    // The pane takes the keys, and the ring round it would touch words that ran to its edges and cut its last line.
    private static readonly Edges WordsRoom = new(16, 12, 16, 16);

    /// <param name="activityType">"test", "routine" or "lesson".</param>
    public void UpdateWindow(string activityType, int totalCount, List<ActivityInfo> checkedActivities)
    {
        TitleText.Text = CheckedActivity.CountTitle(activityType, totalCount, checkedActivities);
        var content = Child<ScrollView>().Content;
        content.DestroyChildren();

        // In the order in which they will play, as the start popup names them: in the order of ticking, the card named
        // first a test that came second.
        checkedActivities = SeriesOrder.Of(checkedActivities);
        // Every description sits under its own activity's name: under the first name alone, the second's read as the
        // first's.
        foreach (var (index, activity) in checkedActivities.Index())
            Entry(activity, last: index == checkedActivities.Count - 1)
                .Build(content)
                .Find<CheckedActivity>()!
                .Show(activity);
    }

    private static Node Entry(ActivityInfo activity, bool last) =>
        Kit.Column(
                "CheckedActivityEntry",
                CheckedActivity.Build(),
                Kit.Body("ActivityExplanation").Saying(activity.ActivityDescription),
                last ? null : Kit.Divider()
            )
            .Spaced(8);
}
