using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>By the keyboard alone, a tip in front of a lesson's talk holds the ring on its own button.</summary>
public class LessonTipKeysJourneys
{
    private const string Intro = "lesson_intro_class_popup_message_0";

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_talks_first_tip_holds_the_ring_and_her_Enter_closes_it_and_opens_no_rest(
        bool spanish,
        bool ringOnRest
    )
    {
        using var patient = Patient.SignInByKeys("fern", spanish);
        patient.StartLessons("lesson_adaptedmob_fall_related_attitudes").ReadsAlong(false);
        // She has put the ring on Rest before the tip comes, as she reads the first line.
        if (ringOnRest)
            patient.WaitUntil(() => patient.CanPress("RestRoutineButton"), 30, "Rest").TabTo("RestRoutineButton");
        patient.WaitUntil(() => PopoversUI.IsShowing && patient.CanSee(Intro), 90, "the talk's tip");
        patient.Wait(1).Screenshot($"lesson_tip_keys_ring_{(ringOnRest ? "from_rest_" : "")}{(spanish ? "es" : "en")}");
        Assert.True(patient.HasFocus("Popovers/DoneButton"), $"The ring stood on {KeyFocus.Shown?.Path ?? "nothing"}");

        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee(LessonRoad.RestWindow), "Her Enter under the tip opened Rest");
        Assert.False(PopoversUI.IsShowing && patient.CanSee(Intro), "Her Enter did not close the tip");
    }
}
