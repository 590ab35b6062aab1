/*
 * Offers two buttons whose effects the opener supplies through PhysicalButtonAction and
 * GazeButtonAction. OnCreate wires both to Choose, which runs the action and closes the dialog,
 * while the cancel button only closes it.
 */
namespace Pravu.Menus;

/// <summary>Asks whether a new routine is one of physical exercises or of gaze exercises.</summary>
public sealed class RoutineCreateOptionPopUp : PopupMessage
{
    /// <summary>
    /// Read when the button is pressed and not when it is wired, so it may be set after OnCreate
    /// has run.
    /// </summary>
    public Action? PhysicalButtonAction { get; set; }
    public Action? GazeButtonAction { get; set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Child<ButtonPanel>("PhysicalExerciseButton").SetPressActions(() => Choose(PhysicalButtonAction));
        Child<ButtonPanel>("GazeExerciseButton").SetPressActions(() => Choose(GazeButtonAction));
        Child<ButtonPanel>("CancelButton").SetPressActions(Dismiss);
    }

    private void Choose(Action? choice)
    {
        // Without an action the press does nothing and the dialog stays open.
        if (choice is null)
            return;
        // Runs before the dialog closes, so if the action throws, Dismiss is not reached.
        choice();
        Dismiss();
    }

    [Template(nameof(RoutineCreateOptionPopUp))]
    private static Node Build() =>
        Kit.Dialog<RoutineCreateOptionPopUp>(
            Kit.IconHeading("MessageText", "PlaylistPlus").Reads("routine_create_option_title_text"),
            Kit.ButtonRow(
                Kit.SoftButton("PhysicalExerciseButton", "Dumbbell")
                    .Reads("routine_create_physical_exercise_option_text")
                    .Tall(150),
                Kit.SoftButton("GazeExerciseButton", "EyeOutline")
                    .Reads("routine_create_gaze_exercise_option_text")
                    .Tall(150)
            ),
            Kit.ButtonRow(Kit.QuietButton("CancelButton", "Close").Reads("activity_start_menu_cancel_button"))
        );
}
