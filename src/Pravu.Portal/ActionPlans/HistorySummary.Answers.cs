/*
 * Turns one survey record into XML answer elements for the history row that Row builds.
 * CopdAnswers and AsthmaAnswers work out the names under which the record keeps its answers, fetch
 * the patient's wording through Statement, choose a colour and hand the parts to Answer. Both are
 * lazy, so nothing is read until Row adds their results. TickedStep serves TickedSteps, which
 * finds finished steps by parameter name.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pravu.Portal;

// Each answer under the name that the survey's record gave it, with the answer and the colour of that answer.
internal sealed partial class HistorySummary
{
    private const string Copd = "h_ap_survey_copd_";
    private const string Asthma = "h_ap_survey_asthma_";
    private const string Wellness = Asthma + "wellness_a_sym_1";
    private const string PeakFlow = Asthma + "peak_flow_lpm_a_pf_1";

    /// <summary>
    /// A parameter counts when its name repeats its own value: value "3" under
    /// h_ap_survey_copd_symptom_severe_3_ID gives the name h_ap_survey_copd_symptom_severe_3, from
    /// which the text and response names are built. A missing response becomes empty, which
    /// ColumnColor makes green.
    /// </summary>
    private static IEnumerable<XElement> CopdAnswers(SessionRecord survey, Call call) =>
        from kind in (string[])["relative", "severe"]
        let prefix = $"{Copd}symptom_{kind}_"
        from parameter in survey.Parameters
        where parameter.Name == prefix + parameter.Value + "_ID"
        let name = prefix + parameter.Value
        let response = survey[name + "_response_text"] ?? ""
        select Answer(name, Statement(survey, name, call), response, ColumnColor(response));

    private static IEnumerable<XElement> AsthmaAnswers(SessionRecord survey, Call call)
    {
        var feeling = survey[Wellness + "_response_text"] ?? "";
        yield return Answer(Wellness, Statement(survey, Wellness, call), feeling, FeelingColor(feeling));
        var zone = survey[PeakFlow + "_response_text"] ?? "";
        yield return Answer(PeakFlow, Statement(survey, PeakFlow, call), zone, ZoneColor(zone));
    }

    private static XElement Answer(string name, string statement, string response, char? color)
    {
        var answer = new XElement(name + "_text", new XAttribute("response_text", response), statement);
        // Without a colour the attribute is left out, not written empty.
        if (color is { } letter)
            answer.Add(new XAttribute("color", letter.ToString()));
        return answer;
    }

    private static string Statement(SessionRecord survey, string name, Call call) =>
        call.InLanguage(
            survey[name + "_text"] ?? "",
            survey[name + "_text_native_language"] ?? survey[name + "_text"] ?? ""
        );

    /// <summary>
    /// The English heading of the chosen column: much worse than usual, or any serious sign, is red; worse is yellow.
    /// </summary>
    private static char ColumnColor(string heading) =>
        heading.ToLowerInvariant() switch
        {
            var text when text.Contains("much") || text.Contains("yes") => 'r',
            var text when text.Contains("worse") => 'y',
            _ => 'g',
        };

    /// <summary>
    /// An unlisted code counts as red, while a missing answer gets no colour.
    /// </summary>
    private static char? FeelingColor(string code) =>
        code.Trim().ToLowerInvariant() switch
        {
            "a" => 'g',
            "b" => 'y',
            "" or "n/a" => null,
            _ => 'r',
        };

    /// <summary>
    /// Matches the code exactly, and unlike FeelingColor leaves an unknown one without colour.
    /// </summary>
    private static char? ZoneColor(string code) =>
        code switch
        {
            "a" => 'g',
            "b" => 'y',
            "c" => 'r',
            _ => null,
        };

    /// <summary>
    /// From h_ap_actions_copd_action_y2_completed the code group takes y2, the key that Row looks
    /// up.
    /// </summary>
    [GeneratedRegex("^h_ap_actions_(copd|asthma)_action_(?<code>[gyr][0-9]+)(_a_pf_1)?_completed$")]
    private static partial Regex TickedStep();
}
