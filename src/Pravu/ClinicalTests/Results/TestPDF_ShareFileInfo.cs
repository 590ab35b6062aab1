using System.Globalization;
using Pravu.Accounts;

namespace Pravu.ClinicalTests;

public sealed class TestPDF_ShareFileInfo() : ShareFileInfo("test_pdf_")
{
    public override string EmailSubject => Words("file_share_test_pdf_email_subject");
    public override string EmailMessageText => Words("file_share_test_pdf_email_massage");

    /// <summary>The report's title names what it holds, as the tests page does; the copy is named by it.</summary>
    public static string Title => Words("pdf_title");

    public override string FileName =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Title} {Account.Instance.UsernameRedacted} {Clock.Now:yyyy-MM-dd HH_mm}.pdf"
        );

    private static string Words(string key) => WhiteLabel.WhiteLabelText(TestWords.Of(key));
}
