using Pravu.Lessons;

namespace Pravu.Tests;

/// <summary>The strip of "Up next" that shows the parts of a lesson one at a time, by the keys alone.</summary>
public class UpNextKeyboardJourneys
{
    /// <summary>
    /// Her Return on the arrow to the next part slides the strip there, and the ring goes to the arrow back, which comes
    /// as the arrow she pressed goes: the ring was lost, and no ring showed until her next key.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ring_goes_from_the_arrow_she_pressed_to_the_arrow_back(bool spanish)
    {
        using var patient = LessonRoad.SignIn(prepare: patient =>
        {
            if (spanish)
                patient.PreferSpanish();
        });
        const string task = "lesson_tkr_anatomy_of_a_knee";
        var folder = LessonSpecification.Read(LessonSpecification.LessonWithComponent(task), "name");
        if (!patient.WaitForTasks().CanPress(Texts.Get(task) + " Button/ActivityToggle"))
            patient.CloseHelp().Press(Texts.Get(folder) + " Button/ArrowButton");
        patient.Tick(Texts.Get(task)).Press("ActivitiesMenuPage/StartButton").CloseHelp();
        patient.Sees("ActivityStartPopup/ConfirmButton").Settle();
        patient.KeysOnly = true;
        var suffix = spanish ? "-es" : "";

        patient.TabTo("RightArrow").PressKey(Key.Enter).Wait(1.5f);
        patient.Screenshot("up-next-second-part" + suffix);
        Assert.True(patient.HasFocus("LeftArrow"), $"After the arrow on, the ring is on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(1.5f);
        Assert.True(patient.HasFocus("RightArrow"), $"After the arrow back, the ring is on {KeyFocus.Shown?.Path}");
    }
}
