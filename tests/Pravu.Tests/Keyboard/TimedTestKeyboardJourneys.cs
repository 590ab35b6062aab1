using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// A timed test by the keyboard alone: after Stop the ring stands on the Confirm of her time, and the page of answers
/// that follows opens with the ring on its first answer, never on Skip, where a second Space would skip the test.
/// </summary>
public class TimedTestKeyboardJourneys
{
    private const string Go = "start_stop_button_text_start";
    private const string Stop = "start_stop_button_text_stop";
    private const string Confirm = "TextEntryPanel/ConfirmButton";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_Stop_on_the_walk_Space_confirms_her_time_and_her_first_Tab_goes_to_her_first_answer(bool spanish)
    {
        using var patient = StoppedAfterHerWalk(spanish);

        ConfirmsByOneKey(patient, Key.Space, spanish ? "focus-walk-time-es" : "focus-walk-time");
        patient.Sees(WalkLine(9), within: 10).Wait(1.5f);
        patient.Screenshot(spanish ? "focus-walk-aid-arrival-es" : "focus-walk-aid-arrival");
        Assert.True(KeyFocus.Shown is null, $"The answers opened with the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        Assert.True(
            patient.HasFocus("Answer_No walking aid"),
            $"Her first Tab on the answers went to {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>
    /// The walking aids of which she chooses one are one stop of Tab, her first Tab on the first and none chosen; the arrows
    /// choose as they go and stop at either end, and never tick "another person" below them, which is a stop of its own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walking_aids_are_one_stop_that_the_arrows_choose_in(bool spanish)
    {
        using var patient = StoppedAfterHerWalk(spanish);
        ConfirmsByOneKey(patient, Key.Enter, spanish ? "focus-walk-time-aids-es" : "focus-walk-time-aids");
        patient.Sees(WalkLine(9), within: 10).Wait(1.5f);

        var box = patient.Find<RadioQuestionBox>("RadioQuestionBox");
        string[] Chosen() =>
            [.. box.ResponseLines.Where(line => line.Selected).Select(line => line.ResponseTextEnglish)];
        Assert.True(KeyFocus.Shown is null, $"The aids opened with the ring on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("Answer_No walking aid"), $"Her first Tab went to {KeyFocus.Shown?.Path}");
        Assert.Empty(Chosen());
        var stops = patient.TabStops().Where(stop => stop.StartsWith("Answer_")).ToList();
        Assert.True(
            stops is ["Answer_No walking aid", "Answer_I had another person assisting me."],
            "Tab stops at " + string.Join(", ", stops)
        );

        patient.PressKey(Key.Down);
        Assert.Equal(["Cane"], Chosen());
        patient.PressKey(Key.Up).PressKey(Key.Up);
        Assert.Equal(["No walking aid"], Chosen());
        for (var down = 0; down < 5; down++)
            patient.PressKey(Key.Down);
        patient.Screenshot(spanish ? "focus-walk-aids-arrows-es" : "focus-walk-aids-arrows");
        Assert.True(patient.HasFocus("Answer_Other"), $"Down went on to {KeyFocus.Shown?.Path}");
        Assert.Equal(["Other"], Chosen());
        Assert.True(patient.CanPress(Next), "Next waits though the arrows chose her aid");
    }

    /// <summary>Her own time, typed and given with Return in the field, takes its box away with the page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_time_typed_and_given_by_Return_leaves_nothing_over_the_next_page(bool spanish)
    {
        using var patient = StoppedAfterHerWalk(spanish);
        patient.WaitUntil(() => patient.CanPress(Confirm), 10, "Confirm").Wait(1);

        patient.TabTo("TextEntryPanel/InputField", backward: true).Type("11.5").PressKey(Key.Enter);
        patient.Sees(WalkLine(9), within: 10).Wait(1.5f);
        patient.Screenshot(spanish ? "focus-walk-typed-aid-es" : "focus-walk-typed-aid");
        Assert.False(patient.CanSee(Confirm), "The box of her time stayed over the answers");
        Assert.False(patient.CanSee("TextEntryPanel/InputField"), "The field of her time stayed over the answers");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_Stop_on_one_leg_Return_confirms_her_time(bool spanish)
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        BalanceRoad.AllowMissingClips("OLST_");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_standing_on_one_leg_lite", spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("LeftToggle").Press(Next);
        patient.Sees(BalanceRoad.LineStart(script, 12), within: 30);
        patient.KeysOnly = true;
        patient.Press("StartStopButton", within: 30).Wait(3).Press("StartStopButton");
        patient.Sees("TextEntryPanel", within: 30);
        ConfirmsByOneKey(patient, Key.Enter, spanish ? "focus-leg-time-es" : "focus-leg-time");
        patient.Sees(BalanceRoad.LineStart(script, 10), within: 30);
    }

    /// <summary>
    /// An Escape just after the page moved on by itself, as to "Hold it" once Go is pressed, was meant for the page
    /// before: it asks nothing, opens nothing and stops no clock, and the ring stays on Stop.
    /// </summary>
    [Fact]
    public void Escape_as_the_stand_moves_on_by_itself_leaves_the_clock_running()
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        BalanceRoad.AllowMissingClips("OLST_");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_standing_on_one_leg_lite");
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("LeftToggle").Press(Next);
        patient.Sees(BalanceRoad.LineStart(script, 12), within: 30);
        patient.KeysOnly = true;
        patient.WaitUntil(() => patient.CanPress("StartStopButton"), 30, "Go");
        var line = Pravu.Explanation.ExplanationBase.CurrentExplanation?.CurrentLineIndex;
        patient.Press("StartStopButton");
        patient.WaitUntil(
            () => Pravu.Explanation.ExplanationBase.CurrentExplanation?.CurrentLineIndex != line,
            60,
            "the line after Go"
        );
        patient.Wait(0.18f).PressKey(Key.Escape).Wait(1);
        Assert.False(patient.CanSee("QuitTestsPrompt"), "Escape asked whether she leaves the test");
        Assert.False(Pravu.Play.RestMenu_V4.IsShowing, "Escape opened Rest over the stand");
        Assert.True(patient.HasFocus(Stop), $"Escape moved the ring to {KeyFocus.Shown?.Path ?? "nothing"}");
    }

    /// <summary>
    /// "Which leg will you stand on?" opens with no ring on a leg, where her Return would choose one for her, while Next
    /// waits for her choice; her first Tab brings the ring to the first leg. The legs are one stop, whose arrows move
    /// the ring and stop at either end, and only her Return or Space chooses.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Which_leg_waits_for_her_first_Tab(bool spanish)
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        BalanceRoad.AllowMissingClips("OLST_");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_standing_on_one_leg_lite", spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.KeysOnly = true;
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Sees("LeftToggle").Wait(2).Settle();
        patient.Screenshot(spanish ? "focus-which-leg-es" : "focus-which-leg");
        Assert.True(
            KeyFocus.Shown is null && KeyFocus.RingedUnasked is null,
            $"Which leg opened with the ring on {KeyFocus.Shown?.Path}"
        );
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("LeftToggle"), $"Her first Tab went to {KeyFocus.Shown?.Path ?? "nothing"}");
        // The legs are one stop of Tab, whose arrows move the ring, stop at either end and choose nothing.
        string[] legs = ["LeftToggle", "RightToggle", "BothToggle"];
        var stops = patient.TabStops().FindAll(legs.Contains);
        Assert.True(stops.Count == 1, $"The legs are {stops.Count} stops of Tab: {string.Join(", ", stops)}");
        var legPanel = patient.Find<TogglePanel_Both>("TogglePanel_Both");
        var first = KeyFocus.Shown;
        patient.PressKey(Key.Left);
        Assert.True(KeyFocus.Shown == first, $"Left from the first leg went to {KeyFocus.Shown?.Path ?? "nothing"}");
        patient.PressKey(Key.Right).PressKey(Key.Right).PressKey(Key.Right);
        Assert.False(legPanel.IsAnyButtonsToggled, "The arrows chose a leg for her");
        Assert.True(KeyFocus.Shown?.Name is "RightToggle" or "BothToggle", "Right past the end went round");
        patient.PressKey(Key.Space).Wait(1);
        Assert.True(patient.CanPress(Next), "Space on the ringed leg did not choose it");
    }

