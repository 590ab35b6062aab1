using System.Globalization;

namespace Pravu.Portal;

/// <summary>The PDF reports. A lesson's report is known by its fields, as each has a name of its own.</summary>
internal sealed class ReportRequests(RecordStore records)
{
    public Reply Answer(Call call)
    {
        // The app names what the report holds, since only it tells a questionnaire from a test.
        if (call["report_name"] == "report_kyv_individual_test_results")
            return Report(
                call,
                call["pdf_title"] is { Length: > 0 } title
                    ? title
                    : call.InLanguage("Test results", "Resultados de las pruebas"),
                WriteTestResults
            );
        if (call.Form.ContainsKey("pdf_title"))
            return Report(call, call["pdf_title"], call.Form.ContainsKey("complete") ? WriteChecklist : WriteAnswers);
        throw Call.Bad("report_name");
    }

    private static Reply Report(Call call, string title, Action<PdfWriter, Call> writeBody)
    {
        using var pdf = new PdfWriter(title, Date(call.Now, call));
        pdf.Paragraph(call["pdf_header_text"]);
        writeBody(pdf, call);
        return Reply.Pdf(pdf.Finish());
    }

    private void WriteTestResults(PdfWriter pdf, Call call)
    {
        var tests = records.DoneTests(call.Patient);
        if (tests.Count == 0)
            pdf.Paragraph(call.InLanguage("You have no results yet.", "Todavía no tiene resultados."));

        var lines = new TestResultLines(call.InSpanish, ScoreBands.Parse(call["score_meanings"]));
        foreach (var attempts in tests.GroupBy(test => test.Activity))
        {
            pdf.Heading(lines.Name(attempts.Key));
            foreach (var test in attempts)
            foreach (var score in lines.Scores(test))
            {
                pdf.Paragraph($"{Date(test.Time, call)}      {score.Text}");
                if (score.Meaning is { } meaning)
                    pdf.Paragraph(meaning, indent: 22);
            }
        }
    }

    private static void WriteAnswers(PdfWriter pdf, Call call)
    {
        foreach (var number in After(call, "tf_subheader_"))
        {
            pdf.Heading(call["tf_subheader_" + number]);
            pdf.Paragraph(call["tf_entered_text_" + number]);
        }
    }

    private static void WriteChecklist(PdfWriter pdf, Call call)
    {
        foreach (var row in After(call, "q_").Where(name => !name.Contains('_')))
        {
            if (call.Form.ContainsKey($"c_{row}"))
                pdf.CheckBox(call[$"q_{row}"], call[$"c_{row}"] == "1");
            // A list of choices sends its header as its first row too: the copy has it once already.
            else if (call[$"q_{row}"] != call["pdf_header_text"])
                pdf.Heading(call[$"q_{row}"]);

            // A statement's hint stands under its answers, as on her screen.
            foreach (var choice in After(call, $"c_{row}_"))
                pdf.CheckBox(choice, call[$"c_{row}_{choice}"] == "1", indent: 22);
            pdf.Paragraph(call[$"q_{row}_body_text"], indent: 22);
            if (call[$"q_{row}_body_dividing_line_option"] != "")
                pdf.Rule();
        }
    }

    /// <summary>What follows a prefix in the names of the fields that have it, in the order sent.</summary>
    private static IEnumerable<string> After(Call call, string prefix) =>
        call
            .Form.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => name[prefix.Length..]);

    // In her language, as the plan's report and her screens write a day.
    private static string Date(DateTimeOffset time, Call call) =>
        SurveyDates.Day(DateOnly.FromDateTime(time.DateTime), call);
}
