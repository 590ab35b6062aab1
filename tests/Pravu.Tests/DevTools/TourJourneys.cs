/*
 * Runs the benchmark tour's scripted activities as tests, so that a changed screen which would
 * stop the tour shows up here. Each journey signs in, hands the patient to the tour's or the
 * benchmark's own code, and then checks where she ends: on the main menu, or at the results for
 * the walk benchmark. Where a timing is the point, the journey also waits for the test's record at
 * the portal.
 */
using Pravu.Core;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The benchmark tour's patient gets through the activities that it plays, and from one to the next.</summary>
public class TourJourneys
{
    [Fact]
    public void The_tour_plays_the_up_and_go_through_its_three_walks_and_their_walking_aid_questions()
    {
        using var patient = Patient.SignIn("tomas");

        TourTests.Play(patient, "TUG");

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
    }

    [Fact]
    public void The_tour_plays_a_first_six_minute_walk_through_its_course_form()
    {
        using var patient = Patient.SignIn("tomas");

        TourTests.Play(patient, "6MWT");

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
    }

    [Fact]
    public void The_tour_rates_each_walk_of_the_walking_and_balance_test_before_it_presses_Next()
    {
        using var patient = Patient.SignIn("tomas");

        TourTests.Play(patient, "FGA");

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
    }

    /// <summary>The tests whose timing panels say a refused time beside Next, or in room kept for it.</summary>
    [Theory]
    [InlineData("10MWT")]
    [InlineData("mCTSIB")]
    [InlineData("mMST")]
    public void The_tour_plays_a_test_with_a_timing_panel_to_the_main_menu(string test)
    {
        using var patient = Patient.SignIn("tomas");

        TourTests.Play(patient, test);

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
        // The record's name is made from the test's: "mCTSIB" gives "exp_test_mctsib".
        var token = "exp_test_" + test.ToLowerInvariant();
        // The menu can be back before the record has reached the portal, so it is waited for
        // instead of being read at once.
        patient.WaitUntil(() => patient.Portal.Records(token).Count > 0, 60, "the test's record");
    }

    /// <summary>The six-minute walk's clock stops itself; the next test's clock starts from her own press.</summary>
    [Fact]
    public void After_a_six_minute_walk_the_tour_times_the_ten_metre_walk_from_start_to_stop()
    {
        using var patient = Patient.SignIn("tomas");

        TourTests.Play(patient, "6MWT");
        // Both tests run under one sign-in, so whatever the first leaves behind is still there
        // when the second starts its clock. The record awaited below shows that the second was
        // timed and sent.
        TourTests.Play(patient, "10MWT");

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
        patient.WaitUntil(() => patient.Portal.Records("exp_test_10mwt").Count > 0, 60, "the walk's record");
    }

    [Fact]
    public void The_six_minute_walk_benchmark_answers_the_walking_aid_question_before_it_presses_Next()
    {
        using var patient = Patient.SignIn("tomas");

        // Unlike the tour's plays, this one ends at the walk's results and not on the main menu.
        SixMinuteWalkBenchmark.Walk(patient);

        Assert.True(patient.CanSee("TestResultsScreen"), "The walk gets to its results.");
    }

    [Fact]
    public void After_the_acuity_test_the_tour_goes_from_the_tests_page_to_the_castle_game()
    {
        using var patient = Patient.SignIn("vera");
        // Activities are looked up by Kind, which must be unique: ToDictionary throws on a second
        // one with the same key.
        var tour = TourActivities.All.ToDictionary(activity => activity.Kind);

        tour["Test DVA"].PlayFromTheMenu(patient, 0);
        // The castle game is started from wherever the acuity test left the menu, so that page is
        // checked first; otherwise a failure in the next step would be hard to place.
        Assert.True(patient.CanSee("TestActivityPage"), "The menu comes back on the tests page.");
        tour["Castle game"].PlayFromTheMenu(patient, 0);

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
    }
}
