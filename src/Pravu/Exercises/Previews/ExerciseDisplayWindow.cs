/*
 * Fills a detail card from an activity button: name, icon, description and demo.
 * SetupExerciseDisplay finds the parts that Build laid out by their node names, so a name changed
 * in one must be changed in the other.
 */
using Pravu.Menus;

namespace Pravu.Exercises;

/// <summary>Shows an exercise in a detail card. For a routine, that is its first.</summary>
public sealed class ExerciseDisplayWindow : Component
{
    public static Node Build() =>
        Kit.Column(
                nameof(ExerciseDisplayWindow),
                ExerciseDemoVideo.Build().Grows(),
                Kit.Row("Name", Kit.Picture("ExerciseIcon").Fixed(60, 60), Kit.Label("ExerciseNameText"))
                    .Spaced(14)
                    .Align(Anchor.Center),
                Kit.Caption("ExerciseDescriptionText").Centered()
            )
            .Spaced(8)
            .KeepsHeight()
            .With<ExerciseDisplayWindow>();

    public void SetupExerciseDisplay(ActivityBaseButton activityButton)
    {
        // A button without contents, or with no rows in them, is shown itself.
        var shown = activityButton.Contents?.Rows.FirstOrDefault() ?? activityButton;
        Child<RichText>("ExerciseNameText").Text = shown.ActivityVisibleName;
        Child<Image>("ExerciseIcon").Sprite = shown.ActivityIcon.Sprite;

        var description = Child<RichText>("ExerciseDescriptionText");
        description.Text = ExerciseInfoDescription.FreeDescription(shown.ExplanationName);
        // Whether the description is seen depends on the button passed in, not on the first row
        // that stands in for it.
        description.Object.Active = ActivityTypeHelper.IsVestibularType(activityButton.CurrentActivityType);

        Child<ExerciseDemoVideo>().SetVideoURL(shown.ExplanationName);
    }
}
