using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The practice card of Go and Stop, in the up-and-go and the chair stand, by keys alone: once Stop has been pressed,
/// the ring goes to Next, that could not be pressed before, never to Exit test, where her next Return asked whether she
/// leaves the test, nor stays on the button, Go again, where her next Return started the clock again.
/// </summary>
public class PracticeCardKeyboardJourneys
{
    private const string Go = "start_stop_button_text_start";
    private const string Stop = "start_stop_button_text_stop";
    private const string Next = BalanceRoad.Next;

    [Theory]
    [InlineData("tug", false)]
    [InlineData("tug", true)]
    [InlineData("stst", false)]
    [InlineData("stst", true)]
    public void After_Stop_the_ring_goes_to_Next_that_has_just_become_pressable_and_never_stays_on_Go(
        string test,
        bool spanish
    )
    {
        using var patient = test == "tug" ? TheUpAndGo(spanish) : TheChairStand(spanish);
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(() => patient.CanPress(Go), 30, Go);
        patient.KeyPress(Go).Wait(2).KeyPress(Stop);
        patient.Screenshot($"practice-card-stop-{test}{(spanish ? "-es" : "")}");
        var atOnce = KeyFocus.Shown?.Name ?? "no ring";
        patient.WaitUntil(() => patient.CanPress(Next), 10, Next).Wait(0.5f);
        patient.Screenshot($"practice-card-next-{test}{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus(Next),
            $"At once {atOnce}; then the ring stood on {KeyFocus.Shown?.Name ?? "nothing"}, not on Next; stops: "
                + string.Join(", ", patient.TabStops())
        );
        patient.PressKey(Key.Enter);
        patient.DoesNotSee("stop_go_button_tutorial", within: 10);
    }

    private static Patient TheUpAndGo(bool spanish)
    {
        foreach (
            var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending", "animations_test_tug"]
        )
            Sandbox.Allow(clip);
        var patient = QuestionnaireRoad.SignIn(spanish, "timed_up_and_go");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("tug");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        return patient.Press("Button_Right", within: 30);
    }

    private static Patient TheChairStand(bool spanish)
    {
        BalanceRoad.AllowMissingClips("30_stst_full_loop");
        var patient = BalanceRoad.SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        BalanceRoad.StartTest(patient, "SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(BalanceRoad.TextIsUp);
        return patient.KeyPress("PlusOneButton").KeyPress(Next);
    }
}