    /// <summary>
    /// Each try on one leg: Go, which starts the clock, waits for her Tab, and a Return before it starts nothing; once
    /// her key pressed Go, the ring stays on Stop, and the time's Confirm and the next try's way on open with it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_try_on_one_leg_waits_for_her_Tab_to_Go_and_opens_with_the_ring_on_its_way_on(bool spanish)
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        BalanceRoad.AllowMissingClips("OLST_");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_standing_on_one_leg_lite", spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.KeysOnly = true;
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("LeftToggle").Press(Next);
        var misplaced = new List<string>();
        var suffix = spanish ? "-es" : "";
        void RingedOn(string page, string control, bool byHerTab = false)
        {
            patient.WaitUntil(() => patient.CanPress(control), 30, control + " on " + page).Wait(1);
            if (byHerTab)
                WaitsForHerTab(patient, control, page, misplaced);
            patient.Screenshot($"focus-leg-{page}{suffix}");
            if (!patient.HasFocus(control))
                misplaced.Add($"{page}: {KeyFocus.Shown?.Name ?? "no ring"}");
        }
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            patient.Sees(BalanceRoad.LineStart(script, 12), within: 30);
            RingedOn($"go-{attempt}", Go, byHerTab: true);
            patient.PressKey(Key.Enter).Wait(3);
            RingedOn($"stop-{attempt}", Stop);
            patient.PressKey(Key.Space);
            RingedOn($"time-{attempt}", Confirm);
            patient.PressKey(Key.Enter);
            if (attempt == 3)
                break;
            patient.Sees(BalanceRoad.LineStart(script, 16), within: 30);
            RingedOn($"next-try-{attempt}", "DynamicButton_0");
            patient.PressKey(Key.Enter);
        }
        Assert.True(misplaced.Count == 0, "The ring stood elsewhere: " + string.Join("; ", misplaced));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_try_of_a_balance_stance_waits_for_her_Tab_to_Go(bool spanish)
    {
        const string script = ExplanationTest_4SBT.ScriptName;
        BalanceRoad.AllowMissingClips("4sbt_");
        using var patient = BalanceRoad.SignIn(script, spanish);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.KeysOnly = true;
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("Button_Right");
        patient.Sees(BalanceRoad.LineStart(script, 5), within: 30).Press(Next);
        var misplaced = new List<string>();
        var suffix = spanish ? "-es" : "";
        // A way on opens with the ring on it; answers, and Go, which starts the clock, wait for her first Tab, which
        // brings it to the first.
        void RingedOn(string page, string control, bool answer = false)
        {
            patient.WaitUntil(() => patient.CanPress(control), 30, control + " on " + page).Wait(1);
            if (answer)
                WaitsForHerTab(patient, control, page, misplaced);
            patient.Screenshot($"focus-stance-{page}{suffix}");
            if (!patient.HasFocus(control))
                misplaced.Add($"{page}: {KeyFocus.Shown?.Name ?? "no ring"}");
        }
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            patient.Sees(BalanceRoad.LineStart(script, 7), within: 40);
            RingedOn($"go-{attempt}", Go, answer: true);
            if (attempt == 3)
                break;
            patient.PressKey(Key.Enter).Wait(2);
            RingedOn($"stop-{attempt}", Stop);
            patient.PressKey(Key.Space).Sees("4sbt_time", within: 30).Press(Next);
            patient.Sees(BalanceRoad.LineStart(script, 11), within: 30);
            RingedOn($"support-{attempt}", "Button_Left", answer: true);
            patient.PressKey(Key.Right).PressKey(Key.Enter);
            patient.Sees(BalanceRoad.LineStart(script, 13), within: 30);
            RingedOn($"try-again-{attempt}", "DynamicButton_0");
            patient.PressKey(Key.Enter);
        }
        Assert.True(misplaced.Count == 0, "The ring stood elsewhere: " + string.Join("; ", misplaced));
    }

    /// <summary>No ring stands on it before her Tab, a stray Return presses it not, and her Tab brings the ring there.</summary>
    private static void WaitsForHerTab(Patient patient, string control, string page, List<string> misplaced)
    {
        if (KeyFocus.Shown is { } unasked)
            misplaced.Add($"{page}: {unasked.Name} before her Tab");
        patient.PressKey(Key.Enter).Wait(1);
        if (!patient.CanPress(control))
            misplaced.Add($"{page}: a Return before her Tab pressed {KeyFocus.Shown?.Name ?? "what was ringed"}");
        patient.TabTo(control);
    }

    private static void ConfirmsByOneKey(Patient patient, Key key, string shot)
    {
        patient.WaitUntil(() => patient.CanPress(Confirm), 10, "Confirm").Wait(1);
        patient.Screenshot(shot);
        Assert.True(patient.HasFocus(Confirm), $"Her time came with the ring on {KeyFocus.Shown?.Path ?? "nothing"}");
        patient.PressKey(key);
        patient.WaitUntil(() => !patient.CanSee(Confirm), 10, "her time confirmed");
    }

    private static string WalkLine(int index) => ScriptWords.Line("exp_test_timed_up_and_go", index);

    /// <summary>By keys alone through the up-and-go's practice to her walk, stopped after 4 s, its time asked.</summary>
    private static Patient StoppedAfterHerWalk(bool spanish)
    {
        UpAndGoRoad.AllowClipsNotYetMade();
        var patient = SignIn(spanish, "timed_up_and_go");
        patient.KeysOnly = true;
        patient.StartTheUpAndGo().ToThePracticeWalk();
        patient.Press(Go, within: 30).Wait(1);
        Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(4));
        patient.Press(Stop).Sees(WalkLine(8), within: 10);
        return patient;
    }
}
