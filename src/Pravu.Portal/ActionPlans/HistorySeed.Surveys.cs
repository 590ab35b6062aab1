/*
 * Expands a diary day's short answers into the full list of named values of a COPD or an asthma
 * survey. ApplyTo picks the method by plan and puts the pairs into a session record, where
 * DayColor later reads some of them by name, so the names must match on both sides. The methods
 * are iterators: bad answers fail only when the pairs are read.
 */
using System.Globalization;

namespace Pravu.Portal;

// The survey records as the app writes them, with the values that the colour rule and the history read.
internal sealed partial record HistorySeed
{
    private const string Survey = "h_ap_survey_";

    /// <summary>
    /// The order matters: the letter at each place in Answers belongs to the row at the same place
    /// here, and the length decides where the serious signs begin.
    /// </summary>
    private static readonly string[] s_relativeRows =
    [
        "c_r_1a",
        "c_r_2a",
        "c_r_3a",
        "c_r_8a",
        "c_r_7a",
        "c_r_4a",
        "c_r_9a",
        "c_r_6a",
        "c_r_5a",
        "c_r_10a",
    ];
    private static readonly string[] s_severeRows = ["c_s_1a", "c_s_2a", "c_s_3b", "c_s_3a", "c_s_4a", "c_s_5a"];

    private static readonly Dictionary<char, (string English, string Spanish)> s_relativeHeadings = new()
    {
        ['g'] = ("About the same as usual", "Más o menos igual que siempre"),
        ['y'] = ("Worse than usual", "Peor que siempre"),
        ['r'] = ("Much worse than usual", "Mucho peor que siempre"),
    };

    /// <summary>
    /// There is no entry for 'y', so a yellow letter among the serious signs makes the lookup in
    /// Rows throw.
    /// </summary>
    private static readonly Dictionary<char, (string English, string Spanish)> s_severeHeadings = new()
    {
        ['g'] = ("No", "No"),
        ['r'] = ("Yes", "Sí"),
    };

    private IEnumerable<(string, string)> CopdSurvey(HistoryDay day)
    {
        // Spaces are only for legibility. "gggggggygg gggggg" gives ten relative letters, one of
        // them yellow, and six severe ones. Fewer than ten letters make the slice throw, and fewer
        // than sixteen fail later in Rows.
        var letters = day.Answers.Replace(" ", "");
        var (relative, severe) = (letters[..s_relativeRows.Length], letters[s_relativeRows.Length..]);
        yield return (Survey + "copd_module", "copd");
        // DayColor takes the colour from three of these totals: any severe yes or much worse makes
        // the day red, otherwise any worse makes it yellow.
        foreach (
            var (name, count, total) in ((string, int, int)[])
                [
                    ("responses_relative_not_different", relative.Count(c => c == 'g'), relative.Length),
                    ("responses_relative_worse", relative.Count(c => c == 'y'), relative.Length),
                    ("responses_relative_much_worse", relative.Count(c => c == 'r'), relative.Length),
                    ("responses_severe_no", severe.Count(c => c == 'g'), severe.Length),
                    ("responses_severe_yes", severe.Count(c => c == 'r'), severe.Length),
                ]
        )
        {
            yield return (Survey + "copd_" + name + "_total", Number(count));
            // The float factor keeps the fraction: 1 of 6 becomes "16.67".
            yield return (
                Survey + "copd_" + name + "_percent",
                (count * 100f / total).ToString("0.00", CultureInfo.InvariantCulture)
            );
        }
        yield return (Survey + "copd_responses_total_relative", Number(relative.Length));
        yield return (Survey + "copd_responses_total_severe", Number(severe.Length));

        foreach (
            var row in Rows("relative", s_relativeRows, relative, s_relativeHeadings)
                .Concat(Rows("severe", s_severeRows, severe, s_severeHeadings))
        )
            yield return row;
    }

    private IEnumerable<(string, string)> Rows(
        string kind,
        string[] ids,
        string letters,
        Dictionary<char, (string English, string Spanish)> headings
    )
    {
        // Numbers start again at 1 for each kind, so the first severe row is 1 and not 11.
        for (var index = 0; index < ids.Length; index++)
        {
            var name = $"{Survey}copd_symptom_{kind}_{ids[index]}";
            var (english, spanish) = Statement(ids[index]);
            var heading = headings[letters[index]];
            yield return (name + "_ID", ids[index]);
            yield return (name + "_num", Number(index + 1));
            yield return (name + "_text", english);
            yield return (name + "_text_native_language", spanish);
            yield return (name + "_response_text", heading.English);
            yield return (name + "_response_text_exact", heading.English);
            yield return (name + "_response_text_native_language", heading.Spanish);
        }
    }

    private IEnumerable<(string, string)> AsthmaSurvey(HistoryDay day, int? best)
    {
        // Upper case matches the keys in Statements, such as "a_sym_A"; DayColor lowers the letter
        // again before it compares.
        var feeling = day.Answers.Trim().ToUpperInvariant();
        var (feelingEnglish, feelingSpanish) = Statement("a_sym_" + feeling);
        var (flowEnglish, flowSpanish) = Statement("a_pf_1");
        var reading = day.PeakFlow is { } flow ? Number(flow) : "N/A";
        // The lower limit must be tested first, or a red reading would pass as yellow. With a best
        // of 400, 190 is 47.5 percent and gives "c", 300 is 75 and gives "b", and 320 is exactly
        // 80 and gives "a". Without a reading or a best above zero the result is "N/A", which
        // DayColor counts as green.
        var zone = (day.PeakFlow, best) switch
        {
            (int reached, int record and > 0) when reached * 100f / record < 50 => "c",
            (int reached, int record and > 0) when reached * 100f / record < 80 => "b",
            (int, > 0) => "a",
            _ => "N/A",
        };

        yield return (Survey + "asthma_module", "asthma");
        yield return (Survey + "asthma_responses_peak_flow_lpm_today", reading);
        yield return (Survey + "asthma_responses_peak_flow_lpm_record", best is { } b ? Number(b) : "N/A");
        // The percentage is left out altogether when there is no reading or no best to divide by.
        if (day.PeakFlow is { } today && best is > 0)
            yield return (
                Survey + "asthma_responses_peak_flow_today_lpm_percent",
                (today * 100f / best.Value).ToString("0.00", CultureInfo.InvariantCulture)
            );
        var wellness = Survey + "asthma_wellness_a_sym_1";
        var peak = Survey + "asthma_peak_flow_lpm_a_pf_1";
        (string, string)[] values =
        [
            (wellness + "_ID", "a_sym_1"),
            (wellness + "_num", "1"),
            (wellness + "_text", Statement("a_sym").English),
            (wellness + "_text_native_language", Statement("a_sym").Spanish),
            (peak + "_ID", "a_pf_1"),
            (peak + "_num", "2"),
            (peak + "_text", flowEnglish),
            (peak + "_text_native_language", flowSpanish),
            (wellness + "_response_text", feeling),
            (wellness + "_response_text_exact", feelingEnglish),
            (wellness + "_response_text_native_language", feelingSpanish),
            (peak + "_response_text", zone),
            (peak + "_response_text_exact", reading),
            (peak + "_response_text_native_language", reading),
        ];
        foreach (var value in values)
            yield return value;
    }

    /// <summary>
    /// An id that is missing, or that has other than exactly two texts, stands in for its own
    /// statement in both languages, so a gap in the seed shows up as a bare id instead of failing.
    /// </summary>
    private (string English, string Spanish) Statement(string id) =>
        Statements.TryGetValue(id, out var words) && words is [var english, var spanish]
            ? (english, spanish)
            : (id, id);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
