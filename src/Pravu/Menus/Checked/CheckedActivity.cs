using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>An activity's icon and name.</summary>
public sealed class CheckedActivity : Component
{
    public RichText ActivityName => field ??= Child<RichText>();
    public Image ActivityIcon => field ??= Child<Image>("IconActivity");
    public Image DividerLine => field ??= Child<Image>("Divider");

    public static Node Build(string name = nameof(CheckedActivity)) =>
        new Node(
            name,
            Kit.Picture("IconActivity").Size(76, 76).Pin(Anchor.Left, 12),
            Kit.Label("ActivityName").Aligned(TextAlignment.Left).Shrinks().Fill(new(108, 2, 8, 2)),
            Kit.Divider().DockBottom(2).Inactive()
        )
            .Tall(95)
            .With<CheckedActivity>();

    public void Show(string name, Sprite? icon)
    {
        (ActivityName.Text, ActivityIcon.Sprite) = (name, icon);
        ActivityIcon.Enabled = icon is not null;
    }

    /// <summary>A lesson's part that she left half-way says so under its name, as it starts again from the beginning.</summary>
    public void Show(ActivityInfo activity) =>
        Show(
            activity.ActivityType is ActivityTypes.Lessons or ActivityTypes.LessonComponents
            && LessonCompletion.TryGetCompletedLesson(activity.ActivityName) is null
            && LessonCompletion.WasLeft(activity.ActivityName)
                ? activity.ActivityVisibleName + "\n" + Texts.Get("lesson_left_part_way")
                : activity.ActivityVisibleName,
            activity.ActivityIcon
        );

    /// <summary>How many were chosen, as she thinks of them: the parts of one lesson are one lesson.</summary>
    public static int Counted(IEnumerable<ActivityInfo> activities) => activities.Select(ChosenAs).Distinct().Count();

    private static object ChosenAs(ActivityInfo activity) =>
        activity.ActivityType is ActivityTypes.Lessons or ActivityTypes.LessonComponents
            ? LessonSpecification.Read(
                LessonSpecification.LessonWithComponent(activity.ActivityExplanationName),
                "name"
            )
                is { Length: > 0 } lesson
                ? lesson
                : activity.ActivityExplanationName
            : activity;

    /// <summary>
    /// Such as "2 tests chosen". Questionnaires are no tests to her: ticked alone they are called so, and beside tests
    /// they are activities.
    /// </summary>
    public static string CountTitle(string kind, int count, List<ActivityInfo> chosen)
    {
        var questionnaires = kind == "test" ? chosen.Count(test => test.IsQuestionnaire) : 0;
        return questionnaires == 0 ? CountTitle(kind, count)
            : questionnaires == chosen.Count ? CountTitle("questionnaire", count)
            : string.Format(Texts.Get("activity_detail_check_activities_title"), count);
    }

    /// <summary>Such as "2 tests chosen"; empty for a kind that has no word.</summary>
    public static string CountTitle(string kind, int count) =>
        kind == ""
            ? ""
            : string.Format(Texts.Get($"activity_detail_check_{kind}{(count > 1 ? "s" : "")}_title"), count);
}
