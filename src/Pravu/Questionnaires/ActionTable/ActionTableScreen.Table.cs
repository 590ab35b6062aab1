using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

// The rows, from the risks.
public sealed partial class ActionTableScreen
{
    private void BuildTable()
    {
        GoodScoreBox.Config(Texts.Get("action_table_actions_good_score"), Count(ResultColor.GREEN));
        ModerateScoreBox.Config(Texts.Get("action_table_actions_moderate_score"), Count(ResultColor.YELLOW));
        PoorScoreBox.Config(Texts.Get("action_table_actions_poor_score"), Count(ResultColor.RED));

        foreach (var risk in AllTestRisk.Where(risk => risk.RiskState != RiskState.NA))
            RowsOf(risk.RiskState).Add(new(risk.RiskText, risk.ActionText, MarkerOf(risk.ResultColor), IconOf(risk)));
        foreach (var result in Unlisted)
            AddLineOf(result);
        foreach (var advice in TestResults.Select(result => result.SymptomsAdvice).OfType<ResultAdvice>())
            RedResultRow.Add(new(advice.Suggestion, advice.Action, RedColor, "AlertOctagon"));
        if (RedResultRow.Count + YellowResultRow.Count + GreenResultRow.Count == 0 && AllTestSkipped)
            RedResultRow.Add(
                new(
                    SeriesWords.OfSeries("action_table_all_skipped_suggestion"),
                    SeriesWords.OfSeries("action_table_all_skipped_action"),
                    RedColor,
                    "MinusCircle"
                )
            );

        foreach (
            var (info, index) in RedResultRow.Concat(YellowResultRow).Concat(GreenResultRow).Select((r, i) => (r, i))
        )
        {
            var row = ActionTableRow.Build().Instantiate(ResultsScroller.Content).Get<ActionTableRow>()!;
            row.SetRowText(
                info.SuggestionText,
                info.ActionText,
                info.ColorType,
                info.Icon,
                whiteBackground: index % 2 == 1
            );
            ActionRows.Add(row);
        }
    }

    /// <summary>The result's own row name and words, in its colour, with what to do about it.</summary>
    private void AddLineOf(Kyv_Result result)
    {
        var red = result.ColorResult == ResultColor.RED;
        var words = Texts
            .Get("action_table_other_result")
            .Replace("{0}", result.RowName)
            .Replace("{1}", result.TestResult);
        var action = Texts.Get(red ? "action_table_other_bad_action" : "action_table_other_moderate_action");
        (red ? RedResultRow : YellowResultRow).Add(
            new(words, action, MarkerOf(result.ColorResult), red ? "AlertOctagon" : "AlertCircle")
        );
    }

    /// <summary>A skipped result keeps no colour, so it counts in no box.</summary>
    private int Count(ResultColor color) => TestResults.Count(result => CountedAs(result) == color);

    /// <summary>
    /// A test that her symptoms ended has no score to colour, and its advice row is red: it is counted among the results to
    /// act on, so that the count above agrees with the rows below it.
    /// </summary>
    private static ResultColor CountedAs(Kyv_Result result) =>
        result.SymptomsAdvice is null ? result.ColorResult : ResultColor.RED;

    private List<ResultRowInfo> RowsOf(RiskState state) =>
        state switch
        {
            RiskState.HIGH => RedResultRow,
            RiskState.MODERATE => YellowResultRow,
            _ => GreenResultRow,
        };

    private Color MarkerOf(ResultColor color) =>
        color switch
        {
            ResultColor.GREEN => GreenColor,
            ResultColor.YELLOW => YellowColor,
            ResultColor.RED => RedColor,
            _ => Color.Clear,
        };

    private static string IconOf(TestRiskInfo risk) =>
        risk.RiskState switch
        {
            RiskState.HIGH => "AlertOctagon",
            RiskState.MODERATE => "AlertCircle",
            _ => "CheckCircle",
        };
}
