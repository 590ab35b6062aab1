/*
 * Plays questionnaires through the user interface and checks what the patient sees, what the
 * results and action table hold, and what the portal receives. A journey signs in with the data
 * names it needs, starts by short names, goes on with Next to a page or slider, answers, and then
 * reads the results screen or the portal's records. Screens and sliders are reached through static
 * instances such as TestResultsScreen.Instance and ExplanationBase.CurrentExplanation, so they
 * must be read while the step they belong to is current. Values picks named parameters out of a
 * record, and CardWaitOrResults serves the two journeys that watch every frame for a bare room.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Portal;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>Questionnaires played from the tests page, as a patient would, to their records at the portal.</summary>
public class QuestionnaireJourneys
{
    [Fact]
    public void A_line_that_goes_on_by_itself_leaves_no_rule_over_an_empty_foot_and_a_line_with_next_has_one()
    {
        using var patient = SignIn("dizziness_handicap_inventory");
        patient.StartQuestionnaires("dhi");
        // Looked up once and kept, since the same divider is checked on an opening line and again
        // on the closing one.
        var rule = ExplanationText.Instance!.Child("BottomDivider");

        // Its opening lines wait for Next; its closing thanks go on by themselves, with no button.
        patient.Sees(Next, within: 30).Screenshot("questionnaire-line-with-next");
        Assert.True(rule.Active);
        patient.NextUntil(Top).AnswerEveryPageWithFirstAnswers("Questionnaire");
        // The thanks are the last explanation line, so their index is the count less one. It is
        // read while this questionnaire is still current; the wait below allows for there being no
        // current explanation.
        var thanks = ExplanationBase.CurrentExplanation!.ExplanationLines.Count - 1;
        patient.WaitUntil(() => ExplanationBase.CurrentExplanation?.CurrentLineIndex == thanks, 60, "the thanks");
        patient.Settle().Screenshot("questionnaire-line-going-on-by-itself");
        Assert.False(rule.Active);
    }

    /// <summary>
    /// The inventory plays before the balance scale although "abc" is named first, and the result
    /// rows come in the order played.
    /// </summary>
    [Fact]
    public void Two_questionnaires_answered_with_a_step_back_reach_the_results_the_action_table_and_the_portal()
    {
        using var patient = SignIn("confidence_scale_balance", "dizziness_handicap_inventory");
        patient.StartQuestionnaires("abc", "dhi");

        // The inventory: the first page answered, changed after a step back, and the rest answered "No".
        patient.NextUntil($"{Top}/Answer0").AnswerPage(2).Sees(PageOf(2, 13));
        // The way out stands in the corner, and Options beside it.
        var quit = Hud.Get<ButtonPanel>("QuitTestsButton").Object.WorldRect;
        // Options ends 24 units left of the way out, within half a unit.
        Assert.Equal(quit.Left - 24, Hud.Get<OptionsButton>().Object.WorldRect.Right, 0.5f);
        // Page 1 was answered 2 for both its questions; going back changes only the top one to 4.
        // The other 12 of the 13 pages are answered 0, so the total is 4 + 2 = 6.
        patient.Press(Prev).Sees(PageOf(1, 13)).Press($"{Top}/Answer4").Press(Next).AnswerPages(12, 0);

        // The balance scale: back from its first page to its instructions, and on again.
        // Its instructions call the step back by the name that the pages give it.
        patient.NextUntil($"{Top}/Answer0").Sees(PageOf(1, 8)).Press(Prev).Sees("TestBackButton");
        // Checks the wording on the button as well as its presence, because the instructions and
        // the pages use different buttons for the step back.
        Assert.Equal(Texts.Get("global_button_text_previous"), Hud.Get<ButtonPanel>("TestBackButton").ButtonText.Text);
        patient.NextUntil($"{Top}/Answer0").AnswerPages(8, 30);

        patient.ToTheResults().Sees("test_results_key_test_label_questionnaires").Screenshot("questionnaire-results");
        var rows = TestResultsScreen.Instance.TestResults;
        // Two questionnaires give three rows, since the inventory adds a BPPV score of its own.
        // That score is 4: it counts the 4 of the first question but not the 2 of the second. The
        // balance scale is the mean of its answers, 30.
        Assert.Equal(
            [("test_dizziness_handicap_inventory", 6f), ("test_BPPV", 4f), ("test_confidence_scale_balance", 30f)],
            rows.Select(row => (row.Name, row.Score))
        );
        Assert.Equal([ResultColor.GREEN, ResultColor.GREEN, ResultColor.RED], rows.Select(row => row.ColorResult));

        patient.Press("GraphButton").Screenshot("questionnaire-graph").Press("BackButton").Sees(Results);
        // Only the history request is made to fail. The graph must then show its message and still
        // offer Next, so a failed download does not trap the patient there. The network is healed
        // before the journey goes on.
        patient.Network.Break(Fault.ServerError, "data_get");
        patient.Press("GraphButton").Sees("test_results_history_failed").Sees(Next);
        patient.Network.Heal();

        patient.Press(Next).Sees(nameof(ActionTableScreen)).Screenshot("questionnaire-action-table");
        Assert.Equal(RiskState.HIGH, ActionTableScreen.Instance.FallRiskInfo.RiskState);
        Assert.NotEmpty(ActionTableScreen.Instance.RedResultRow);
        // Compares the text drawn in the first row with the first red result, which shows that the
        // red result leads the table.
        Assert.Equal(ActionTableScreen.Instance.RedResultRow[0].SuggestionText, FirstActionRowText());
        // The card ends clear of the buttons at the foot.
        var table = ActionTableScreen.Instance;
        var gap = table.Object.WorldRect.Bottom - Hud.Get<ButtonPanel>(Next).Object.WorldRect.Top;
        Assert.True(Math.Abs(gap) >= 12, $"The card is {gap} from the buttons.");
        patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        // Assert.Single returns the one record it finds, so a second upload of the same
        // questionnaire fails here too.
        var inventory = Assert.Single(patient.Portal.Records("dizziness_handicap_inventory"));
        var balance = Assert.Single(patient.Portal.Records("confidence_scale_balance"));
        Assert.Equal(
            ["6", "4", "4", "2"],
            Values(
                inventory,
                "h_dhi_outcome_score",
                "h_dhi_bppv_score",
                "h_dhi_question_dhip1_score",
                "h_dhi_question_dhie2_score"
            )
        );
        // Eight pages of two questions make 16 answers of 30: the raw score is 480, and 480 / 16
        // gives 30.00.
        Assert.Equal(
            ["30.00", "480", "30%"],
            Values(balance, "h_abc_outcome_score", "h_abc_score_raw", "h_abc_question_abc16_response")
        );
        // Both records carry the same routine attribute, which ties them to one run of the tests.
        Assert.Equal(inventory.Xml.Attribute("routine")!.Value, balance.Xml.Attribute("routine")!.Value);
        Assert.All([inventory, balance], record => Assert.Equal("Tests", record.RoutineName));
    }

    /// <summary>
    /// One page is answered before the skip, so the record must hold both kinds of question: the
    /// first keeps its score of 4, and the 25th, not reached, says "Question Skipped". The outcome
    /// says "Test Skipped" whatever was answered.
    /// </summary>
    [Fact]
    public void A_questionnaire_skipped_whole_gives_one_red_row_and_its_record_says_so()
    {
        using var patient = SignIn("dizziness_handicap_inventory");
        patient.StartQuestionnaires("dhi").NextUntil($"{Top}/Answer0").AnswerPage(4);
        patient.Press("SkipTestButton").Press(SkipTestConfirmation.YesButtonName).ToTheResults();

        Assert.All(TestResultsScreen.Instance.TestResults, result => Assert.True(result.Skipped));
        patient
            .Press(Next)
            .Sees("action_table_all_skipped_suggestion_questionnaire")
            .Screenshot("questionnaire-all-skipped");
        // The inventory gives two results when it is scored, yet a skipped one must fold into a
        // single action row, and that row is red.
        Assert.Single(ActionTableScreen.Instance.ActionRows);
        Assert.Equal(
            ActionTableScreen.Instance.RedColor,
            Assert.Single(ActionTableScreen.Instance.RedResultRow).ColorType
        );

        var record = Assert.Single(patient.Portal.Records("dizziness_handicap_inventory"));
        Assert.False(record.Complete);
        Assert.Equal(
            ["Yes", "Test Skipped", "4", "Question Skipped"],
            Values(
                record,
                "h_dhi_skipped_test",
                "h_dhi_outcome_score",
                "h_dhi_question_dhip1_score",
                "h_dhi_question_dhip25_score"
            )
        );
    }

    [Fact]
    public void A_knee_questionnaire_for_the_right_knee_only_scores_that_knee_alone()
    {
        using var patient = SignIn("exp_test_koosjr");
        patient.StartQuestionnaires("koosjr");
        patient.NextUntil("RightToggle");

        // Next pressed before a knee is chosen stays, and says that a choice comes first; nothing red before that.
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_answer"))!;
        patient.Settle().DoesNotSee(reason);
        // NextWaits is checked before the press: the button can be pressed, but it will not go on
        // until a knee is chosen.
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took a knee that she never chose");
        patient.Press(Next).Wait(1).Sees("RightToggle").Sees(reason).Screenshot("koosjr_sides_next_pressed");
        patient.Press("RightToggle").DoesNotSee(reason).Screenshot("koosjr_sides").Press(Next);
        patient.NextUntil($"{Top}/Answer0");
        // One knee has 7 questions on 4 pages. Each is answered 1, so the raw score is 7, which
        // converts to 68.284.
        patient.AnswerPages(4, 1).ToTheResults();

        // The left knee comes first in the results and the right second. The left counts as
        // skipped because it was not chosen.
        var (left, right) = (TestResultsScreen.Instance.TestResults[0], TestResultsScreen.Instance.TestResults[1]);
        Assert.Equal((true, false, 68.284f), (left.Skipped, right.Skipped, right.Score));
        // A subscore of -1 marks the knee that was not chosen, so it cannot be taken for a real
        // score of 0.
        Assert.Equal(-1, right.SubScores!["left_subscore"]);
        var record = Assert.Single(patient.Portal.Records("exp_test_koosjr"));
        // The outcome joins both knees with a comma, left before right. The parameters of the left
        // knee are still sent, with "Side Not Selected" in place of each value checked here.
        Assert.Equal(
            ["Side Not Selected,68.284", "RIGHT", "Side Not Selected", "7", "Side Not Selected", "Mild"],
            Values(
                record,
                "h_koosjr_outcome_score",
                "h_koosjr_knee_side_selected",
                "h_koosjr_score_raw_left",
                "h_koosjr_score_raw_right",
                "h_koosjr_question_koosjr_left1_score",
                "h_koosjr_question_koosjr_right7_response"
            )
        );
    }

    /// <summary>
    /// Page templates differ between questionnaires and even within one, so a run of four shows
    /// whether a template from one is wrongly kept for another.
    /// </summary>
    [Fact]
    public void Four_questionnaires_in_one_run_each_show_their_own_page_templates()
    {
        using var patient = SignIn("exp_test_sus", "exp_test_promis", "exp_test_saq", "confidence_scale_balance");
        patient.StartQuestionnaires("sus", "promis", "saq", "abc");
        var pages = new List<(string Test, int Page, string Template)>();
        var engine = Hud.Get<MultipleChoiceQuestionnaire>("Questionnaire");
        // Each turn goes on to whichever comes first: a page of choices, the page of typed numbers
        // or the results. The loop thus needs no knowledge of the order in which the four are
        // played.
        while (!patient.CanSee(Results))
        {
            patient.NextUntilEither(Top, "QuestionGroup0/TextInputField", Results);
            if (patient.CanSee("QuestionGroup0/TextInputField"))
            {
                // The typed page counts its rows from 0 on screen, but the record names them from
                // 1, so rows 0 to 2 become lastpage_row_1 to lastpage_row_3.
                foreach (var row in new[] { 0, 1, 2 })
                    patient.Type($"QuestionGroup{row}/TextInputField", "70");
                patient.Press(Next).Wait(1);
            }
            else if (patient.CanSee(Top) && engine.CurrentPage is { } page)
            {
                // Noted before the page is answered, because answering can move the engine on to
                // another page.
                pages.Add((ExplanationBase.CurrentExplanation!.GetType().Name, engine.PageIndex, page.Object.Name));
                patient.AnswerFirstAnswersOfPage(page);
            }
        }

        // Takes the latest sighting of a page, as the loop may note one more than once. Last
        // throws when the page was not seen at all, which fails the test. The "(Clone)" suffix is
        // cut off so that the name matches the template's own.
        string Template(string test, int page) =>
            pages.Last(shown => shown.Test == test && shown.Page == page).Template.Replace("(Clone)", "");
        Assert.All(
            Enumerable.Range(0, 5),
            page => Assert.Equal("SUSSurveyPage", Template("ExplanationTest_SUS", page))
        );
        // Page index 5 has a template of its own while index 4 has the common one, so the template
        // must be chosen page by page and not once for the questionnaire.
        Assert.Equal("PromisSnowflakePage", Template("ExplanationTest_PROMIS", 5));
        Assert.Equal("MultipleChoiceQuestionPage", Template("ExplanationTest_PROMIS", 4));
        Assert.Equal("SAQMultipleChoiceQuestionPage", Template("ExplanationTest_SAQ", 0));
        // The balance scale uses the common template throughout, so any page borrowed from the
        // other three would show here. The suffix is left on, since these are the names as noted.
        Assert.All(
            pages.Where(shown => shown.Test == "ExplanationTest_ABC"),
            shown => Assert.Equal("MultipleChoiceQuestionPage(Clone)", shown.Template)
        );
        Assert.Equal(
            ["70", "70", "70"],
            Values(
                Assert.Single(patient.Portal.Records("exp_test_saq")),
                "h_saq_question_saq_lastpage_row_1_score",
                "h_saq_question_saq_lastpage_row_2_score",
                "h_saq_question_saq_lastpage_row_3_score"
            )
        );
        Assert.Single(patient.Portal.Records("exp_test_sus"));
        Assert.Single(patient.Portal.Records("exp_test_promis"));
    }

    [Fact]
    public void Today_s_health_is_rated_on_its_slider_and_the_instructions_fade_while_it_shows()
    {
        using var patient = SignIn("exp_test_eq5d5l");
        patient.StartQuestionnaires("eq5d5l").NextUntil("Answer_Walking is easy for me");

        // The instructions had a line of their own, and must not come back over the answers.
        var instructions = ExplanationBase.CurrentExplanation!.ExplanationLines[1].CleanLineText;
        // The first 30 characters are enough to recognise the line, and the line must be at least
        // that long for the range to work.
        patient.DoesNotSee(instructions[..30]);
        patient
            .Press("Answer_Walking is easy for me")
            .Press(Next)
            .AnswerTheRestWithFirstAnswersUntil("Slider_VerticalNotched");
        // The slider page holds Next back until the slider is moved. The drag of 120 units upward
        // is what lets it go on.
        Assert.False(patient.NextGoesOn());
        patient.Drag("Slider_VerticalNotched/Slider", 0, 120).Screenshot("questionnaire-health-slider");
        // "The worst health you can imagine" touched the note under it.
        var (worst, note) = (
            patient.Find<RichText>("Slider_VerticalNotched/BottomText").Object.WorldRect,
            patient.Find<RichText>("CopyrightLabel").Object.WorldRect
        );
        // Heights grow upward here, so the end words must stop at least 8 units above the top of
        // the note. The message turns the difference round: a positive number is how far they
        // overlap.
        Assert.True(
            worst.Bottom >= note.Top + 8,
            $"The scale's end words reach {note.Top - worst.Bottom:0} units into its note"
        );
        Assert.True(patient.NextGoesOn());
        patient.Press(Next).ToTheResults();

        var scale = TestResultsScreen.Instance.TestResults.Single();
        var record = Assert.Single(patient.Portal.Records("exp_test_eq5d5l"));
        // The record must carry the score that the patient was shown, so the expected text is
        // taken from the results row.
        Assert.Equal($"{scale.Score}", Values(record, "h_eq5d5l_outcome_score")[0]);
        Assert.Equal(
            ["mobility1", "1"],
            Values(record, "h_eq5d5l_domain_mobility_response_level", "h_eq5d5l_domain_mobility_response_level_score")
        );
        // The five-level answers are reported as domains, as mobility is above, but the health
        // slider must not appear as one.
        Assert.DoesNotContain(record.Parameters, parameter => parameter.Name.StartsWith("h_eq5d5l_domain_vas"));
    }

    [Fact]
    public void The_VR_12_answered_shows_two_rows_that_say_its_answers_went_to_the_care_team()
    {
        using var patient = SignIn("exp_test_vr12");
        patient.StartQuestionnaires("vr12").NextUntil("Answer_Excellent");
        patient
            .AnswerEveryPageLeftWithFirstAnswers()
            .ToTheResults()
            .Sees("test_vr12_physical_result_label")
            .Screenshot("results-vr12");

        var rows = TestResultsScreen.Instance.TestResults;
        Assert.Equal(["test_vr12_physical", "test_vr12_mental"], rows.Select(row => row.Name));
        // Answered in full, both rows still show "-" for a score with the text that explains why
        // there is no summary, and the record gives "N/A" as the outcome.
        Assert.All(
            rows,
            row => Assert.Equal(("-", Texts.Get("test_result_no_summary_score_text")), (row.TestScore, row.TestResult))
        );
        var record = Assert.Single(patient.Portal.Records("exp_test_vr12"));
        Assert.Equal(["N/A"], Values(record, "h_vr12_outcome_score"));
    }

    [Fact]
    public void The_starting_survey_takes_typed_numbers_an_exclusive_tick_and_words_beside_an_answer()
    {
        using var patient = SignIn("exp_test_tmens");
        patient.StartQuestionnaires("tmens").NextUntil("TextInputFeet");
        // Its questionnaire line has no words of its own, so each question stands at the top of the card.
        var label = Hud.Get<MultipageVerticalQuestionnaire>().CurrentPage!.Child<RichText>("QuestionLabel");
        Assert.Equal(RadioQuestionBox.TextTop, label.Object.AnchoredPosition.Y);
        // Feet and inches are two fields on one page, so both are typed before Next. The two pages
        // after it have a single field.
        patient.Type("TextInputFeet", "5").Type("TextInputInches", "4").Press(Next).Wait(1);
        patient.Type("TextInput", "160").Press(Next).Wait(1);
        patient.Type("TextInput", "72").Press(Next).Wait(1);

        patient.Press("Answer_A cane").Press("Answer_Something else:").Type("radio_button_inline_text", "A stick");
        // This answer excludes the others: ticking it must clear both the cane and "Something
        // else:", although words were typed beside the latter.
        patient.Press("Answer_I do not use anything").Screenshot("questionnaire-tmens-exclusive");
        var lines = Hud.Get<MultipageVerticalQuestionnaire>().CurrentPage!.RadioBox.ResponseLines;
        Assert.Equal(
            ["I do not use anything"],
            lines.Where(line => line.Selected).Select(line => line.ResponseTextEnglish)
        );
        patient.Press(Next).Wait(1).AnswerTheRestWithFirstAnswersUntil("Answer_Living room");
        patient.Press("Answer_Somewhere else:").Type("radio_button_inline_text", "The garden").Press(Next).Wait(1);
        patient.Settle().Screenshot("questionnaire-tmens-long-page");
        // This survey ends at the main menu with no results screen, so the journey waits for the
        // scene instead of calling ToTheResults.
        patient.AnswerEveryPageLeftWithFirstAnswers().ArrivesIn(MainMenu.SceneName, within: 60);

        var record = Assert.Single(patient.Portal.Records("exp_test_tmens"));
        // ToDictionary throws on a repeated key, so this also requires every parameter name in the
        // record to be unique.
        var values = record.Parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Value);
        // Checks that the cleared ticks left nothing behind: of the fourth question's checkboxes
        // only number 99, the exclusive answer, may have a response.
        var ticked = values.Keys.Where(name => name.StartsWith("h_tmens_question_tmens4_checkbox_"));
        Assert.Equal(
            ["h_tmens_question_tmens4_checkbox_99_response"],
            ticked.Where(name => name.EndsWith("_response"))
        );
        Assert.Equal("The garden", values["h_tmens_question_tmens11_checkbox_5_text_entry"]);
        Assert.Equal("72", values["h_tmens_question_tmens3_response"]);
    }

    [Fact]
    public void Visual_vertigo_keeps_a_not_applicable_mark_through_a_step_back()
    {
        using var patient = SignIn("exp_test_visual_vertigo_analog_scale");
        patient.StartQuestionnaires("vvas").NextUntil($"{Top}/NAToggle");
        // The top question gets a rating and the bottom one the mark, so one page tests both
        // through the step forward and back.
        patient.Drag($"{Top}/Slider_VVAS", 300, 0).Press($"{Bottom}/NAToggle").Screenshot("questionnaire-vvas");
        patient.Press(Next).Wait(1).Press(Prev).Wait(1);

        var page = Hud.Get<MultipleChoiceQuestionnaire>("LeftRightQuestionnaire").CurrentPage!;
        var (top, bottom) = ((VVAS_QuestionBox)page.QuestionBoxTop, (VVAS_QuestionBox)page.QuestionBoxBottom);
        Assert.True(bottom.NAToggle.IsSelected);
        // Not applicable is held as the words "N/A" with a score of -1, which keeps it apart from
        // a rating of 0.
        Assert.Equal(("N/A", -1f), (bottom.QuestionInfo!.ResponseText.English, bottom.QuestionInfo.ScoreFloat));
        Assert.True(top.QuestionInfo!.ScoreFloat > 0);
        // Read while this page is still shown, to be compared with the record at the end.
        var first = top.QuestionInfo.ScoreFloat;
        // Goes through the remaining pages without touching them; unlike the steadiness sliders,
        // these do not hold Next back.
        while (patient.CanSee(Top))
            patient.Press(Next).Wait(1);
        patient.ToTheResults();

        var record = Assert.Single(patient.Portal.Records("exp_test_visual_vertigo_analog_scale"));
        // The top slider is question 1 and the bottom one question 2. The rating is written with
        // one decimal and a point, so the expected text uses the invariant culture.
        Assert.Equal(
            ["N/A", first.ToString("f1", System.Globalization.CultureInfo.InvariantCulture)],
            Values(record, "h_vvas_question_vvas2_score", "h_vvas_question_vvas1_score")
        );
    }

    [Fact]
    public void A_steadiness_rating_is_kept_to_the_tenth_that_is_shown_and_coloured_by_it()
    {
        using var patient = SignIn("visual_analog_scale_disequilibrium");
        patient.StartQuestionnaires("vas_disequilibrium").NextUntil("ButtonPanel_LeftRight/Button_Right");
        // The right button goes on to the ratings; the left one skips them, as a later journey
        // shows.
        patient.Press("ButtonPanel_LeftRight/Button_Right");
        var slider = Test_RoutineUI.Instance.SliderTwoAnchor.Slider;
        foreach (var rating in (float[])[30, 69.3f])
        {
            // Next waits for a touch on the handle, so it is pressed first. The value is then set
            // directly, because a drag could not land on exactly 69.3.
            patient.NextUntil("Slider_TwoAnchor/Slider").PressOver(slider.Handle!);
            slider.Value = rating;
            patient.Press(Next).Wait(2);
        }
        patient.ToTheResults();

        // 6.93 is shown as 6.9, which is yellow; above 6.9 is red, so it must not be kept as 6.93.
        var steadiness = TestResultsScreen.Instance.TestResults.Single(result => result is DVAS_Result);
        // The slider runs on a scale ten times the score: 30 stands for 3.0 and 69.3 for 6.93,
        // which is kept as 6.9. The score checked here therefore comes from the second rating.
        Assert.Equal(6.9f, steadiness.Score, 0.0001f);
        Assert.Equal(DataColor.YELLOW, steadiness.GetDataColor(steadiness.Score));
    }

    /// <summary>Skipped in Spanish before its sliders came, its record gave the sliders' ends in English as hers.</summary>
    [Fact]
    public void A_steadiness_rating_skipped_in_Spanish_keeps_the_ends_of_its_sliders_in_Spanish()
    {
        using var patient = SignIn(inSpanish: true, "visual_analog_scale_disequilibrium");
        patient.StartQuestionnaires("vas_disequilibrium").NextUntil("ButtonPanel_LeftRight/Button_Right");
        // Stops as soon as Skip is offered, before a slider has come up, so the slider ends in the
        // record cannot have been filled in by showing it.
        patient.Press("ButtonPanel_LeftRight/Button_Right").NextUntil("SkipTestButton");
        patient.Press("SkipTestButton").Press(SkipTestConfirmation.YesButtonName).ToTheResults();

        var record = Assert.Single(patient.Portal.Records("visual_analog_scale_disequilibrium"));
        string[] ends = ["anchor_left", "anchor_left_native_language", "anchor_right", "anchor_right_native_language"];
        // The second question is the one checked, with its English and native ends side by side: a
        // native value in English would mean that the language was not applied to a question not
        // yet shown.
        Assert.Equal(
            ["I feel perfectly steady", "Me siento totalmente estable", "As bad as it can be", "Lo peor posible"],
            Values(record, [.. ends.Select(end => "h_dvas_question_dvas2_" + end)])
        );
    }

    [Fact]
    public void A_steadiness_rating_waits_for_her_hand_on_the_slider_and_steady_is_an_answer_she_gives()
    {
        using var patient = SignIn("visual_analog_scale_disequilibrium");
        patient.StartQuestionnaires("vas_disequilibrium").NextUntil("ButtonPanel_LeftRight/Button_Right");
        patient.Press("ButtonPanel_LeftRight/Button_Right");
        var slider = Test_RoutineUI.Instance.SliderTwoAnchor.Slider;

        // Sitting: the slider stands at "perfectly steady", and Next waits until she presses it, even there. Nothing
        // red shows before she has tried: Next takes her press, goes nowhere, and then says to move the slider.
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_slider"))!;
        patient.NextUntil("Slider_TwoAnchor/Slider").Wait(2).DoesNotSee(reason);
        patient.Screenshot("steadiness-rating-untouched");
        // Kept so that the press below can be shown to leave the explanation on the same line, and
        // not only the slider in view.
        var line = ExplanationBase.CurrentExplanation!.CurrentLineIndex;
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took a slider that she never touched");
        patient.Press(Next).Wait(2).Sees("Slider_TwoAnchor/Slider").Sees(reason);
        patient.Screenshot("steadiness-rating-next-pressed");
        Assert.Equal(line, ExplanationBase.CurrentExplanation!.CurrentLineIndex);
        // Pressing the handle without moving it counts as an answer, so the reason goes away and
        // Next is free while the value stays at 0.
        patient.PressOver(slider.Handle!).DoesNotSee(reason).Screenshot("steadiness-rating-touched");
        patient.Press(Next).Wait(2);

        // Walking: dragged along the line.
        patient.NextUntil("Slider_TwoAnchor/Slider").DoesNotSee(reason);
        // The same slider serves both ratings, so the touch given while sitting must not count for
        // walking.
        Assert.True(Test_RoutineUI.Instance.NextWaits, "Next took the walking slider untouched");
        patient.Drag("Slider_TwoAnchor/Slider/Handle", 480, 0).Press(Next).Wait(2);
        // Repeats the sum made for the record: the slider's value over ten, rounded to one
        // decimal.
        var walking = MathF.Round(slider.Value / 10, 1);
        // Shows that the drag really moved the handle to about the middle; without it an unmoved
        // slider could agree with its own record at 0.
        Assert.InRange(walking, 4, 6);
        patient.ToTheResults();

        var record = Assert.Single(patient.Portal.Records("visual_analog_scale_disequilibrium"));
        // Two decimals are written although only one is kept, so a walking score of 5.1 is
        // expected as "5.10". The sitting score is the 0 that was confirmed by touch.
        Assert.Equal(
            ["0.00", walking.ToString("f2", System.Globalization.CultureInfo.InvariantCulture)],
            Values(record, "h_dvas_question_dvas1_score", "h_dvas_question_dvas2_score")
        );
    }

    [Fact]
    public void The_dizziness_limits_slider_waits_for_her_hand_and_none_at_all_is_an_answer_she_gives()
    {
        using var patient = SignIn("dizziness_interference");
        patient.StartQuestionnaires("dizziness_interference").NextUntil("Slider_Percentage/Slider").Wait(2);
        var reason = Utilities.StripFormatting(Texts.Get("test_next_waits_for_slider"))!;
        patient.DoesNotSee(reason).Screenshot("dizziness-limits-untouched");
        // A first press on Next with the slider untouched stays on the page and brings up the
        // reason, which was not there before.
        patient.Press(Next).Wait(2).Sees("Slider_Percentage/Slider").Sees(reason);
        patient.Screenshot("dizziness-limits-next-pressed");

        // The handle is pressed where it stands, so 0 is recorded as a given answer, both as a
        // score and as "0%", and not as a skipped question.
        patient.PressOver(Test_RoutineUI.Instance.SliderPercentage.Slider.Handle!).Press(Next).ToTheResults();
        var record = Assert.Single(patient.Portal.Records("dizziness_interference"));
        Assert.Equal(["0", "0%"], Values(record, "h_dzi_question_dzi1_score", "h_dzi_question_dzi1_response"));
    }

    [Fact]
    public void Low_balance_confidence_with_skip_to_results_leaves_the_rating_grey_and_unsent()
    {
        using var patient = SignIn("confidence_scale_balance", "visual_analog_scale_disequilibrium");
        // Answers of 0 on all 8 pages give the lowest confidence, after which the patient is
        // offered the choice whose left button skips the rating.
        patient.StartQuestionnaires("abc", "vas_disequilibrium").NextUntil($"{Top}/Answer0").AnswerPages(8, 0);
        patient
            .NextUntil("ButtonPanel_LeftRight/Button_Left")
            .Press("ButtonPanel_LeftRight/Button_Left")
            .ToTheResults();

        var steadiness = TestResultsScreen.Instance.TestResults.Single(result => result is DVAS_Result);
        Assert.True(steadiness.Skipped);
        Assert.Single(patient.Portal.Records("confidence_scale_balance"));
        // The rating still has a row in the results, marked as skipped, but no record of it may
        // reach the portal.
        Assert.Empty(patient.Portal.Records("visual_analog_scale_disequilibrium"));
    }

    // The results come a second and more after the last card has closed (longer under load, while their table is
    // built), and the room stood bare meanwhile: every frame from her last Next has her card, the waiting look, or
    // the results.
    [Fact]
    public void From_the_last_page_to_the_results_she_always_sees_her_card_the_waiting_look_or_the_results()
    {
        using var patient = SignIn("exp_test_mffabq");
        patient.StartQuestionnaires("mffabq").NextUntil(Top).AnswerPages(4, 2);
        // The last page is answered but not left, so that the frame counter is in place before the
        // Next that closes the card.
        patient.Press($"{Top}/Answer3").Press($"{Bottom}/Answer3");

        var (bare, waited) = (0, 0);
        // The patient's own frame step is kept and wrapped. The wrapper runs it first and then
        // looks, so each count describes the frame just finished.
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            run();
            waited += DefaultLoadingScreen.Instance.Showing ? 1 : 0;
            bare += CardWaitOrResults() ? 0 : 1;
        };
        patient.Press(Next).Sees(Results, within: 30);
        // Put back before the checks, so that frames run later, such as those for the screenshot,
        // are not counted.
        patient.RunFrame = run;

        // Up to two bare frames are let through at the change from one view to the next. The count
        // of waiting frames must pass 10, which proves that the waiting look really filled the
        // gap.
        Assert.InRange(bare, 0, 2);
        Assert.True(waited > 10, $"The waiting look stood {waited} frames.");
        Assert.False(DefaultLoadingScreen.Instance.Showing);
        patient.Screenshot("results-after-the-wait");
    }

    /// <summary>
    /// True when something stands in the room: the waiting look, an explanation card that is not
    /// quite faded out (alpha above 0.01), a questionnaire page or the results. A card or
    /// questionnaire that does not exist compares as false instead of throwing.
    /// </summary>
    private static bool CardWaitOrResults() =>
        DefaultLoadingScreen.Instance.Showing
        || ExplanationText.Instance?.Get<CanvasGroup>()?.Alpha > 0.01f
        || Hud.Existing<MultipleChoiceQuestionnaire>()?.CurrentPage?.Showing == true
        || TestResultsScreen.Instance.Showing;

    // Between two questionnaires the room stood bare a second, and about 4 s in the window under load, while the next
    // was made ready: every frame from her last Next has her card, the waiting look or the next one's title.
    [Fact]
    public void From_one_questionnaire_to_the_next_she_always_sees_a_card_the_waiting_look_or_the_next_title()
    {
        using var patient = SignIn("dizziness_handicap_inventory", "confidence_scale_balance");
        // The inventory has 13 pages: 12 are answered with Next, and the last, which has only a
        // top question, is answered but left standing until the counter is in place.
        patient.StartQuestionnaires("dhi", "abc").NextUntil(Top).AnswerPages(12, 0).Press($"{Top}/Answer0");

        var (bare, waited) = (0, 0);
        var run = patient.RunFrame;
        patient.RunFrame = () =>
        {
            run();
            waited += DefaultLoadingScreen.Instance.Showing ? 1 : 0;
            // The title of the next questionnaire counts as filled here as well, since this wait
            // ends in an opening and not in the results.
            bare += CardWaitOrResults() || IntroBanner.IsShowing ? 0 : 1;
        };
        patient.Press(Next).Sees("test_confidence_scale_balance_copyright_message", within: 30);
        patient.RunFrame = run;

        Assert.InRange(bare, 0, 2);
        Assert.True(waited > 10, $"The waiting look stood {waited} frames.");
        Assert.False(DefaultLoadingScreen.Instance.Showing);
        patient.Wait(0.6f).Screenshot("second-questionnaire-after-the-wait");
    }

    /// <summary>
    /// One row for each questionnaire: the short name starts it, the data name signs in and finds
    /// its record, the prefix begins its parameter names, and the questionnaire is the name of the
    /// object that shows its pages. The last value says whether it ends in a results table or goes
    /// straight to the main menu.
    /// </summary>
    [Theory]
    [InlineData("aes", "exp_test_asthma_exacerbation_survey", "aes", "Questionnaire", false)]
    [InlineData("ass", "exp_test_asthma_symptoms_survey", "ass", "Questionnaire", false)]
    [InlineData("capture", "exp_test_capture", "capture", "Questionnaire", true)]
    [InlineData("copdat", "exp_test_copdat", "copdat", "LeftRightQuestionnaire", true)]
    [InlineData("cp_screen", "exp_test_cp_screen", "cp_screen", "Questionnaire", false)]
    [InlineData("dhi", "dizziness_handicap_inventory", "dhi", "Questionnaire", true)]
    [InlineData("ds", "depression_screen", "ds", "Questionnaire", true)]
    [InlineData("frq", "fall_risk_questionnaire", "frq", "Questionnaire", true)]
    [InlineData("airq", "exp_test_airq", "airq", "Questionnaire", true)]
    [InlineData("airqf", "exp_test_airqf", "airqf", "Questionnaire", true)]
    [InlineData("promis", "exp_test_promis", "promis", "Questionnaire", true)]
    [InlineData("sus", "exp_test_sus", "sus", "Questionnaire", false)]
    [InlineData("mffabq", "exp_test_mffabq", "mffabq", "Questionnaire", true)]
    public void Every_page_of_a_multiple_choice_questionnaire_plays_to_its_record(
        string shortName,
        string dataName,
        string prefix,
        string questionnaire,
        bool hasResults
    )
    {
        using var patient = SignIn(dataName);
        patient.StartQuestionnaires(shortName).NextUntil(Top);
        patient.AnswerEveryPageWithFirstAnswers(questionnaire);

        // A questionnaire without a result has no table to show, and the series ends.
        if (hasResults)
            patient.ToTheResults().Screenshot($"results-{shortName}");
        else
            patient.PlayUntil(() => Scenes.ActiveName == MainMenu.SceneName);

        var record = Assert.Single(patient.Portal.Records(dataName));
        Assert.True(record.Complete);
        Assert.Equal([prefix, "No"], Values(record, $"h_{prefix}_id", $"h_{prefix}_skipped_test"));
        // With every page answered no question may count as skipped, so a page that the run passed
        // over would be found here.
        Assert.DoesNotContain(record.Parameters, parameter => parameter.Value == "Question Skipped");
    }

    /// <summary>
    /// Built from the same text as the page itself, so the check holds in whichever language is
    /// set.
    /// </summary>
    private static string PageOf(int page, int pages) =>
        string.Format(Texts.Get("multiple_choice_test_page_number"), page, pages);

    private static string FirstActionRowText() =>
        ActionTableScreen.Instance.ActionRows[0].Child<RichText>("SuggestionText").Text;

    /// <summary>
    /// Gives the values in the order the names are asked for. Single throws when a name is missing
    /// or appears twice, so each lookup also checks that the record has that parameter exactly
    /// once.
    /// </summary>
    private static string[] Values(SessionRecord record, params string[] names) =>
        [.. names.Select(name => record.Parameters.Single(parameter => parameter.Name == name).Value)];
}
