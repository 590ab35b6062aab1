using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Accounts;

// A report's handler gets true and a PDF, or false and no bytes.
public sealed partial class WebRequestinator
{
    // Its title is sent, so that the report and the copy's name call what it holds as the tests page does, and what
    // her questionnaires' scores mean, which their records do not say.
    public RoutineHandle SendGetTestResultsRequest(Action<bool, byte[]> onRequestReply) =>
        Report(
            "report_kyv_individual_test_results",
            FormWithoutKey().Add("pdf_title", TestPDF_ShareFileInfo.Title).Add("score_meanings", ReportMeanings.Json()),
            onRequestReply
        );

    public RoutineHandle SendGetCOPDActionPlanPDFRequest(Action<bool, byte[]> onRequestReply)
    {
        Log.Info(nameof(SendGetCOPDActionPlanPDFRequest));
        return Report("copd_action_plan", FormWithoutKey().Add("output", "pdf"), onRequestReply);
    }

    public RoutineHandle SendGetTextEntryPopupPDFRequest(
        LessonTextEntryPopup_PRFReport report,
        Action<bool, byte[]> onRequestReply
    )
    {
        var form = FormWithoutKey().Add("pdf_title", report.Title).Add("pdf_header_text", report.Header);
        foreach (var item in report.Items)
        {
            form.Add("tf_subheader_" + item.FieldNumber, item.FieldText_Subheader);
            form.Add("tf_entered_text_" + item.FieldNumber, item.FieldText_PlayerEntry);
        }
        return Report(report.Name, form, onRequestReply);
    }

    public RoutineHandle SendGetChecklistPDFRequest(ChecklistReport report, Action<bool, byte[]> onRequestReply)
    {
        var form = Form()
            .Add("complete", Bit(report.CheckedLastItem))
            .Add("pdf_title", report.Title)
            .Add("pdf_header_text", report.Header);
        foreach (var row in report.Items)
            AddChecklistRow(form, row);
        return Report(report.Name, form, onRequestReply);
    }

    internal static void AddChecklistRow(HttpForm form, ChecklistItemReport row)
    {
        var number = (row.RowID.Split('_').ElementAtOrDefault(2) ?? row.RowID).Replace("s", "");
        form.Add($"q_{number}", row.RowText);
        if (row.IsRadioButtonItem)
            foreach (var (choice, chosen) in row.RadioButtonChoices)
                form.Add($"c_{number}_{choice}", Bit(chosen));
        else
            form.Add($"c_{number}", Bit(row.RowChecked));

        // A check-box row sends its hint as well: the copy should carry what she saw under it.
        if (row.RowBodyText == "")
            return;

        form.Add($"q_{number}_body_text", row.RowBodyText);
        if (row.RowBodyDividingLineOption != "")
            form.Add($"q_{number}_body_dividing_line_option", row.RowBodyDividingLineOption);
    }

    private RoutineHandle Report(string name, HttpForm form, Action<bool, byte[]> onReply) =>
        Send(
            RequestNames.PDF_TEST_REPORT,
            form.Add("report_name", name),
            ReplyKind.Pdf,
            ForThisPatient((error, reply) => onReply(error == null, error == null ? reply!.Bytes : []))
        );

    private static int Bit(bool value) => value ? 1 : 0;
}
