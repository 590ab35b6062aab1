/*
 * Checks how a result fetches its past scores and turns them into dated, coloured points for its
 * graph. The tests that go through the server store scores with Report, ask for them with Fetch,
 * and look at the lists left in HistoryDataPoint. Fetch depends on the two callbacks it sets on
 * the result before it asks, and insists that exactly one of them runs. The parsing test skips the
 * server and hands XML rows straight to ParseScore.
 */
using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HistoryTests
{
    [Fact]
    public void A_result_with_two_lines_answers_once_both_have_come_each_oldest_first()
    {
        using var patient = Patient.SignIn();
        // Each pass is stored a day after the one before, because Report moves the clock first.
        // Left and right get different values, so swapped lines would show up.
        foreach (var (left, right) in new[] { (40f, 55f), (60f, 70f), (80f, 90f) })
            Report(patient, "exp_test_koosjr", ("score_interval_left", left), ("score_interval_right", right));

        // The 90 given here appears in neither expected line: the points come from the three
        // stored reports, not from the result's own score.
        var history = Fetch(patient, new KOOSJR_Right_Result(false, 90, null))!;

        Assert.Equal(
            [
                [40f, 60f, 80f],
                [55f, 70f, 90f],
            ],
            history.Select(line => line.Select(point => point.Value))
        );
        // Pairs each point with the one after it. The comparison is strict, so two points of the
        // same moment would fail.
        Assert.True(history[0].Zip(history[0].Skip(1)).All(pair => pair.First.Date < pair.Second.Date));
        // 40 lies under the threshold of 50, 60 between 50 and 68, and 80 above 68.
        Assert.Equal(
            [DataColor.RED, DataColor.YELLOW, DataColor.GREEN],
            history[0].Select(point => point.DataDotColor)
        );
    }

    [Theory]
    [InlineData(Fault.ServerError, 0)]
    [InlineData(Fault.Nonsense, 0)]
    [InlineData(Fault.ServerError, 1)]
    public void A_history_that_cannot_be_had_says_so_once_and_draws_nothing(Fault fault, int after)
    {
        using var patient = Patient.SignIn();
        // The fault must be in place before Fetch asks for the history.
        patient.Network.Break(fault, "data_get", after: after);

        var result = new DVAS_Result(false, 3, null);
        Assert.Null(Fetch(patient, result));
        Assert.Null(result.HistoryDataPoint);
    }

    [Fact]
    public void A_result_that_the_server_keeps_nothing_of_asks_for_nothing()
    {
        using var patient = Patient.SignIn();

        Assert.Null(Fetch(patient, new CP_Screen_Result(false, 2)));
    }

    [Fact]
    public void Only_rows_with_a_number_and_a_date_are_drawn_read_the_same_on_any_machine()
    {
        using var patient = Patient.OnEmptyScreen();
        // Spanish writes a decimal comma and groups thousands with a point, so parsing "12.5" by
        // the current culture would give 125.
        CultureInfo.CurrentCulture = new("es-ES");
        // Two of the six rows survive, 12.5 and 2. The others lack a readable number, a date, or
        // both. The survivors stand newest first, so the expected order also proves the sort by
        // date.
        var reply = """

            <rows>
              <row><data>12.5</data><datetime>2026-12-20 10:00:00</datetime></row>
              <row><data>N/A</data><datetime>2026-12-21 10:00:00</datetime></row>
              <row><data>soon</data><datetime>2026-12-22 10:00:00</datetime></row>
              <row><data>3</data></row>
              <row />
              <row><data>2</data><datetime>2026-12-18 10:00:00</datetime></row>
            </rows>
            """;

        var points = new TUG_Result().ParseScore(HistoryRow.Read(true, reply)!);

        Assert.Equal([2f, 12.5f], points.Select(point => point.Value));
        Assert.Equal([DataColor.GREEN, DataColor.RED], points.Select(point => point.DataDotColor));
        Assert.Equal([], new TUG_Result().ParseScore(HistoryRow.Read(true, "<rows />")!));
        // 30 is cut down to 21, the top mark of this scale's axis. A date without a time is enough
        // for the row to count.
        Assert.Equal(
            21,
            new TUG_Result()
                .ParseScore(HistoryRow.Read(true, "<r><row><data>30</data><datetime>2026-12-18</datetime></row></r>")!)[
                    0
                ]
                .Value
        );
    }

    /// <summary>The history, or null where the result said it could have none.</summary>
    private static List<List<DataPoint>>? Fetch(Patient patient, Kyv_Result result)
    {
        var (arrived, failed) = (0, 0);
        result.GetHistoryDataAction = () => arrived++;
        result.HistoryFailedAction = () => failed++;
        result.GetVUQ_History();
        // The further wait after the first callback gives a second one time to arrive and break
        // the count below.
        patient.WaitUntil(() => arrived + failed > 0).Wait(2);

        Assert.Equal(1, arrived + failed);
        return arrived == 1 ? result.HistoryDataPoint : null;
    }

    private static void Report(Patient patient, string activity, params (string Name, float Value)[] values)
    {
        var group = new DataParamGroup();
        foreach (var (name, value) in values)
            group.AddFloat(name, value);
        // Without this step successive reports would share nearly the same date, and their order
        // could not be checked.
        Sandbox.Current.Clock.Skip(TimeSpan.FromDays(1));
        KyvData.Instance.ReportData(Clock.Now, Clock.Now, "Tests", false, activity, "x", null, null, null, group);
        patient.Wait(0.5f);
    }
}
