/*
 * Turns the server's XML reply into surveys filed by month. TryRead goes through the rows, ReadRow
 * builds a survey from each, and AddTo files it under the row's own time. XML that cannot be
 * parsed fails the whole reply, while a row lacking a needed attribute is only skipped.
 */
using System.Xml;
using System.Xml.Linq;
using Pravu.Records;

namespace Pravu.Diary;

// The server's summary: a "row" for each survey, whose children are its answers and actions.
public static partial class ActionPlanRecords
{
    private static readonly string[] s_namePrefixes = ["h_ap_survey_copd_", "h_ap_actions_copd_"];

    private static bool TryRead(string replyText, Dictionary<DateTime, ActionPlanRecord_Month> months)
    {
        try
        {
            // An XML declaration may not come after white space, so leading blanks are cut before
            // parsing.
            foreach (var row in XMLUtilities.Parse(replyText.TrimStart()).Elements("row"))
            {
                if (ReadRow(row) is { } survey)
                    AddTo(months, survey.Date, survey);
            }
            return true;
        }
        catch (XmlException error)
        {
            Log.Error("ActionPlanRecords.TryRead() - Failure - " + error.Message);
            return false;
        }
    }

    /// <summary>Null for a row that cannot be read, which is left out so that the others are still filed.</summary>
    private static ActionPlan_SurveyRecord? ReadRow(XElement row)
    {
        var (time, type, color) = (
            (string?)row.Attribute("datetime"),
            (string?)row.Attribute("type"),
            (string?)row.Attribute("day_color")
        );
        if (type is null || color is null || !Utilities.TryParseDate(time, out var date))
            return null;

        // Every type other than "copd" is read as asthma.
        var plan = type == "copd" ? ActionPlan_PlanType.COPD : ActionPlan_PlanType.Asthma;
        // COPD gets empty texts, which pass the null check below; an asthma row must carry both
        // peak flow attributes or it is dropped.
        var (peakFlow, best) =
            plan == ActionPlan_PlanType.COPD
                ? ("", "")
                : ((string?)row.Attribute("peak_flow"), (string?)row.Attribute("peak_flow_best"));
        if (peakFlow is null || best is null)
            return null;

        var dayColor = ActionPlanUtilities.GetColorResult(color);
        // BLUE stands for a day without a survey, which the calendar will not open, so a survey
        // whose colour reads as BLUE is filed as GREEN.
        var survey = new ActionPlan_SurveyRecord(date, dayColor == ResultColor.BLUE ? ResultColor.GREEN : dayColor);
        // Both keep the order in which keys first came, and TryAdd lets the first child with a key
        // win over later ones.
        var answers = new OrderedDictionary<string, ActionPlan_ReportedSymptom>();
        var actions = new OrderedDictionary<string, ActionPlan_Action>();
        foreach (var child in row.Elements())
        {
            // The prefixes must go before the test below, since one of them itself contains
            // "action". For example, "h_ap_actions_copd_action_3_text" becomes "action_3_text" and
            // is then kept under the key "3".
            var name = s_namePrefixes.Aggregate(child.Name.LocalName, (left, prefix) => left.Replace(prefix, ""));
            if (name.Contains("action"))
                actions.TryAdd(
                    name.Replace("_text", "").Replace("action_", ""),
                    new(child.Value, (string?)child.Attribute("completed") == "1")
                );
            else
                answers.TryAdd(AnswerKey(name), Answer(child, AnswerKey(name), plan, peakFlow, best));
        }

        foreach (var answer in answers.Values)
            survey.AddSymptom(answer);
        foreach (var action in actions.Values)
            survey.AddAction(action);
        return survey;
    }

    // The severe rows are named like the relative ones, so that both keep the survey's own row ids.
    private static string AnswerKey(string name) =>
        name.Replace("_text", "").Replace("symptom_relative_", "").Replace("symptom_severe_", "");

    /// <summary>
    /// A missing response becomes empty and a missing colour BLUE. The peak flows belong to the
    /// row, so each of its answers carries the same pair.
    /// </summary>
    private static ActionPlan_ReportedSymptom Answer(
        XElement child,
        string key,
        ActionPlan_PlanType plan,
        string peakFlow,
        string best
    ) =>
        new(
            child.Value,
            (string?)child.Attribute("response_text") ?? "",
            child.Attribute("color") is { } color ? ActionPlanUtilities.GetColorResult(color.Value) : ResultColor.BLUE,
            key,
            plan,
            peakFlow,
            best
        );
}
