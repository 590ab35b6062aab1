/*
 * Builds the report of the checklist on show and sends it through the account's Requestinator,
 * with a FileShare method to take the reply. SetUpButtons gives the share button both OnSavePDF
 * methods, which differ only in that reply method.
 */
using Pravu.Accounts;

namespace Pravu.Lessons;

// The server makes the PDF from the saved ticks, so what the patient sees is what it shows.
public sealed partial class ChecklistPopup
{
    public ChecklistReport PDFReport()
    {
        // The shortened title is stored back; a second call finds nothing more to strip.
        CurrentChecklistTitle = ChecklistReportBuilder.WithoutAppName(CurrentChecklistTitle);
        return new ChecklistReportBuilder(CurrentChecklistName, CurrentItems, IsRadiobuttonChecklist).Build(
            CurrentChecklistTitle,
            CurrentChecklistHeader,
            History
        );
    }

    public void OnSavePDF_DesktopOS() => SaveChecklistPDF(PDFReport(), FileShare.OnSavePDFDesktopOS);

    public void OnSavePDF_MobileOS() => SaveChecklistPDF(PDFReport(), FileShare.OnSharePDFMobileOS);

    public static void SaveChecklistPDF(ChecklistReport report, Action<bool, byte[]> onReply)
    {
        Log.Info("||| ChecklistPopup.GetChecklistPDF() - running");
        Account.Instance.Requestinator.SendGetChecklistPDFRequest(report, onReply);
    }
}
