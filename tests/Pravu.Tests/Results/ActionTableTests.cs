/*
 * Checks the table that turns test results into suggestions and actions. Filled hands results to
 * the shared screen, shows it and lets it settle; the helpers Rows, Marker and Counts then read
 * back what the screen shows. Results of one area merge into a single row at the worst rating,
 * others get a line of their own, and rows run from high risk to low. RatedResult fixes a name and
 * a band, so a case can choose its risk without knowing a test's score limits.
 */
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class ActionTableTests
{
    /// <summary>
    /// Created before the test body runs, so the screen stands on a fresh, empty scene when Filled
    /// asks for it.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Fact]
    public void The_worst_risks_come_first_and_a_high_one_asks_for_the_care_team()
    {
        // The first two results both concern falls, one red and one green, and must end in one bad
        // row.
        var table = Filled(
            Rated("test_timed_up_and_go", DataColor.RED),
            Rated("test_4_stage_balance_test", DataColor.GREEN),
            Rated("test_dizziness_handicap_inventory", DataColor.YELLOW),
            Rated("test_eq5d5l", DataColor.GREEN),
            Rated("test_qsp", DataColor.YELLOW),
            new mFFABQ_Result(false, 20),
            new VR12_PHYSICAL_Result(false, 10)
        );
        _patient.Sees("action_table_fall_risk_bad").Screenshot("action_table");

        Assert.Equal(
            RowsOf(
                "action_table_fall_risk_bad",
                "action_table_fall_efficacy_bad",
                "action_table_dizziness_moderate",
                "action_table_pain_moderate",
                "action_table_health_status_good"
            ),
            Rows(table)
        );
        // Backgrounds alternate, starting with Ground on the first row.
        Assert.Equal(
            [Theme.Ground, Theme.Paper, Theme.Ground, Theme.Paper, Theme.Ground],
            table.ActionRows.Select(row => row.RowBackground.Color)
        );
        // The boxes count results, not rows: six are counted here, yet there are five rows, as two
        // share the fall risk row. The seventh result is in no box.
        Assert.Equal(["2", "2", "2"], Counts(table));
        Assert.True(table.WasAnythingHighRisk);
    }

    /// <summary>
    /// The red result comes first in one case and second in another, so neither keeping the first
    /// nor keeping the last would pass.
    /// </summary>
    [Theory]
    [InlineData(DataColor.RED, DataColor.GREEN)]
    [InlineData(DataColor.GREEN, DataColor.RED)]
    [InlineData(DataColor.YELLOW, DataColor.GREEN)]
    public void A_better_result_never_lowers_a_worse_one(DataColor first, DataColor second)
    {
        var table = Filled(Rated("test_sit_to_stand", first), Rated("test_timed_up_and_go", second));

        var worst = first == DataColor.RED || second == DataColor.RED ? "bad" : "moderate";
        Assert.Equal(RowsOf("action_table_fall_risk_" + worst), Rows(table));
        Assert.Equal(worst == "bad", table.WasAnythingHighRisk);
    }

    /// <summary>
    /// The limits belong to the better band: 67 is already moderate, while 66.99 is still bad.
    /// </summary>
    [Theory]
    [InlineData(66.99f, "bad")]
    [InlineData(67, "moderate")]
    [InlineData(80, "good")]
    public void Balance_confidence_counts_for_falls_by_the_band_of_its_row(float percent, string risk)
    {
        var table = Filled(new ABC_Result(false, percent));

        Assert.Equal(Texts.Get("action_table_fall_risk_" + risk), Rows(table)[0].Suggestion);
    }

    [Fact]
    public void Every_symptom_and_direction_of_one_colour_is_named_however_many_there_are()
    {
        // The first three symptoms take their name from the display name without its VAS ending;
        // the fourth has no display name and takes it from a text. The six directions share one
        // red row in the same way.
        var table = Filled([
            Rated("test_visual_analog_scale_disequilibrium", DataColor.YELLOW, "Steadiness VAS"),
            Rated("test_visual_analog_scale_dizziness", DataColor.YELLOW, "Dizziness VAS"),
            Rated("test_visual_analog_scale_oscillopsia", DataColor.YELLOW, "Jumpy vision VAS"),
            Rated("test_visual_vertigo_analog_scale", DataColor.YELLOW),
            .. new[] { "left", "right", "up", "down", "horizontal", "vertical" }.Select(direction =>
                Rated("test_dynamic_visual_acuity_test_" + direction, DataColor.RED)
            ),
        ]);

        _patient.Screenshot("action_table_named");
        // Mirrors how the list is joined: commas between the earlier names, and a translated
        // pattern that sets the last one apart.
        string Last(string others, string last) =>
            Texts.Get("action_table_list_last").Replace("{0}", others).Replace("{1}", last);
        var symptom = Texts.Get("test_visual_vertigo_analog_scale_action_table_symptom");
        var named = Last("Steadiness, Dizziness, Jumpy vision", symptom);
        Assert.Contains(
            (
                Texts.Get("action_table_vas_moderate").Replace("{0}", named),
                Texts.Get("action_table_vas_moderate_action")
            ),
            Rows(table)
        );
        // The red row of the directions comes before the yellow one of the symptoms, so it is the
        // first.
        var sight = Rows(table)[0];
        // Suggestion and action are checked together, as a placeholder left in either would show
        // on the screen.
        Assert.DoesNotContain("{0}", sight.Suggestion + sight.Action);
        var directions = Last(
            string.Join(
                ", ",
                new[] { "left", "right", "up", "down", "horizontal" }.Select(way =>
                    Texts.Get("action_table_direction_" + way)
                )
            ),
            Texts.Get("action_table_direction_vertical")
        );
        Assert.Equal(Texts.Get("action_table_visual_acuity_bad").Replace("{0}", directions), sight.Suggestion);
    }

    /// <summary>
    /// The last case gives both tests at once and expects one text that names the pair, not two
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("test_fga", "action_table_steadiness_position_fga")]
    [InlineData("test_mctsib", "action_table_steadiness_position_mctsib")]
    [InlineData("", "action_table_steadiness_position_fga_and_mctsib")]
    public void Steadiness_says_which_tests_it_comes_from(string only, string position)
    {
        string[] tests = only == "" ? ["test_fga", "test_mctsib"] : [only];
        var table = Filled([.. tests.Select(test => Rated(test, DataColor.YELLOW))]);

        Assert.Equal(
            Texts.Get("action_table_steadiness_moderate").Replace("{position}", Texts.Get(position)),
            Rows(table)[0].Suggestion
        );
    }

    /// <summary>After her first walk the box counted a short walk to act on that no line spoke for.</summary>
    [Fact]
    public void A_short_walk_counted_to_act_on_has_its_red_line_beside_the_amber_one()
    {
        // The yellow result and the red one belong to different areas, so they keep separate rows
        // and the red one does not swallow the other.
        var table = Filled(Rated("test_6mwt", DataColor.YELLOW), new Six_MWT_COPD_Result(false, 150));
        _patient.Screenshot("action_table_short_walk");

        Assert.Equal(["-", "1", "1"], Counts(table));
        // She has no action plan: the walk's line sends her to her care team.
        Assert.Equal(
            [
                (
                    Texts.Get("action_table_hospitalization_bad"),
                    Texts.Get("action_table_hospitalization_bad_action_no_plan")
                ),
                .. RowsOf("action_table_physicalhealth_moderate"),
            ],
            Rows(table)
        );
        // The markers follow the order of the rows, so the red line must be the upper one.
        Assert.Equal([table.RedColor, table.YellowColor], table.ActionRows.Select(Marker));
        Assert.True(table.WasAnythingHighRisk);
    }

    /// <summary>Every result that a box counts to act on or to watch has a line, in its colour.</summary>
    [Theory]
    [InlineData("test_asthma_control_test", DataColor.RED)]
    [InlineData("test_cp_screen", DataColor.YELLOW)]
    [InlineData("test_10mwt_fast", DataColor.RED)]
    [InlineData("test_sils", DataColor.YELLOW)]
    public void A_result_of_no_area_has_a_line_of_its_own_in_its_colour(string name, DataColor band)
    {
        var table = Filled(Rated(name, band));
        var red = band == DataColor.RED;

        // The order is good, moderate, poor, and a box with nothing to count shows a dash and not
        // 0.
        Assert.Equal(red ? ["-", "-", "1"] : ["-", "1", "-"], Counts(table));
        var line = Assert.Single(table.ActionRows);
        Assert.Equal(red ? table.RedColor : table.YellowColor, Marker(line));
        // Such a line opens with the result's own label, looked up by its name, since there is no
        // area text to use.
        Assert.StartsWith(Texts.Get(name + "_result_label") + ": ", Rows(table)[0].Suggestion);
        Assert.Equal(red, table.WasAnythingHighRisk);
    }

    /// <summary>
    /// Skipped results are in no box and raise no alarm, but the table still needs a row to explain
    /// why it has nothing to suggest.
    /// </summary>
    [Fact]
    public void All_skipped_gives_one_row_that_says_so_and_counts_nothing()
    {
        var table = Filled(new DHI_Result(true, 0), new ABC_Result(true, 0));
        _patient.Screenshot("action_table_all_skipped");

        Assert.Equal(
            [(Texts.Get("action_table_all_skipped_suggestion"), Texts.Get("action_table_all_skipped_action"))],
            Rows(table)
        );
        Assert.Equal(["-", "-", "-"], Counts(table));
        Assert.False(table.WasAnythingHighRisk);
    }

    [Fact]
    public void With_more_rows_than_fit_the_headings_stand_over_their_columns()
    {
        // Ten red results in ten different areas, so that no two merge and the rows outgrow the
        // screen.
        string[] risks =
        [
            "test_fall_risk_questionnaire",
            "test_depression_screen",
            "test_dizziness_handicap_inventory",
            "test_BPPV",
            "test_koosjr_left",
            "test_promis_physical",
            "test_promis_mental",
            "test_copdat",
            "test_capture",
            "test_mmrc",
        ];
        var table = Filled([.. risks.Select(risk => Rated(risk, DataColor.RED))]);

        // Proves that the rows really overflow; without it the check of the columns could pass on
        // a table that needs no scrolling.
        Assert.True(table.ResultsScroller.VerticalScrollbar!.Object.Active);
        var heading = table.Child("ActionsLabel").WorldRect.Left;
        // The action text of each row must start where its heading starts, within half a unit.
        Assert.All(table.ActionRows, row => Assert.Equal(heading, row.Child("ActionText").WorldRect.Left, 0.5f));
    }

    [Fact]
    public void A_test_done_without_a_score_is_not_called_skipped()
    {
        // One result was done but has no score, the other was skipped. The first is enough to keep
        // the table from saying that all were skipped, though it gives no row.
        var table = Filled(new MMST_Result(false, 0, reportNA: true), new VVAS_Result(true, 0, false));

        Assert.False(table.AllTestSkipped);
        Assert.False(table.ShowActionRow);
    }

    [Fact]
    public void Results_of_no_risk_or_no_rating_give_no_rows_and_the_table_is_filled_once()
    {
        var table = Filled(new CP_Screen_Result(false, 4), new Six_MWT_Result(false, 100), new VR12_MENTAL_Result());

        Assert.False(table.ShowActionRow);
        // A red result would give a row if the table were filled again, so finding none shows that
        // the second call does nothing.
        table.TestResults = [Rated("test_qsp", DataColor.RED)];
        table.FillTable();
        Assert.False(table.ShowActionRow);
    }

    /// <summary>
    /// Brings results onto the screen in the order the table needs: colours first, then the
    /// results, then the display, and last a wait until the screen has settled. Reading rows before
    /// that wait could find them unfinished.
    /// </summary>
    private ActionTableScreen Filled(params Kyv_Result[] results)
    {
        // As the results table does, row by row.
        foreach (var result in results)
            result.SetResultColor(result.TestResultColor);
        var table = ActionTableScreen.Instance;
        table.SetResults([.. results]);
        table.Display(true);
        _patient.Settle();
        return table;
    }

    /// <summary>
    /// Reads the texts from the row's children by name and not from the results, so the tests see
    /// what a patient would see. Renaming those children breaks the tests.
    /// </summary>
    private static List<(string Suggestion, string Action)> Rows(ActionTableScreen table) =>
        table.ActionRows.ConvertAll(row =>
            (row.Child<RichText>("SuggestionText").Text, row.Child<RichText>("ActionText").Text)
        );

    /// <summary>Each risk with its action.</summary>
    private static List<(string, string)> RowsOf(params string[] risks) =>
        [.. risks.Select(risk => (Texts.Get(risk), Texts.Get(risk + "_action")))];

    private static Color Marker(ActionTableRow row) => row.Child<Image>("ColorType").Color;

    /// <summary>
    /// Gives the texts of the boxes as good, moderate, poor; the expected lists in the tests rely
    /// on this order.
    /// </summary>
    private static List<string> Counts(ActionTableScreen table) =>
        [.. new[] { table.GoodScoreBox, table.ModerateScoreBox, table.PoorScoreBox }.Select(box => box.NumText.Text)];

    /// <summary>
    /// Without a display name the result has an empty one, which makes the table fall back on its
    /// own texts where it names a symptom.
    /// </summary>
    private static Kyv_Result Rated(string name, DataColor band, string displayName = "") =>
        new RatedResult(name, band, displayName);
}

/// <summary>A result of a given name and band.</summary>
file sealed class RatedResult(string name, DataColor band, string displayName) : Kyv_Result
{
    public override string Name => name;
    public override string DisplayName => displayName;

    /// <summary>
    /// Colour, data colour and band must tell the same story, since the marker, the boxes and the
    /// rows are checked against one another. A value other than green or yellow counts as red here
    /// and as high in Band.
    /// </summary>
    public override Color TestResultColor =>
        band switch
        {
            DataColor.GREEN => GreenResultColor,
            DataColor.YELLOW => YellowResultColor,
            _ => RedResultColor,
        };

    /// <summary>
    /// Ignores the value, so the band given to the constructor holds for any score.
    /// </summary>
    public override DataColor GetDataColor(float value) => band;

    public override ResultBand Band =>
        band switch
        {
            DataColor.GREEN => ResultBand.Low,
            DataColor.YELLOW => ResultBand.Moderate,
            _ => ResultBand.High,
        };
}
