/*
 * Plays the sit-to-stand test as a patient would, through its buttons, fields and keys, and checks
 * the screens, the results and the record that reaches the portal. ToTheChairHeight signs her in
 * and stops at the chair question; ToTheDemonstration builds on it, types a height and stops once
 * the demonstration's clock shows. The tests go on from one of these two points and tell where she
 * is by the start of a script line. Rows, fields and clocks are read from the running screens, so
 * each must be waited for before it is read.
 */
using Pravu.ClinicalTests;
using Pravu.Play;
using Pravu.Questionnaires;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public partial class SitToStandJourneys
{
    /// <summary>
    /// Its lines are addressed by index, so a line put into the script shifts them. Here 3 asks the
    /// chair's height, 5 is the demonstration, 6 offers the practice, 11 and 16 are the two tries,
    /// 13 and 18 their counts, 14 the question about her hands and 15 the rest.
    /// </summary>
    private const string Script = ExplanationTest_SitToStand.ScriptName;

    /// <summary>
    /// She signs in with this token and her records are looked up under it, so both uses must stay
    /// the same.
    /// </summary>
    private const string Token = "exp_exercise_test_sit_to_stand_lite";

    /// <summary>The demonstration's five stands take this long at the pace of her norm.</summary>
    private const float DemonstrationSeconds = 28.5f;

    // In the last stand the demonstration has no later stand at which to see that Next moved the script on.
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void Next_ends_the_demonstration_and_its_clock_so_that_she_may_take_her_time_over_the_practice_question(
        int stand
    )
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration();
        // One stand's share of the demonstration. With a threshold of 5 it is 28.5 / 5 = 5.7
        // seconds, so stand 5 is reached after 4 * 5.7 + 0.2 = 23.0 seconds, just inside that
        // stand. Max keeps a threshold of zero from dividing.
        var standSeconds = DemonstrationSeconds / Math.Max(1, SitToStandTest_Result.HighRiskThreshold);
        patient.Wait((stand - 1) * standSeconds + 0.2f).Press(Next);
        // The 3 seconds are short on purpose of the demonstration's end: 23.0 + 3 is still under
        // 28.5, so the question can't have come because the stands ran out.
        patient.Sees(LineStart(Script, 6), within: 3);
        Assert.False(Clock.Showing);

        // Past the end of the demonstration's 30 seconds, and then no practice.
        patient.Wait(35);
        Assert.Contains(LineStart(Script, 6), PlayingLine);
        // Button_Right declines the practice and goes straight to the first try.
        patient.Press("Button_Right").Sees(LineStart(Script, 11), within: 10);
    }

    // The demonstration went on by itself to the practice question after its fifth stand, and the minute's rest showed
    // no time and went on at once to the second try.
    [Fact]
    public void The_demonstration_and_the_minute_of_rest_wait_for_her_Next_and_the_rest_counts_its_minute_down()
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration();
        // Ten seconds past the last stand, with nothing pressed, the demonstration's line must
        // still be the one playing and its clock must be gone.
        patient.Wait(DemonstrationSeconds + 10).Screenshot("stst_demonstration_watched");
        Assert.Contains(LineStart(Script, 5), PlayingLine);
        Assert.False(Clock.Showing);
        patient.Press(Next).Sees(LineStart(Script, 6), within: 30).Press("Button_Right");

        patient.Sees(LineStart(Script, 11), within: 30).Press("StartStopButton");
        for (var stand = 0; stand < 3; stand++)
            patient.Wait(0.6f).Press("PlusOneButton");
        patient.Sees(LineStart(Script, 13), within: 40).Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 14), within: 30).Press("Button_Right");

        // The rest counts down from a minute, so 00:50 is due after about ten seconds. The 55
        // seconds that follow outlast the 50 that are left, and the clock must then stand at 00:00
        // with the rest's line still playing.
        patient.Sees(LineStart(Script, 15), within: 30).Sees("00:50", within: 15).Screenshot("stst_rest");
        patient.Wait(55).Sees("00:00");
        Assert.Contains(LineStart(Script, 15), PlayingLine);
        patient.Press(Next).Sees(LineStart(Script, 16), within: 30).DoesNotSee("00:00");
    }

    // Above the caption, Next stood where the words are on the card before it, and a press there did nothing.
    [Fact]
    public void In_the_demonstration_Next_stands_where_it_stood_on_the_card_before_it_beside_the_words()
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration(untilTheLineBeforeIt: true);
        patient.Settle();
        // NextButton looks the button up anew at each read, so its place on this card has to be
        // taken before the press that leaves the card.
        var onTheCard = NextButton;
        patient.Press(Next).WaitUntil(() => Clock.Showing, 30, "the demonstration's clock");
        patient.Wait(1).Settle().Screenshot("stst_demonstration_next");

        var beside = NextButton;
        // The distance is between the centres: a shift of 30 across and 20 down is about 36 and
        // passes, 30 and 30 is about 42 and fails.
        Assert.True(
            Vector2.Distance(onTheCard.Center, beside.Center) < 40,
            $"Next moved from {onTheCard} to {beside}."
        );
        Assert.False(beside.Overlaps(TextBox), "Next stands on the words.");
    }

    /// <summary>
    /// Takes the practice round, since the trainer is on show there together with the counter, and
    /// compares their rectangles on the screen.
    /// </summary>
    [Fact]
    public void In_the_practice_round_the_counter_stands_clear_of_the_trainer_whom_she_follows()
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration();
        patient.Wait(2).Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Press("Button_Left");
        patient.Press("StartStopButton", within: 30).Sees("RepCounter", within: 5);
        patient.Wait(2).Screenshot("stst_practice_counting");

        var counter = Hud.Get<RadialCounter>("RepCounter").Object.WorldRect;
        // The text box is one of the areas reported, so it is left out by comparing rectangles.
        // Exactly one other must remain, the trainer's; none or two would fail here before any
        // overlap is measured.
        var trainer = Assert.Single(PopoversUI.ActivityAreas!(), area => area != TextBox);
        Assert.False(trainer.Overlaps(counter), $"The counter at {counter} stands over the trainer at {trainer}.");
        Assert.False(counter.Overlaps(TextBox), "The counter stands over the text.");
    }

    /// <summary>
    /// Read from the HUD at each use, so two reads can give two places.
    /// </summary>
    private static Rect NextButton => Hud.Get<ButtonPanel>(Next).Object.WorldRect;

    /// <summary>
    /// The box is the caption's background, not the words in it, so a short line of text doesn't
    /// make it smaller.
    /// </summary>
    private static Rect TextBox =>
        Hud.Get<Explanation.ExplanationText>("MainExplanationText").Child("Background").WorldRect;

    /// <summary>
    /// Goes through both tries with a different way of counting in each, and shows that the taps
    /// and the confirmed count are kept side by side. The hands answer decides which try may score.
    /// </summary>
    [Fact]
    public void Stands_counted_by_the_space_bar_and_by_plus_one_and_a_corrected_count_are_kept_and_a_trial_with_her_hands_scores_nothing()
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration(savesScreens: true);
        patient.Sees(LineStart(Script, 5), within: 30).Wait(2.5f).Screenshot("stst_demonstration").Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Press("Button_Right");

        // Try 1: six stands on the space bar, five on +1, and the count confirmed as it stands.
        patient.Sees(LineStart(Script, 11), within: 30).Press("StartStopButton");
        // Space and +1 feed the same counter: 6 + 5 gives the 11 that the caption and the field
        // show next.
        for (var stand = 0; stand < 6; stand++)
            patient.Wait(0.6f).PressKeys(Key.Space);
        for (var stand = 0; stand < 5; stand++)
            patient.Wait(0.6f).Press("PlusOneButton");
        patient.Screenshot("stst_counting");
        patient.Sees(LineStart(Script, 13), within: 30).Screenshot("stst_count");
        // The spaces around the number keep 110 or 211 from passing for 11.
        Assert.Contains(" 11 ", PlayingLine);
        // The field comes filled with the taps, so Confirm alone accepts them.
        Assert.Equal("11", Pravu.ClinicalTests.Test_RoutineUI.Instance.TextEntryPanel.GetValue());
        patient.Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 14), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 15), within: 30).Press(Next);

        // Try 2: nine taps, corrected to 14.
        patient.Sees(LineStart(Script, 16), within: 30).Press("StartStopButton");
        for (var stand = 0; stand < 9; stand++)
            patient.Wait(0.6f).Press("PlusOneButton");
        patient.Sees(LineStart(Script, 18), within: 40);
        Assert.Contains(" 9 ", PlayingLine);
        // Typing replaces the 9 that stood there: the record below expects 14, not 914.
        patient
            .Type("TextEntryPanel/InputField", "14")
            .Screenshot("stst_corrected")
            .Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 14), within: 30).Press("Button_Left");

        // She pushed up with her hands in try 2, so only try 1 counts.
        patient.Sees("TestResultsScreen", within: 60).Screenshot("stst_results");
        var result = Assert.Single(TestResultsScreen.Instance.TestResults);
        // The 14 of try 2 is the higher count, so a score of 11 shows that the try with her hands
        // was left out.
        Assert.Equal(("SitToStandTest_Result", false, 11f), (result.GetType().Name, result.Skipped, result.Score));
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        // Names and values are matched by position. Try 2 still counts among the attempts and
        // keeps its 9 and 14, though it scores nothing; the 17 is the height typed in
        // ToTheDemonstration.
        Assert.Equal(
            ["11", "11", "2", "17", "11", "11", "9", "14", "No", "Yes", "False"],
            new[]
            {
                "outcome_score",
                "score",
                "attempts_completed",
                "chair_height",
                "attempt_1_reps_tapped",
                "attempt_1_reps_text_entry",
                "attempt_2_reps_tapped",
                "attempt_2_reps_text_entry",
                "attempt_1_adaptations",
                "attempt_2_adaptations",
                "practice_round_attempted",
            }.Select(name => record.Param("h_stst_" + name))
        );
    }

    /// <summary>
    /// One key has two jobs here: before the round Space starts it, during the round it counts a
    /// stand. The two presses are checked apart, with 0 after the first and 1 after the second.
    /// </summary>
    [Fact]
    public void The_space_bar_starts_the_round_as_Go_does_and_the_press_that_started_it_counts_no_stand()
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration();
        patient.Sees(LineStart(Script, 5), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Press("Button_Right");

        patient.Sees(LineStart(Script, 11), within: 30).Sees("StartStopButton").PressKeys(Key.Space);
        // The second's wait gives the starting press time to show up as a stand, if it were
        // counted, before the 0 is read.
        patient.Sees("RepCounter", within: 5).Wait(1).DoesNotSee("StartStopButton");
        Assert.Equal("0", Hud.Get<RadialCounter>("RepCounter").CountText.Text);
        patient.PressKeys(Key.Space).Wait(0.5f);
        Assert.Equal("1", Hud.Get<RadialCounter>("RepCounter").CountText.Text);
    }

    /// <summary>
    /// Answers yes to the hands question after both tries, so no try is left to score. That must
    /// read as a red zero and not as a skipped test.
    /// </summary>
    [Fact]
    public void Stands_with_her_hands_in_both_trials_score_nothing_and_her_row_her_advice_and_the_record_say_so()
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration();
        patient.Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Press("Button_Right");
        // Each pair is the stands to tap and the script line of that try's count. The try itself
        // starts two lines earlier: 13 - 2 = 11 and 18 - 2 = 16.
        foreach (var (stands, line) in new[] { (10, 13), (8, 18) })
        {
            patient.Sees(LineStart(Script, line - 2), within: 30).Press("StartStopButton");
            for (var stand = 0; stand < stands; stand++)
                patient.Wait(0.6f).Press("PlusOneButton");
            patient.Sees(LineStart(Script, line), within: 40).Press("TextEntryPanel/ConfirmButton");
            patient.Sees(LineStart(Script, 14), within: 30).Press("Button_Left");
            // The rest stands only between the tries; after the second, the hands answer leads to
            // the results.
            if (line == 13)
                patient.Sees(LineStart(Script, 15), within: 30).Press(Next);
        }

        patient.Sees("TestResultsScreen", within: 60).Sees("test_sit_to_stand_hands_result");
        patient.Screenshot("stst_results_hands");
        var result = Assert.Single(TestResultsScreen.Instance.TestResults);
        Assert.Equal((0f, Kyv_Result.RedResultColor), (result.Score, result.TestResultColor));
        patient.Press(Next).Sees("action_table_fall_risk_bad", within: 10);
        patient.Screenshot("stst_advice_hands");
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        // The scores are zero, yet the taps, 10 and 8, are reported as they were made. The reading
        // is compared with the English text.
        Assert.Equal(
            ["0", "0", Texts.English("test_sit_to_stand_hands_result"), "10", "8", "Yes", "Yes"],
            new[]
            {
                "outcome_score",
                "score",
                "score_interpretation",
                "attempt_1_reps_tapped",
                "attempt_2_reps_tapped",
                "attempt_1_adaptations",
                "attempt_2_adaptations",
            }.Select(name => record.Param("h_stst_" + name))
        );
    }

    // The field came filled with a usual seat height and Confirm live, so a height that she never typed was sent as
    // hers.
    [Theory]
    [InlineData(false, "19", "19")]
    [InlineData(true, "", "I don't know")]
    public void The_chair_height_is_empty_and_held_until_she_types_one_or_says_she_does_not_know_and_the_record_says_which(
        bool spanish,
        string typed,
        string recorded
    )
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheChairHeight(spanish);
        // The panel's own state is read here, because a held Confirm can still be seen on the
        // screen.
        var entry = Test_RoutineUI.Instance.TextEntryPanel;
        patient.Wait(0.5f).Settle().Screenshot(spanish ? "stst_chair_untouched_es" : "stst_chair_untouched");
        Assert.Equal("", entry.GetValue());
        Assert.False(entry.IsInteractable, "Confirm is live before she has typed a height.");

        // The empty case stands for a patient who doesn't know: she presses the other button and
        // types nothing.
        if (typed == "")
            patient.Press("NoResponseButton");
        else
        {
            patient.Type("TextEntryPanel/InputField", typed).Screenshot("stst_chair_typed");
            Assert.True(entry.IsInteractable, "Confirm stays held after she typed a height.");
            patient.Press("TextEntryPanel/ConfirmButton");
        }
        patient.Sees(LineStart(Script, 4), within: 30);
        // The Spanish case expects the English words too, so the stored answer doesn't follow her
        // language.
        Assert.Equal(recorded, Scenes.Find<ExplanationTest_SitToStand>()!.STSTData.ChairResponse);
    }

    /// <summary>
    /// The caller owns the patient that comes back and has to dispose of it.
    /// </summary>
    private static Patient ToTheChairHeight(bool spanish)
    {
        var patient = QuestionnaireRoad.SignIn(spanish, Token);
        patient.StartTest("SitToStand").PassTheSafetyPrompt().PassThePlusOneTutorial().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Sees(LineStart(Script, 1), within: 30).Press(Next).Press(Next, within: 30);
        // The wait for Confirm makes the panel ready before a caller types into it or reads it.
        return patient.Sees(LineStart(Script, 3), within: 30).Sees("TextEntryPanel/ConfirmButton", within: 10);
    }

    /// <summary>
    /// To the frame in which the demonstration starts. Two journeys saving one screen at once would clash, so only one
    /// of them saves it.
    /// </summary>
    internal static Patient ToTheDemonstration(
        bool savesScreens = false,
        bool untilTheLineBeforeIt = false,
        bool spanish = false
    )
    {
        var patient = ToTheChairHeight(spanish);
        if (savesScreens)
            patient.Screenshot("stst_chair");
        // Tests that read the chair's height from the record count on this 17.
        patient.Type("TextEntryPanel/InputField", "17").Press("TextEntryPanel/ConfirmButton", within: 10);
        patient.Sees(LineStart(Script, 4), within: 30);
        if (untilTheLineBeforeIt)
            return patient;
        patient.Press(Next);
        // Its stands are counted from the frame its clock comes in.
        return patient.WaitUntil(() => Clock.Showing, 30, "the demonstration's clock");
    }

    /// <summary>
    /// Inside this class the name Clock means this display, not the type that gives the time in
    /// SitToStandRecordTests.
    /// </summary>
    private static HUDClockDisplay_V4 Clock => Hud.Get<HUDClockDisplay_V4>("ClockDisplay");
}
