using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The vestibular routine's Rest opens with the ring on Continue every time, as the exercise's Rest does. It came back
/// on Skip, where she had left it on "Skip the set-up", and Escape then Return skipped the exercise.
/// </summary>
public class VestibularRestRingKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rest_opens_on_Continue_after_she_skipped_the_set_up_from_it(bool spanish)
    {
        using var patient = Patient.SignInByKeys("vera", spanish);
        patient.StartVestibularRoutine("Steady eyes").AtScreen("RoutineNextButton").Wait(1);
        patient.PressKey(Key.Escape).Sees("vor_restmenu_title").Wait(1);
        RingsContinue(patient, "in the set-up");
        patient.KeyPress("VestibularRestMenu/SkipButton").Sees("vor_restmenu_skip_setup_prompt");
        patient.KeyPress("vor_restmenu_skip_setup_yes").WaitUntil(() => !VestibularRestMenu.IsShowing, 10, "Rest gone");

        patient.PlayVestibularUntil(
            () =>
                VestibularExerciseRoutine.Instance?.Exp_warnings_and_setup is not { IsActive: true }
                && patient.CanPress("RestRoutineButton"),
            120
        );
        patient.Wait(1).PressKey(Key.Escape).Sees("vor_restmenu_skip_button").Wait(1);
        patient.Screenshot("vor-rest-ring-after-skipped-setup" + (spanish ? "-es" : ""));
        RingsContinue(patient, "in the exercise");
    }

    private static void RingsContinue(Patient patient, string where) =>
        Assert.True(
            patient.HasFocus("VestibularRestMenu/ContinueButton"),
            $"Rest {where} opened with the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
}
