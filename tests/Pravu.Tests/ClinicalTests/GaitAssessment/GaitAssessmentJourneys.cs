using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Records;
using static Pravu.Tests.PerformedTests;

namespace Pravu.Tests;

public class GaitAssessmentJourneys
{
    private static readonly string[] s_ratings =
    [
        "Normal",
        "Normal",
        "Mild",
        "Normal",
        "Normal",
        "Moderate",
        "Normal",
        "Mild",
        "Severe",
        "Normal",
    ];

    [Fact]
    public void The_title_names_the_test_whose_banner_comes_in_not_the_safety_prompt_before_it()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga");
        patient.Sees("test_fga", within: 10).DoesNotSee("skip_safety_instructions");
    }

    /// <summary>
    /// The first walk's words stood at the top of a card ruled for a picture or an answer that never comes, which left
    /// a white area that looked like something missing. Words alone stand in the middle of their card.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_s_description_stands_in_the_middle_of_its_card_with_no_empty_area_below(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees("fga_item_description_level_surface", within: 30).Settle();
        patient.Screenshot("fga_first_walk" + (spanish ? "-es" : ""));
        var card = ExplanationBase.CurrentExplanation!.ExpText.CurrentConfiguration;
        Assert.True(TextBoxConfig.TextBoxSettings[card].CentersText, $"The walk's words are laid out as {card}");
    }

    /// <summary>
    /// The page that says what her helper does stood at the top of a card ruled for a picture that it has not, which
    /// left a white area below it: words alone stand in the middle of their card.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_page_about_her_helper_stands_in_the_middle_of_its_card(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press(Next, within: 30).Sees(LineOf("exp_test_fga", 1), within: 30).Settle();
        patient.Screenshot("fga_helper_page" + (spanish ? "-es" : ""));
        var card = ExplanationBase.CurrentExplanation!.ExpText.CurrentConfiguration;
        Assert.True(TextBoxConfig.TextBoxSettings[card].CentersText, $"The helper's page is laid out as {card}");
    }

    [Fact]
    public void Ten_walks_rated_on_the_panel_give_the_sum_and_the_support_answers()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("DynamicButton_0", within: 30).Screenshot("fga_information").Press("DynamicButton_1");
        patient.Sees("AdditionalTestContentPopup", within: 5).Screenshot("fga_common_questions");
        patient.Press("AdditionalTestContentPopup/DoneButton").Sees("DynamicButton_0", within: 5).Press(Next);

        foreach (var (item, rating) in Enum.GetValues<FGA_Item>().Zip(s_ratings))
        {
            if (item == FGA_Item.step_over_obstacle)
                patient
                    .Sees("fga_item_starting_position_step_over_obstacle", within: 30)
                    .Screenshot("fga_obstacle")
                    .Press(Next);
            patient.Sees("fga_item_description_" + item, within: 30).Press(Next);
            patient.Sees("TrackingPanel_FGA", within: 30).Sees("fga_item_name_" + item);
            patient.Press("Toggle_" + rating);
            if (item == FGA_Item.level_surface)
            {
                // Whole seconds: 7.5 is kept and refused, never read as 7 or 75, and she types 7.
                patient.Type("TextEntryPanel_FGA/InputField", "7.5").PressKeys(Key.Enter);
                patient.Sees(
                    NumberRange.Quoting(
                        "7.5".Replace(".", LocalFormat.DecimalMark),
                        new NumberRange(
                            TrackingPanel_FGA.ShortestItemSeconds,
                            TrackingPanel_FGA.LongestItemSeconds,
                            TextEntryPanel.Seconds
                        ).DecimalsMessage(0)
                    )
                );
                Assert.False(patient.CanPress("TrackingPanel_FGA/NextButton"));
                patient.Type("TextEntryPanel_FGA/InputField", "7").Screenshot("fga_panel");
                patient.Press("TabButton_ScoringGuide").Screenshot("fga_scoring_guide");
                patient.Press("ReviewButton").Sees("fga_review_instructions_popup_content").Screenshot("fga_review");
                patient.Press("ButtonPanel_AdditionRecommendations").Sees("AdditionalTestContentPopup");
                patient.Screenshot("fga_advice").Press("AdditionalTestContentPopup/DoneButton");
                patient.Sees("fga_review_instructions_popup_content").Press("FGA_ReviewInstructionsPopup/DoneButton");
            }
            patient.Press("TrackingPanel_FGA/NextButton");
        }

        patient
            .Sees("Answer_Cane", within: 30)
            .Press("Answer_Cane")
            .Press("Answer_Held on to another person")
            .Screenshot("fga_support");
        patient.Press(Next).Sees("flexible_param_info_test_post_activity_notes_label_placeholder", within: 30);
        patient.Screenshot("fga_notes").Press(Next);
        patient.Sees(LineOf("exp_test_fga", 10), within: 30).Press(Next);
        patient.Sees("TestResultsScreen", within: 60).Screenshot("fga_results");
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);

        patient.WaitUntil(() => patient.Portal.Records("exp_test_fga").Count == 1);
        var record = patient.Portal.Records("exp_test_fga")[0];
        Assert.Equal(
            ["23.0", "23.0", "Cane", "True", "7", "0.86", "COMPLETED", "No Notes"],
            record.Values(
                "h_fga_outcome_score",
                "h_fga_score",
                "h_fga_support_used",
                "h_fga_another_person",
                "h_fga_item_level_surface_motion_time_manual_entry",
                "h_fga_item_level_surface_gait_speed",
                "h_fga_item_steps_status",
                "h_fga_notes"
            )
        );
    }

    /// <summary>
    /// A walk not yet rated greyed Next and said nothing: Next now takes the press, stays on the walk, and says to
    /// choose a rating first; nothing red shows before that, and nothing is scored for the walk until it is rated.
    /// </summary>
    [Fact]
    public void Next_on_a_walk_not_yet_rated_says_to_rate_it_first()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees("fga_item_description_level_surface", within: 30).Press(Next);
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        patient.Sees("TrackingPanel_FGA", within: 30).Settle().DoesNotSee(reason).Screenshot("fga_unrated");

        patient.Press("TrackingPanel_FGA/NextButton").Wait(1).Sees("fga_item_name_level_surface").Sees(reason);
        patient.Screenshot("fga_unrated_next_pressed");
        var test = (ExplanationTest_FGA)ExplanationBase.CurrentExplanation!;
        Assert.Equal(FGA_Item.level_surface, Hud.Get<TrackingPanel_FGA>("TrackingPanel_FGA").CurrentItem);
        Assert.Equal(0, test.Record.Score);

        patient.Press("Toggle_Mild").DoesNotSee(reason).Press("TrackingPanel_FGA/NextButton");
        patient.Sees("fga_item_description_change_speed", within: 30);
        Assert.Equal(2, test.Record.Score);
    }

    /// <summary>
    /// By keys alone, the panel's Next takes her on as the line's Next does: the ring leaves it and waits for the way on
    /// of the next walk's page, walk after walk. It fell to Options, the first control still in reach, while that page's
    /// Next came, and her next Return opened the menu.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void By_keys_the_panels_Next_leaves_the_ring_waiting_for_the_way_on_of_the_next_walk(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees("fga_item_description_level_surface", within: 30).Press(Next);
        patient.Sees("TrackingPanel_FGA", within: 30).Settle();
        patient.KeysOnly = true;
        patient.Type("TextEntryPanel_FGA/InputField", "7").Press("Toggle_Mild");
        var cameTo = new List<string>();
        SceneObject? before = null;
        patient.EachFrame = () =>
        {
            if (KeyFocus.Shown is { } shown && shown != before && !KeyFocus.MovedByHer && !shown.Name.StartsWith(Next))
                cameTo.Add(shown.Path);
            before = KeyFocus.Shown;
        };
        patient.Press("TrackingPanel_FGA/NextButton").Sees("fga_item_description_change_speed", within: 30).Wait(3);
        patient.Press(Next).Sees("TrackingPanel_FGA", within: 30).Settle();
        patient.Type("TextEntryPanel_FGA/InputField", "7").Press("Toggle_Mild");
        patient
            .Press("TrackingPanel_FGA/NextButton")
            .Sees("fga_item_description_horizontal_head_turns", within: 30)
            .Wait(3);
        patient.Screenshot($"fga-keys-after-next{(spanish ? "-es" : "")}");
        patient.EachFrame = null;
        Assert.True(cameTo.Count == 0, "The ring came by itself to " + string.Join("; ", cameTo));
        Assert.Equal(Next, KeyFocus.Shown?.Name.Replace("(Clone)", ""));
    }

    /// <summary>
    /// The range of a refused time was said on a line that the column made room for under the time's row, which moved
    /// the time and Next up by about 70 units while it showed, and back once it went. It now stands in room that the
    /// column has spare, above the time, and nothing that she may press moves, with the rating's reason or without.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refused_time_moves_nothing_on_the_panel_that_she_may_press(bool spanish)
    {
        const string Time = "TextEntryPanel_FGA/InputField";
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees("fga_item_description_level_surface", within: 30).Press(Next);
        patient.Sees("TrackingPanel_FGA", within: 30).Settle();
        var controls = StandingControls.Of(Hud.Get<TrackingPanel_FGA>("TrackingPanel_FGA"));
        var refused = NumberRange.Quoting(
            "1000",
            new NumberRange(
                TrackingPanel_FGA.ShortestItemSeconds,
                TrackingPanel_FGA.LongestItemSeconds,
                TextEntryPanel.Seconds
            ).DecimalsMessage(0)
        );
        var suffix = spanish ? "-es" : "";

        patient.Press("TrackingPanel_FGA/NextButton").Settle();
        patient.Sees(Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!);
        patient.Screenshot("fga_next_waits" + suffix);
        controls.StandStill("With the reason that Next waits");
        patient.Type(Time, "1000").PressKeys(Key.Enter).Sees(refused).Settle();
        patient.Screenshot("fga_time_refused" + suffix);
        controls.StandStill("With the time refused");

        patient.Type(Time, "12").PressKeys(Key.Enter).DoesNotSee(refused).Settle();
        controls.StandStill("With the time taken");
        patient.Press("Toggle_Mild").Settle();
        controls.StandStill("With the walk rated");
    }

    [Fact]
    public void Skipped_after_two_walks_it_keeps_their_ratings_and_the_balance_test_starts_clean()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga", "test_select_name_mctsib");
        patient.Press(Next, within: 30).Press(Next, within: 30).Press(Next, within: 30);
        foreach (var (item, rating) in ((string, string)[])[("level_surface", "Normal"), ("change_speed", "Mild")])
        {
            patient.Sees("fga_item_description_" + item, within: 30).Press(Next);
            patient
                .Sees("TrackingPanel_FGA", within: 30)
                .Press("Toggle_" + rating)
                .Press("TrackingPanel_FGA/NextButton");
        }

        patient.Sees("fga_item_description_horizontal_head_turns", within: 30).Press(Next);
        patient.Sees("TrackingPanel_FGA", within: 30).Press("Toggle_Moderate");
        patient.Press("SkipTestButton").Press("SkipTestNoButton").Sees("TrackingPanel_FGA");
        patient.Press("SkipTestButton", within: 30).Press("SkipTestYesButton");

        // The balance test begins on its own first line, with nothing of the walks left on the screen.
        patient
            .Sees(LineOf("exp_test_mctsib", 0), within: 30)
            .DoesNotSee("TrackingPanel_FGA")
            .DoesNotSee("Toggle_Moderate");
        patient.Press(Next, within: 30).Press(Next, within: 30);
        patient.Sees("mctsib_condition_description_condition_1", within: 30).Press(Next);
        patient.Sees("TrackingPanel_mCTSIB", within: 30).Screenshot("mctsib_after_fga_skip");
        var panel = Hud.Get<TrackingPanel_mCTSIB>("TrackingPanel_mCTSIB");
        Assert.True(panel.InstructionsScroll.Object.IsWithin(panel.Object));
        Assert.Equal("-", panel.DurationEntry.TextInput.Placeholder?.Text);

        Assert.Equal(
            [("FGA_Result", true)],
            TestResultsScreen.Instance.TestResults.Select(result => (result.GetType().Name, result.Skipped))
        );
        patient
            .Press("QuitTestsButton")
            .Press("quit_prompt_main_menu_button_text")
            .ArrivesIn(MainMenu.SceneName, within: 60);

        patient.WaitUntil(() => patient.Portal.Records("exp_test_fga").Count == 1);
        var record = patient.Portal.Records("exp_test_fga")[0];
        Assert.False(record.Complete);
        Assert.Equal(
            ["Yes", "Test Skipped", "N/A", "COMPLETED", "SKIPPED", "NOT_ATTEMPTED_SKIP", "NOT_ATTEMPTED_SKIP", "N/A"],
            record.Values(
                "h_fga_skipped_test",
                "h_fga_outcome_score",
                "h_fga_score",
                "h_fga_item_change_speed_status",
                "h_fga_item_horizontal_head_turns_status",
                "h_fga_item_vertical_head_turns_status",
                "h_fga_item_steps_status",
                "h_fga_support_used"
            )
        );
    }

    /// <summary>
    /// A walk rated and timed on the panel, and not yet confirmed with Next, was dropped by Skip as a skipped walk with
    /// only "Do you want to skip this test?" said: the question now says that the walk is kept only with Next, and Keep
    /// going leaves her rating and her time on the panel for Next to keep.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skip_says_that_a_walk_rated_but_not_confirmed_is_not_kept_and_keep_going_keeps_it(bool spanish)
    {
        using var patient = PerformedTests.SignIn(spanish);
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees("fga_item_description_level_surface", within: 30).Press(Next);
        var unkept = Utilities.StripFormatting(Texts.Get("fga_skip_unkept_walk"))!;
        patient.Sees("TrackingPanel_FGA", within: 30).Press("SkipTestButton").Sees("skip_test_confirmation_text");
        patient.DoesNotSee(unkept).Press("SkipTestNoButton");

        patient.Press("Toggle_Moderate").Type("TextEntryPanel_FGA/InputField", "12").PressKeys(Key.Enter);
        patient.Press("SkipTestButton").Sees(unkept).Settle();
        patient.Screenshot("fga_skip_unkept_walk" + (spanish ? "-es" : ""));
        patient.Press("SkipTestNoButton").Sees("TrackingPanel_FGA").Press("TrackingPanel_FGA/NextButton");
        patient.Sees("fga_item_description_change_speed", within: 30).Press(Next);
        patient.Sees("TrackingPanel_FGA", within: 30).Press("SkipTestButton").DoesNotSee(unkept);
        patient.Press("SkipTestYesButton");

        patient.WaitUntil(() => patient.Portal.Records("exp_test_fga").Count == 1, 60);
        Assert.Equal(
            ["COMPLETED", "1", "12", "SKIPPED"],
            patient
                .Portal.Records("exp_test_fga")[0]
                .Values(
                    "h_fga_item_level_surface_status",
                    "h_fga_item_level_surface_score",
                    "h_fga_item_level_surface_motion_time_manual_entry",
                    "h_fga_item_change_speed_status"
                )
        );
    }

    [Fact]
    public void With_the_instructions_skipped_the_walks_begin_at_once_and_the_box_walk_has_no_starting_picture()
    {
        using var patient = PerformedTests.SignIn();
        patient.StartPerformedTests("test_select_name_fga");
        patient.Press("SkipInstructionsButton", within: 30);
        foreach (var item in Enum.GetValues<FGA_Item>().Take(7))
        {
            patient
                .Sees("fga_item_description_" + item, within: 30)
                .DoesNotSee("fga_item_starting_position_step_over_obstacle")
                .DoesNotSee("ImagePanel")
                .Press(Next);
            patient.Sees("TrackingPanel_FGA", within: 30).Press("Toggle_Normal").Press("TrackingPanel_FGA/NextButton");
        }
        patient.Sees("fga_item_description_eyes_closed", within: 30);
        var test = (ExplanationTest_FGA)ExplanationBase.CurrentExplanation!;
        Assert.Equal(21, test.Record.Score);
    }
}
