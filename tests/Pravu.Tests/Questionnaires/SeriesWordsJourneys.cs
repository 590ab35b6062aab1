/*
 * Plays series of tests and questionnaires through the screens and checks which noun each screen
 * uses: "questionnaires", "activities", or the singular of the one kind chosen. The longer
 * journeys sign in, Tick the activities on the tests page, open the start popup to read its
 * counts, then start the series and try to leave it. LeavesAndComesBack covers the way out for a
 * series that begins with a questionnaire, and StartAndLeave is the part it shares with the
 * journey of a single test. The last two journeys start from today's tasks instead.
 */
using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>What the start popup and the way out call a series: questionnaires are no tests to a patient.</summary>
public class SeriesWordsJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_questionnaires_are_called_questionnaires_from_the_popup_to_the_way_out(bool inSpanish)
    {
        // The same two short names come back in Tick, which must find on the tests page what the
        // sign-in assigned.
        using var patient = SignIn(inSpanish, "confidence_scale_balance", "dizziness_handicap_inventory");
        Tick(patient, "abc", "dhi");
        patient.Sees(string.Format(Texts.Get("activity_detail_check_questionnaires_title"), 2));
        OpenThePopup(patient);
        patient.Sees(UpNext("2 " + Texts.Get("activity_start_menu_title_questionnaires")));
        patient.Screenshot("series-words-popup-questionnaires" + Language(inSpanish));

        LeavesAndComesBack(patient, "questionnaires", "series-words-leaving-questionnaires" + Language(inSpanish));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_with_a_questionnaire_names_each_and_the_way_out_names_activities(bool inSpanish)
    {
        using var patient = SignIn(inSpanish, "confidence_scale_balance", "timed_up_and_go");
        Tick(patient, "abc", "tug");
        patient.Sees(string.Format(Texts.Get("activity_detail_check_activities_title"), 2));
        OpenThePopup(patient);
        // The popup counts by kind with the test first, "1 test, 1 questionnaire" in English,
        // although the questionnaire is the first to be played.
        var each =
            $"1 {Texts.Get("activity_start_menu_title_test")}, 1 {Texts.Get("activity_start_menu_title_questionnaire")}";
        patient.Sees(UpNext(each)).Screenshot("series-words-popup-mixed" + Language(inSpanish));

        // The questionnaire comes first, so the words about the one she is on are a questionnaire's.
        LeavesAndComesBack(patient, "activities", "series-words-leaving-mixed" + Language(inSpanish));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_questionnaire_alone_is_named_as_one(bool inSpanish)
    {
        using var patient = SignIn(inSpanish, "dizziness_handicap_inventory");
        Tick(patient, "dhi");
        OpenThePopup(patient);
        patient.Sees(UpNext("1 " + Texts.Get("activity_start_menu_title_questionnaire")));

        // Nothing follows a single questionnaire, so the warning about the current one is not
        // asked for; its absence is not checked either.
        LeavesAndComesBack(patient, "questionnaire", "series-words-leaving-one" + Language(inSpanish), warned: false);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void One_test_alone_is_named_as_one(bool inSpanish)
    {
        using var patient = SignIn(inSpanish, "timed_up_and_go");
        Tick(patient, "tug");
        OpenThePopup(patient);
        patient.Sees(UpNext("1 " + Texts.Get("activity_start_menu_title_test")));

        // LeavesAndComesBack presses a Back button worded for a questionnaire, so a lone test goes
        // through StartAndLeave and checks its own keys, where Back has no ending.
        StartAndLeave(patient);
        patient.Sees("quit_prompt_upper_text_test").Sees("quit_prompt_lower_text_test");
        patient.Screenshot("series-words-leaving-one-test" + Language(inSpanish));
        patient.Press("quit_prompt_back_button_text").Sees("quit_tests_button_text_test");
    }

    [Fact]
    public void A_questionnaire_ticked_among_todays_tasks_is_called_a_questionnaire()
    {
        using var patient = Patient.SignIn("hana");
        // This ticks the task on the activities menu, whose start button is a different one from
        // that of the tests page, yet the popup must count it in the same words.
        patient.Tick(Texts.Get("test_select_name_abc")).Press("ActivitiesMenuPage/StartButton").CloseHelp();
        patient.Sees(UpNext("1 " + Texts.Get("activity_start_menu_title_questionnaire")));
        patient.Screenshot("series-words-popup-from-tasks");
    }

    [Fact]
    public void The_tip_on_a_questionnaires_card_among_todays_tasks_speaks_of_a_questionnaire()
    {
        using var patient = Patient.SignIn("hana");
        // Pressing the name rather than its tick box brings up the card's details, where the tip
        // stands.
        patient.WaitForTasks().CloseHelp().Press(Texts.Get("test_select_name_abc"));
        patient.Sees("main_menu_details_window_test_message_0_questionnaire").Screenshot("series-words-card-tip");
    }

    /// <summary>
    /// Leaves the series at its first page: the prompt names the series by <paramref name="series"/> (the end of its
    /// keys), warns about the questionnaire she is on when more follow, and Back returns her to the same way out.
    /// </summary>
    private static void LeavesAndComesBack(Patient patient, string series, string shot, bool warned = true)
    {
        // The series must be started and its quit button pressed before the prompt can be read.
        // The upper and lower texts take the ending of the whole series, while the warning and the
        // Back button take that of the questionnaire she is on: a mixed series shows "activities"
        // in the first two and "questionnaire" in the others.
        StartAndLeave(patient);
        patient.Sees("quit_prompt_upper_text_" + series).Sees("quit_prompt_lower_text_" + series);
        if (warned)
            patient.Sees("quit_prompt_warning_text_questionnaire");
        patient.Screenshot(shot);
        patient.Press("quit_prompt_back_button_text_questionnaire").Sees("quit_tests_button_text_" + series);
    }

    private static string Language(bool inSpanish) => inSpanish ? "-es" : "-en";

    /// <summary>
    /// The counts go into the popup's title, so the expected text has to be put together here and
    /// cannot be looked up by its key alone.
    /// </summary>
    private static string UpNext(string counts) => string.Format(Texts.Get("activity_start_menu_title"), counts);

    private static void Tick(Patient patient, params string[] shortNames)
    {
        // Help is closed on both pages, before the tests page is opened and again once it shows,
        // so that it does not stand between her and the toggles.
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in shortNames)
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
    }

    private static void OpenThePopup(Patient patient) => patient.Press("TestActivityPage/StartButton").CloseHelp();

    private static void StartAndLeave(Patient patient)
    {
        // Expects the popup to be open already. The quit button belongs to the activity scene, so
        // the arrival comes first, and the button gets its own time to appear.
        patient.Press("ActivityStartPopup/ConfirmButton").ArrivesIn(ActivityRoutine.SceneName, within: 30);
        patient.Press("QuitTestsButton", within: 30);
    }
}
