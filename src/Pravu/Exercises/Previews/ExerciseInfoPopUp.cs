/*
 * Opens a dialog over the page with one exercise's title, demo and description.
 * DisplayCurrentExerciseInfo fills it, and Dismiss closes it and stops the demo.
 */
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Exercises;

/// <summary>Shows and describes one exercise. A press anywhere closes it.</summary>
public sealed class ExerciseInfoPopUp : UIElement
{
    public void DisplayCurrentExerciseInfo(CustomExercise exercise)
    {
        Object.BringToFront();
        // Displayed before the demo is set, since the demo starts its routine only while it is
        // active.
        Display(true);
        Child<RichText>("ExerciseTitle").Text = exercise.NativeName;
        var description = Child<ExerciseInfoDescription>();
        // A mini prompt takes its text from another helper, as a single paragraph instead of rows
        // with headings.
        if (exercise.Category == ExerciseCategory.MINI_PROMPT)
            description.SetMiniPromptDescription(exercise.ExplanationName);
        else
            description.SetExerciseDetails(ParamsLoader.Instance.GetExerciseDescription(exercise.ExplanationName));
        Child<ExerciseDemoVideo>().SetVideoURL(exercise.ExplanationName);
    }

    public override void Dismiss()
    {
        base.Dismiss();
        Child<ExerciseDemoVideo>().StopDemo();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Child<Button>("DismissButton").Clicked += Dismiss;
    }

    /// <summary>
    /// The clear button fills the dialog, so that a press anywhere reaches the Dismiss that
    /// OnCreate attached.
    /// </summary>
    [Template(nameof(ExerciseInfoPopUp))]
    private static Node Build() =>
        Kit.Dialog<ExerciseInfoPopUp>(
                Kit.IconHeading("ExerciseTitle", "InformationOutline"),
                ExerciseDemoVideo.Build().Tall(380),
                ExerciseInfoDescription.Build(),
                Kit.Caption("TapAnywhere").Reads("routine_create_page_tap_anywhere").Centered()
            )
            .Add(new Node("DismissButton").Fill().Painted(Color.Clear).With<Button>());
}
