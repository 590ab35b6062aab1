using Pravu.Records;

namespace Pravu.Diary;

/// <summary>What a day's report lists: each answer in the survey's own words, and each action once.</summary>
public static class CalendarReportRows
{
    /// <summary>The COPD rows, in the order of the survey's pages, with the text key of each question.</summary>
    public static readonly (string Key, string Label)[] CopdAnswers =
    [
        ("c_r_1a", "copd_action_plan_page1_response1"),
        ("c_r_2a", "copd_action_plan_page1_response2"),
        ("c_r_3a", "copd_action_plan_page1_response3"),
        ("c_r_8a", "copd_action_plan_page1_response4"),
        ("c_r_7a", "copd_action_plan_page1_response5"),
        ("c_r_4a", "copd_action_plan_page1_response6"),
        ("c_r_9a", "copd_action_plan_page2_response1"),
        ("c_r_6a", "copd_action_plan_page2_response2"),
        ("c_r_5a", "copd_action_plan_page2_response3"),
        ("c_r_10a", "copd_action_plan_page2_response4"),
        ("c_s_1a", "copd_action_plan_page3_response1"),
        ("c_s_2a", "copd_action_plan_page3_response2"),
        ("c_s_3b", "copd_action_plan_page3_response3"),
        ("c_s_3a", "copd_action_plan_page3_response4"),
        ("c_s_4a", "copd_action_plan_page3_response5"),
        ("c_s_5a", "copd_action_plan_page3_response6"),
    ];

    public sealed record SymptomRow(string Label, string Response, ResultColor Color, bool Asthma);

    /// <summary>The COPD answers in page order, then every other answer as it came, each key once.</summary>
    public static List<ActionPlan_ReportedSymptom> InSurveyOrder(IEnumerable<ActionPlan_ReportedSymptom> answers)
    {
        var list = answers.ToList();
        var ordered = CopdAnswers
            .Select(row => list.Find(answer => answer.ID == row.Key))
            .OfType<ActionPlan_ReportedSymptom>()
            .ToList();
        foreach (var answer in list.Where(answer => ordered.All(taken => taken.ID != answer.ID)))
            ordered.Add(answer);
        return ordered;
    }

    public static List<SymptomRow> Symptoms(ActionPlan_SurveyRecord record)
    {
        var rows = new List<SymptomRow>();
        var flowRowShown = false;
        foreach (var answer in record.Symptoms)
        {
            if (answer.PlanType == ActionPlan_PlanType.COPD)
                rows.Add(Copd(answer));
            else if (answer.ID.Contains("a_sym"))
            {
                rows.Add(new(Texts.Get("asthma_action_plan_page4_answer1"), Feeling(answer), answer.Color, true));
                if (HasValue(answer.PeakFlowRecord) && !HasValue(answer.PeakFlow))
                {
                    rows.Add(
                        Flow(
                            answer,
                            "calendar_asthma_action_plan_day_peak_flow_symptom_response_no_reported_flow",
                            ResultColor.BLUE
                        )
                    );
                    flowRowShown = true;
                }
            }
            // Without a personal best there is no zone to tell; without a reading the row above has said so.
            else if (answer.ID.Contains("a_pf") && HasValue(answer.PeakFlowRecord) && !flowRowShown)
                rows.Add(
                    Flow(
                        answer,
                        HasValue(answer.PeakFlow)
                            ? "calendar_asthma_action_plan_day_peak_flow_symptom_response"
                            : "calendar_asthma_action_plan_day_peak_flow_symptom_response_no_reported_flow",
                        answer.Color
                    )
                );
            else if (!answer.ID.Contains("a_pf"))
                rows.Add(new(answer.Symptom, answer.Response, answer.Color, true));
        }
        return rows;
    }

    /// <summary>The done actions, then the others, each text only once: a done one wins.</summary>
    public static (List<ActionPlan_Action> Completed, List<ActionPlan_Action> Incomplete) Actions(
        ActionPlan_SurveyRecord record
    )
    {
        var shown = new HashSet<string>();
        var completed = record.GetActions(true).Where(action => shown.Add(action.ActionText)).ToList();
        var incomplete = record.GetActions(false).Where(action => shown.Add(action.ActionText)).ToList();
        return (completed, incomplete);
    }

    // An answer that the survey's table does not know, such as one of an older survey, keeps the words it was stored with.
    private static SymptomRow Copd(ActionPlan_ReportedSymptom answer)
    {
        var label = CopdAnswers.FirstOrDefault(row => row.Key == answer.ID).Label;
        var response = answer.ID switch
        {
            var id when id.Contains("c_r_") => "copd_action_plan_page1_answer" + RelativeColumn(answer.Color),
            var id when id.Contains("c_s_") => "copd_action_plan_page3_answer"
                + (answer.Color is ResultColor.YELLOW or ResultColor.RED ? 2 : 1),
            _ => null,
        };
        return label is null || response is null
            ? new(answer.Symptom, answer.Response, answer.Color, false)
            : new(Texts.Get(label), Texts.Get(response), answer.Color, false);
    }

    private static int RelativeColumn(ResultColor color) =>
        color switch
        {
            ResultColor.YELLOW => 2,
            ResultColor.RED => 3,
            _ => 1,
        };

    /// <summary>The statement that she chose, known by its letter: A is the first.</summary>
    private static string Feeling(ActionPlan_ReportedSymptom answer) =>
        answer.Response.Trim() is [var letter] && char.IsAsciiLetter(letter)
            ? Texts.Get("asthma_action_plan_page4_response" + (char.ToUpperInvariant(letter) - 'A' + 1))
            : answer.Response;

    private static SymptomRow Flow(ActionPlan_ReportedSymptom answer, string responseKey, ResultColor color) =>
        new(
            Texts.Get("asthma_action_plan_page5_peak_flow_today_label"),
            Texts
                .Get(responseKey)
                .Replace("{PEAK_FLOW_REPORTED}", answer.PeakFlow)
                .Replace("{PEAK_FLOW_RECORD}", answer.PeakFlowRecord),
            color,
            true
        );

    private static bool HasValue(string value) => value is not ("" or "N/A" or "null");
}
