namespace Pravu.Portal;

/// <summary>
/// The colour of a day of an action plan, from the day's surveys. The rule is deliberately cautious: any answer that
/// belongs to the red zone makes the day red; else any yellow answer makes it yellow; else it is green. Every survey of
/// the day counts, so that a later, milder one does not take back a red reading.
/// </summary>
public static class DayColor
{
    public const string CopdSurvey = "copd_action_plan";
    public const string AsthmaSurvey = "asthma_action_plan";

    private const string Copd = "h_ap_survey_copd_";
    private const string Asthma = "h_ap_survey_asthma_";

    /// <summary>'g', 'y' or 'r'; null when no survey was answered.</summary>
    public static char? Of(IEnumerable<SessionRecord> recordsOfOneDay) =>
        WorstOf(recordsOfOneDay.Where(record => record.Activity is CopdSurvey or AsthmaSurvey));

    /// <summary>
    /// Whether the asthma surveys alone gave the day its colour, so that its steps belong to the asthma plan: there was
    /// no COPD survey, or the asthma ones were worse.
    /// </summary>
    public static bool IsAsthmaDay(IEnumerable<SessionRecord> recordsOfOneDay)
    {
        var surveys = recordsOfOneDay.ToList();
        if (WorstOf(surveys.Where(record => record.Activity == AsthmaSurvey)) is not { } asthma)
            return false;
        return WorstOf(surveys.Where(record => record.Activity == CopdSurvey)) is not { } copd
            || Rank(asthma) > Rank(copd);
    }

    private static char? WorstOf(IEnumerable<SessionRecord> surveys) =>
        surveys.Select(ZoneOf).Aggregate((char?)null, (worst, zone) => worst is { } w ? Worse(w, zone) : zone);

    private static char ZoneOf(SessionRecord survey) =>
        survey.Activity == CopdSurvey ? OfCopd(survey) : OfAsthma(survey);

    /// <summary>A symptom much worse than usual, or any of the serious signs, is red; one worse than usual is yellow.</summary>
    private static char OfCopd(SessionRecord survey) =>
        Count(survey, Copd + "responses_severe_yes_total") + Count(survey, Copd + "responses_relative_much_worse_total")
        > 0
            ? 'r'
        : Count(survey, Copd + "responses_relative_worse_total") > 0 ? 'y'
        : 'g';

    /// <summary>
    /// How she feels is the first statement for green, the second for yellow and any later one for red; a peak flow
    /// below half her best is red and below four fifths yellow. The worse of the two counts.
    /// </summary>
    private static char OfAsthma(SessionRecord survey)
    {
        var feeling = survey[Asthma + "wellness_a_sym_1_response_text"]?.Trim().ToLowerInvariant() switch
        {
            "a" => 'g',
            "b" => 'y',
            null or "" or "n/a" => 'g',
            _ => 'r',
        };
        var flow = survey[Asthma + "peak_flow_lpm_a_pf_1_response_text"] switch
        {
            "c" => 'r',
            "b" => 'y',
            _ => 'g',
        };
        return Worse(feeling, flow);
    }

    private static char Worse(char one, char other) => Rank(one) >= Rank(other) ? one : other;

    private static int Rank(char zone) => "gyr".IndexOf(zone);

    private static int Count(SessionRecord survey, string name) => int.TryParse(survey[name], out var n) ? n : 0;
}
