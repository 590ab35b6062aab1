using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>After Rest, by keys, the ring goes back to where she was, never to Rest itself nor to a Start.</summary>
public class RestResumeKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_Resume_by_keys_a_second_Return_does_not_open_Rest_again(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").PlayUntil("RestRoutineButton");
        patient.KeyPress("RestRoutineButton").Sees("RestMenu_V4/Title").CloseHelp();
        patient.KeyPress("RestMenu_V4/ContinueButton").DoesNotSee("RestMenu_V4/Title", within: 5).Wait(3);
        patient.Screenshot("focus-after-resume" + (spanish ? "-es" : ""));
        Assert.False(patient.HasFocus("RestRoutineButton"), "After Resume the ring stands on Rest");
        // Nor on Start, which begins her set: her Tab takes the ring there.
        Assert.False(patient.HasFocus("Button_Start"), "After Resume the ring stands on Start");

        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee("RestMenu_V4/Title"), "A second Return opened Rest again");
        Assert.True(patient.CanPress("Button_Start"), "A second Return started the exercise");
        patient.TabTo("Button_Start").Wait(0.6f).PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee("Button_Start"), "Her Tab and Return did not start the exercise");
    }
}
