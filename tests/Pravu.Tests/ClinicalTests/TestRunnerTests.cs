/*
 * Checks the rules behind a series of tests without playing one: how results add up to a risk,
 * which rows stand for skipped tests, how tokens, names and orders agree, and what the loader and
 * a result row do with their input. Most tests call one class directly and compare its answer. The
 * risk tests feed ColouredResult, whose colour is given, into TrialRisk, which covers a single
 * test name, so that the base class's own rules are what is measured.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The plain parts of a series of tests: its entries in TestSpecifications, risks, skipped rows and loading.</summary>
public class TestRunnerTests
{
    /// <summary>
    /// Sets up an empty screen for each case, as xUnit builds the class anew every time; only the
    /// portal test uses the field itself.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("RED YELLOW", RiskState.HIGH, "bad")]
    [InlineData("RED GREEN", RiskState.HIGH, "bad")]
    [InlineData("YELLOW GREEN", RiskState.MODERATE, "moderate")]
    [InlineData("YELLOW RED", RiskState.HIGH, "bad")]
    [InlineData("GREEN", RiskState.LOW, "good")]
    [InlineData("RED LIGHTBLUE", RiskState.HIGH, "bad")]
    [InlineData("LIGHTBLUE", RiskState.NA, "")]
    public void Of_several_results_the_worst_sets_the_risk(string colours, RiskState state, string texts)
    {
        // One risk object takes the colours in turn, so the cases show that it can rise (YELLOW
        // RED) but not fall (RED GREEN). LIGHTBLUE has no rating: after RED it changes nothing,
        // and alone it leaves NA and empty texts.
        var risk = new TrialRisk();
        foreach (var colour in colours.Split(' '))
            risk.CalulateRisk(new ColouredResult("test_BPPV", Enum.Parse<DataColor>(colour)));

        Assert.Equal(state, risk.RiskState);
        Assert.Equal(texts == "" ? "" : Texts.Get("action_table_bppv_" + texts), risk.RiskText);
        Assert.Equal(texts == "" ? "" : Texts.Get("action_table_bppv_" + texts + "_action"), risk.ActionText);
    }

    [Fact]
    public void A_result_that_a_risk_does_not_cover_leaves_it_alone()
    {
        // The name test_other is not in TestRiskNames, so even a red result leaves the starting
        // values, NA and GREEN.
        var risk = new TrialRisk();
        risk.CalulateRisk(new ColouredResult("test_other", DataColor.RED));
        Assert.Equal((RiskState.NA, ResultColor.GREEN), (risk.RiskState, risk.ResultColor));
    }

    // The prompt reads the row's own band: a red balance confidence or fall risk questionnaire.
    [Theory]
    [InlineData(TestResultsScreen.BalanceConfidence, 67, false, false)]
    [InlineData(TestResultsScreen.BalanceConfidence, 66.99f, false, true)]
    [InlineData(TestResultsScreen.BalanceConfidence, 0, true, false)]
    [InlineData(TestResultsScreen.FallRisk, 3, false, false)]
    [InlineData(TestResultsScreen.FallRisk, 4, false, true)]
    [InlineData(TestResultsScreen.FallRisk, 14, false, true)]
    [InlineData("test_dizziness_handicap_inventory", 10, false, false)]
    public void A_questionnaire_shows_a_high_risk_of_falling_only_when_it_was_answered(
        string name,
        float score,
        bool skipped,
        bool highRisk
    )
    {
        // Balance confidence is red below 67 and fall risk from 4 upwards, hence the cases on both
        // sides of each limit. A skipped questionnaire scores 0, which would be red, so Skipped
        // has to be looked at first.
        TestResultsScreen.Instance.AddTestResult(Result(name, skipped, score));
        Assert.Equal(highRisk, TestResultsScreen.Instance.HasHighRiskResult);
    }

    [Fact]
    public void Only_the_first_answered_result_of_a_name_counts()
    {
        // The skipped result does not take the name's place, so 80 is the one that counts. Had
        // either the skipped 0 or the later 20 counted, both below 67, the risk would be high.
        var table = TestResultsScreen.Instance;
        table.AddTestResult(new ABC_Result(true, 0));
        table.AddTestResult(new ABC_Result(false, 80));
        table.AddTestResult(new ABC_Result(false, 20));
        Assert.False(table.HasHighRiskResult);
    }

    /// <summary>
    /// Any name but the two that can raise the prompt falls through to a DHI_Result.
    /// </summary>
    private static Kyv_Result Result(string name, bool skipped, float score) =>
        name switch
        {
            TestResultsScreen.BalanceConfidence => new ABC_Result(skipped, score),
            TestResultsScreen.FallRisk => new FRQ_Result(skipped, score),
            _ => new DHI_Result(skipped, score),
        };

    [Fact]
    public void Skipped_physical_tests_have_rows_marked_skipped_in_the_order_of_the_table()
    {
        // Build keys the results by row name, and one test may own several rows: the leg stand has
        // left and right, and the six-minute walk has a COPD row. Their scores read -1, which
        // keeps them apart from a real 0.
        var results = SkippedResults.Build();
        Assert.IsType<TUG_Result>(results["exp_test_timed_up_and_go"]);
        Assert.IsType<Six_MWT_COPD_Result>(results["exp_test_6mwt_copd"]);
        Assert.All(results.Values, result => Assert.True(result.Skipped));
        Assert.Equal(-1, results["exp_test_leg_stand_left"].SubScores!["left_subscore"]);

        Assert.Equal(
            ["exp_test_leg_stand_left", "exp_test_leg_stand_right"],
            SkippedResults.RowsOf("exp_test_leg_stand")
        );
        Assert.Equal(["exp_test_6mwt", "exp_test_6mwt_copd"], SkippedResults.RowsOf("exp_test_6mwt"));
        // RowsOf still names a row for this test, but Build makes no skipped result for it, so a
        // caller has to check that the key is there.
        Assert.False(results.ContainsKey(Assert.Single(SkippedResults.RowsOf("exp_test_fga"))));
    }

    /// <summary>
    /// The band is the decade less 2, held at 6 from 80 on: 72 gives 7 - 2 = 5, 29 gives 0 and 101
    /// still gives 6.
    /// </summary>
    [Theory]
    [InlineData(29, 0)]
    [InlineData(30, 1)]
    [InlineData(72, 5)]
    [InlineData(80, 6)]
    [InlineData(101, 6)]
    public void The_fast_walk_norm_is_read_by_decade_of_age(int age, int band) =>
        Assert.Equal(band, TenMWT_Score_Interpretation_Fast.BandOf(age));

    [Fact]
    public void Every_test_is_found_by_its_token_and_named_by_its_class()
    {
        // The token leads to the short name, and the kind of test or activity decides the prefix
        // put before it. An unknown token gives an empty string, not an exception.
        Assert.Equal("ABC", TestPage.GetTestShortNameFromToken("confidence_scale_balance"));
        Assert.Equal("ExplanationTest_DHI", TestPage.GetTestExplanationNameFromToken("dizziness_handicap_inventory"));
        Assert.Equal(
            "CognitiveTest_trail_making_test",
            TestPage.GetTestExplanationNameFromToken("test_trail_making_test")
        );
        Assert.Equal("", TestPage.GetTestExplanationNameFromToken("no_such_token"));
        Assert.Equal("Lesson_ABC", TestPage.GetExplanationName(ActivityTypes.Lessons, "ABC"));
        Assert.Single(TestPage.CognitiveTestsInGame);
    }

    // A patient finds a test by one name: on the tests page, in its title, and in its row when it has one row.
    [Theory]
    [InlineData(LanguagePreference.ENGLISH)]
    [InlineData(LanguagePreference.SPANISH)]
    public void Every_test_has_one_name_on_the_tests_page_in_its_title_and_in_its_only_result_row(
        LanguagePreference language
    )
    {
        // Must come before the first Texts.Get, which answers in the language set here.
        ParamsLoader.Instance.SetLanguagePreference(language);
        foreach (var test in TestPage.TestsInGame)
        {
            var (script, shortName) = (
                TestSpecifications.Read(test, "name"),
                TestSpecifications.Read(test, "short_class_name")
            );
            // The title's key is the script name without its exp_ prefix, while the tests page
            // builds its key from the short class name in lower case; both must give the same
            // words.
            var title = Texts.Get(script.Replace("exp_", ""));
            Assert.Equal(title, Texts.Get("test_select_name_" + shortName.ToLowerInvariant()));
            // A row may be listed under the test's token or under its script name. The list
            // pattern matches exactly one entry, so tests with no row or with several are passed
            // over.
            if (
                TestRecordsHelper
                    .TestHashTable.Where(entry =>
                        entry.Value == TestSpecifications.Read(test, "token_name") || entry.Value == script
                    )
                    .ToList()
                is [var only]
            )
            {
                // A row that is one of two ratings, each a line of its graph, says which rating it is.
                var row = TestRecordsHelper.Create(only.Key)!;
                if (!row.HasLineButtons)
                    Assert.Equal(title, row.RowName);
            }
        }
    }

    [Fact]
    public void Both_orders_name_every_test_once_and_nothing_else()
    {
        // SetEquals ignores repeats, so a name listed twice is caught by the Distinct count
        // instead. The orders are read in English whatever language is set, and the key is the
        // message on failure.
        var tests = TestPage.TestsInGame.Select(test => TestSpecifications.Read(test, "short_class_name")).ToHashSet();
        foreach (var key in (string[])["test_routine_order", "test_select_order"])
        {
            var names = Texts.English(key).Split(',');
            Assert.Equal(names.Length, names.Distinct().Count());
            Assert.True(tests.SetEquals(names), key);
        }
    }

    [Fact]
    public void Without_names_handed_over_the_loader_plays_its_default_list_and_dates_the_series()
    {
        // The field is static and a list in it wins over the default, so it is emptied first.
        ActivityLoader.SpecifiedActivityNames = null;
        var loader = new SceneObject("Loader").Add<ActivityLoader>();
        loader.UseDefaultList = true;

        loader.LoadRoutine();

        Assert.Equal(10, loader.ActivitySetData.Count);
        Assert.Equal("ExplanationTest_DRSV", loader.ActivityNames[0]);
        // An exact match, which relies on the clock standing still between loading and this line.
        Assert.Equal(Clock.Now, ActivityLoader.RoutineDate);

        List<string> handedOver = ["ExplanationTest_mFFABQ"];
        // UseDefaultList is still true, yet the list handed over is played, and the loader keeps
        // that very list, not a copy.
        ActivityLoader.SpecifiedActivityNames = handedOver;
        loader.LoadRoutine();
        Assert.Same(handedOver, loader.ActivityNames);
        Assert.Equal("exp_test_mffabq", Assert.Single(loader.ActivitySetData).TestName);
    }

    [Theory]
    [InlineData(
        true,
        "<rows><row><playthrough_id>12 &amp; x=&lt;y&gt;</playthrough_id></row></rows>",
        "12%20%26%20x%3D%3Cy%3E"
    )]
    [InlineData(true, "<rows><row><playthrough_id></playthrough_id></row></rows>", null)]
    [InlineData(true, "<rows></rows>", null)]
    [InlineData(true, "not xml", null)]
    [InlineData(false, "<rows><row><playthrough_id>12</playthrough_id></row></rows>", null)]
    public void A_row_opens_only_an_escaped_playthrough_that_the_portal_named(bool success, string reply, string? id)
    {
        // The XML is decoded first and the id then escaped for the address: 12 &amp; x becomes 12
        // & x, then 12%20%26%20x, so that & and = stay part of the id. An empty id, no row,
        // unreadable XML or a failed request must open nothing.
        _patient.Portal.Start();
        var row = TestResultsRow.Build().Instantiate<TestResultsRow>();

        row.OpenResultURL(success, reply);

        // The sandbox notes addresses instead of opening them. OriginalString is compared because
        // Uri.ToString can undo some of the escaping.
        var opened = Sandbox.Current.Outside.OpenedAddresses;
        if (id is null)
            Assert.Empty(opened);
        else
            Assert.Equal(
                StateVariables.LIVE_VUQ_URL_SOURCE + TestResultsRow.PlaythroughPath + id,
                Assert.Single(opened).OriginalString
            );
    }

    /// <summary>
    /// The base key and the band's word together make the text key, such as action_table_bppv_bad,
    /// and _action is added for the advice.
    /// </summary>
    private sealed class TrialRisk : TestRiskInfo
    {
        public override List<string> TestRiskNames => ["test_BPPV"];
        public override string RiskBaseXML => "action_table_bppv_";
    }

    /// <summary>
    /// A result whose colour is fixed by the test, whatever value is asked about, so no score
    /// limits come into play.
    /// </summary>
    private sealed class ColouredResult(string name, DataColor colour) : Kyv_Result
    {
        public override string Name => name;

        public override DataColor GetDataColor(float value) => colour;

        // A colour of no band is a result without a rating.
        public override bool HasRating => colour is DataColor.GREEN or DataColor.YELLOW or DataColor.RED;

        /// <summary>
        /// LIGHTBLUE also lands on High here, so Band means something only when HasRating is true;
        /// a risk that skipped that check would turn LIGHTBLUE alone into HIGH.
        /// </summary>
        public override ResultBand Band =>
            colour switch
            {
                DataColor.GREEN => ResultBand.Low,
                DataColor.YELLOW => ResultBand.Moderate,
                _ => ResultBand.High,
            };
    }
}
