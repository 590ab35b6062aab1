using Pravu.Exercises;
using Pravu.Lessons;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>Tells about the selected row: in words, or for an exercise by showing it.</summary>
public class ActivityDescriptionWindow : DetailedWindowBase
{
    public Image TitleBannerImage => field ??= Child<Image>("TitleSection");
    public Image ActivityIcon => field ??= Child<Image>("ActivityIcon");
    public RichText ActivityExplanation => field ??= Child<RichText>("ActivityExplanation");
    public SceneObject CompletionPanel => field ??= Child("CompletionPanel");

    public static Node Build() =>
        ActivityDetailWindow
            .View(
                nameof(ActivityDescriptionWindow),
                Kit.Row(
                        "TitleSection",
                        Kit.Picture("ActivityIcon").Fixed(68, 68),
                        Kit.Text("TitleText", Theme.ChosenTabText, FontWeight.Bold)
                            .Aligned(TextAlignment.Left)
                            .Shrinks()
                            .Grows()
                            .Tall(88)
                    )
                    .Spaced(16)
                    .Padded(Edges.Symmetric(18, 2))
                    .Painted(Theme.PrimaryWash, Theme.ControlShape),
                ExerciseDisplayWindow.Build().Grows(),
                Kit.ScrollList("Explanation", Kit.Body("ActivityExplanation")).Padded(Edges.Symmetric(8, 0)).Grows(),
                Kit.Row(
                        "CompletionPanel",
                        Kit.Icon("CompletionCheckmark", "CheckCircle", Theme.Success),
                        Kit.Label("CompletionText").Grows()
                    )
                    .Spaced(14)
                    .Inactive()
            )
            .With<ActivityDescriptionWindow>();

    public void UpdateWindow(ActivityBaseButton activityButton)
    {
        var type = activityButton.CurrentActivityType;
        (TitleText.Text, ActivityIcon.Sprite) = (
            activityButton.ActivityVisibleName,
            activityButton.ActivityIcon.Sprite
        );

        // The preview names the exercise, so the title is its routine's.
        if (ActivityTypeHelper.IsExerciseType(type))
        {
            TitleText.Text = activityButton.ActivityInfo.ActivityVisibleName;
            ActivityIcon.Sprite = ActivityIconHelper.Instance.GetActivityImage(
                type == ActivityTypes.Exercises ? ActivityTypes.RoutineExercises : ActivityTypes.VestibularRoutine
            );
        }

        ConfigureWindow(HeaderColor(activityButton), activityButton);
        UpdateCompletionPanel(activityButton);
    }

    protected virtual void ConfigureWindow(Color titleBackgroundColor, ActivityBaseButton activityButton)
    {
        var isExercise = ActivityTypeHelper.IsExerciseOrRoutine(activityButton.CurrentActivityType);
        TitleBannerImage.Color = titleBackgroundColor;
        ActivityExplanation.Text = activityButton.DescriptionText;
        Child("Explanation").Active = !isExercise;
        var preview = Child<ExerciseDisplayWindow>();
        preview.Object.Active = isExercise;
        if (isExercise)
            preview.SetupExerciseDisplay(activityButton);
    }

    private static Color HeaderColor(ActivityBaseButton row) =>
        row is ActionTaskButton action ? action.ActionButtonColor
        : ActivityTypeHelper.IsLessonType(row.CurrentActivityType) ? Theme.WarningWash
        : row.CurrentActivityType == ActivityTypes.Tests ? Theme.SuccessWash
        : Theme.PrimaryWash;

    private void UpdateCompletionPanel(ActivityBaseButton row)
    {
        CompletionPanel.Active = ActivityTypeHelper.IsLessonType(row.CurrentActivityType);
        if (!CompletionPanel.Active)
            return;

        var lesson = LessonCompletion.TryGetCompletedLesson(row.ActivityInfo.ActivityName);
        Child("CompletionCheckmark").Active = lesson is { IsQuiz: false };
        Child<RichText>("CompletionText").Text = lesson switch
        {
            null when LessonCompletion.WasLeft(row.ActivityInfo.ActivityName) => LessonTaskNote.LeftNote(
                row.ActivityInfo.ActivityName
            ),
            null => Texts.Get("lesson_not_completed"),
            { IsQuiz: true } => string.Format(
                Texts.Get("lesson_highest_score"),
                lesson.OutcomeScore,
                lesson.QuestionCount
            ),
            _ => Texts.Get("lesson_completed"),
        };
    }
}
