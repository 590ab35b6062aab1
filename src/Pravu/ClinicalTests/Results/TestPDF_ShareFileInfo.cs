using System.Globalization;
using Pravu.Accounts;

namespace Pravu.ClinicalTests;

public sealed class TestPDF_ShareFileInfo() : ShareFileInfo("test_pdf_")
{
    public override string EmailSubject => GetText("file_share_test_pdf_email_subject");
    public override string EmailMessageText => GetText("file_share_test_pdf_email_massage");

    public override string FileName =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{GetText("pdf_title")} {Account.Instance.UsernameRedacted} {Clock.Now:yyyy-MM-dd HH_mm}.pdf"
        );
}
