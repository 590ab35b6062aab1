using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>An activity's icon and name, and for a lesson's part whether she finished it or left it half-way.</summary>
public sealed class CheckedActivity : Component
{
    public const float RowHeight = 95;

    public RichText ActivityName => field ??= Child<RichText>("ActivityName");
    public Image ActivityIcon => field ??= Child<Image>("IconActivity");
    public Image DividerLine => field ??= Child<Image>("Divider");
    public SceneObject State => field ??= Child("State");
    public RichText Note => field ??= Child<RichText>("Note");
    public SceneObject DoneMark => field ??= Child("DoneMark");

    // The note sits under the name in its own smaller type, so the name keeps its size; the row grows to hold both.
    public static Node Build(string name = nameof(CheckedActivity)) =>
        Kit.Row(
                name,
                Kit.Picture("IconActivity").Fixed(76, 76),
                Kit.Column(
                        "Words",
                        Kit.Label("ActivityName").Aligned(TextAlignment.Left).Shrinks(),
                        Kit.Row(
                                "State",
                                Kit.Icon("DoneMark", "CheckCircle", Theme.Success, 32),
                                Kit.Caption("Note").Aligned(TextAlignment.Left).Grows()
                            )
                            .Spaced(8)
                            .Inactive()
                    )
                    .Spaced(2)
                    .Grows(),
                Kit.Divider().DockBottom(2).Floats().Inactive()
            )
            .Spaced(20)
            .Padded(new(12, 2, 8, 2))
            .With<LayoutElement>(element => element.MinHeight = RowHeight)
            .With<CheckedActivity>();

    public void Show(string name, Sprite? icon)
    {
        (ActivityName.Text, ActivityIcon.Sprite) = (name, icon);
        ActivityIcon.Enabled = icon is not null;
        State.Active = false;
    }

    /// <summary>
    /// A lesson's part that she finished has the done mark and says so under its name; one that she left half-way says
    /// what happens when she opens it again.
    /// </summary>
    public void Show(ActivityInfo activity)
    {
        Show(activity.ActivityVisibleName, activity.ActivityIcon);
        if (NoteOf(activity) is not { } note)
            return;
        State.Active = true;
        (Note.Text, DoneMark.Active) = (note.Text, note.Done);
    }

    public static (string Text, bool Done)? NoteOf(ActivityInfo activity) =>
        activity.ActivityType is not (ActivityTypes.Lessons or ActivityTypes.LessonComponents) ? null
        : LessonCompletion.TryGetCompletedLesson(activity.ActivityName) is not null
            ? (Texts.Get("lesson_completed"), true)
        : LessonCompletion.WasLeft(activity.ActivityName) ? (LessonTaskNote.LeftNote(activity.ActivityName), false)
        : null;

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
