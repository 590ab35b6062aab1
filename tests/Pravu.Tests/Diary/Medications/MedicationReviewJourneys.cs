/*
 * Plays a patient who reports her medications in the diary, and checks what the portal then holds
 * under medication_actions. A test signs in, opens today's or yesterday's missed list, answers on
 * the review page, in the survey popup or on one medication's card, and reads the record by its
 * keys. Checks that nothing has been sent come before the step that should send, often after a
 * wait that gives an early report time to arrive. Page, Window and RowOf look up the live diary
 * page, so they are of use only once a patient has signed in.
 */
using System.Globalization;
using Pravu.Diary;
using Pravu.Workbench;
using static Pravu.Tests.MedicationRoad;

namespace Pravu.Tests;

public class MedicationReviewJourneys
{
    /// <summary>
    /// Two different texts, so that a test with two answers can tell which of them reached which
    /// medication. Reason is also searched for in the log and measured against the length counter.
    /// </summary>
    private const string Reason = "I was short of breath on the stairs";
    private const string Later = "Wheezy after the walk";

    /// <summary>
    /// Follows both ways of reporting in one sitting: first today's review, with its question about
    /// the as-needed medication, then the explanation of one missed yesterday. Each must give its
    /// own record.
    /// </summary>
    [Fact]
    public void A_day_with_an_as_needed_and_a_missed_medication_reports_both_reasons()
    {
        using var patient = SignIn(missedYesterday: true);
        patient.Choose(Texts.Get("take_medication_button_text")).Screenshot("medication_list_today");
        // The choices are one comma-separated text in the interface language, and the as-needed
        // one stands last, hence the index from the end.
        var asNeeded = Texts.Get("flexible_param_info_medication_frequency_possible_values").Split(',')[^1];
        Assert.Contains(asNeeded, Window.AllMedicationsField.Child<RichText>("Text").Text);
        patient.Press("TakeActionSurvey").Sees("ReviewMedicationPage/Medication_2");
        patient
            .Press("Medication_1/NotCompletedButton")
            .Press("Medication_2/CompletedButton")
            .Press("Medication_3/NotCompletedButton")
            .Screenshot("medication_review")
            .Press("ReviewMedicationPage/DoneButton");

        patient.Sees("MedicationSurveyPopup/MedicationTextEntryPanel").Screenshot("medication_survey_as_needed");
        // Done on the review has been pressed, but the as-needed medication was marked taken, so
        // the report is held back until its reason is given.
        Assert.Empty(patient.Portal.Records("medication_actions"));
        patient.Type("MedicationTextEntryPanel", Reason).Press("MedicationSurveyPopup/DoneButton");

        var review = patient.TheRecord();
        // Only the medication marked taken counts as a press, so the first press carries action ID
        // 2. The inhaler was not taken and has no explanation, which is written as N/A and not
        // left empty.
        Assert.Equal(
            ["False", "N/A", "True", Reason, "2", "N/A"],
            [
                review["h_ap_actions_meds_action_1_completed"],
                review["h_ap_actions_meds_action_1_text_explanation"],
                review["h_ap_actions_meds_action_2_completed"],
                review["h_ap_actions_meds_action_2_text_explanation"],
                review["h_ap_actions_meds_completed_pressed_1_action_ID"],
                review["h_ap_actions_meds_action_2_missed_reason"],
            ]
        );

        // What she took has left the day's list, and what she did not take is still there.
        patient.Choose(Texts.Get("take_medication_button_text"));
        // The first folder holds today's medications and the one at index 1 holds yesterday's
        // missed ones.
        var rows = Page.DailyTaskButtonHolder.ActionFolderButtonList.First().SubButtons;
        Assert.Equal([Inhaler, Tablet], rows.Select(row => row.ActivityInfo.JsonData!.Value.MedicationName));

        // Yesterday's inhaler, from its own row: its details, then why she missed it. The one she takes as needed
        // was not missed.
        patient.Choose(Texts.Get("take_missed_medication_button_text"));
        Assert.Equal(
            [Inhaler, Tablet],
            Page.DailyTaskButtonHolder.ActionFolderButtonList[1]
                .SubButtons.Select(row => row.ActivityInfo.JsonData!.Value.MedicationName)
        );
        // The inhaler now has a row in both folders, since she did not take it today either. The
        // missed flag makes RowOf pick yesterday's; with no matching row it would throw.
        patient.Press(RowOf(Inhaler, missed: true));
        patient.CloseHelp().Sees("MissedMedicationHeaderText");
        Assert.Equal($"<b>{Inhaler}</b>", Window.MissedMedicationSection.TitleText.Text);
        // A ready-made reason needs no Done: pressing the button for side effects finishes the
        // survey, as this is the only medication being explained.
        patient.Press("MissedMedicationExplain").Press("MissedMedicationReason_3_Button");

        var records = patient.TheRecords();
        Assert.Equal(2, records.Count);
        // Index 0 is the review sent earlier, so the missed medication's report is the second
        // record.
        var missed = records[1];
        // The reason is kept twice, in English and in the language she read. An explained miss has
        // missed_explanation True and taken_retroactively False; a medication reported as taken
        // yesterday has the two the other way round.
        Assert.Equal(
            [
                Inhaler,
                "Not Taken Yesterday",
                Texts.English("medication_missed_reason_side_effects"),
                Texts.Get("medication_missed_reason_side_effects"),
                "True",
                "False",
            ],
            [
                missed["h_ap_actions_meds_action_1_name"],
                missed["h_ap_actions_meds_action_1_completed"],
                missed["h_ap_actions_meds_action_1_missed_reason"],
                missed["h_ap_actions_meds_action_1_missed_reason_native_language"],
                missed["h_ap_actions_meds_action_1_missed_explanation"],
                missed["h_ap_actions_meds_action_1_taken_retroactively"],
            ]
        );
        // Neither her own words nor the name of the as-needed medication may reach the log.
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains(Reason) || line.Contains(Rescue));
    }

    /// <summary>
    /// A medication she never answered is neither taken nor not taken: both its answers start unchosen, and Done, by
    /// the keyboard's Return, names the first medication still to answer, in her language, brings the focus to it,
    /// and reports nothing until each has its answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Done_waits_for_an_answer_to_every_medication(bool spanish)
    {
        using var patient = SignIn(spanish: spanish);
        // Set before the first press, because the test is about answering by keyboard and about
        // where the focus lands.
        patient.KeysOnly = true;
        patient.Choose(Texts.Get("take_medication_button_text")).Press("TakeActionSurvey");
        patient.Sees("ReviewMedicationPage/Medication_3");
        var page = MedicationReviewPage.Instance;
        // The or inside Assert.False demands that both toggles are off: a row that starts on
        // either answer fails.
        Assert.All(
            page.ResponseList,
            row => Assert.False(row.NotCompletedButton.Toggle.IsOn || row.CompletedButton.Toggle.IsOn)
        );
        // The note must not be there until Done has been pressed too early.
        patient.DoesNotSee("ReviewMedicationPage/StillToAnswer");

        patient.Press("ReviewMedicationPage/DoneButton");
        AsksFor(patient, page.ResponseList[0]);
        patient.Screenshot(spanish ? "medication_review_done_too_soon-es" : "medication_review_done_too_soon");

        // Return on the medication that was named answers it; the note goes on to the one still left.
        patient.PressKey(Key.Enter).Press("Medication_2/NotCompletedButton");
        // Index 2 is the third row. The note has moved on to it without another press of Done.
        patient.Sees(
            string.Format(MedicationReviewPage.StillToAnswerText, page.ResponseList[2].MedicationResponseData!.Name)
        );
        patient.Screenshot(spanish ? "medication_review_unanswered-es" : "medication_review_unanswered");
        patient.Press("ReviewMedicationPage/DoneButton");
        AsksFor(patient, page.ResponseList[2]);
        // Done has now been pressed twice with answers missing, and neither press may have sent a
        // record.
        Assert.Empty(patient.Portal.Records("medication_actions"));

        // The last answer takes the note away by itself, before Done is pressed.
        patient.Press("Medication_3/CompletedButton").DoesNotSee("ReviewMedicationPage/StillToAnswer");
        patient.Press("ReviewMedicationPage/DoneButton");
        var record = patient.TheRecord();
        // The number of a row on the page is its position, while the key in the record carries the
        // medication's ID. Here the third row, Medication_3, is reported as action 4.
        Assert.Equal(
            ["False", "False", "True"],
            [
                record["h_ap_actions_meds_action_1_completed"],
                record["h_ap_actions_meds_action_2_completed"],
                record["h_ap_actions_meds_action_4_completed"],
            ]
        );
    }

    /// <summary>
    /// The longer Spanish warning over today's medications wraps, at 4:3 and at 16:9, onto lines as far apart as each
    /// other; its last line once stood lower.
    /// </summary>
    [Theory]
    [InlineData(1200, 900)]
    [InlineData(1600, 900)]
    public void The_warning_over_todays_medications_wraps_onto_evenly_spaced_lines(int width, int height)
    {
        using var patient = SignIn(spanish: true);
        // The size is changed after sign-in, so Settle comes before the list is opened and the
        // text is measured at the new width.
        Screen.Size = new Vector2(width, height);
        patient.Settle().Choose(Texts.Get("take_medication_button_text")).Wait(1);
        patient.Screenshot($"medications_today_warning_{width}x{height}-es");
        var list = Window.AllMedicationsField.Child<RichText>("Text")!;
        Assert.True(list.LineCount >= 5, "the warning wraps");
        // Compares the first gap between lines with the second and allows half a unit: gaps of 40
        // and 40.4 pass, 40 and 41 do not.
        Assert.Equal(list.Baseline(1) - list.Baseline(0), list.Baseline(2) - list.Baseline(1), 0.5f);
    }

    /// <summary>The note names the medication, and the focus stands on its first answer.</summary>
    private static void AsksFor(Patient patient, MedicationActionResponse row)
    {
        var name = row.MedicationResponseData!.Name;
        patient.Sees(string.Format(MedicationReviewPage.StillToAnswerText, name));
        // Compares the scene objects themselves, so a focus on the same row's "taken" button would
        // fail.
        Assert.Equal(row.NotCompletedButton.Object, Pravu.Engine.KeyFocus.Shown);
    }

    /// <summary>
    /// Covers a review with more than one reason to ask for: the popup goes through the as-needed
    /// medications in list order, and one record follows when the last is answered.
    /// </summary>
    [Fact]
    public void Two_as_needed_medications_are_asked_about_in_turn_and_reported_after_the_last()
    {
        const string nebulizer = "Ipratropium";
        using var patient = SignIn(
            medications:
            [
                (Rescue, "As needed (PRN)", "Inhaler", "Yes"),
                (nebulizer, "As needed (PRN)", "Nebulizer", "Yes"),
                (Inhaler, "Once a day", "Inhaler", "Yes"),
            ]
        );
        patient.Choose(Texts.Get("take_medication_button_text")).Press("TakeActionSurvey");

        // She changes her mind about the first: only her last "taken" counts as the time she said so.
        patient.Press("Medication_1/CompletedButton");
        // The five minutes separate her first "taken" from her second. The time check at the end
        // allows two seconds, so a record that kept the first press could not pass.
        Sandbox.Current.Clock.Skip(TimeSpan.FromMinutes(5));
        patient.Press("Medication_1/NotCompletedButton").Press("Medication_1/CompletedButton");
        // Read straight after the second "taken" and before the other rows are answered, to be
        // compared with the time in the record.
        var lastPress = Clock.Now;
        patient.Press("Medication_2/CompletedButton").Press("Medication_3/NotCompletedButton");
        patient.Press("ReviewMedicationPage/DoneButton");

        var popup = MedicationSurveyPopup.Instance;
        patient.Sees("MedicationSurveyPopup/MedicationTextEntryPanel");
        // While another medication waits, the popup's button reads as next; on the last one it
        // reads as done.
        Assert.Equal(
            [Rescue, Texts.Get("medication_survey_popup_next")],
            [popup.MedicationText.Text, popup.DoneButton.ButtonText.Text]
        );
        patient.Type("MedicationTextEntryPanel", Reason).Press("MedicationSurveyPopup/DoneButton");
        // It is the same popup object, now filled in for the second medication.
        Assert.Equal(
            [nebulizer, Texts.Get("medication_survey_popup_done")],
            [popup.MedicationText.Text, popup.DoneButton.ButtonText.Text]
        );
        // The first reason is in, but the second is still owed. Waiting for the tasks first gives
        // a report sent too early the time to show up.
        Assert.Empty(patient.WaitForTasks().Portal.Records("medication_actions"));

        // The box is ready for her next answer.
        patient.Type(Later).Screenshot("medication_survey_as_needed_second");
        patient.Press("MedicationSurveyPopup/DoneButton");

        var record = patient.TheRecord();
        // The third medication was neither as-needed nor taken, so nothing was asked about it and
        // its explanation is N/A.
        Assert.Equal(
            [Reason, Later, "N/A", "False"],
            [
                record["h_ap_actions_meds_action_1_text_explanation"],
                record["h_ap_actions_meds_action_2_text_explanation"],
                record["h_ap_actions_meds_action_3_text_explanation"],
                record["h_ap_actions_meds_action_3_completed"],
            ]
        );
        Assert.Equal(
            lastPress,
            DateTime.Parse(record["h_ap_actions_meds_completed_pressed_1_datetime"], CultureInfo.InvariantCulture),
            TimeSpan.FromSeconds(2)
        );
    }

    /// <summary>
    /// Name and frequency are the same for both, and only the form differs. Answers stored by name
    /// would overwrite each other, and both keys would then hold the second text.
    /// </summary>
    [Fact]
    public void Two_medications_of_one_name_keep_each_its_own_answer()
    {
        using var patient = SignIn(
            medications:
            [
                (Rescue, "As needed (PRN)", "Inhaler", "Yes"),
                (Rescue, "As needed (PRN)", "Nebulizer", "Yes"),
            ]
        );
        patient.Choose(Texts.Get("take_medication_button_text")).Press("TakeActionSurvey");
        patient.Press("Medication_1/CompletedButton").Press("Medication_2/CompletedButton");
        patient.Press("ReviewMedicationPage/DoneButton");
        patient.Type("MedicationTextEntryPanel", Reason).Press("MedicationSurveyPopup/DoneButton");
        patient.Type("MedicationTextEntryPanel", Later).Press("MedicationSurveyPopup/DoneButton");

        var record = patient.TheRecord();
        Assert.Equal(
            [Reason, Later],
            [
                record["h_ap_actions_meds_action_1_text_explanation"],
                record["h_ap_actions_meds_action_2_text_explanation"],
            ]
        );
    }

    /// <summary>
    /// These two entries are alike in every value, so only their place in the list or their ID can
    /// keep the answers apart.
    /// </summary>
    [Fact]
    public void Two_missed_medications_of_one_name_keep_each_its_own_reason()
    {
        using var patient = SignIn(
            missedYesterday: true,
            medications: [(Tablet, "Once a day", "Tablet", "Yes"), (Tablet, "Once a day", "Tablet", "Yes")]
        );
        // No single row is opened first, so Explain goes through all the missed medications in
        // turn.
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Press("MissedMedicationExplain");
        // The first press answers for the first medication and brings up the second. Button 5, for
        // another reason, then opens the box for her own words instead of finishing.
        patient.Press("MissedMedicationReason_2_Button").Press("MissedMedicationReason_5_Button");
        patient.Type("MedicationTextEntryPanel", "The pharmacy was closed").Press("MedicationSurveyPopup/DoneButton");

        var record = patient.TheRecord();
        // A ready-made reason leaves the free text at N/A, while her own words go into the text of
        // the second medication.
        Assert.Equal(
            [Texts.English("medication_missed_reason_ran_out"), "N/A", "The pharmacy was closed"],
            [
                record["h_ap_actions_meds_action_1_missed_reason"],
                record["h_ap_actions_meds_action_1_text_explanation"],
                record["h_ap_actions_meds_action_2_text_explanation"],
            ]
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancel_asks_before_it_throws_away_a_medication_marked_taken(bool spanish)
    {
        const string question = "hp_leave_without_saving_prompt";
        using var patient = SignIn(spanish: spanish);
        patient.Choose(Texts.Get("take_medication_button_text")).Press("TakeActionSurvey");
        // One answer is enough for Cancel to ask; the other medications are still unanswered.
        patient.Press("Medication_1/CompletedButton").Press("ReviewMedicationPage/CancelButton").Sees(question);
        patient
            .Screenshot($"medication_review_leave_{(spanish ? "es" : "en")}")
            .Press("hp_leave_without_saving_no")
            .DoesNotSee(question);
        // Answering no must bring her back to the same page with her answer kept, not to a fresh
        // one.
        Assert.True(MedicationReviewPage.Instance.ResponseList[0].IsCompleted);

        patient.Press("ReviewMedicationPage/CancelButton").Press("hp_leave_without_saving_yes");
        // Nothing is expected to arrive, so the test lets pending tasks finish before it looks at
        // the portal.
        patient.DoesNotSee("ReviewMedicationPage/CancelButton").WaitForTasks();
        Assert.Empty(patient.Portal.Records("medication_actions"));
    }

    /// <summary>
    /// The review and the survey after it are left halfway, and the same popup then serves the
    /// missed medications. Anything still tied to the abandoned review would show up as an extra
    /// row or an extra ending.
    /// </summary>
    [Fact]
    public void Leaving_the_as_needed_survey_reports_nothing_and_the_next_survey_does_not_end_the_review_again()
    {
        using var patient = SignIn(missedYesterday: true);
        patient.Choose(Texts.Get("take_medication_button_text")).Press("TakeActionSurvey");
        // Collects each value that the review page passes when it ends, so both the number of
        // endings and their outcome can be checked after the last survey.
        var endings = new List<bool>();
        MedicationReviewPage.Instance.DoneAction += endings.Add;
        patient.Press("Medication_1/NotCompletedButton").Press("Medication_2/CompletedButton");
        patient.Press("Medication_3/NotCompletedButton").Press("ReviewMedicationPage/DoneButton");
        patient.Press("MedicationSurveyPopup/CancelButton").Sees("hp_leave_without_saving_prompt");
        patient.Press("hp_leave_without_saving_yes").WaitForTasks();
        Assert.Empty(patient.Portal.Records("medication_actions"));

        // Opened again, the page has only the day's lines.
        patient.Press("TakeActionSurvey");
        // One line for each of the three medications. Lines kept from the first opening would make
        // six.
        Assert.Equal(3, MedicationReviewPage.Instance.ScrollRect.Content.Children.Count);
        // Nothing has been answered on the reopened page, so Cancel closes it without the question
        // about leaving.
        patient.Press("ReviewMedicationPage/CancelButton");

        patient.Choose(Texts.Get("take_missed_medication_button_text")).Press("MissedMedicationExplain");
        patient.Press("MissedMedicationReason_1_Button").Press("MissedMedicationReason_4_Button");

        var record = patient.TheRecord();
        // Buttons 1 and 4 stand for "forgot" and "felt well". The second missed medication has ID
        // 4, which is why the keys jump from action 1 to action 4.
        Assert.Equal(
            [Texts.English("medication_missed_reason_forgot"), Texts.English("medication_missed_reason_felt_well")],
            [record["h_ap_actions_meds_action_1_missed_reason"], record["h_ap_actions_meds_action_4_missed_reason"]]
        );
        // The first false comes from leaving the survey, the second from Cancel on the reopened
        // page. A third entry would mean that finishing the missed survey had ended the review
        // again.
        Assert.Equal([false, false], endings);
    }

    /// <summary>
    /// The interface is Spanish in both cases; the flag chooses the way to report, through the
    /// review page or with the button on the day's list. Each must stop to ask for the reason.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_as_needed_medication_is_known_by_its_English_frequency_in_either_language(bool onTheReview)
    {
        using var patient = SignIn(spanish: true);
        patient.Choose(Texts.Get("take_medication_button_text"));
        if (onTheReview)
            patient
                .Press("TakeActionSurvey")
                .Press("Medication_1/NotCompletedButton")
                .Press("Medication_2/CompletedButton")
                .Press("Medication_3/NotCompletedButton")
                .Press("ReviewMedicationPage/DoneButton");
        else
            patient.Press("ReportCompletedButton");
        // The three seconds with the popup open would let a report that did not wait for the
        // reason reach the portal.
        patient.Sees("MedicationSurveyPopup/MedicationTextEntryPanel").Wait(3);
        Assert.Empty(patient.Portal.Records("medication_actions"));

        patient.Type("MedicationTextEntryPanel", "Me faltaba el aire").Press("MedicationSurveyPopup/DoneButton");
        // Action 2 is the as-needed medication whichever way it was reported, and her words are
        // kept as typed.
        Assert.Equal("Me faltaba el aire", patient.TheRecord()["h_ap_actions_meds_action_2_text_explanation"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancel_asks_before_it_throws_away_the_reason_she_wrote_for_a_missed_medication(bool spanish)
    {
        const string question = "hp_leave_without_saving_prompt";
        using var patient = SignIn(missedYesterday: true, spanish: spanish);
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Press("MissedMedicationExplain");
        // With nothing chosen or written there is nothing to lose, so Cancel closes the popup at
        // once.
        patient.Press("MedicationSurveyPopup/CancelButton").DoesNotSee(question).Wait(1);
        patient.DoesNotSee("MissedMedicationReason_5_Button");

        patient.Press("MissedMedicationExplain").Press("MissedMedicationReason_5_Button");
        patient.Type("MedicationTextEntryPanel", "I was away from home");
        patient
            .Press("MedicationSurveyPopup/CancelButton")
            .Sees(question)
            .Screenshot($"medication_survey_leave_{(spanish ? "es" : "en")}");
        patient.Press("hp_leave_without_saving_no").DoesNotSee(question);
        // Reads the box itself: after no, her words must still be in it and not just the popup
        // still open.
        Assert.Equal("I was away from home", MedicationSurveyPopup.Instance.MedicationTextEntryPanel.GetValue());

        patient.Press("MedicationSurveyPopup/CancelButton").Press("hp_leave_without_saving_yes");
        patient.DoesNotSee("MedicationTextEntryPanel").WaitForTasks();
        Assert.Empty(patient.Portal.Records("medication_actions"));
    }

    /// <summary>
    /// Explains two missed medications in the two possible ways, the first in her own words and the
    /// second with a ready-made reason, and expects both in one record.
    /// </summary>
    [Fact]
    public void Missed_medications_are_explained_one_by_one_and_reported_once()
    {
        using var patient = SignIn(missedYesterday: true);
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Screenshot("medication_list_missed");
        patient.Press("MissedMedicationExplain").Screenshot("medication_survey_missed");
        patient.Press("MissedMedicationReason_5_Button").Screenshot("medication_survey_missed_own_words");
        // Choosing her own words gives no answer yet, so Done stays disabled until something is
        // typed.
        Assert.False(MedicationSurveyPopup.Instance.DoneButton.IsInteractable);
        patient.Type("MedicationTextEntryPanel", "The pharmacy was closed");
        Assert.True(MedicationSurveyPopup.Instance.DoneButton.IsInteractable);
        patient.Press("MedicationSurveyPopup/DoneButton");

        // The next medication is asked about with the buttons, under their own question.
        patient.Sees(Texts.Get("medication_survey_popup_header_missed")).Sees("MissedMedicationReason_2_Button");
        // The popup has moved from the inhaler to the tablet and has gone back from the text box
        // to the buttons.
        Assert.Equal(Tablet, MedicationSurveyPopup.Instance.MissedMedicationText.Text);
        Assert.Empty(patient.Portal.Records("medication_actions"));
        // The last medication's reason sends the whole report without a press of Done.
        patient.Press("MissedMedicationReason_2_Button");

        var record = patient.TheRecord();
        // Her own words are filed under the reason "other", with the text beside it. The tablet
        // has its ready-made reason and N/A for text.
        Assert.Equal(
            [
                "Not Taken Yesterday",
                Texts.English("medication_missed_reason_other"),
                "The pharmacy was closed",
                "False",
                "True",
                Texts.English("medication_missed_reason_ran_out"),
                "N/A",
            ],
            [
                record["h_ap_actions_meds_action_1_completed"],
                record["h_ap_actions_meds_action_1_missed_reason"],
                record["h_ap_actions_meds_action_1_text_explanation"],
                record["h_ap_actions_meds_action_1_taken_retroactively"],
                record["h_ap_actions_meds_action_4_missed_medication"],
                record["h_ap_actions_meds_action_4_missed_reason"],
                record["h_ap_actions_meds_action_4_text_explanation"],
            ]
        );
        // The word comes from the reason she typed, so finding it in the log would mean her answer
        // had leaked there.
        Assert.DoesNotContain(Sandbox.Current.Log, line => line.Contains("pharmacy"));
    }

    /// <summary>
    /// The opposite of explaining a miss: she did take it, so no reason is asked for and the fixed
    /// words stand where a reason would.
    /// </summary>
    [Fact]
    public void A_missed_medication_taken_yesterday_is_reported_so_and_leaves_the_list()
    {
        using var patient = SignIn(missedYesterday: true);
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Press(RowOf(Inhaler, missed: true)).CloseHelp();
        patient.Screenshot("medication_detail_missed").Press("MissedMedicationReportAsTakenYesterday");

        var record = patient.TheRecord();
        // The comparison minds capitals: the completed field says "Taken Yesterday", the two
        // reason fields "Taken yesterday". The native-language field has the same English words.
        Assert.Equal(
            ["Taken Yesterday", "Taken yesterday", "Taken yesterday", "True", "False"],
            [
                record["h_ap_actions_meds_action_1_completed"],
                record["h_ap_actions_meds_action_1_missed_reason"],
                record["h_ap_actions_meds_action_1_missed_reason_native_language"],
                record["h_ap_actions_meds_action_1_taken_retroactively"],
                record["h_ap_actions_meds_action_1_missed_explanation"],
            ]
        );
        // The name alone would not do, since today's dose of the same medication can still be on
        // the list. Only the entry of the missed kind has to be gone.
        Assert.DoesNotContain(
            Page.DailyTaskButtonHolder.ActivityInfoList,
            task =>
                task.JsonData?.MedicationName == Inhaler
                && task.ActivityType == Pravu.Records.ActivityTypes.MedicationMissed
        );
    }

    /// <summary>
    /// Opens two cards one after the other in the same window. The second has fewer details than
    /// the first, so a section left over from the first card would be noticed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_medication_shows_its_details_with_the_empty_ones_left_out(bool spanish)
    {
        const string unlisted = "Prednisone";
        using var patient = SignIn(
            spanish: spanish,
            medications: [Medications[0], (unlisted, "Every other day", "Tablet", "Yes")]
        );
        patient.Choose(Texts.Get("take_medication_button_text")).Press(RowOf(Inhaler, missed: false)).CloseHelp();
        patient.Screenshot("medication_detail_" + (spanish ? "es" : "en"));

        // The brand she left empty is stored as a placeholder, which is never shown as her brand.
        Assert.False(Window.BrandSection.Object.Active);
        // Looks for the placeholder both as its English text and as its key, because either could
        // slip through in place of a brand.
        patient.DoesNotSee(Texts.English("no_text_entry")).DoesNotSee("no_text_entry");
        Assert.True(Window.FrequencySection.Object.Active);
        Assert.False(Page.DailyTaskActivityWindow.ActivityDescriptionWindow.Child("Explanation").Active);
        // The form's label is checked after scrolling the card down.
        patient.Wheel("MedicationInfo", -5).Sees(Texts.Get("flexible_param_info_medication_form_label_main"));

        // A frequency that is not one of the choices has no row, even right after one that had.
        patient.Press(RowOf(unlisted, missed: false));
        // The unusual frequency is still translated and shown beside the name, even though its own
        // section is hidden.
        Assert.Equal(
            $"<b>{unlisted}</b> - {(spanish ? "Cada dos días" : "Every other day")}",
            Window.NameSection.InfoText.Text
        );
        // This section was active on the inhaler's card a moment ago, so it has to be switched off
        // again and not merely left unfilled.
        Assert.False(Window.FrequencySection.Object.Active);
        Assert.False(Window.UseForSection.Object.Active);
        patient.DoesNotSee(Texts.English("no_text_entry")).DoesNotSee("no_text_entry");
    }

    /// <summary>
    /// Her profile was saved in English and she reads her card in Spanish: the card gives its choices in Spanish, and
    /// the record of "I took it" keeps, beside the English, what she read.
    /// </summary>
    [Fact]
    public void A_medication_card_read_in_Spanish_is_recorded_as_she_read_it()
    {
        // Profile and interface differ in language on purpose; were they the same, the two columns
        // of the record could not be told apart.
        using var patient = SignIn(spanish: true, savedInSpanish: false);
        patient.Choose(Texts.Get("take_medication_button_text")).Press(RowOf(Inhaler, missed: false)).CloseHelp();
        patient.Wheel("MedicationInfo", -5).Screenshot("medication_detail_saved_in_english_es");
        Assert.Equal(
            ("Inhalador", "Una vez al día"),
            (Window.FormSection.InfoText.Text, Window.FrequencySection.InfoText.Text)
        );

        // The report leaves only once the thank-you message has gone, so the test waits for that,
        // up to 10, before reading the record.
        patient.Press("ReportCompletedButton").DoesNotSee("daily_task_action_reported", within: 10);
        var record = patient.TheRecord();
        // Finds the inhaler's entry by its name and cuts off the five characters of "_name", so
        // h_ap_actions_meds_action_1_name gives h_ap_actions_meds_action_1. The other keys are
        // built on that, without assuming an ID.
        var head = Assert.Single(record, field => field.Key.EndsWith("_name") && field.Value == Inhaler).Key[..^5];
        Assert.Equal(
            ("Inhaler", "Inhalador", "Once a day", "Una vez al día"),
            (
                record[head + "_form"],
                record[head + "_form_native_language"],
                record[head + "_frequency"],
                record[head + "_frequency_native_language"]
            )
        );
    }

    /// <summary>
    /// Pressing the button only starts a delay: the message with Undo is shown, and the record is
    /// sent when it has gone. The test goes once through Undo and once through the full wait.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void I_took_it_can_be_undone_while_its_word_shows_and_is_sent_only_once_that_has_gone(bool spanish)
    {
        using var patient = SignIn(spanish: spanish);
        patient.Choose(Texts.Get("take_medication_button_text")).Press(RowOf(Inhaler, missed: false)).CloseHelp();
        patient
            .Press("ReportCompletedButton")
            .Sees("daily_task_action_reported")
            .Screenshot(spanish ? "medication_taken_undo_es" : "medication_taken_undo");

        // Undo takes the word away, sends nothing and leaves the medication on her list.
        patient.Press("ActionCompleteMessage/UndoButton").DoesNotSee("daily_task_action_reported");
        // Waits longer than the message lasts and lets the network finish, so a report that Undo
        // had failed to stop would be in the portal by now.
        patient.Wait(10).Network.WaitForReplies();
        Assert.Empty(patient.Portal.Records("medication_actions"));
        Assert.Contains(Page.DailyTaskButtonHolder.ActivityInfoList, task => task.JsonData?.MedicationName == Inhaler);

        // Pressed again and left, it is sent once the word has had its time, with the time that she pressed.
        patient.Press("ReportCompletedButton");
        // Taken at the press, before any waiting, so that the time in the record can be told from
        // the time of sending.
        var pressed = Clock.Now;
        patient.Sees("daily_task_action_reported").Wait(2);
        // Two seconds in, the message is still up and Undo still possible, so nothing may have
        // been sent.
        Assert.Empty(patient.Portal.Records("medication_actions"));
        patient.DoesNotSee("daily_task_action_reported", within: 10);
        // Exactly one medication may be marked as taken. The prefix keeps out the keys of the
        // presses, which begin with h_ap_actions_meds_completed.
        Assert.Single(
            patient.TheRecord(),
            field =>
                field.Key.StartsWith("h_ap_actions_meds_action_", StringComparison.Ordinal)
                && field.Key.EndsWith("_completed", StringComparison.Ordinal)
                && field.Value == "True"
        );
        // The round-trip style keeps the kind of time written in the text, so it is not shifted
        // before it is compared with the clock.
        var at = DateTime.Parse(
            Assert.Single(patient.TheRecord(), field => field.Key.EndsWith("_completed_pressed_1_datetime")).Value,
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind
        );
        // Half a second is far less than the two seconds already waited, so a record stamped when
        // it was sent would fail.
        Assert.InRange((at - pressed).Duration().TotalSeconds, 0, 0.5);
        Assert.DoesNotContain(
            Page.DailyTaskButtonHolder.ActivityInfoList,
            task =>
                task.JsonData?.MedicationName == Inhaler && task.ActivityType == Pravu.Records.ActivityTypes.Medication
        );
    }

    /// <summary>
    /// Runs for a plain medication and for an as-needed one, whose message comes only after the
    /// survey popup has closed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_thank_you_is_fully_shown_for_its_reading_time_before_it_fades(bool asNeeded)
    {
        using var patient = SignIn();
        patient
            .Choose(Texts.Get("take_medication_button_text"))
            .Press(RowOf(asNeeded ? Rescue : Inhaler, missed: false));
        var message = Page.ActionCompleteMessage;
        // Attached before the button is pressed, so that the count takes in the message from its
        // first opaque frame.
        var view = message.Object.Add<FullView>();
        patient.CloseHelp().Press("ReportCompletedButton");
        if (asNeeded)
            patient.Type("MedicationTextEntryPanel", Reason).Press("MedicationSurveyPopup/DoneButton");

        // Both conditions are needed: the message is also not opaque before it appears, and the
        // count above zero keeps the wait from ending then.
        patient.WaitUntil(() => view.Frames > 0 && message.Get<CanvasGroup>()!.Alpha < 1, 15, "the thank-you to fade");
        var reading = Pravu.Menus.ActionCompleteMessage.SecondsFor(message.PopupText.Text);
        Assert.True(reading >= Pravu.Menus.ActionCompleteMessage.ShortestTime);
        // Frames times the length of a frame gives the seconds shown. With a frame of 0.02 s and a
        // reading time of 3 s, for example, 150 to 175 frames would pass.
        Assert.InRange(view.Frames * Patient.FrameSeconds, reading, reading + 0.5f);
    }

    /// <summary>Counts the frames in which what it is on is wholly opaque.</summary>
    private sealed class FullView : Component
    {
        /// <summary>
        /// Only grows, so it keeps its total after the message has faded and can be read then.
        /// </summary>
        public int Frames { get; private set; }

        protected override void OnLateUpdate()
        {
            // Frames of fading in or out have an alpha below 1 and are left out, so the total is
            // the time in which the message could be read in full.
            if (Get<CanvasGroup>()!.Alpha >= 1)
                Frames++;
        }
    }

    /// <summary>
    /// The as-needed card has one more step than a plain one: the reason comes first, and only then
    /// do the message and its Undo appear. Undo must drop the reason along with the report.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_as_needed_medication_can_be_undone_after_its_reason_and_is_sent_only_once_the_word_has_gone(
        bool spanish
    )
    {
        using var patient = SignIn(spanish: spanish);
        patient.Choose(Texts.Get("take_medication_button_text")).Press(RowOf(Rescue, missed: false)).CloseHelp();
        patient.Press("ReportCompletedButton").Sees("MedicationSurveyPopup/MedicationTextEntryPanel").Step();

        // The box says its limit before she types, and as she types.
        var counter = MedicationSurveyPopup.Instance.Find<LengthCounter>()!.Get<RichText>()!;
        // The counter has to be filled in as soon as the popup opens, not at the first keystroke.
        Assert.Equal($"0/{MedicationSurveyPopup.LongestAnswer}", counter.Text);
        patient.Type("MedicationTextEntryPanel", Reason).Step();
        // Reason has 35 characters, so the counter reads 35 before the slash.
        Assert.Equal($"{Reason.Length}/{MedicationSurveyPopup.LongestAnswer}", counter.Text);
        patient.Screenshot(spanish ? "medication_as_needed_reason_es" : "medication_as_needed_reason");

        patient.Press("MedicationSurveyPopup/DoneButton").Sees("ActionCompleteMessage/UndoButton");
        patient.Screenshot(spanish ? "medication_as_needed_undo_es" : "medication_as_needed_undo");
        patient.Press("ActionCompleteMessage/UndoButton").DoesNotSee("daily_task_action_reported");
        patient.Wait(10).Network.WaitForReplies();
        Assert.Empty(patient.Portal.Records("medication_actions"));
        Assert.Contains(Page.DailyTaskButtonHolder.ActivityInfoList, task => task.JsonData?.MedicationName == Rescue);

        // Done again and left, it is sent once, with her reason, when the word has had its time.
        patient.Press("ReportCompletedButton").Type("MedicationTextEntryPanel", Later);
        patient.Press("MedicationSurveyPopup/DoneButton").Sees("ActionCompleteMessage/UndoButton").Wait(2);
        Assert.Empty(patient.Portal.Records("medication_actions"));
        // Gathers the explanation of every medication in the record. A single value means that
        // only this medication was reported, and with the later reason.
        Assert.Equal(
            [Later],
            patient
                .TheRecord()
                .Where(field => field.Key.EndsWith("_text_explanation", StringComparison.Ordinal))
                .Select(field => field.Value)
        );
    }

    /// <summary>
    /// The profile is saved in the language she does not use, and the list, the card and the missed
    /// list must each translate the frequency.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frequencies_read_in_her_language_whatever_language_her_profile_was_saved_in(bool spanish)
    {
        // Calls the general sign-in so that the profiles can be written to the portal by the test
        // itself, in the opposite language. The older one predates yesterday, whose missed
        // medications are opened further down.
        using var patient = DiaryRoad.SignIn(
            spanish: spanish,
            prepare: patient =>
                patient.Portal.AddRecords(
                    "demo",
                    new[] { Clock.Now.AddDays(-2), Clock.Now.AddHours(-1) }.Select(when =>
                        Profile(when, !spanish, Medications)
                    )
                )
        );
        patient.Choose(Texts.Get("take_medication_button_text"));
        var (daily, asNeeded) = spanish
            ? ("Una vez al día", "Según necesidad (PRN)")
            : ("Once a day", "As needed (PRN)");
        // The same two frequencies in the other language, which must not turn up anywhere she
        // looks.
        var (otherDaily, otherAsNeeded) = spanish ? ("Once a day", "As needed") : ("Una vez al día", "Según necesidad");
        var labels = Page
            .DailyTaskButtonHolder.ActionFolderButtonList.First()
            .SubButtons.Select(row => row.ActivityInfo.ActivityExplanationName);
        // Only the end of the label is compared: the name in bold, then the frequency.
        Assert.Contains(labels, label => label.EndsWith($"<b>{Inhaler}</b> - {daily}", StringComparison.Ordinal));
        Assert.Contains(labels, label => label.EndsWith($"<b>{Rescue}</b> - {asNeeded}", StringComparison.Ordinal));
        var list = Window.AllMedicationsField.Child<RichText>("Text").Text;
        Assert.Contains(daily, list);
        Assert.DoesNotContain(otherDaily, list);
        patient.DoesNotSee(otherDaily).DoesNotSee(otherAsNeeded);
        patient.Screenshot($"medication_list_other_profile_{(spanish ? "es" : "en")}");

        patient.Press(RowOf(Inhaler, missed: false)).CloseHelp();
        Assert.Equal($"<b>{Inhaler}</b> - {daily}", Window.NameSection.InfoText.Text);
        patient.DoesNotSee(otherDaily).Screenshot($"medication_detail_other_profile_{(spanish ? "es" : "en")}");

        // Yesterday's, which she did not take, reads the same.
        patient.Choose(Texts.Get("take_missed_medication_button_text")).Press(RowOf(Inhaler, missed: true));
        Assert.Equal(daily, Window.MissedMedicationSection.InfoText.Text);
        var missed = Page
            .DailyTaskButtonHolder.ActionFolderButtonList[1]
            .SubButtons.Select(row => row.ActivityInfo.ActivityDescription);
        Assert.All(missed, description => Assert.DoesNotContain(otherDaily, description));
        // The frequency has the last line of the description to itself, hence the line break in
        // the expected ending.
        Assert.Contains(missed, description => description.EndsWith("\n" + daily, StringComparison.Ordinal));
        patient.DoesNotSee(otherDaily).Screenshot($"medication_missed_other_profile_{(spanish ? "es" : "en")}");
    }

    /// <summary>
    /// Looked up at each use and not stored, so a helper works on the page that is live at that
    /// moment. Before sign-in there may be none, and using it would throw.
    /// </summary>
    private static Pravu.Menus.ActivitiesMenuPage Page => Pravu.Menus.ActivitiesMenuPage.Instance!;

    /// <summary>
    /// The same window serves one card after another, so what it shows depends on the row pressed
    /// last.
    /// </summary>
    private static MedicationDetailWindow Window =>
        Page.DailyTaskActivityWindow.ActivityDescriptionWindow.Child<MedicationDetailWindow>();

    /// <summary>A medication's row of the list, which is pressed as itself: its name holds tags.</summary>
    private static SceneObject RowOf(string medication, bool missed) =>
        Page
            .DailyTaskButtonHolder.ActionFolderButtonList.SelectMany(folder => folder.SubButtons)
            .First(row =>
                row.ActivityInfo.JsonData?.MedicationName == medication
                && row.CurrentActivityType
                    == (missed ? Pravu.Records.ActivityTypes.MedicationMissed : Pravu.Records.ActivityTypes.Medication)
            )
            .ActivityButton.Object;

    /// <summary>
    /// A medication's name may take all of its box: the day's list, its review and its details show the whole of it,
    /// on their own lines, in both languages.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_medication_name_reads_whole_on_the_days_list_its_review_and_its_details(bool spanish)
    {
        // The text is 55 characters long, so the smaller of 55 and the limit keeps the slice
        // inside it. With a limit of 40 the name would be its first 40 characters.
        var name = "Fluticasone propionate and salmeterol xinafoate inhaler"[
            ..Math.Min(55, HealthProfileMedicationInfo.LongestText)
        ];
        using var patient = SignIn(spanish: spanish, medications: [(name, "Once a day", "Inhaler", "Yes")]);
        var language = spanish ? "es" : "en";
        patient.Choose(Texts.Get("take_medication_button_text")).Screenshot($"medication_long_name_today_{language}");
        // Single also checks that there is just one folder: with nothing missed yesterday, only
        // today's medications are listed.
        var row = Pravu
            .Menus.ActivitiesMenuPage.Instance!.DailyTaskButtonHolder.ActionFolderButtonList.Single()
            .SubButtons[0];
        patient.Press(row.ActivityButton.Object).CloseHelp().Sees(name);
        // Escape closes the details, and the short wait lets them go before the button for the
        // review is pressed.
        patient.Screenshot($"medication_long_name_details_{language}").PressKeys(Key.Escape).Wait(0.6f);
        patient.Press("TakeActionSurvey").Sees(name).Screenshot($"medication_long_name_review_{language}");
    }
}
