/*
 * Brings an activity to the point where something stands over it (a tip in a routine, a tip in a
 * lesson, the wheel for the screen size), presses Escape and checks both that the top thing is
 * gone and that no rest window opened. Each test signs in its own patient and turns KeysOnly on
 * only once the tip or wheel is up, just before the first Escape. Each activity has its own rest
 * window, so each test looks for a different one.
 */
using Pravu.Play;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Escape acts on the top thing only: a tip or a wheel over an activity closes, as its Close or Cancel, and Rest opens
/// only when nothing stands over the activity.
/// </summary>
public class EscapeOverActivityJourneys
{
    [Fact]
    public void Escape_on_a_tip_over_a_routine_closes_the_tip_and_opens_no_rest()
    {
        using var patient = Patient.SignIn("new");
        patient
            .AnswerFirstTimeQuestions()
            .StartRoutine("exp_exercise_biceps_curls, right_reps=2, left_reps=2", instructions: true)
            .WaitUntil(() => PopoversUI.IsShowing)
            .Wait(0.6f);
        patient.KeysOnly = true;
        patient.PressKey(Key.Escape).Wait(1);
        patient.Screenshot("escape-routine-tip");
        Assert.False(PopoversUI.IsShowing, "Escape did not close the tip");
        Assert.False(RestMenu_V4.IsShowing, "Escape opened Rest under the tip");

        // With nothing over the routine, Escape is Rest.
        patient.PressKey(Key.Escape).Wait(1);
        // Shows that Escape does reach the routine here, so Rest stayed shut at the first press
        // because the tip was up, not because the key does nothing.
        Assert.True(RestMenu_V4.IsShowing, "Escape with nothing over the routine did not open Rest");
    }

    /// <summary>
    /// False presses Escape with the ring wherever the tip left it, true after tabbing to Close;
    /// the outcome must be the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_a_lessons_tip_closes_the_tip_even_with_the_ring_on_Close(bool ringOnClose)
    {
        using var patient = WholeLessons.SignIn(spanish: true, "fern");
        patient.StartLessons("lesson_adaptedmob_fall_related_attitudes").ReadsAlong(false);
        patient.WaitUntil(() => PopoversUI.IsShowing, 90, "the chat's tip").Wait(0.6f);
        patient.KeysOnly = true;
        if (ringOnClose)
            patient.TabTo("Popovers/CloseButton");
        patient.PressKey(Key.Escape).Wait(1);
        patient.Screenshot($"escape-lesson-tip{(ringOnClose ? "-ring" : "")}-es");
        Assert.False(PopoversUI.IsShowing, "Escape did not close the tip");
        Assert.False(patient.CanSee(LessonRoad.RestWindow), "Escape opened Descanso under the tip");
    }

    [Fact]
    public void Escape_on_the_screen_size_wheel_closes_the_wheel_and_opens_no_rest()
    {
        using var patient = Patient
            .SignIn("vera", prepare: p => p.PreferSpanish())
            .StartVestibularRoutine("Steady eyes");
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Press("EyeTrackerConnectionUI/Button_Left");
        patient.AtScreen("SCREEN_SIZE/ValueBox").Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Sees("OKButton");
        patient.KeysOnly = true;
        patient.PressKey(Key.Escape).Wait(1.5f);
        patient.Screenshot("escape-screen-size-wheel-es");
        Assert.False(patient.CanSee("OKButton"), "Escape did not close the wheel");
        Assert.False(VestibularRestMenu.IsShowing, "Escape opened Descanso under the wheel");
        // The page under the wheel must still stand: an Escape that left it altogether would also
        // pass the two checks above.
        patient.Sees("VOR_ScreenSize/DoneButton");
    }
}
