/*
 * Checks the way from a reported result to the records page: which tab opens, what the totals
 * count, what is drawn, and what an empty or failed page says. Results come from a played routine,
 * a report by hand, a record put on the portal, or the Report helpers, which move the shared clock
 * on by a day and call KyvData directly. A journey then opens an activity's row and reads the
 * window behind the small graph, the large graph or the objects drawn. The graph must be in sight
 * first, since that window belongs to the row opened last.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RecordsJourneys
{
    /// <summary>
    /// These names find the rows on the records page; exp_ is put in front of them for routines,
    /// reports and the portal's records.
    /// </summary>
    private const string Curls = "exercise_biceps_curls";
    private const string Hip = "exercise_hip_flexion_sitting";
    private const string Stretch = "exercise_hamstring_stretch";

    /// <summary>
    /// Fetched anew at each use, because opening another row changes what the graph shows. There
    /// must be a graph by then: the window is taken as not null.
    /// </summary>
    private static HistoryWindow Small => Hud.Get<RecordsPage>().SmallGraphDisplay.Window!;

    [Fact]
    public void What_was_played_is_graphed_with_a_line_for_each_side()
    {
        // Her care team gives her no tests, so her records open on her exercises.
        using var patient = Patient.SignIn();
        patient
            .Press("RecordsSubMenuButton")
            .Sees("general_records_no_records_exercises")
            .Screenshot("records_empty")
            .Press("ActivitesSubMenuButton");
        // One exercise without sides, one with a count for each side, and one with hold times
        // instead of counts.
        patient
            .StartRoutine([
                $"exp_{Curls}, sets=2, right_reps=3",
                $"exp_{Hip}, sets=1, left_reps=2, right_reps=4",
                $"exp_{Stretch}, left_holdtimes=10, right_holdtimes=10",
            ])
            .PlayToTheEnd();

        patient.Press("RecordsSubMenuButton").Sees("RecordsGeneralItem").Screenshot("records_totals");
        // The space after the 3 keeps a total such as 30 from passing.
        Assert.StartsWith("3 ", patient.TextOf("stat_content"));
        Assert.Equal(3, Hud.Get<RecordsPage>().ActivityHolder.ButtonList.Count);
        // Two sets of 3 curls make a single point of 6, with no second side. The hip exercise has
        // one set, so its sides keep their own 2 and 4.
        Assert.Equal((6, null), Select(patient, Curls));
        Assert.Equal((2, 4), Select(patient, Hip));
        // At least 10 and not exactly 10, as these are the seconds of holds played in the journey.
        Assert.True(Select(patient, Stretch) is (>= 10, >= 10));

        // Another patient on the same device must find none of these results.
        OpenExercises(patient.SignOut().SignInAgain("willow")).Sees("general_records_no_records_exercises");
    }

    /// <summary>
    /// A curl skipped from the rest menu still sends its counts, as 0, and was drawn as a day of 0 curls beside the day
    /// she did two, though her totals left it out: a skipped set is no value of hers, and is not drawn.
    /// </summary>
    [Fact]
    public void A_skipped_exercise_is_no_point_on_its_graph()
    {
        const string curl = "exp_" + Curls + ", sets=1, right_reps=2";
        using var patient = Patient.SignIn().StartRoutine([curl, curl]);
        // The first curl is skipped from the rest menu, and the second is played to its end.
        patient.PlayUntil("Button_Start").Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
        patient.Press("SkipExerciseButton").Press("restmenu_skip_yes").PlayToTheEnd();
        // Both curls have reached the portal, the skipped one included, so a single point on the
        // graph means that the skipped one was left out there.
        Assert.Equal(2, patient.Portal.Records("exp_" + Curls).Count);

        OpenExercises(patient);
        Assert.Equal((2, null), Select(patient, Curls));
        patient.Screenshot("records_after_a_skipped_curl");
    }

    /// <summary>
    /// Skipped from the rest menu on its first side, a two-sided exercise records the side she never reached as not
    /// attempted with 0 repetitions, and that side was drawn as a point at 0: it is no value of hers either.
    /// </summary>
    [Fact]
    public void A_side_she_never_reached_is_no_point_on_its_graph()
    {
        const string hip = "exp_" + Hip + ", sets=1, left_reps=2, right_reps=4";
        using var patient = Patient.SignIn().StartRoutine([hip, hip]);
        // Rest is pressed while the first of the two exercises is on its first side. The second is
        // then played through, and gives the 2 and 4 expected below.
        patient.PlayUntil("RestRoutineButton").Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
        patient.Press("SkipExerciseButton").Press("restmenu_skip_yes").PlayToTheEnd();
        Assert.Equal(2, patient.Portal.Records("exp_" + Hip).Count);

        OpenExercises(patient).Press(Hip).Sees("EnlargeButton");
        patient.Screenshot("records_after_a_skipped_two_sided_exercise");
        // An entry without a point would join as an empty piece and leave a stray space, so a
        // plain "2" and "4" mean one entry on each side and no gaps.
        string points(List<DataPoint?> side) => string.Join(" ", side.Select(point => point?.Value));
        Assert.Equal(("2", "4"), (points(Small.First), points(Small.Second)));
    }

    /// <summary>
    /// As ruth found: a walk reported by hand from her list left her records saying that she had completed no
    /// exercise, though the walk was listed beside it and the care team had it. The totals follow what she sends.
    /// </summary>
    [KeepsItsLanguage]
    [Theory]
    [InlineData(false, "1 exercise")]
    [InlineData(true, "1 ejercicio")]
    public void A_walk_reported_by_hand_counts_in_her_totals(bool spanish, string total)
    {
        const string walk = "exp_exercise_walking_cardio";
        using var patient = Patient.SignIn(prepare: prepared =>
        {
            if (spanish)
                prepared.PreferSpanish();
        });
        patient.AssignRoutine($"{walk}, right_holdtimes=300");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Press("TIME/ValueBox").Wait(0.6f);
        patient.Press("SpinnerColumn1/ButtonUp").Press("OKButton").Wait(0.6f);
        patient.Press("ReportExerciseResultsPopup/ConfirmButton");

        // She goes to her records at once, while the walk is still on its way.
        patient.Press("RecordsSubMenuButton").Sees(total, within: 10);
        patient.Screenshot("records_totals_after_hand_report_" + (spanish ? "es" : "en"));
        // Exactly one record, so the report was sent and was not sent twice.
        Assert.Single(patient.Portal.Records(walk));
    }

    /// <summary>
    /// As ruth found: her own walk, one of her day's tasks, reported by hand with "I did it on my own", was still
    /// missing from her totals after she had moved between the tabs, until she signed in again.
    /// </summary>
    [Fact]
    public void Ruth_s_walk_reported_by_hand_from_her_day_counts_in_her_totals()
    {
        using var patient = Patient.SignIn("ruth");
        // Her records are opened once before the walk, so that the page has already shown its
        // empty state and has to refresh when she comes back.
        patient.WaitForTasks().CloseHelp().Press("RecordsSubMenuButton").Sees("general_records_no_records_exercises");
        patient.Press("ActivitesSubMenuButton").Choose("A short walk").Press("ReportButton");
        patient.Press("TIME/ValueBox").Wait(0.6f).Press("SpinnerColumn1/ButtonUp").Press("OKButton").Wait(0.6f);
        patient.Press("ReportExerciseResultsPopup/ConfirmButton");

        // Keeps what follows the last # in the text and puts 1 before it: "# exercise" would
        // become "1 exercise".
        var oneExercise = "1" + Texts.Get("general_records_stats_exercises_completed_count_singular").Split('#')[^1];
        patient.Press("RecordsSubMenuButton").Sees(oneExercise, within: 10);
        patient.Screenshot("records_totals_after_day_walk_reported");
        Assert.Single(patient.Portal.Records("exp_exercise_walking_cardio", "ruth"));
    }

    /// <summary>
    /// Her care team gives her tests and she has done none: her records open on the tab that holds what she did, not
    /// on an empty list of tests.
    /// </summary>
    [Theory]
    [InlineData("ExerciseToggle")]
    [InlineData("LessonToggle")]
    public void Records_open_on_the_tab_that_holds_her_results(string toggle)
    {
        // The one parameter decides which kind of result she has, and with it the tab, the words
        // and the screenshots expected.
        var lessons = toggle == "LessonToggle";
        using var patient = Patient.SignIn(
            "demo",
            prepared =>
                prepared.Portal.EditProfile(
                    "demo",
                    profile =>
                    {
                        // With tests shown but none done, the page has an empty tab that it must
                        // pass over.
                        profile.Flags["show_tests"] = "1";
                        profile.Flags["show_lessons"] = "1";
                    }
                )
        );
        // Put on the portal after she has signed in, so the app must fetch it; the exercise in the
        // other case is reported through the app itself.
        if (lessons)
            patient.Portal.AddRecords("demo", [QuizRecordsJourneys.Try(80, -1)]);
        else
            Report(patient, Hip, ("left", 6), ("right", 8));

        patient.Press("RecordsSubMenuButton").Sees(lessons ? "lessonquiz_knee_anatomy" : Hip);
        Assert.True(Hud.Get<RecordsPage>().Child<Toggle>(toggle).IsOn);
        patient.Screenshot("records_open_on_results_" + (lessons ? "lessons" : "exercises"));

        // Her empty tests point to the tab that holds her results, and to no other.
        patient
            .Press("TestToggle")
            .Sees("NoRecordsPanel")
            .Screenshot("records_empty_points_to_results_" + (lessons ? "lessons" : "exercises"));
        var tab = Texts.Get(lessons ? "records_lessons_tab" : "records_exercises_tab");
        var other = Texts.Get(lessons ? "records_exercises_tab" : "records_lessons_tab");
        var words = patient.TextOf("NoRecordsPanel");
        Assert.Contains(tab, words);
        Assert.DoesNotContain(other, words);
    }

    /// <summary>As tomas found: with no results anywhere, an empty tab sends her to no other tab.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_no_results_anywhere_an_empty_tab_points_nowhere(bool spanish)
    {
        using var patient = Patient.SignIn(
            "demo",
            prepared =>
            {
                if (spanish)
                    prepared.PreferSpanish();
                // Tests are shown and nothing has been done, so no tab holds results to open on
                // and the empty tests tab comes up.
                prepared.Portal.EditProfile("demo", profile => profile.Flags["show_tests"] = "1");
            }
        );
        patient.Press("RecordsSubMenuButton").Sees("NoRecordsPanel");
        Assert.DoesNotContain(Texts.Get("records_exercises_tab"), patient.TextOf("NoRecordsPanel"));
        Assert.Equal(TestWords.Of("general_records_no_records_tests"), patient.TextOf("NoRecordsPanel"));
        patient.Screenshot("records_empty_everywhere" + (spanish ? "_es" : ""));
        patient.Press("ExerciseToggle").Sees("general_records_no_records_exercises");
        Assert.Equal(Texts.Get("general_records_no_records_exercises"), patient.TextOf("NoRecordsPanel"));
    }

    [Fact]
    public void The_large_graph_goes_back_in_time_and_hides_a_side()
    {
        using var patient = OpenExercises(WithHistory()).Press(Hip).Sees("EnlargeButton").Screenshot("records_graph");
        AssertDatesStandApart(Hud.Get<RecordsPage>().SmallGraphDisplay);
        patient.Press("EnlargeButton");
        var graph = Hud.Get<RecordsPage>().FullScreenGraph;
        // The graph shows six of the seven days and opens on the newest, so the offset is 7 - 6 =
        // 1 and there is nothing later to scroll to.
        Assert.Equal((1, false), (graph.Window!.HistoryOffset, patient.CanPress("ScrollButtonRight")));

        patient.Press("ScrollButtonLeft").Screenshot("records_large").Press("FullScreenGraph/SecondSide");
        // One step back reaches the oldest day, at offset 0, and the left button has no further to
        // go.
        Assert.Equal((0, false), (graph.Window.HistoryOffset, patient.CanPress("ScrollButtonLeft")));
        // Six days of two sides would be twelve dots; six remain with the second side hidden.
        Assert.Equal(6, graph.FindAll<Image>("GraphDot" + Templates.CloneSuffix).Count);

        // The row is already selected, so pressing its name again closes it and brings the totals
        // back.
        patient
            .Press("FullScreenGraph/BackButton")
            .Press($"{Texts.Get(Hip)} Button/ActivityNameText")
            .Sees("RecordsGeneralItem");
    }

    [Theory]
    [InlineData(Fault.Refuse, 0)]
    [InlineData(Fault.Nonsense, 0)]
    [InlineData(Fault.ServerError, 2)]
    [InlineData(Fault.ServerError, 1)]
    public void A_failed_search_says_so_and_can_be_tried_again(Fault fault, int after)
    {
        using var patient = WithHistory();
        patient.Network.Break(fault, "data_get", after: after);
        OpenExercises(patient).Sees("records_load_failed").Network.Heal();

        // The second fault is set once the list is in sight and before the row is pressed, so it
        // strikes the loading of the graph and not of the list.
        patient.Press("RecordsPage/RetryButton").Sees(Hip).Network.Break(fault, "data_get");
        patient.Press(Hip).Sees("records_load_failed").DoesNotSee("EnlargeButton").Network.Heal();

        patient.Press("RecordsPage/RetryButton").Sees("EnlargeButton");
        // The retry must bring all seven days of WithHistory, not just the part that a broken
        // search had reached.
        Assert.Equal(7, Small.First.Count);
    }

    [Fact]
    public void A_late_reply_is_not_mixed_into_the_next_graph()
    {
        using var patient = WithHistory();
        Report(patient, Curls, ("", 9));
        OpenExercises(patient).Sees(Curls);

        // Clicks both rows with no wait between them. False sorts before true, so the hip exercise
        // is clicked first and the curls last, and the reply for the hip may come when it is no
        // longer wanted.
        Hud.Get<RecordsPage>()
            .ActivityHolder.ButtonList.OrderBy(row => row.ExplanationName.Contains(Curls))
            .ToList()
            .ForEach(row => row.OnClickedEvent());

        // The extra second leaves time for the late reply; after it the graph must still hold the
        // 9 curls alone.
        patient.Sees("EnlargeButton").Wait(1);
        Assert.Equal([9f], Small.First.Select(point => point!.Value));
    }

    [Fact]
    public void A_test_is_graphed_over_its_bands()
    {
        using var patient = Patient.SignIn(prepare: p => p.Portal.EditProfile("demo", GiveTheBalanceTest));
        // The third result has no number, so four reports give three points: 90 in the red band,
        // 105 in the yellow and 115 in the green.
        foreach (var seconds in (string[])["90", "105", "N/A", "115"])
            Report(patient, "exp_test_mctsib", new DataParamGroup().AddString("outcome_score", seconds));

        patient
            .Press("RecordsSubMenuButton")
            .Press($"{Texts.Get("test_mctsib")} Button/ActivityNameText")
            .Sees("GoalText")
            .Screenshot("records_test");

        Assert.Equal(
            [DataColor.RED, DataColor.YELLOW, DataColor.GREEN],
            Small.First.Select(point => point!.DataDotColor)
        );
        // The worst is the lowest.
        var dots = Hud.Get<RecordsPage>().SmallGraphDisplay.FindAll<Image>("GraphDot" + Templates.CloneSuffix);
        Assert.True(dots[0].Object.Position.Y < dots[2].Object.Position.Y);
        patient.Sees("ModerateHealth");

        patient.SignOut().Portal.EditProfile("willow", GiveTheBalanceTest);
        // She is given the same test but has no results, so none of the earlier patient's may
        // show.
        patient.SignInAgain("willow").Press("RecordsSubMenuButton").Sees("general_records_no_records_tests");
    }

    [Fact]
    public void One_day_of_an_exercise_reads_against_its_goal_in_the_patients_language()
    {
        using var patient = Patient.SignIn(prepare: p => p.PreferSpanish());
        // Five repetitions against a target of ten give both a dot and a goal line to measure.
        Report(patient, "exp_" + Curls, new DataParamGroup().AddInt("reps_completed", 5).AddInt("target_reps", 10));

        OpenExercises(patient).Press(Curls).Sees("EnlargeButton").Screenshot("records_one_day");

        var graph = Hud.Get<RecordsPage>().SmallGraphDisplay;
        // The axis runs to 12 so that the goal of 10 fits on it, although the only result is 5.
        Assert.Equal(["0", "6", "12"], graph.FindAll<RichText>("Notch" + Templates.CloneSuffix).Select(Text));
        var date = Assert.Single(graph.FindAll<RichText>("DateLine" + Templates.CloneSuffix));
        Assert.Equal(Small.First[0]!.Date.ToString("dd/MM/yy", CultureInfo.InvariantCulture), date.Text);

        // From the middle of the plot, where the goal line and the dots are measured from.
        var (goal, dot) = (graph.Child("GoalLine"), graph.Find<Image>("GraphDot" + Templates.CloneSuffix)!.Object);
        var top = graph.Child("Plot").Height / 2;
        Assert.True(goal.Active);
        // Half the plot's height stands for 6 repetitions, with 6 at the middle. The goal of 10 is
        // 4 above it, hence 4/6 of the half; the dot at 5 is 1 below it, hence -1/6.
        Assert.Equal(top * 4 / 6, goal.AnchoredPosition.Y, 0.1f);
        Assert.Equal(-top / 6, dot.AnchoredPosition.Y, 0.1f);
    }

    [Theory]
    [InlineData(LanguagePreference.ENGLISH, "12/29/26", "7.5")]
    [InlineData(LanguagePreference.SPANISH, "29/12/26", "7,5")]
    public void Dates_and_numbers_follow_the_language(LanguagePreference language, string date, string number)
    {
        ParamsLoader.Instance.SetLanguagePreference(language);
        Assert.Equal((date, number), (LocalFormat.ShortDate(new(2026, 12, 29)), LocalFormat.Number(7.5)));
        // Thousands get no separator in either language.
        Assert.Equal("1500", LocalFormat.Number(1500));
    }

    [Fact]
    public void An_exercise_with_nothing_to_draw_says_so()
    {
        using var patient = Patient.SignIn();
        // The report itself is kept, so the exercise has its row in the list, but its one value is
        // no number and leaves nothing to draw.
        Report(patient, "exp_" + Stretch, new DataParamGroup().AddString("left_secs_held_total", "N/A"));

        OpenExercises(patient).Press(Stretch).Sees("records_nothing_to_graph").DoesNotSee("EnlargeButton");
    }

    [Fact]
    public void Each_vestibular_game_draws_its_own_score()
    {
        using var patient = Patient.SignIn();
        // The prefix is given apart from the name because the two can differ: vor_x1 goes with
        // vorx_1.
        ReportGame(patient, "vor_x1", "vorx_1", new DataParamGroup().AddInt("points_scored", 402));
        ReportGame(patient, "gaze_shifting", "gaze_shift", new DataParamGroup().AddInt("points_scored", 6));
        // This game sends its score as text with a percent sign, and it must still be drawn as the
        // number 50.
        ReportGame(
            patient,
            "remembered_target",
            "remembered_target",
            new DataParamGroup().AddString("outcome_score", "50%").AddString("outcome_score_text", "Well done")
        );

        OpenExercises(patient);
        Assert.Equal((402, null), Select(patient, "vor_exercise_vor_x1"));
        Assert.Equal(Texts.Get("vor_exercise_vor_x1_result_y_axis"), patient.TextOf("AxisYLabel"));
        Assert.Equal((6, null), Select(patient, "vor_exercise_gaze_shifting"));
        Assert.Equal((50, null), Select(patient, "vor_exercise_remembered_target"));
        // The marks are sorted as text, which puts 100 before 50.
        Assert.Equal(
            ["0", "100", "50"],
            Hud.Get<RecordsPage>().SmallGraphDisplay.Child("NotchHolder").FindAll<RichText>().Select(Text).Order()
        );
        patient.Screenshot("records_castle");
    }

    /// <summary>
    /// Reports one finished game a day later than the report before it. The outcome COMPLETED is
    /// added here, so callers pass just the game's own values.
    /// </summary>
    private static void ReportGame(Patient patient, string game, string prefix, DataParamGroup values)
    {
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        KyvData.Instance.ReportData(
            Clock.Now,
            Clock.Now,
            "Steady eyes",
            false,
            "exp_vor_exercise_" + game,
            prefix,
            null,
            null,
            null,
            new DataParamGroup().AddString("outcome", "COMPLETED").Append(values)
        );
        patient.Wait(0.5f);
    }

    private static string Text(RichText text) => text.Text;

    // Beside the list at 4:3 the small graph has least room, and six dates in a row must not run together.
    private static void AssertDatesStandApart(SimpleGraphDisplay graph)
    {
        var dates = graph
            .FindAll<RichText>("DateLine" + Templates.CloneSuffix)
            .Select(date => (date.Object.WorldRect.Center.X, Width: date.PreferredWidth))
            .OrderBy(date => date.X)
            .ToList();
        // Counted first, because the check on the pairs would pass on an empty list.
        Assert.Equal(6, dates.Count);
        // Two neighbours stay apart when their centres are further from each other than half of
        // both widths together: dates 40 and 50 wide need more than 45.
        Assert.All(
            dates.Zip(dates.Skip(1)),
            pair => Assert.True(pair.Second.X - pair.First.X > (pair.First.Width + pair.Second.Width) / 2)
        );
    }

    /// <summary>
    /// Sets the flag that shows tests and adds the token of the one test that is reported.
    /// </summary>
    private static void GiveTheBalanceTest(Profile profile)
    {
        profile.Flags["show_tests"] = "1";
        profile.Tokens.Add("exp_test_mctsib");
    }

    /// <summary>
    /// Presses the tab outright, since the page picks for itself which tab it opens on.
    /// </summary>
    private static Patient OpenExercises(Patient patient) =>
        patient.Press("RecordsSubMenuButton").Press("ExerciseToggle");

    /// <summary>
    /// For an exercise with one day of results: Single fails on none or on several. The second side
    /// must have an entry as well, but that may be null, which is how an exercise without sides
    /// reads.
    /// </summary>
    private static (float?, float?) Select(Patient patient, string exercise)
    {
        patient.Press(exercise).Sees("EnlargeButton");
        return (Assert.Single(Small.First)?.Value, Small.Second[0]?.Value);
    }

    /// <summary>
    /// Seven days of the hip exercise, one more than the graph shows at once. The left side goes 6,
    /// 8, 8, 10, 10, 12, 12, and the right goes 8, 9, 10, 11 and then stays at 12.
    /// </summary>
    private static Patient WithHistory()
    {
        var patient = Patient.SignIn();
        for (var day = 0; day < 7; day++)
            Report(patient, Hip, ("left", 6 + day + day % 2), ("right", Math.Min(8 + day, 12)));
        return patient;
    }

    /// <summary>
    /// Writes each side's repetitions as its first set, with one subset completed. Curls have no
    /// sides and pass an empty name, so their values begin with _set_1.
    /// </summary>
    private static void Report(Patient patient, string exercise, params (string Side, int Reps)[] sides)
    {
        var values = new DataParamGroup();
        foreach (var (side, reps) in sides)
            values.AddInt($"{side}_set_1_subsets_completed", 1).AddInt($"{side}_set_1_reps_completed", reps);
        Report(patient, "exp_" + exercise, values);
    }

    private static void Report(Patient patient, string activity, DataParamGroup values)
    {
        // The day is skipped before the report, so each result falls on a date of its own and
        // becomes a separate point.
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        KyvData.Instance.ReportData(
            Clock.Now,
            Clock.Now,
            activity.Contains("_test_") ? "Tests" : "",
            false,
            activity,
            "x",
            null,
            null,
            null,
            values
        );
        // Gives the app half a second to deal with the report before the clock moves on again.
        patient.Wait(0.5f);
    }
}
