using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A step of the menu's tour is not passed by a Return that came before its words could be read: a stray Return 1.7 s
/// after signing in moved the first tour from its first step to its second. Once its words have had their time, the
/// ring is on its Next, and her Return goes on.
/// </summary>
public class TourReadingKeyboardJourneys
{
    /// <summary>Presses Return and lets it go at once, as a shaky hand does, without looking for the ring.</summary>
    private static void StrayReturn(Patient patient)
    {
        Keyboard.Press(Key.Enter);
        patient.Step();
        Keyboard.Release(Key.Enter);
        patient.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Stray_Returns_leave_the_tours_first_step_until_its_words_are_read(bool spanish)
    {
        using var patient = Patient.SignInByKeys("june", spanish);
        patient.TabTo("PopoversHelpButton/HelpButton");
        // The hand that pressed Help presses again, and again.
        StrayReturn(patient);
        patient.WaitUntil(() => patient.CanSee("Popovers/NextButton"), 5, "the tour");
        string Step() => patient.TextOf("Popovers/PageLabel");
        var first = Step();
        var seen = new List<string> { first + " " + KeyFocus.Shown?.Name };
        patient.Wait(0.25f);
        StrayReturn(patient);
        seen.Add(Step() + " " + KeyFocus.Shown?.Name);
        patient.Wait(1.45f);
        StrayReturn(patient);
        seen.Add(Step() + " " + KeyFocus.Shown?.Name);
        patient.Wait(0.2f).Screenshot("tour-after-stray-returns" + (spanish ? "-es" : ""));
        Assert.True(
            Step() == first,
            $"Stray Returns moved the tour from {first} to {Step()}: {string.Join(", ", seen)}"
        );

        // Once the words have had their time, the ring is on Next and her Return goes on.
        patient.Wait(SpeechClips.ReadingTime(patient.TextOf("Popovers/MessageLabel")));
        Assert.True(patient.HasFocus("Popovers/NextButton"), $"Read, the ring stands on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(1);
        Assert.NotEqual(first, Step());
    }
}
