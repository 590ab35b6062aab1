using Pravu.ClinicalTests;
using Pravu.Exercise;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A timer that measures her starts only from her own Tab, arrow or pointer. On the page where it waits, a Return with
/// no ring showed the ring on Start, and a stray Return 1.7 s later pressed it: the clock ran, and the record kept the
/// stray's time. Her first Tab still comes to Start, and her Return there starts the clock.
/// </summary>
public class StrayReturnStartKeyboardJourneys
{
    private const string Go = "StartStopButton";

    public static TheoryData<string, bool> Timers =>
        new()
        {
            { "10 m walk", false },
            { "10 m walk", true },
            { "balance mCTSIB", false },
            { "balance mCTSIB", true },
            { "one-leg stand", false },
            { "one-leg stand", true },
            { "up and go", false },
            { "up and go", true },
            { "six minute walk", false },
            { "six minute walk", true },
            { "chair stand", false },
            { "chair stand", true },
            { "four stances", false },
            { "four stances", true },
        };

    [Theory]
    [MemberData(nameof(Timers))]
    public void A_stray_Return_after_a_Return_on_the_stopwatch_page_never_starts_the_clock(string test, bool spanish)
    {
        var (patient, start, runs) = Arrive(test, spanish);
        using var _ = patient;
        patient.KeysOnly = true;
        patient.Wait(1);

        var suffix = $"{test.Replace(' ', '-')}{(spanish ? "-es" : "")}";
        StraysStartNothing(patient, start, runs, $"focus-stray-returns-{suffix}");
        patient.TabTo(start).Wait(0.6f).Screenshot($"focus-tab-start-{suffix}");
        StartsByHerTab(patient, start, runs);

        // The stopwatch of a page stops and times again on the same page: there the start waits for her Tab as well.
        if (test is "10 m walk" or "balance mCTSIB")
        {
            patient.Wait(3).PressKey(Key.Enter).Wait(1);
            Assert.False(runs(), "Her Return on the ringed Stop left the clock running");
            patient.TabTo(start).Wait(0.6f).PressKey(Key.Enter).Wait(1);
            StraysStartNothing(patient, start, runs, $"focus-stray-returns-again-{suffix}");
            StartsByHerTab(patient, start, runs);
        }
    }

    /// <summary>A Return where no ring shows, and another 1.7 s on, when she has read what the first ringed.</summary>
    private static void StraysStartNothing(Patient patient, string start, Func<bool> runs, string screenshot)
    {
        patient.PressKey(Key.Enter).Wait(1.7f).PressKey(Key.Enter).Wait(1);
        patient.Screenshot(screenshot);
        Assert.False(runs(), $"Two Returns 1.7 s apart started the clock: the ring is on {KeyFocus.Shown?.Path}");
        Assert.False(patient.HasFocus(start), "A Return showed the ring on Start");
    }

    private static void StartsByHerTab(Patient patient, string start, Func<bool> runs)
    {
        patient.TabTo(start).Wait(0.6f);
        Assert.True(patient.HasFocus(start), $"Her Tab went to {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).Wait(1);
        Assert.True(runs(), "Her Return on the ringed Start left the clock still");
    }

    private static (Patient, string, Func<bool>) Arrive(string test, bool spanish) =>
        test switch
        {
            "10 m walk" => TenMetreWalk(spanish),
            "balance mCTSIB" => SensoryBalance(spanish),
            "one-leg stand" => GoOf(OneLegStand(spanish)),
            "up and go" => GoOf(UpAndGo(spanish)),
            "six minute walk" => GoOf(SixMinuteWalkRoad.OpenTheWalk(spanish).UpToTheGo()),
            "chair stand" => ChairStand(spanish),
            "four stances" => GoOf(FourStances(spanish)),
            _ => throw new ArgumentException(test),
        };

    private static (Patient, string, Func<bool>) GoOf(Patient patient)
    {
        patient.WaitUntil(() => patient.CanPress(Go), 30, "Go");
        // Go stays until she stops the clock, or goes at once where the walk moves on.
        return (patient, Go, () => Hud.Get<StartStopButton>().GetLastGoTime > DateTime.MinValue);
    }

    private static (Patient, string, Func<bool>) TenMetreWalk(bool spanish)
    {
        var patient = TenMetreWalkJourneys.ToTheFirstWalk(spanish, byKeys: true);
        patient.Sees(TrackingPanel_10MWT.TemplateName, within: 30).Settle();
        var panel = Hud.Get<TrackingPanel_10MWT>(TrackingPanel_10MWT.TemplateName);
        return (
            patient,
            TrackingPanel_10MWT.ActionButtonName,
            () => panel.CurrentButtonState == TrackingButtonState_10MWT.STOP_TIMER
        );
    }

    private static (Patient, string, Func<bool>) SensoryBalance(bool spanish)
    {
        var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_mctsib");
        patient.Press(PerformedTests.Next, within: 30).Press(PerformedTests.Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).KeysOnly = true;
        patient.Press(PerformedTests.Next);
        patient.Sees(nameof(TrackingPanel_mCTSIB), within: 30).Settle();
        var panel = Hud.Get<TrackingPanel_mCTSIB>(nameof(TrackingPanel_mCTSIB));
        return (
            patient,
            "TrackingActionButton",
            () => panel.CurrentButtonState == TrackingButtonState_mCTSIB.STOP_TIMER
        );
    }

    private static Patient OneLegStand(bool spanish)
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        BalanceRoad.AllowMissingClips("OLST_");
        var patient = BalanceRoad.SignIn("exp_exercise_test_standing_on_one_leg_lite", spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(QuestionnaireRoad.Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("LeftToggle").Press(QuestionnaireRoad.Next);
        return patient.Sees(BalanceRoad.LineStart(script, 12), within: 30);
    }

    /// <summary>The half minute of the chair stand, whose stands its counter counts from Go.</summary>
    private static (Patient, string, Func<bool>) ChairStand(bool spanish)
    {
        const string script = ExplanationTest_SitToStand.ScriptName;
        BalanceRoad.AllowMissingClips("30_stst_full_loop");
        var patient = SitToStandJourneys.ToTheDemonstration(spanish: spanish);
        patient.Sees(BalanceRoad.LineStart(script, 5), within: 30).Press(QuestionnaireRoad.Next);
        patient.Sees(BalanceRoad.LineStart(script, 6), within: 30).Press("Button_Right");
        patient.Sees(BalanceRoad.LineStart(script, 11), within: 30);
        GoOf(patient);
        return (patient, Go, () => patient.CanSee("RepCounter"));
    }

    /// <summary>The hold of the first stance, feet side by side, after the instructions are skipped.</summary>
    private static Patient FourStances(bool spanish)
    {
        const string script = ExplanationTest_4SBT.ScriptName;
        BalanceRoad.AllowMissingClips("4sbt_");
        var patient = BalanceRoad.SignIn(script, spanish);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press(QuestionnaireRoad.Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("Button_Right");
        patient.Sees(BalanceRoad.LineStart(script, 5), within: 30).Press(QuestionnaireRoad.Next);
        return patient.Sees(BalanceRoad.LineStart(script, 7), within: 40);
    }

    private static Patient UpAndGo(bool spanish)
    {
        UpAndGoRoad.AllowClipsNotYetMade();
        var patient = QuestionnaireRoad.SignIn(spanish, "timed_up_and_go");
        return patient.StartTheUpAndGo().ToThePracticeWalk();
    }
}
