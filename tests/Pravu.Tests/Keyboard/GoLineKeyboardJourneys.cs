using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>
/// Go pressed by her helper's Return as soon as it comes, while the voice still reads the line that asks for it,
/// brings the line that goes with the running clock at once: a walk saw it come 4 to 12 seconds late, once the voice
/// had read the whole line out.
/// </summary>
public class GoLineKeyboardJourneys
{
    [Theory]
    [InlineData("LegStand", ExplanationTest_LegStand.ScriptName, "OLST_", 7, false)]
    [InlineData("LegStand", ExplanationTest_LegStand.ScriptName, "OLST_", 7, true)]
    [InlineData("4SBT", "exp_test_4_stage_balance_test", "4sbt_", 8, false)]
    public void The_line_after_Go_comes_with_Go_pressed_at_once(
        string test,
        string script,
        string clips,
        int afterGo,
        bool spanish
    )
    {
        AllowMissingClips(clips);
        using var patient = SignIn(test == "LegStand" ? "exp_exercise_test_standing_on_one_leg_lite" : script, spanish);
        patient.StartTest(test).PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(script, 4), within: 30);
        patient.Press(test == "LegStand" ? "RightToggle" : "Button_Right");
        if (test == "LegStand")
            patient.Press(Next);
        patient.Sees(LineStart(script, 5), within: 30).Press(Next);
        patient.KeysOnly = true;
        patient.WaitUntil(() => patient.CanPress("StartStopButton"), 40, "Go").Wait(0.5f);
        patient.KeyPress("StartStopButton");
        patient.Sees(LineStart(script, afterGo), within: 2);
        patient.Screenshot($"go-line-{test}{(spanish ? "-es" : "")}");
    }
}
