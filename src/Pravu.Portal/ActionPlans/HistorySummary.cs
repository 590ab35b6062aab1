/*
 * Builds the rows of a patient's survey history, which Answer sends as XML and PdfActionPlan
 * prints. Rows loads the patient's records, groups them by day, and for each survey passes a
 * colour and that day's ticked step codes to Row. Row then writes the answers and the plan's steps
 * for that colour, so a row's steps depend on the colour found first.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>
/// The patient's action-plan history: a row for each survey, with the colour that the day had once it was answered,
/// her answers, and the steps of that colour with whether a colour-day record of that day ticked them.
/// </summary>
internal sealed partial class HistorySummary(RecordStore records)
{
    public Reply Answer(Call call) => Reply.Xml(new XElement("rows", Rows(call)));

    public List<XElement> Rows(Call call)
    {
        // Records of every activity are loaded, because ticks are gathered from all of a day's
        // records and not just its surveys.
        var all = records.All(null, call.Patient.Username);
        var plan = call.Patient.Profile.ActionPlan ?? new ActionPlan();
        var rows = new List<XElement>();
        // The day is taken from the record's own clock, not UTC: 23:30 at -05:00 stays on that
        // date. Groups come in the order the records were stored, so a caller that needs date
        // order must sort.
        foreach (var day in all.GroupBy(record => DateOnly.FromDateTime(record.Time.DateTime)))
        {
            var surveys = day.Where(IsSurvey).OrderBy(record => record.Time).ToList();
            var ticked = TickedSteps(day);
            // A survey is coloured from the day's surveys up to and including itself, so a later
            // one does not change an earlier row. This relies on the sort by time above. Where no
            // colour comes back the row is green.
            for (var index = 0; index < surveys.Count; index++)
                rows.Add(Row(surveys[index], DayColor.Of(surveys.Take(index + 1)) ?? 'g', plan, ticked, call));
        }
        return rows;
    }

    private static bool IsSurvey(SessionRecord record) =>
        record.Activity is DayColor.CopdSurvey or DayColor.AsthmaSurvey;

    private static XElement Row(SessionRecord survey, char zone, ActionPlan plan, HashSet<string> ticked, Call call)
    {
        var copd = survey.Activity == DayColor.CopdSurvey;
        // PdfActionPlan parses datetime with this same format and reads day_color by name, so
        // change both sides together.
        var row = new XElement(
            "row",
            new XAttribute(
                "datetime",
                survey.Time.DateTime.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture)
            ),
            new XAttribute("type", copd ? "copd" : "asthma"),
            new XAttribute("day_color", zone.ToString())
        );
        if (copd)
            row.Add(CopdAnswers(survey, call));
        else
        {
            row.Add(new XAttribute("peak_flow", Reading(survey[Asthma + "responses_peak_flow_lpm_today"])));
            row.Add(new XAttribute("peak_flow_best", Reading(survey[Asthma + "responses_peak_flow_lpm_record"])));
            row.Add(AsthmaAnswers(survey, call));
        }

        var kind = copd ? "copd" : "asthma";
        // Only steps of the row's colour are listed; a ticked code outside them does not appear.
        foreach (var (code, step) in plan.StepsOf(zone))
            row.Add(
                new XElement(
                    $"h_ap_actions_{kind}_action_{code}_text",
                    new XAttribute("completed", ticked.Contains(code) ? "1" : "0"),
                    call.InLanguage(step.English, step.Spanish)
                )
            );
        return row;
    }

    /// <summary>The codes of the steps that her colour-day records of one day report done.</summary>
    private static HashSet<string> TickedSteps(IEnumerable<SessionRecord> day) =>
        [
            .. day.SelectMany(record => record.Parameters)
                .Where(parameter => parameter.Value == "True")
                .Select(parameter => TickedStep().Match(parameter.Name))
                .Where(match => match.Success)
                .Select(match => match.Groups["code"].Value),
        ];

    /// <summary>
    /// Gives empty text for a missing reading, since XAttribute throws on a null value.
    /// </summary>
    private static string Reading(string? value) => value is null or "N/A" ? "" : value;
}
