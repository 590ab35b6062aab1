/*
 * Walks whole journeys through the tests page, the records and a played series, signed in as one
 * of the demo patients or through QuestionnaireRoad with chosen tokens. A journey signs in, waits
 * for the tasks, closes the help that covers a page and then presses and reads what is on screen,
 * mostly by text key. Expected names are looked up through Texts after signing in, so that they
 * come in the patient's language. Many journeys run in English and in Spanish and leave a
 * screenshot for each, and Rows gives the tests page's list for comparison.
 */
using System.Text.RegularExpressions;
using Pravu.ClinicalTests;
using Pravu.Diary;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class TestPageJourneys
{
    private const string Go = "start_stop_button_text_start";
    private const string Next = QuestionnaireRoad.Next;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tests_page_lists_the_tests_that_the_patients_tokens_allow_by_name(bool spanish)
    {
        // Spanish takes two steps, both in prepare: the profile flag that allows the language,
        // then the patient's preference for it.
        using var patient = Patient.SignIn(
            "hana",
            prepare: patient =>
            {
                if (!spanish)
                    return;
                patient.Portal.EditProfile("hana", profile => profile.Flags["enable_language_spanish"] = "1");
                patient.PreferSpanish();
            }
        );
        patient
            .WaitForTasks()
            .CloseHelp()
            .Press("TestButton")
            .Sees("tests_menu_message_0_questionnaires")
            .Screenshot(spanish ? "tests_page_help_es" : "tests_page_help");
        patient.CloseHelp().Sees("TestActivityPage");
        patient.Screenshot(spanish ? "tests_page_es" : "tests_page");

        // Listed in no particular order; the sort below makes the order the page must show.
        string[] tokens =
        [
            "confidence_scale_balance",
            "dizziness_handicap_inventory",
            "exp_test_mffabq",
            "fall_risk_questionnaire",
            "exp_test_eq5d5l",
            "exp_test_promis",
            "exp_test_sus",
            "exp_test_mmrc",
            "visual_analog_scale_disequilibrium",
            "exp_test_tmens",
        ];
        // Each token leads to a short class name, which in lower case ends the key of the visible
        // name. Sorting by the current culture puts accented Spanish names where a reader expects
        // them.
        var expected = tokens
            .Select(token =>
                Texts.Get("test_select_name_" + TestPage.GetTestShortNameFromToken(token).ToLowerInvariant())
            )
            .Order(StringComparer.CurrentCulture);
        Assert.Equal(expected, Rows());
        // The whole suite can also run in Spanish, so the Spanish name is expected then too, and
        // must be absent otherwise.
        Assert.Equal(spanish || Gallery.IsSpanish, Rows().Contains("Su salud hoy"));

        patient.Press(Texts.Get("test_select_name_eq5d5l")).Sees("test_select_description_eq5d5l");
        patient
            .Sees("activity_detail_add_to_daily_button_alt")
            .Screenshot(spanish ? "tests_page_row_es" : "tests_page_row");
    }

    /// <summary>
    /// Questionnaires are no tests to her: from the menu's button and counter to the page's title, search and totals,
    /// a page of them alone is named for them, and one of both for both.
    /// </summary>
    [Theory]
    [InlineData(false, "", "timed_up_and_go")]
    [InlineData(true, "_questionnaires", "confidence_scale_balance", "fall_risk_questionnaire")]
    [InlineData(false, "_mixed", "confidence_scale_balance", "timed_up_and_go")]
    [InlineData(true, "_mixed", "confidence_scale_balance", "timed_up_and_go")]
    public void The_page_and_its_counts_are_named_for_what_it_holds(bool spanish, string words, params string[] tokens)
    {
        // The tokens decide what the page holds, and words is the ending its text keys must then
        // carry: none for tests alone, _questionnaires, or _mixed for both.
        using var patient = QuestionnaireRoad.SignIn(spanish, tokens);
        // The menu's button has no room for both words: beside questionnaires it names the tests, as the title begins.
        patient.WaitForTasks().CloseHelp().Sees("tests_select_button_text" + (words == "_mixed" ? "" : words));
        patient.Screenshot("tests_button_named" + words + (spanish ? "_es" : "_en"));
        patient.Press("TestButton").Sees("tests_menu_message_0" + words).CloseHelp();
        // The total's text holds markup that is not part of what is read on screen, so the tags
        // are cut out before 0, the number completed, is filled in.
        patient
            .Sees("test_page_title" + words)
            .Sees(Texts.Get("tests_search_place_holder" + words))
            .Sees(string.Format(Regex.Replace(Texts.Get("activity_detail_tests_completed" + words), "<.*?>", ""), 0))
            .Sees("activity_detail_no_completed_tests" + words)
            .Screenshot("tests_page_named" + words + (spanish ? "_es" : "_en"));
        // No name contains zzz, so the list empties and its message must carry the same ending.
        patient.Type("SearchInput", "zzz").Sees("no_tests_search_found" + words);
    }

    /// <summary>
    /// "Sintomas" found nothing where "Síntomas y actividad" was listed: a search finds a name whatever its accents and
    /// case, in both languages.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "BALANCE", "abc", "saq")]
    [InlineData(true, "sintomas", "saq", "abc")]
    [InlineData(true, "SÍNTOMAS Y", "saq", "abc")]
    [InlineData(true, "equilíbrio", "abc", "saq")]
    public void A_search_finds_a_questionnaire_whatever_its_accents_and_case(
        bool spanish,
        string search,
        string found,
        string missed
    )
    {
        // Both questionnaires are on the page, so a search must keep one and hide the other. The
        // last case types an accent that the Spanish word does not have: accents are ignored in
        // the search as well as in the names.
        using var patient = QuestionnaireRoad.SignIn(spanish, "exp_test_saq", "confidence_scale_balance");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Type("SearchInput", search).Sees("test_select_name_" + found).DoesNotSee("test_select_name_" + missed);
        // The search becomes part of the picture's name, with its space replaced: SÍNTOMAS Y gives
        // SÍNTOMAS_Y.
        patient.Screenshot($"tests_page_search_{search.Replace(' ', '_')}_" + (spanish ? "es" : "en"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_records_name_her_questionnaires_as_her_tests_page_does(bool spanish)
    {
        // With a questionnaire as the only token, the records must use the same _questionnaires
        // endings for button, search and empty list as the tests page.
        using var patient = QuestionnaireRoad.SignIn(spanish, "confidence_scale_balance");
        patient.WaitForTasks().CloseHelp().Press("RecordsSubMenuButton").CloseHelp();
        patient
            .Sees("tests_select_button_text_questionnaires")
            .Sees(Texts.Get("tests_search_place_holder_questionnaires"))
            .Sees("general_records_no_records_tests_questionnaires")
            .Screenshot("records_named_questionnaires" + (spanish ? "_es" : "_en"));
    }

    [Fact]
    public void The_demo_patient_for_the_performed_tests_finds_all_nine_on_his_tests_page()
    {
        using var patient = Patient.SignIn("tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp().Sees("TestActivityPage");
        string[] tests = ["6mwt", "10mwt", "4sbt", "sittostand", "legstand", "tug", "fga", "mctsib", "mmst"];
        // Comparing the full sorted list catches a missing test, an extra one and a wrong order
        // alike.
        var expected = tests.Select(test => Texts.Get("test_select_name_" + test)).Order(StringComparer.CurrentCulture);
        Assert.Equal(expected, Rows());
        patient.Screenshot("tests_page_performed");
    }

    [Fact]
    public void Tomas_is_judged_by_the_norms_of_a_man_of_his_own_age()
    {
        using var patient = Patient.SignIn("tomas");
        patient.WaitForTasks();

        // Born in September 1951, where every other demo patient was once a woman born in April 1952.
        Assert.Equal(PravuGender.Male, PatientNorms.AgeAndSex?.Sex);
        // Two ages are allowed, so a birthday does not break the test. A missing value has already
        // failed the assertion above, so it can be read here.
        Assert.InRange(PatientNorms.AgeAndSex!.Value.Age, 75, 76);
    }

    [Fact]
    public void The_start_popup_names_the_ticked_tests_in_the_order_the_series_plays_them()
    {
        using var patient = Patient.SignIn("tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        // A row is named for the test's visible name followed by Button. The walk is ticked first
        // on purpose: the series plays the up-and-go first, so following the order of ticking
        // would fail.
        foreach (var name in (string[])["6mwt", "tug"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient
            .Press("TestActivityPage/StartButton")
            .CloseHelp()
            .Sees("ActivityStartPopup")
            .Screenshot("tests_popup_order");
        // Copied into a list before Confirm, because the popup belongs to the scene that is about
        // to be left.
        var named = Hud.Get<Pravu.Play.ActivityStartPopup>()
            .ActivityInfoList.ConvertAll(test => test.ActivityClassName);

        patient.Press("ActivityStartPopup/ConfirmButton").ArrivesIn(ActivityRoutine.SceneName, within: 30);
        // Read from the running series itself, by the class of each phase's test, so it can be
        // held against the names the popup gave.
        var played = ActivityRoutine_Phase.Instance!.TestActivities.ConvertAll(phase =>
            phase.ExplanationTest!.GetType().Name
        );
        Assert.Equal(["ExplanationTest_TUG", "ExplanationTest_6MWT"], played);
        Assert.Equal(played, named);

        // The up-and-go shows its course in perspective; the walk after it finds the room as the series began.
        var room = CameraController.MainCameraAspect!.Camera;
        // Noted before the up-and-go changes the camera, to be compared once the walk has begun.
        var projection = room.Orthographic;
        patient.Sees("skip_safety_instructions", within: 30).Press(Next).Press("Button_Right", within: 30);
        // The start button can be in sight before it takes a press, so the journey waits until it
        // can be pressed.
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(() => patient.CanPress(Go), 30, Go);
        patient.Press(Go).Wait(2).Press("start_stop_button_text_stop").Press(Next);
        // Skipping the up-and-go, with its confirmation, leads straight to the walk's own
        // tutorial; its result does not matter here.
        patient.Sees("test_timed_up_and_go", within: 30).Press("SkipTestButton", within: 30).Press("SkipTestYesButton");
        patient.Sees("plus_one_button_tutorial", within: 30).Wait(3).Press("PlusOneButton").Press(Next);
        patient.Sees("test_6mwt", within: 30).Screenshot("series_walk_after_up_and_go");
        // Had the up-and-go left its perspective behind, the walk would be drawn with the wrong
        // projection.
        Assert.Equal(projection, room.Orthographic);
    }

    [Fact]
    public void Questionnaires_that_the_care_team_assigned_are_played_from_todays_tasks()
    {
        using var patient = Patient.SignIn("hana");
        // Starts from the day's tasks and not from the tests page; only the ticked questionnaire
        // may reach the series, which Assert.Single checks below.
        patient.Tick(Texts.Get("test_select_name_mffabq")).Press("ActivitiesMenuPage/StartButton").CloseHelp();
        patient.Press("ActivityStartPopup/ConfirmButton").ArrivesIn(ActivityRoutine.SceneName, within: 30);

        patient.Sees("test_mffabq", within: 30).Screenshot("tests_from_daily_tasks");
        var test = Assert.Single(ActivityRoutine_Phase.Instance!.TestActivities);
        Assert.Equal("exp_test_mffabq", test.InternalName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_last_test_is_called_as_the_tests_page_and_the_records_call_it(bool spanish)
    {
        const string Token = "dizziness_handicap_inventory";
        using var patient = Patient.SignIn(
            "hana",
            prepare: patient =>
            {
                if (spanish)
                    patient.PreferSpanish();
            }
        );
        // Puts a finished result into the patient's data directly, without playing the
        // questionnaire, so that there is a last test to name.
        KyvData.Instance.ReportData(
            Clock.Now,
            Clock.Now,
            "Tests",
            false,
            Token,
            "x",
            null,
            null,
            null,
            new DataParamGroup().AddString("dhi_outcome_score", "28")
        );
        // The result came in after the menus were loaded, so a new session is opened before they
        // are read.
        patient.Wait(0.5f).SignOut().SignInAgain();

        // The tests page lists it under one name, and the records under its title, which in Spanish is shorter.
        var name = Texts.Get("test_select_name_dhi");
        patient.Press("TestButton").CloseHelp().Sees(name).DoesNotSee(Token);
        // Once in the list and once as the last test. A last test called anything else, such as
        // its raw token, would leave a count of one.
        Assert.Equal(2, patient.Texts.Count(text => text == name));

        // The records use the title's key, not the name's, so the same check is made again with
        // the other text.
        var title = Texts.Get("test_dizziness_handicap_inventory");
        patient.Press("BackButton").Press("RecordsSubMenuButton").Press("TestToggle").Sees(title).DoesNotSee(Token);
        Assert.Equal(2, patient.Texts.Count(text => text == title));
        patient.Screenshot(spanish ? "records_last_test_es" : "records_last_test");
    }

    /// <summary>
    /// Gives the visible names from top to bottom. The tests page must be open, as its Instance is
    /// read without a check.
    /// </summary>
    private static List<string> Rows() =>
        [
            .. TestPage.Instance!.ActivityButtonHolder.ButtonActivityList.Select(row =>
                row.ActivityInfo.ActivityVisibleName
            ),
        ];
}
