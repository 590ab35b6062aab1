using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>
/// "Staying safe" and the practices that come before a performed test, by the keyboard alone: each page opens with the
/// ring on its way on, never on Exit test, though its way on is greyed a moment as the page comes. "I am ready", Go and
/// "+1", which say that her room is safe, start a clock or count, wait for her Tab: a Return meant for the page before
/// presses none of them.
/// </summary>
public class SafetyKeyboardJourneys
{
    private const string Token = "exp_exercise_test_standing_on_one_leg_lite";
    private const string Ready = "ButtonPanel_Center";
    private const string Quit = "QuitTestsButton";
    private const string Go = "start_stop_button_text_start";
    private const string Stop = "start_stop_button_text_stop";

    /// <summary>She goes on from "Would you like to see how to stay safe?" by "Yes, show me", or "No, I know how".</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(true, false)]
    public void The_safety_pages_and_the_practice_wait_for_her_Tab_to_their_way_on(bool spanish, bool showMe)
    {
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token, spanish);
        patient.KeysOnly = true;
        var suffix = spanish ? "-es" : "";
        patient.StartTest("LegStand");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press(showMe ? "Button_Left" : "Button_Right", within: 30);

        // "Clear the floor": "I am ready" waits for her Tab, and her Return goes on.
        if (showMe)
        {
            WaitsForHerTab(patient, Ready);
            patient.Wait(1).Screenshot("safety-keys-ready" + suffix);
            patient.PressKey(Key.Enter);
            Assert.False(patient.CanSee("QuitTestsPrompt"), "Her Return on Clear the floor asked whether she leaves");
        }

        // The practice of Go and Stop waits for her Tab to Go; after Stop the button is Go again, which waits for her
        // Tab once more, and the ring goes on to Next, never round to Exit test.
        patient.Sees("stop_go_button_tutorial", within: 30);
        WaitsForHerTab(patient, Go);
        Assert.True(
            patient.Find<Pravu.Exercise.StartStopButton>("StartStopButton").InGoState,
            "A Return before her Tab started the practice's clock"
        );
        patient.Wait(1).Screenshot((showMe ? "safety-keys-practice" : "safety-keys-practice-known") + suffix);
        patient.PressKey(Key.Enter).Wait(2);
        Assert.True(patient.HasFocus(Stop), $"Go left the ring on {Ringed()}");
        patient.PressKey(Key.Enter).Wait(1);
        patient.Screenshot((showMe ? "safety-keys-stopped" : "safety-keys-stopped-known") + suffix);
        Assert.True(patient.HasFocus(Next), $"After Stop the ring stood on {Ringed()}");
        patient.PressKey(Key.Enter);
        patient.Sees(LineStart(ExplanationTest_LegStand.ScriptName, 0), within: 30);
    }

    /// <summary>
    /// The chair stand's practice of counting waits for her Tab to "+1": a Return meant for the page before counts
    /// nothing. With the ring on "+1", Space and Return count; with the ring elsewhere, as on Exit test, Space presses
    /// what is ringed and counts nothing. In "Exit test?" the arrows go from answer to answer and stop at either end.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_counting_practice_counts_only_on_plus_one_and_the_exit_question_takes_arrows(bool spanish)
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        var suffix = spanish ? "-es" : "";
        patient.StartTest("SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees("plus_one_button_tutorial", within: 30);
        var practice = Scenes.Find<Pravu.Exercise.Explanation_PlusOne_Tutorial>()!;
        WaitsForHerTab(patient, "PlusOneButton");
        Assert.Equal(0, practice.PlusOneCount);
        patient.Wait(1).Screenshot("practice-keys-plus-one" + suffix);
        patient.PressSpace().Wait(1).PressKey(Key.Enter).Wait(1);
        Assert.Equal(2, practice.PlusOneCount);

        patient.TabTo(Quit).Wait(1).PressSpace().Sees("QuitTestsPrompt", within: 5).Settle();
        Assert.Equal(2, practice.PlusOneCount);
        Assert.True(patient.HasFocus("QuitTestsPrompt/BackButton"), $"Exit test? opened with the ring on {Ringed()}");
        patient.PressKey(Key.Right);
        patient.Screenshot("exit-keys-arrow" + suffix);
        Assert.True(patient.HasFocus("QuitTestsPrompt/MainMenuButton"), $"Right took the ring to {Ringed()}");
        patient.PressKey(Key.Right);
        Assert.True(patient.HasFocus("QuitTestsPrompt/MainMenuButton"), $"Right at the end went on to {Ringed()}");
        patient.PressKey(Key.Left);
        Assert.True(patient.HasFocus("QuitTestsPrompt/BackButton"), $"Left took the ring to {Ringed()}");
        patient.PressKey(Key.Left);
        Assert.True(patient.HasFocus("QuitTestsPrompt/BackButton"), $"Left at the start went on to {Ringed()}");
        patient.PressKey(Key.Escape).DoesNotSee("QuitTestsPrompt", within: 5);
        Assert.Equal(2, practice.PlusOneCount);
    }

    /// <summary>A second Return on the leg that she chose keeps it chosen, and Next still goes on.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_Return_on_the_chosen_leg_keeps_it(bool spanish)
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token, spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.KeysOnly = true;
        patient.Sees(LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(script, 4), within: 30).Sees("LeftToggle").Wait(2).Settle();
        var legs = patient.Find<TogglePanel_Both>("TogglePanel_Both");
        // Her Tab brings the ring to a leg: a Return alone rings no answer.
        patient.TabTo("LeftToggle").PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(1);
        patient.Screenshot("which-leg-second-return" + Suffix(spanish));
        Assert.True(legs.IsAnyButtonsToggled, "Her second Return cleared the leg that she chose");
        Assert.True(patient.CanPress(Next), "Next waits though she chose a leg");
    }

    private static string Suffix(bool spanish) => spanish ? "-es" : "";

    /// <summary>
    /// As the page comes the ring never stands on the control by itself, nor on Exit test; a Return then presses nothing
    /// of them, and her Tab brings the ring to the control.
    /// </summary>
    private static void WaitsForHerTab(Patient patient, string control)
    {
        var seen = RingsUntil(patient, control, watched: [control, Quit]);
        patient.Wait(1);
        Assert.True(seen.Count == 0 && !patient.HasFocus(control), $"The page came with the ring on {Ringed()}");
        patient.PressKey(Key.Enter).Wait(1);
        Assert.True(patient.CanPress(control) && !patient.CanSee("QuitTestsPrompt"), $"A Return pressed {Ringed()}");
        patient.TabTo(control);
    }

    /// <summary>
    /// Frame by frame until the control can be pressed: which of the controls named the ring stood on meanwhile.
    /// </summary>
    internal static HashSet<string> RingsUntil(
        Patient patient,
        string control,
        float within = 30,
        params string[] watched
    )
    {
        var ringed = new HashSet<string>();
        patient.WaitUntil(
            () =>
            {
                ringed.UnionWith(watched.Where(patient.HasFocus));
                return patient.CanPress(control);
            },
            within,
            control
        );
        return ringed;
    }

    internal static string Ringed() => KeyFocus.Shown?.Path ?? "nothing";
}
