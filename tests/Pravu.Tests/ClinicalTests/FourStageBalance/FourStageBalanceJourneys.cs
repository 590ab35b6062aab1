/*
 * Plays the four-stage balance test as a patient would, from the sign-in to the record that
 * reaches the portal. BalanceRoad supplies the shared steps before and after the test, and HoldFor
 * times a single hold. The script's lines are found by their index, so a line added to or taken
 * from the script shifts the numbers used here. The journeys differ in how the test ends: a failed
 * stance, a patient who does not feel safe, or a skip. Most then compare the result on the screen
 * or the uploaded record with what was done.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public class FourStageBalanceJourneys
{
    private const string Script = ExplanationTest_4SBT.ScriptName;

    private static Test_RoutineUI Screen => Test_RoutineUI.Instance;

    [Fact]
    public void The_stances_are_held_in_turn_a_short_hold_is_tried_again_and_a_failed_stance_ends_the_test()
    {
        AllowMissingClips("4sbt_");
        using var patient = SignIn(ExplanationTest_4SBT.ScriptName);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Screenshot("4sbt_intro").Press(Next);
        patient.Sees(LineStart(Script, 1), within: 30).Press(Next).Press(Next, within: 30).Press(Next, within: 30);
        // Right says that she feels safe. Left, in the next journey, ends the test before any
        // stance.
        patient.Sees(LineStart(Script, 4), within: 30).Screenshot("4sbt_safety").Press("Button_Right");

        // Feet side by side: watched, then held for the full 10 seconds.
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        // The position she watched waits for her Next, where it went on by itself.
        patient.Sees(LineStart(Script, 6), within: 30).Wait(40).Sees(LineStart(Script, 6));
        patient.Screenshot("4sbt_demonstration").Press(Next);
        HoldFor(patient, seconds: null).Screenshot("4sbt_time_confirmed");
        var spanish = ParamsLoader.Instance.AlternateLanguageSelected;
        // The Spanish line writes the seconds with a decimal comma. The placeholder is filled in
        // later with the number of the coming try.
        var (tenSeconds, tryOf) = spanish ? (" 10,0 segundos", "intento {0} de 3") : (" 10.0 seconds", "try {0} of 3");
        Assert.Contains(tenSeconds, ExplanationBase.CurrentExplanation!.CurrentLine!.LineText);
        // On the support question right means that she used none, so the full hold counts and the
        // next stance follows.
        patient.Press(Next).Sees(LineStart(Script, 11), within: 30).Screenshot("4sbt_support").Press("Button_Right");

        // Semi-tandem: stopped early twice, then held with support, which does not count.
        patient.Sees(LineStart(Script, 14), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Press(Next, within: 40);
        // Tries 1 and 2 are stopped after about 4 seconds without support; try 3 lasts the full
        // time, but left on the support question makes it invalid. Each try also asks for the
        // side, answered with left, which the record must show.
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            HoldFor(patient, seconds: attempt < 3 ? 4 : null).Press(Next);
            patient.Sees(LineStart(Script, 20), within: 30).Press("Button_Left");
            patient.Sees(LineStart(Script, 11), within: 30).Press(attempt < 3 ? "Button_Right" : "Button_Left");
            if (attempt < 3)
            {
                // Only the first two tries lead here. After try 1 the line must say try 2 of 3,
                // and after try 2 it must say try 3 of 3.
                patient.Sees(LineStart(Script, 13), within: 30).Screenshot("4sbt_try_again");
                Assert.Contains(
                    tryOf.Replace("{0}", $"{attempt + 1}"),
                    ExplanationBase.CurrentExplanation!.CurrentLine!.LineText
                );
                patient.Press("DynamicButton_0");
            }
        }
        // The third failure leads straight to the closing line, so tandem and one leg are never
        // offered.
        patient.Sees(LineStart(Script, 44), within: 30).Screenshot("4sbt_end").Press(Next);

        patient.Sees("TestResultsScreen", within: 60).Screenshot("4sbt_results");
        var result = Assert.Single(TestResultsScreen.Instance.TestResults);
        Assert.Equal(("FSBT_Result", false), (result.GetType().Name, result.Skipped));
        patient.LeaveTheResults();

        // The upload can arrive after the menu does, so the record is waited for before it is
        // read.
        patient.WaitUntil(() => patient.Portal.Records("exp_test_4_stage_balance_test").Count == 1);
        var record = patient.Portal.Records("exp_test_4_stage_balance_test")[0];
        // The stopped holds lasted a few seconds each; the one with support counts for nothing.
        var semiTandem = float.Parse(record.Param("h_4sbt_semi_tandem_score_best"), CultureInfo.InvariantCulture);
        // The press on Stop comes a little after the 4 seconds, so the exact time is not known
        // beforehand. The total is worked out from the recorded value: a best hold of 4.6 would
        // give 10 + 4.6 = 14.6.
        Assert.InRange(semiTandem, 4, 9.9f);
        Assert.Equal(
            (10 + semiTandem).ToString("f1", CultureInfo.InvariantCulture),
            record.Param("h_4sbt_outcome_score")
        );
        Assert.Equal(10 + semiTandem, result.Score, 1);
        // Held to the end, yet worth zero because of the support.
        Assert.Equal("0.00", record.Param("h_4sbt_semi_tandem_attempt_3_score"));
        Assert.Equal("side_by_side", record.Param("h_4sbt_highest_stage_completed_text"));
        Assert.Equal("COMPLETED", record.Param("h_4sbt_side_by_side_status"));
        Assert.Equal("FAILED", record.Param("h_4sbt_semi_tandem_status"));
        // A stance after the failed one counts as failed itself, while its tries, as for tandem
        // below, are marked as not attempted.
        Assert.Equal("FAILED", record.Param("h_4sbt_one_leg_status"));
        Assert.Equal("FAILED", record.Param("h_4sbt_semi_tandem_attempt_1_status"));
        Assert.Equal("INVALID_SUPPORT_USED", record.Param("h_4sbt_semi_tandem_attempt_3_status"));
        Assert.Equal("left", record.Param("h_4sbt_semi_tandem_attempt_1_side_selected"));
        Assert.Equal("NOT_ATTEMPTED_FAILURE", record.Param("h_4sbt_tandem_attempt_1_status"));
    }

    [Fact]
    public void A_patient_who_does_not_feel_safe_tries_no_stance_and_her_result_is_not_skipped()
    {
        using var patient = SignIn(ExplanationTest_4SBT.ScriptName);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        // The skip jumps over the remaining introduction but still stops at the safety question,
        // which has to be answered.
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Left");

        patient.Sees("TestResultsScreen", within: 60);
        var result = Assert.Single(TestResultsScreen.Instance.TestResults);
        // Refusing for safety is an outcome with a score of 0, not a skip. The record keeps the
        // same difference: skipped_test is No, although the score of the stance reads Test
        // Skipped.
        Assert.Equal((false, 0f), (result.Skipped, result.Score));
        patient.LeaveTheResults();
        patient.WaitUntil(() => patient.Portal.Records(ExplanationTest_4SBT.ScriptName).Count == 1);
        var record = patient.Portal.Records(ExplanationTest_4SBT.ScriptName)[0];
        Assert.Equal(
            ["True", "NOT_ATTEMPTED_UNSAFE", "NOT_ATTEMPTED_UNSAFE", "Test Skipped", "No"],
            new[]
            {
                "any_stage_not_attempted_unsafe",
                "side_by_side_status",
                "one_leg_attempt_3_status",
                "side_by_side_score",
                "skipped_test",
            }.Select(name => record.Param("h_4sbt_" + name))
        );
    }

    [Fact]
    public void A_time_corrected_past_ten_seconds_goes_back_to_ten_and_passes_and_a_skip_keeps_the_stance_passed()
    {
        AllowMissingClips("4sbt_");
        using var patient = SignIn(ExplanationTest_4SBT.ScriptName);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);

        // Three seconds would not pass the stance, so passing it below can only come from the
        // corrected time.
        HoldFor(patient, seconds: 3);
        patient
            .Press("4sbt_time/ValueBox")
            .Wait(0.6f)
            .Type("1")
            .Type("2")
            .Type(".")
            .Type("0")
            .Press("OKButton")
            .Wait(0.6f);
        patient.Sees("4sbt_popup_invalid_seconds_entry", within: 5).Screenshot("4sbt_too_long");
        patient.Press("BalanceTimePopup/ConfirmButton").DoesNotSee("4sbt_popup_invalid_seconds_entry");
        // The 12.0 she typed is neither kept nor thrown away for the measured 3 seconds: it is
        // brought down to the limit of 10.
        Assert.Equal(10, Screen.SupplimentalPanel.GetParamAsFloat(ExplanationTest_4SBT.TimeRow));
        // With the corrected time and no support the test moves on to semi-tandem instead of
        // offering another try.
        patient.Press(Next).Sees(LineStart(Script, 11), within: 30).Press("Button_Right");

        // The skip falls in the second stance, which becomes SKIPPED; the one after it is
        // NOT_ATTEMPTED_SKIP.
        patient.Sees(LineStart(Script, 14), within: 30).Press("SkipTestButton").Press("SkipTestYesButton");
        patient.Sees("TestResultsScreen", within: 60);
        Assert.True(Assert.Single(TestResultsScreen.Instance.TestResults).Skipped);
        patient.LeaveTheResults();
        patient.WaitUntil(() => patient.Portal.Records(ExplanationTest_4SBT.ScriptName).Count == 1);
        var record = patient.Portal.Records(ExplanationTest_4SBT.ScriptName)[0];
        // The first stance keeps its COMPLETED and its 10.00, but the whole test gets no number as
        // its outcome.
        Assert.Equal(
            ["Yes", "COMPLETED", "10.00", "SKIPPED", "NOT_ATTEMPTED_SKIP", "Test Skipped"],
            new[]
            {
                "skipped_test",
                "side_by_side_status",
                "side_by_side_attempt_1_secs_held_manual_entry",
                "semi_tandem_status",
                "tandem_status",
                "outcome_score",
            }.Select(name => record.Param("h_4sbt_" + name))
        );
    }

    // In Spanish, a Yes pressed as the question's buttons faded in was reported to do nothing. A press on a button
    // drawn at least half is taken at once, in both languages; one barely drawn is no press.
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0f)]
    [InlineData(true, 0.1f)]
    public void A_single_press_on_the_support_question_as_its_buttons_fade_in_is_taken_once_half_drawn(
        bool spanish,
        float after
    )
    {
        AllowMissingClips("4sbt_");
        using var patient = SignIn(Script, spanish);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        HoldFor(patient, seconds: 3);

        var answers = Screen.ButtonPanelLeftRight;
        // A tap, because Press would wait for the screen to settle and the fade would be over.
        patient.TapAt(patient.PointOf(Next));
        var yes = answers.ButtonLeft.Object;
        // Steps frame by frame to the first one in which the button takes a press. The limit of
        // 300 keeps a button that never appears from hanging the test; the check on its alpha then
        // fails.
        for (var frame = 0; frame < 300 && !CanvasGroup.IsDrawnToPressAt(yes); frame++)
            patient.Step();
        var language = spanish ? "es" : "en";
        patient.Wait(after).Screenshot($"4sbt_support_fading_in_{language}_{after * 100:0}");
        Assert.InRange(CanvasGroup.AlphaAt(yes), CanvasGroup.PressableAlpha, 1);
        // Held as long as a hand holds a click, while the buttons go on fading in.
        patient.HoldAt(yes.WorldRect.Center).Wait(0.12f).Release();
        // Taken at once: the line waits neither for its voice to end nor for a second press.
        patient.Sees(LineStart(Script, 12), within: 1).Screenshot($"4sbt_support_taken_{language}_{after * 100:0}");
    }

    /// <summary>Go, then Stop after some seconds, or the full hold when none are given; ends on the time line.</summary>
    // Skipped on its try-again question, it left "Try again" among the next test's first buttons, where it promised
    // another try of a test she had left and pushed the next test's own buttons down.
    [Fact]
    public void Skipped_at_its_try_again_question_it_leaves_no_button_to_the_next_test()
    {
        AllowMissingClips("4sbt_");
        // The shared SignIn grants a single token, and this journey needs two tests in one
        // session.
        using var patient = Patient.SignIn(prepare: p =>
            p.Portal.EditProfile(
                "demo",
                profile =>
                {
                    profile.Flags["show_tests"] = "1";
                    profile.Tokens.AddRange([Script, "exp_test_10mwt"]);
                }
            )
        );
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        // StartTest picks only one test, so its steps are repeated here with two choices, and one
        // more warning has to be confirmed before the start.
        foreach (var name in (string[])["4sbt", "10mwt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Press("Plox_StartScreenWarning/ConfirmButton", within: 10);
        patient.ArrivesIn(ActivityRoutine.SceneName, within: 30).PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(LineStart(Script, 4), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        // Feet side by side asks for no side, so a short hold without support leads directly to
        // the try-again question.
        HoldFor(patient, seconds: 3).Press(Next).Sees(LineStart(Script, 11), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 13), within: 30).Sees("DynamicButton_0");

        // Skipped while the try-again button is still up, which is the moment when it could be
        // carried over.
        patient.Press("SkipTestButton").Press("SkipTestYesButton");
        patient.Sees(LineStart("exp_test_10mwt", 0), within: 60).Press(Next);
        // Below, the panel's own list and the children of its object are both counted, since a
        // leftover button could sit in one and be missing from the other.
        patient.Sees(LineStart("exp_test_10mwt", 1), within: 30).Wait(1).Screenshot("4sbt_skipped_then_10mwt");
        // Its tips, its questions and Continue.
        Assert.Equal(
            (3, 3),
            (Screen.ButtonPanelDynamic.Buttons.Count, Screen.ButtonPanelDynamic.Object.Children.Count())
        );
    }

    /// <summary>
    /// Waits for the line that asks for the hold and presses the button that serves as both Go and
    /// Stop. With seconds it presses it again after that time; with null it waits for the line of
    /// the full hold and presses Next. It returns with the time row in view and not yet confirmed,
    /// so the caller can correct the time or press Next.
    /// </summary>
    private static Patient HoldFor(Patient patient, float? seconds)
    {
        patient.Sees(LineStart(Script, 7), within: 40).Press("StartStopButton");
        patient.Sees(LineStart(Script, 8), within: 10);
        if (seconds is { } held)
            patient.Wait(held).Press("StartStopButton");
        else
            patient.Sees(LineStart(Script, 9), within: 15).Press(Next);
        return patient.Sees("4sbt_time", within: 30);
    }
}
