using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Starting the tests by her keys: "Up next" opens with the ring on Start, for one test or several, and the page on
/// staying safe that comes before them opens with the ring on its Next, never on Exit tests.
/// </summary>
public class TestsStartKeyboardJourneys
{
    private const string Start = "ActivityStartPopup/ConfirmButton";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Up_next_and_staying_safe_open_with_the_ring_on_the_way_on(bool spanish)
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
        void RingedOn(string page, string control)
        {
            patient.WaitUntil(() => patient.CanPress(control), 30, control + " on " + page).Wait(1);
            patient.Screenshot($"focus-tests-{page}{suffix}");
            if (!patient.HasFocus(control))
                misplaced.Add($"{page}: {KeyFocus.Shown?.Path ?? "no ring"}");
        }
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_4sbt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp();
        RingedOn("up-next-one", Start);
        patient.KeyPress("ActivityStartPopup/CancelButton").DoesNotSee(Start);
        foreach (var name in (string[])["6mwt", "10mwt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp();
        RingedOn("up-next-three", Start);
        patient.PressKey(Key.Enter);
        patient.Press("Plox_StartScreenWarning/ConfirmButton", within: 10);
        patient.Sees("skip_safety_instructions", within: 30);
        RingedOn("staying-safe", "RoutineNextButton");
        Assert.True(misplaced.Count == 0, "The ring stood elsewhere: " + string.Join("; ", misplaced));
    }
}
