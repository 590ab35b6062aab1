using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pravu.Portal;

/// <summary>
/// A demo patient's diary, counted back from the day the portal first meets her, so that her calendar has colour:
/// each day's answers, the steps that she ticked off on the colour-day page, and her profile and check-ins.
/// </summary>
/// <param name="Plan">"copd" or "asthma".</param>
/// <param name="Statements">The English and Spanish statement of each row of her survey, by the row's id.</param>
/// <param name="HealthProfile">
/// The health profile that she saved before the first of those days, with her medications and health events.
/// </param>
/// <param name="CheckIns">Her check-ins, as the app reports the whole list.</param>
/// <remarks>A value "{day:-N}" is the date N days ago, and "{time:-N}" that morning at nine.</remarks>
internal sealed partial record HistorySeed(
    string Plan,
    HistoryDay[] Days,
    Dictionary<string, string[]> Statements,
    Dictionary<string, string>? HealthProfile = null,
    Dictionary<string, string>? CheckIns = null
)
{
    public void ApplyTo(Patient patient, Stores stores)
    {
        var today = stores.Clock();
        var first = Days.Select(day => day.DaysAgo).DefaultIfEmpty(0).Max() + 1;
        if (HealthProfile is { } profile)
            stores.Records.Add(
                patient,
                Record(patient, "health_profile", Morning(today, first), Dated(profile, today))
            );
        if (CheckIns is { } checkIns)
            stores.Records.Add(
                patient,
                Record(patient, "health_diary_checkin", SavedAt(checkIns, today), Dated(checkIns, today))
            );
        foreach (var day in Days)
        {
            var time = today.Date.AddDays(-day.DaysAgo).Add(TimeSpan.Parse(day.At, CultureInfo.InvariantCulture));
            var when = new DateTimeOffset(time, today.Offset);
            var survey = Plan == "copd" ? CopdSurvey(day) : AsthmaSurvey(day, patient.Profile.ActionPlan?.PersonalBest);
            stores.Records.Add(patient, Record(patient, $"{Plan}_action_plan", when, survey));
            if (day.Done != "")
                stores.Records.Add(
                    patient,
                    Record(patient, $"{Plan}_action_plan_color_day_actions", when.AddMinutes(10), Ticks(day))
                );
        }
    }

    private static DateTimeOffset Morning(DateTimeOffset today, int daysAgo) =>
        new(today.Date.AddDays(-daysAgo).AddHours(9), today.Offset);

    /// <summary>
    /// The app sends the whole list as she saves a check-in, so the list is as new as its newest check-in: a few
    /// minutes after that morning's.
    /// </summary>
    private static DateTimeOffset SavedAt(Dictionary<string, string> checkIns, DateTimeOffset today)
    {
        var newest = checkIns
            .Values.SelectMany(value => DaysAgo().Matches(value))
            .Where(match => match.Groups["kind"].Value == "time")
            .Select(match => int.Parse(match.Groups["days"].Value, CultureInfo.InvariantCulture))
            .DefaultIfEmpty(1)
            .Min();
        return Morning(today, newest).AddMinutes(5);
    }

    private static IEnumerable<(string, string)> Dated(Dictionary<string, string> values, DateTimeOffset today) =>
        values.Select(pair =>
            (
                pair.Key,
                DaysAgo()
                    .Replace(
                        pair.Value,
                        match =>
                        {
                            var time = Morning(
                                today,
                                int.Parse(match.Groups["days"].Value, CultureInfo.InvariantCulture)
                            );
                            return match.Groups["kind"].Value == "day"
                                ? time.ToString("MM/dd/yyyy", CultureInfo.InvariantCulture)
                                : time.ToString("o", CultureInfo.InvariantCulture);
                        }
                    )
            )
        );

    [GeneratedRegex(@"\{(?<kind>day|time):-(?<days>[0-9]+)\}")]
    private static partial Regex DaysAgo();

    private static SessionRecord Record(
        Patient patient,
        string activity,
        DateTimeOffset time,
        IEnumerable<(string Name, string Value)> parameters
    ) =>
        SessionRecord.Parse(
            new XElement(
                "Pravu_" + activity,
                new XAttribute("guid", patient.Username),
                new XAttribute("datetime", time.ToString("yyyy-MM-dd HH-mm-ss-fff zzz", CultureInfo.InvariantCulture)),
                new XAttribute("complete", "True"),
                parameters.Select(p => new XElement("parameter", new XAttribute("type", p.Name), p.Value))
            ).ToString()
        );

    private IEnumerable<(string, string)> Ticks(HistoryDay day)
    {
        var prefix = $"h_ap_actions_{Plan}_";
        yield return (prefix + "module", Plan);
        foreach (
            var (code, number) in day
                .Done.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select((code, index) => (code, index + 1))
        )
        {
            yield return ($"{prefix}action_{code}_ID", code);
            yield return ($"{prefix}action_{code}_num", number.ToString(CultureInfo.InvariantCulture));
            yield return ($"{prefix}action_{code}_completed", "True");
        }
    }
}

/// <param name="Answers">
/// For COPD, a letter a row in the survey's order, g, y or r (the six serious signs take g or r); for asthma, the
/// letter of how she felt, A for the first statement.
/// </param>
/// <param name="Done">The codes of the steps that she ticked, such as "y1 y2".</param>
/// <param name="PeakFlow">Her best reading that day, in litres a minute; none when she had no meter at hand.</param>
internal sealed record HistoryDay(
    int DaysAgo,
    string Answers,
    string Done = "",
    int? PeakFlow = null,
    string At = "09:30"
);
