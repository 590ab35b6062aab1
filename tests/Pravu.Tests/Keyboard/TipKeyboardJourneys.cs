using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A tip that comes up in front takes the ring on its own button, with no Tab, and once it closes the ring goes where
/// she would press next, never behind it on Rest.
/// </summary>
public class TipKeyboardJourneys
{
    private static string Suffix(bool spanish) => spanish ? "-es" : "";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_menus_guided_help_takes_the_ring_and_gives_it_back_when_Escape_closes_it(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.KeyPress("PopoversHelpButton/HelpButton").WaitUntil(() => PopoversUI.IsShowing).Wait(1);
        // Its Next takes the ring once the step's words have had the time that they take to read.
        patient.Wait(SpeechClips.ReadingTime(patient.TextOf("Popovers/MessageLabel")));
        patient.Screenshot("focus-guided-help" + Suffix(spanish));
        Assert.True(
            patient.HasFocus("Popovers/NextButton") || patient.HasFocus("Popovers/DoneButton"),
            $"With the help up the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );

        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(PopoversUI.IsShowing, "Escape did not close the help");
        patient.Screenshot("focus-after-guided-help" + Suffix(spanish));
        // The ring goes back to Help, which opened it.
        Assert.True(
            patient.HasFocus("PopoversHelpButton/HelpButton"),
            $"After the help the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tip_over_a_routine_takes_the_ring_from_Rest_and_gives_it_back_to_the_routine(bool spanish)
    {
        using var patient = Patient.SignIn(
            "new",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.AnswerFirstTimeQuestions();
        patient.KeysOnly = true;
        patient.StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2", instructions: true);
        // Her ring stands on Rest when the tip comes up.
        Assert.False(PopoversUI.IsShowing, "The tip came up before she could move the ring");
        patient.TabTo("RestRoutineButton(Clone)").WaitUntil(() => PopoversUI.IsShowing).Wait(1);
        patient.Screenshot("focus-routine-tip" + Suffix(spanish));
        Assert.True(
            KeyFocus.Shown is { } focused && focused.Path.Contains("Popovers"),
            $"With the tip up the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}"
        );

        patient.PressKey(Key.Enter).Wait(1);
        while (PopoversUI.IsShowing)
            patient.PressKey(Key.Enter).Wait(1);
        Assert.False(RestMenu_V4.IsShowing, "Return on the tip opened Rest");
        Assert.False(
            KeyFocus.Shown?.Get<EscapeKey>() is { LeftToScreen: true },
            "After the tip the ring stands on Rest"
        );
    }
}
