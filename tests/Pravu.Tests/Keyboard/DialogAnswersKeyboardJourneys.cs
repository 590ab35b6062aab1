/*
 * Opens a two-answer question by keys, once from the main menu and once from Rest, and hands it to
 * one shared walk that checks the ring after each arrow. Each test settles the screen before the
 * walk, then closes the question with Escape and checks that it has gone.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A dialog's answers are one group, whichever dialog it is: Right and Down go to the next answer, Left and Up to the one
/// before, and at either end they stop.
/// </summary>
public class DialogAnswersKeyboardJourneys
{
    /// <summary>
    /// The failure messages are built even when a check passes, so having no ring must give a word
    /// here.
    /// </summary>
    private static string Ringed() => KeyFocus.Shown?.Path ?? "nothing";

    /// <summary>
    /// Each press starts where the last one left the ring, so the order matters: other, other
    /// again, safe, safe again, other. The question must open with the ring on safe.
    /// </summary>
    private static void ArrowsGoThrough(Patient patient, string safe, string other, string picture)
    {
        Assert.True(patient.HasFocus(safe), $"The question opened with the ring on {Ringed()}");
        patient.PressKey(Key.Right);
        patient.Screenshot(picture);
        Assert.True(patient.HasFocus(other), $"Right took the ring to {Ringed()}");
        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus(other), $"Right at the end went on to {Ringed()}");
        patient.PressKey(Key.Up);
        Assert.True(patient.HasFocus(safe), $"Up took the ring to {Ringed()}");
        patient.PressKey(Key.Left);
        Assert.True(patient.HasFocus(safe), $"Left at the start went on to {Ringed()}");
        patient.PressKey(Key.Down);
        Assert.True(patient.HasFocus(other), $"Down took the ring to {Ringed()}");
    }

    private static Patient SignIn(bool spanish) => Patient.SignInByKeys("demo", spanish);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_go_between_the_answers_of_Sign_out(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.Press("MainMenuTitleBar/QuitButton").Sees("sign_out_message").Settle();
        ArrowsGoThrough(
            patient,
            "SignOutPopUp/CancelButton",
            "SignOutPopUp/ConfirmButton",
            $"sign-out-arrow{(spanish ? "-es" : "")}"
        );
        // The walk ends on ConfirmButton, so Escape is pressed here with the ring away from
        // Cancel.
        patient.PressKey(Key.Escape).Wait(1).Settle().DoesNotSee("sign_out_message");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_arrows_go_between_the_answers_of_Rests_skip_question(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2");
        patient.PlayUntil("Button_Start").Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
        patient.Press("Choices/SkipExerciseButton").Sees("restmenu_skip_prompt").Settle();
        ArrowsGoThrough(patient, "CancelButton", "ConfirmButton", $"rest-skip-arrow{(spanish ? "-es" : "")}");
        // Seeing Rest's title shows that Escape closed the question alone.
        patient.PressKey(Key.Escape).Wait(1).Settle().DoesNotSee("restmenu_skip_prompt").Sees("restmenu_title");
    }
}
