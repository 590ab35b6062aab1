using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Starting the tests by her keys: "Up next" opens with no ring on Start, which begins the tests, for one test or
/// several: a second Return on the tests page's Start begins nothing, and her Tab brings the ring to Start. The page on
/// staying safe that comes before them opens with the ring on its Next, never on Exit tests.
/// </summary>
public class TestsStartKeyboardJourneys
{
    private const string Start = "ActivityStartPopup/ConfirmButton";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Up_next_waits_for_her_Tab_to_Start_and_staying_safe_opens_with_the_ring_on_Next(bool spanish)
    {
        using var patient = Patient.SignIn(
            "tomas",
            prepare: p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );
        var suffix = spanish ? "-es" : "";
        var misplaced = new List<string>();
        void RingedOn(string page, string control, bool byHerTab = false)
        {
            patient.WaitUntil(() => patient.CanPress(control), 30, control + " on " + page).Wait(1);
            if (byHerTab)
            {
                if (KeyFocus.Shown is { } unasked)
                    misplaced.Add($"{page}: {unasked.Path} before her Tab");
                patient.PressKey(Key.Enter).Wait(1);
                if (!patient.CanPress(control))
                    misplaced.Add($"{page}: a Return before her Tab pressed {KeyFocus.Shown?.Path ?? "it"}");
                patient.TabTo(control);
            }
            patient.Screenshot($"focus-tests-{page}{suffix}");
            if (!patient.HasFocus(control))
                misplaced.Add($"{page}: {KeyFocus.Shown?.Path ?? "no ring"}");
        }
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_4sbt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp();
        RingedOn("up-next-one", Start, byHerTab: true);
        patient.KeyPress("ActivityStartPopup/CancelButton").DoesNotSee(Start);
        foreach (var name in (string[])["6mwt", "10mwt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp();
        RingedOn("up-next-three", Start, byHerTab: true);
        patient.PressKey(Key.Enter);
        patient.Press("Plox_StartScreenWarning/ConfirmButton", within: 10);
        patient.Sees("skip_safety_instructions", within: 30);
        RingedOn("staying-safe", "RoutineNextButton");
        Assert.True(misplaced.Count == 0, "The ring stood elsewhere: " + string.Join("; ", misplaced));
    }
}
